using Engine.Platform;
using Newtonsoft.Json;

namespace OrvexCore;

/// <summary>
/// Developer aids that open web pages. They act in development builds only; elsewhere they log and do nothing.
/// The text is escaped into the query and the address goes through the engine's one checked opener
/// (<see cref="Browser"/>: http and https only, no shell).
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

    static DebugWebUtil() => ProcessState.Register(typeof(DebugWebUtil), static () => IsDevelopmentBuild = BuildConfiguration.IS_DEVELOPMENT);

    /// <summary>Follows the build configuration; tests may turn it off.</summary>
    internal static bool IsDevelopmentBuild { get; set; } = BuildConfiguration.IS_DEVELOPMENT;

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
        DebugUtil.CopyToClipboard(json);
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
        if (!Browser.TryGetWebAddress(url, out string address))
        {
            LogUtil.LogError("[DebugWebUtil]refused address: " + prefix);
            return null;
        }
        return address;
    }

    private static bool CheckDevelopment(string operation)
    {
        if (IsDevelopmentBuild)
            return true;
        LogUtil.LogWarning("[DebugWebUtil]" + operation + " is for development builds only");
        return false;
    }

    private static void Open(string? url)
    {
        if (url != null)
            Browser.OpenUrl(url);
    }
}
