using System.Diagnostics;
using Newtonsoft.Json;

namespace OrvexCore;

/// <summary>
/// Developer aids that open web pages. They act in development builds only; elsewhere they log and do nothing.
/// The text is escaped into the query, only http and https addresses are opened, and the OS opener is started
/// directly (no shell).
/// </summary>
public static class DebugWebUtil
{
    private const string json_page = "https://jsonformatter.org/json-parser";

    private static readonly string[] searchPrefixes =
    [
        "https://stackoverflow.com/search?q=",
        "https://www.google.com/search?q=",
        "https://answers.unity.com/search.html?q=",
        "https://www.baidu.com/s?ie=utf-8&f=8&rsv_bp=1&ch=&tn=baidu&bar=&wd=",
    ];

#if DEBUG
    private const bool is_debug_build = true;
#else
    private const bool is_debug_build = false;
#endif

    static DebugWebUtil() => ProcessState.Register(typeof(DebugWebUtil), Reset);

    /// <summary>Follows the build configuration; tests may turn it off.</summary>
    internal static bool IsDevelopmentBuild { get; set; } = is_debug_build;

    /// <summary>Opens one checked address; tests replace it so that nothing is launched.</summary>
    internal static Action<string> Opener { get; set; } = OpenWithSystem;

    /// <summary>
    /// Writes the object as compact JSON for the clipboard and opens a JSON-formatting page. The JSON is not logged:
    /// it may hold tokens.
    /// </summary>
    public static void ShowJson(object? value)
    {
        if (!CheckDevelopment("ShowJson"))
            return;
        string json = JsonConvert.SerializeObject(value, new JsonSerializerSettings
        {
            NullValueHandling = NullValueHandling.Ignore,
            ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        });
        CopyToClipboard(json);
        Open(BuildUrl(json_page, null));
    }

    /// <summary>Opens four web searches for the failure's message.</summary>
    public static void SearchError(Exception failure)
    {
        if (!CheckDevelopment("SearchError"))
            return;
        foreach (string prefix in searchPrefixes)
            Open(BuildUrl(prefix, failure.Message));
    }

    /// <summary>
    /// <paramref name="prefix"/> followed by the escaped text; null with an error logged when the result is not an
    /// absolute http or https address.
    /// </summary>
    internal static string? BuildUrl(string prefix, string? text)
    {
        string url = text == null ? prefix : prefix + Uri.EscapeDataString(text);
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            LogUtil.LogError("[DebugWebUtil]refused address: " + prefix);
            return null;
        }
        return uri.AbsoluteUri;
    }

    private static bool CheckDevelopment(string operation)
    {
        if (IsDevelopmentBuild)
            return true;
        LogUtil.LogWarning("[DebugWebUtil]" + operation + " is for development builds only");
        return false;
    }

    /// <summary>Where the JSON goes for pasting into the page; replaced by the clipboard helper when wired.</summary>
    internal static Action<string> CopyToClipboard { get; set; } = NoClipboard;

    private static void NoClipboard(string json) => LogUtil.LogWarning("[DebugWebUtil]no clipboard available");

    private static void Reset()
    {
        IsDevelopmentBuild = is_debug_build;
        Opener = OpenWithSystem;
        CopyToClipboard = NoClipboard;
    }

    private static void Open(string? url)
    {
        if (url != null)
            Opener(url);
    }

    private static void OpenWithSystem(string url)
    {
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
            start.FileName = "explorer.exe";
        else if (OperatingSystem.IsMacOS())
            start.FileName = "open";
        else
            start.FileName = "xdg-open";
        start.ArgumentList.Add(url);
        try
        {
            using Process? process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            LogUtil.LogError("[DebugWebUtil]open failed: " + e.Message);
        }
    }
}
