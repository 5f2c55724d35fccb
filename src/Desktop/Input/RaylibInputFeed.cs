using System.Numerics;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// Copies the window's mouse, wheel, typed text and keys into the engine's next input frame, once per frame
/// before the engine frame runs. The mouse acts as the one touch. Main thread only.
/// </summary>
public sealed class RaylibInputFeed
{
    private readonly int screenWidth;
    private readonly int screenHeight;

    public RaylibInputFeed(int screenWidth, int screenHeight)
    {
        this.screenWidth = screenWidth;
        this.screenHeight = screenHeight;
    }

    public void Sample(InputFrame next)
    {
        Vector2 window = Raylib.GetMousePosition();
        next.MousePosition = WindowToScreen.Map(window, screenWidth, screenHeight, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // edges accumulate until the engine takes the frame, so a click between two frames is not lost
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            next.LeftPressed = true;
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            next.LeftReleased = true;
        next.LeftHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        next.Wheel += Raylib.GetMouseWheelMove();
        next.Focused = Raylib.IsWindowFocused();
        next.Minimized = Raylib.IsWindowMinimized();
        if (Raylib.IsWindowResized())
            next.Resized = true;

        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= 0xFFFF)
                next.AddText((char)c);
            else
                foreach (char unit in char.ConvertFromUtf32(c))
                    next.AddText(unit);
        }
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            KeyCode key = Map((KeyboardKey)k);
            if (key != KeyCode.None)
                next.AddKeyDown(key);
        }
    }

    public static KeyCode Map(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => KeyCode.Escape,
        KeyboardKey.Home => KeyCode.Home,
        KeyboardKey.Enter or KeyboardKey.KpEnter => KeyCode.Enter,
        KeyboardKey.Backspace => KeyCode.Backspace,
        KeyboardKey.Delete => KeyCode.Delete,
        KeyboardKey.Tab => KeyCode.Tab,
        KeyboardKey.Left => KeyCode.LeftArrow,
        KeyboardKey.Right => KeyCode.RightArrow,
        KeyboardKey.Up => KeyCode.UpArrow,
        KeyboardKey.Down => KeyCode.DownArrow,
        KeyboardKey.F12 => KeyCode.F12,
        _ => KeyCode.None,
    };
}
