namespace Engine.Input;

/// <summary>Who the pointer belongs to this frame.</summary>
public enum PointerOwner
{
    None,
    Gui,
    Stage,
    World,
}
