namespace Engine.Storage;

/// <summary>The one kind of value a preference key holds.</summary>
public enum PrefsValueKind
{
    Int,
    Float,
    String,
}
