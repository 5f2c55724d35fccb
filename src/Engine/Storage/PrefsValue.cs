namespace Engine.Storage;

/// <summary>One stored preference: its kind and the value of that kind (the other fields are zero or empty).</summary>
public readonly struct PrefsValue : IEquatable<PrefsValue>
{
    private PrefsValue(PrefsValueKind kind, int intValue, float floatValue, string stringValue)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        this.stringValue = stringValue;
    }

    private readonly string? stringValue;

    public PrefsValueKind Kind { get; }

    public int IntValue { get; }

    public float FloatValue { get; }

    /// <summary>Never null; empty unless <see cref="Kind"/> is <see cref="PrefsValueKind.String"/>.</summary>
    public string StringValue => stringValue ?? "";

    public static PrefsValue FromInt(int value) => new(PrefsValueKind.Int, value, 0f, "");

    public static PrefsValue FromFloat(float value) => new(PrefsValueKind.Float, 0, value, "");

    /// <summary>A null text is stored as the empty text.</summary>
    public static PrefsValue FromString(string? value) => new(PrefsValueKind.String, 0, 0f, value ?? "");

    /// <summary>Same kind and same value; floats compare by bits, so NaN equals NaN and 0 differs from -0.</summary>
    public bool Equals(PrefsValue other) =>
        Kind == other.Kind
        && IntValue == other.IntValue
        && BitConverter.SingleToInt32Bits(FloatValue) == BitConverter.SingleToInt32Bits(other.FloatValue)
        && string.Equals(StringValue, other.StringValue, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is PrefsValue other && Equals(other);

    public override int GetHashCode() =>
        HashCode.Combine(Kind, IntValue, BitConverter.SingleToInt32Bits(FloatValue), StringValue);

    public static bool operator ==(PrefsValue left, PrefsValue right) => left.Equals(right);

    public static bool operator !=(PrefsValue left, PrefsValue right) => !left.Equals(right);

    public override string ToString() => Kind switch
    {
        PrefsValueKind.Int => "int " + IntValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        PrefsValueKind.Float => "float " + FloatValue.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => "string \"" + StringValue + "\"",
    };
}
