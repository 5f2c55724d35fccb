namespace RuzudezIru;

/// <summary>Common words in the current language, read from the Langue table on every access.</summary>
public static class QVStrConst
{
    public static string TIPS => LangueStr.Get("TIPS");

    public static string YES => LangueStr.Get("YES");

    public static string NO => LangueStr.Get("NO");

    public static string OK => LangueStr.Get("OK");

    public static string CANCEL => LangueStr.Get("CANCEL");

    public static string NO_THANKS => LangueStr.Get("NO, THANKS!");

    public static string GET => LangueStr.Get("GET");
}
