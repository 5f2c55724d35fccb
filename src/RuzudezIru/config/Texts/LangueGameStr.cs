namespace RuzudezIru;

/// <summary>Short access to <see cref="LangueGameCtrl.Instance"/>: texts of the LangueGame table. Without the ctrl a look-up gives the key, the id or the default.</summary>
public static class LangueGameStr
{
    public static bool IsMultiLanguage => OrvexCore.AppConst.IsMultiLanguage;

    public static string Get(string key) => LangueGameCtrl.Instance?.Get(key) ?? key;

    public static string Get(int id) => LangueGameCtrl.Instance?.Get(id) ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Get(int id, string defaultText) => LangueGameCtrl.Instance?.Get(id, defaultText) ?? defaultText;

    public static string Get(string key, string defaultText) => LangueGameCtrl.Instance?.Get(key, defaultText) ?? defaultText;
}
