namespace Engine.Platform;

/// <summary>How the engine asks the garbage collector to run.</summary>
public enum GcMode
{
    Enabled,
    Disabled,
    Manual,
}
