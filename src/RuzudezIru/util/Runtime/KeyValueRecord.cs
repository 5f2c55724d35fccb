/*
 * Pairs a key with a value that may be null, both fixed at construction.
 */
namespace OrvexCore;

public sealed class KeyValueRecord
{
    public KeyValueRecord(string key, object? value)
    {
        Key = key;
        Value = value;
    }

    public string Key { get; }

    public object? Value { get; }
}
