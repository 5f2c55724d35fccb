namespace OrvexCore;

/// <summary>What the build configuration this assembly was compiled in makes of it.</summary>
public static class BuildConfiguration
{
#if DEBUG
    /// <summary>A development build (the Debug configuration): developer aids may run.</summary>
    public const bool IS_DEVELOPMENT = true;
#else
    /// <summary>A development build (the Debug configuration): developer aids may run.</summary>
    public const bool IS_DEVELOPMENT = false;
#endif

    /// <summary>The build mode the app constants take at start: Debug in a development build, else Release.</summary>
    public static BuildMode Mode => IS_DEVELOPMENT ? BuildMode.Debug : BuildMode.Release;
}
