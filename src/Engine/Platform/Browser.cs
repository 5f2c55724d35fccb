using Engine.Hosting;

namespace Engine.Platform;

/// <summary>
/// Opens web pages through the running host's <see cref="EngineHost.UrlOpener"/>. Only absolute http and https
/// addresses pass: "file:", "javascript:", other schemes and texts without a scheme are refused and logged.
/// </summary>
public static class Browser
{
    /// <summary>True when the address passed the check and went to the host's opener.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!TryGetWebAddress(url, out string address))
        {
            EngineLog.Error("[Browser]refused address: only absolute http and https addresses open");
            return false;
        }
        IUrlOpener? opener = EngineHost.Current?.UrlOpener;
        if (opener == null)
        {
            EngineLog.Warning("[Browser]no host to open the address");
            return false;
        }
        opener.Open(address);
        return true;
    }

    /// <summary>
    /// The escaped absolute form of <paramref name="text"/> when it is an absolute http or https address with a
    /// host; false otherwise.
    /// </summary>
    public static bool TryGetWebAddress(string? text, out string address)
    {
        address = "";
        if (string.IsNullOrWhiteSpace(text) || !Uri.TryCreate(text, UriKind.Absolute, out Uri? uri))
            return false;
        if ((uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) || uri.Host.Length == 0)
            return false;
        address = uri.AbsoluteUri;
        return true;
    }
}
