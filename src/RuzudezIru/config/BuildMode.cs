namespace OrvexCore;

/// <summary>Build mode the base platform channel reports.</summary>
public enum BuildMode
{
    Release = 0,
    Debug = 1,
    DebugFormal = 2,
    All = 3,
}
