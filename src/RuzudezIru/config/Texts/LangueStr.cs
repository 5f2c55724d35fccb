namespace RuzudezIru;

/// <summary>Short access to <see cref="LangueCtrl.Instance"/>: texts of the Langue table. Without the ctrl a look-up gives the key, the id or the default.</summary>
public static class LangueStr
{
    public static bool IsMultiLanguage => OrvexCore.AppConst.IsMultiLanguage;

    public static string Get(string key) => LangueCtrl.Instance?.Get(key) ?? key;

    public static string Get(int id) => LangueCtrl.Instance?.Get(id) ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Get(int id, string defaultText) => LangueCtrl.Instance?.Get(id, defaultText) ?? defaultText;

    public static string Get(string key, string defaultText) => LangueCtrl.Instance?.Get(key, defaultText) ?? defaultText;
}
