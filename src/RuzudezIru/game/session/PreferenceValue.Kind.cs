namespace RuzudezIru;

public readonly partial struct PreferenceValue
{
    // Reference is 0: a default value is null
    private enum Kind : byte
    {
        Reference,
        Int32,
        Int64,
        Double,
        Boolean,
        Enum,
    }
}
