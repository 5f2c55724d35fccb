namespace OrvexCore;

public sealed partial class WSNetMgr
{
    /// <summary>
    /// Whether every server address is a secure websocket one: once the candidate list is built, what it was
    /// then; before, over the configured base addresses (true when there are none).
    /// </summary>
    public bool IsAllSecure => urls != null ? allSecure : AllSecure(AppEnv.ServerUrls);

    /// <summary>The address is a secure websocket one.</summary>
    public static bool IsSecureUrl(string? url) => url != null && url.StartsWith("wss://", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The candidate addresses, built on the first call: each base address with the server path of the channel (the
    /// test or dev path on a debug channel, else the production one); on a debug channel with the own test server
    /// flag, the own server's full address, when set, replaces the first.
    /// </summary>
    internal string[] EnsureUrls() => urls ??= BuildUrls();

    private string[] BuildUrls()
    {
        string[] bases = AppEnv.ServerUrls;
        allSecure = AllSecure(bases);
        bool debug = Channel.Current?.debug ?? false;
        string path = !debug ? AppConfig.ProdSocketPath : AppConst.IsDevServer ? AppConfig.DevSocketPath : AppConfig.TestSocketPath;
        var list = new string[bases.Length];
        for (int i = 0; i < bases.Length; i++)
            list[i] = bases[i].TrimEnd('/') + path;
        if (debug && AppConst.IsFixedTestHost && list.Length > 0)
        {
            string own = AppConst.IsDevServer ? AppConst.DevServerUrl : AppConst.TestServerUrl;
            if (!string.IsNullOrEmpty(own))
                list[0] = own;
        }
        CurrentUrl = list.Length > 0 ? list[0] : "";
        return list;
    }

    private static bool AllSecure(string[] bases)
    {
        foreach (string url in bases)
        {
            if (!IsSecureUrl(url))
                return false;
        }
        return true;
    }
}
