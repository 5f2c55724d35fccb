using System.Globalization;

namespace Desktop;

/// <summary>The device language code the engine reports, taken from the user's UI culture.</summary>
public static class DeviceLanguage
{
    /// <summary>
    /// The two-letter language ("en", "fr"); Chinese carries its script's usual region ("zh_CN" simplified,
    /// "zh_TW" traditional); the invariant culture gives "en".
    /// </summary>
    public static string FromCulture(CultureInfo culture)
    {
        string language = culture.TwoLetterISOLanguageName;
        if (culture.Name.Length == 0 || language == "iv")
            return "en";
        if (language != "zh")
            return language;
        string name = culture.Name;
        bool traditional = name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase);
        return traditional ? "zh_TW" : "zh_CN";
    }
}
