namespace Engine.Input;

/// <summary>Keys the engine reports. Escape and Home stand for the phone's back and home keys.</summary>
public enum KeyCode
{
    None,
    Escape,
    Home,
    Enter,
    Backspace,
    Delete,
    Tab,
    LeftArrow,
    RightArrow,
    UpArrow,
    DownArrow,
    F12,
}
