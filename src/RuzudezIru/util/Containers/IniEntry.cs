namespace OrvexCore;

/// <summary>One key's entry of an ini-style file. A non-empty comment is written on its own line before "key=value".</summary>
public sealed class IniEntry
{
    public string? value;
    /// <summary>A whole comment line, marker included; "" for none.</summary>
    public string? comment = "";

    /// <summary>Replaces each field whose new text is not null.</summary>
    public void Set(string? value, string? comment)
    {
        if (value != null)
            this.value = value;
        if (comment != null)
            this.comment = comment;
    }
}
