namespace OrvexCore;

/// <summary>The build's fixed project configuration and its hooks (all empty in this build).</summary>
public static class AppConfig
{
    /// <summary>Secure-websocket base addresses of the game servers, the main one first.</summary>
    public static string[] ServerUrls { get; } =
    [
        "wss://ws1.pindora.marvost.com",
        "wss://ws2.pindora.marvost.com",
        "wss://ws3.pindora.marvost.com",
    ];

    public static string ServerDomain { get; } = "pindora.marvost.com";

    /// <summary>Never filled in this build.</summary>
    public static PlatformObject?[]? PlatformObjects => null;

    public static Action OnBeforeEnable { get; } = static () => { };

    public static Action OnBeforeStartUp { get; } = static () => { };

    public static Action OnGameShown { get; } = static () => { };

    /// <summary>The launch hook, run by the launcher; nothing to do in this build.</summary>
    public static void Init()
    {
    }
}
