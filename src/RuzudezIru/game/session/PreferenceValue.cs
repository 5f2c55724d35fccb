using System.Globalization;
using System.Runtime.CompilerServices;

namespace RuzudezIru;

/// <summary>
/// The value of one field of the record, held without a box: a number, flag or enum in a 64-bit slot (a double by its
/// bits), a string or collection by reference. <see cref="ToObject"/> gives it as the field's own type, boxed, for
/// the JSON of a send; queuing and batching a change allocate nothing. Equal when of one kind with the same number or
/// the same reference (strings by their text).
/// </summary>
public readonly partial struct PreferenceValue : IEquatable<PreferenceValue>
{
    private readonly long bits;

    // the string or collection; for an enum, its type
    private readonly object? reference;
    private readonly Kind kind;

    private PreferenceValue(Kind kind, long bits, object? reference)
    {
        this.kind = kind;
        this.bits = bits;
        this.reference = reference;
    }

    /// <summary>
    /// <paramref name="value"/> without a box for the record's field types (int, long, double, bool, an int-sized
    /// enum, any reference type); another value type is kept boxed.
    /// </summary>
    public static PreferenceValue Of<T>(T value)
    {
        // typeof(T) tests are constants for value types: each instantiation keeps one branch
        if (typeof(T) == typeof(int))
            return new PreferenceValue(Kind.Int32, Unsafe.As<T, int>(ref value), null);
        if (typeof(T) == typeof(long))
            return new PreferenceValue(Kind.Int64, Unsafe.As<T, long>(ref value), null);
        if (typeof(T) == typeof(double))
            return new PreferenceValue(Kind.Double, BitConverter.DoubleToInt64Bits(Unsafe.As<T, double>(ref value)), null);
        if (typeof(T) == typeof(bool))
            return new PreferenceValue(Kind.Boolean, Unsafe.As<T, bool>(ref value) ? 1 : 0, null);
        if (typeof(T).IsEnum && Unsafe.SizeOf<T>() == sizeof(int))
            return new PreferenceValue(Kind.Enum, Unsafe.As<T, int>(ref value), typeof(T));
        if (!typeof(T).IsValueType)
            return new PreferenceValue(Kind.Reference, 0, value);
        return FromObject(value);
    }

    /// <summary>A value read as object (a field by reflection, a correction): a boxed number, flag or enum is unboxed.</summary>
    public static PreferenceValue FromObject(object? value) => value switch
    {
        int number => Of(number),
        long number => Of(number),
        double number => Of(number),
        bool flag => Of(flag),
        Enum e when Type.GetTypeCode(e.GetType()) is TypeCode.Int32 or TypeCode.UInt32 =>
            new PreferenceValue(Kind.Enum, unchecked((int)Convert.ToInt64(e, CultureInfo.InvariantCulture)), e.GetType()),
        _ => new PreferenceValue(Kind.Reference, 0, value),
    };

    /// <summary>The value as its field's type: a new box for a number, flag or enum.</summary>
    public object? ToObject() => kind switch
    {
        Kind.Int32 => (int)bits,
        Kind.Int64 => bits,
        Kind.Double => BitConverter.Int64BitsToDouble(bits),
        Kind.Boolean => bits != 0,
        Kind.Enum => Enum.ToObject((Type)reference!, (int)bits),
        _ => reference,
    };

    public bool Equals(PreferenceValue other) => kind == other.kind && bits == other.bits && Equals(reference, other.reference);

    public override bool Equals(object? obj) => obj is PreferenceValue other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(kind, bits, reference);

    public override string ToString() => ToObject()?.ToString() ?? "null";

    public static bool operator ==(PreferenceValue left, PreferenceValue right) => left.Equals(right);

    public static bool operator !=(PreferenceValue left, PreferenceValue right) => !left.Equals(right);
}
