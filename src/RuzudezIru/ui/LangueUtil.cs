namespace OrvexCore;

/// <summary>
/// Turns the device's language, as the current platform channel reports it (<see cref="BaseChannel.lang"/>), into
/// one of the game's language codes. Before a channel exists the default language stands in.
/// </summary>
public static class LangueUtil
{
    private const string tag = "[LangueUtil]";
    private const string marked_prefix = "@";

    /// <summary>
    /// The best code of <paramref name="available"/> for the device language: its full tag, its first two parts,
    /// its short form, then "en"; "en" when nothing matches. Each attempt logs one line.
    /// </summary>
    public static string GetLangue(IReadOnlyList<string> available)
    {
        string tagText = DeviceLanguage();
        string? found = Match(available, tagText);
        if (found != null)
            return found;
        string[] parts = tagText.Replace('-', '_').Split('_');
        if (parts.Length > 2)
        {
            found = Match(available, parts[0] + "_" + parts[1]);
            if (found != null)
                return found;
        }
        found = Match(available, Channel.Current?.ShortLang ?? AppConst.DefaultLanguage);
        if (found != null)
            return found;
        return Match(available, AppConst.DefaultLanguage) ?? AppConst.DefaultLanguage;
    }

    /// <summary>The device language tag split at "_": the first part when there are several, else the whole tag.</summary>
    public static string GetDeviceLanguageShort()
    {
        string tagText = DeviceLanguage();
        string[] parts = tagText.Split('_');
        return parts.Length > 1 ? parts[0] : tagText;
    }

    private static string DeviceLanguage() => Channel.Current?.lang ?? AppConst.DefaultLanguage;

    private static string? Match(IReadOnlyList<string> available, string candidate)
    {
        string code = candidate.Replace('-', '_');
        for (int i = 0; i < available.Count; i++)
        {
            if (available[i] == code)
                return Success(code);
        }
        string marked = marked_prefix + code;
        for (int i = 0; i < available.Count; i++)
        {
            if (available[i] == marked)
                return Success(marked);
        }
        LogUtil.LogFormat(tag + "GetLangue Failed: {0}", code);
        return null;
    }

    private static string Success(string code)
    {
        LogUtil.LogFormat(tag + "GetLangue Success: {0}", code);
        return code;
    }
}
