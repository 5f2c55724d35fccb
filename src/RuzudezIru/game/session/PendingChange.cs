namespace RuzudezIru;

/// <summary>One queued change of a preferences field: its record name and new value.</summary>
public readonly record struct PendingChange(string name, PreferenceValue value);
