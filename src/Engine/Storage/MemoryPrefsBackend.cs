namespace Engine.Storage;

/// <summary>Keeps the saved values in memory, for tests: seed it before the store loads, inspect it after saves.</summary>
public sealed class MemoryPrefsBackend : IPrefsBackend
{
    private readonly Dictionary<string, PrefsValue> saved = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Save"/> has run.</summary>
    public int WriteCount { get; private set; }

    /// <summary>What the last save wrote, or the seeded values before any save.</summary>
    public IReadOnlyDictionary<string, PrefsValue> Saved => saved;

    /// <summary>When set, <see cref="Save"/> throws an <see cref="IOException"/> and keeps what it held (and does not count).</summary>
    public bool FailWrites { get; set; }

    public string Location => "memory preferences";

    public void Seed(string key, PrefsValue value) => saved[key] = value;

    public Dictionary<string, PrefsValue> Load() => new(saved, StringComparer.Ordinal);

    public void Save(IReadOnlyDictionary<string, PrefsValue> values)
    {
        if (FailWrites)
            throw new IOException("memory preferences: write refused");
        saved.Clear();
        foreach (KeyValuePair<string, PrefsValue> pair in values)
            saved[pair.Key] = pair.Value;
        WriteCount++;
    }
}
