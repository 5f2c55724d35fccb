namespace Engine.Storage;

/// <summary>Where a <see cref="PrefsStore"/> keeps its values between runs.</summary>
public interface IPrefsBackend
{
    /// <summary>Where the values live, as log lines name it (a file path).</summary>
    string Location { get; }

    /// <summary>
    /// Reads every stored value once, when the store is made. Never throws for missing or damaged storage:
    /// it logs and returns what it could keep (an empty map when nothing). The caller owns the returned map.
    /// </summary>
    Dictionary<string, PrefsValue> Load();

    /// <summary>
    /// Replaces everything stored with <paramref name="values"/>. The map is only read during the call.
    /// Throws on failure, leaving what was stored before intact.
    /// </summary>
    void Save(IReadOnlyDictionary<string, PrefsValue> values);
}
