namespace RuzudezIru;

/// <summary>What the last read of a <see cref="PreferencesCache"/> found.</summary>
public enum PreferencesCacheState
{
    /// <summary>Not read yet.</summary>
    NotRead,

    /// <summary>No copy on the device.</summary>
    Missing,

    /// <summary>The file read whole.</summary>
    Read,

    /// <summary>The file was damaged; the copy before it read whole.</summary>
    Backup,

    /// <summary>Every copy was damaged; the fields that could still be read were taken.</summary>
    Salvaged,

    /// <summary>Copies exist but nothing of them could be read.</summary>
    Unreadable,
}
