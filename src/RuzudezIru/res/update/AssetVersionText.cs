namespace OrvexCore;

/// <summary>
/// The text of "version.txt": one assignment "label=major.minor.asset". Only the third number, the asset version,
/// decides an update.
/// </summary>
public static class AssetVersionText
{
    /// <summary>
    /// The version's numbers as texts; false (and an error line) for a text without "=" or with fewer than three
    /// numbers.
    /// </summary>
    public static bool TryParse(string text, out List<string> parts)
    {
        string[] pieces = text.Trim().Split('=');
        parts = pieces.Length < 2 ? [] : [.. pieces[1].Split('.')];
        if (parts.Count >= 3)
            return true;
        LogUtil.LogError("[VersionUpdateMgr]Bad version text: " + text.Trim());
        return false;
    }

    /// <summary>The third number; 0 when it is not a decimal integer.</summary>
    public static int AssetNumber(IReadOnlyList<string> parts) => StringValueParser.ParseInt(parts[2]);
}
