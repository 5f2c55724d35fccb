namespace OrvexCore;

/// <summary>One decoded config file: where it was read and its top-level properties (table name to rows).</summary>
public sealed class RawConfig
{
    public string? path;

    /// <summary>Null when the file lacked its layout's marker property.</summary>
    public Dictionary<string, object?>? dict;
}
