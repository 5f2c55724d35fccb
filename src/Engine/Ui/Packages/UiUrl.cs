namespace Engine.Ui;

/// <summary>Item URLs: "ui://" + package id + item id, or "ui://&lt;packageName&gt;/&lt;itemName&gt;".</summary>
public static class UiUrl
{
    public const string PREFIX = "ui://";

    /// <summary>Length of a package id inside an id URL.</summary>
    public const int PACKAGE_ID_LENGTH = 8;

    public static bool IsUiUrl(string? url) => url != null && url.StartsWith(PREFIX, StringComparison.Ordinal);

    /// <summary>Splits a URL into its two parts; <paramref name="byName"/> tells the name form. False when it is no item URL.</summary>
    public static bool TrySplit(string? url, out string package, out string item, out bool byName)
    {
        package = item = "";
        byName = false;
        if (!IsUiUrl(url))
            return false;
        string rest = url![PREFIX.Length..];
        int slash = rest.IndexOf('/');
        if (slash >= 0)
        {
            byName = true;
            package = rest[..slash];
            item = rest[(slash + 1)..];
            return package.Length > 0 && item.Length > 0;
        }
        if (rest.Length <= PACKAGE_ID_LENGTH)
            return false;
        package = rest[..PACKAGE_ID_LENGTH];
        item = rest[PACKAGE_ID_LENGTH..];
        return true;
    }
}
