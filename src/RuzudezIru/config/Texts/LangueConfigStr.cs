namespace RuzudezIru;

/// <summary>Short access to <see cref="LangueConfigCtrl.Instance"/>: texts of the LangueConfig table. Without the ctrl a look-up gives the key, the id or the default.</summary>
public static class LangueConfigStr
{
    public static bool IsMultiLanguage => OrvexCore.AppConst.IsMultiLanguage;

    public static string Get(string key) => LangueConfigCtrl.Instance?.Get(key) ?? key;

    public static string Get(int id) => LangueConfigCtrl.Instance?.Get(id) ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Get(int id, string defaultText) => LangueConfigCtrl.Instance?.Get(id, defaultText) ?? defaultText;

    public static string Get(string key, string defaultText) => LangueConfigCtrl.Instance?.Get(key, defaultText) ?? defaultText;
}
