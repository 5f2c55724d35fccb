namespace RuzudezIru;

/// <summary>
/// One field of a loaded record brought into its range: its record name, its new value (the collection itself for
/// a collection) and what changed, as "&lt;field&gt; &lt;old&gt; -&gt; &lt;new&gt;".
/// </summary>
public readonly record struct PreferenceCorrection(string name, object? value, string note);
