namespace OrvexCore;

/// <summary>Whether a view's component sits directly on its layer or inside a toolkit window.</summary>
public enum UIType
{
    Component = 0,
    Window = 1,
}
