namespace Engine.Storage;

/// <summary>
/// Static access to the running host's <see cref="PrefsStore"/>. With none set, a private in-memory store
/// answers (nothing reaches disk).
/// </summary>
public static class Prefs
{
    private static PrefsStore? current;
    private static PrefsStore fallback = CreateFallback();

    public static PrefsStore Store => current ?? fallback;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string? value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes now when there are unsaved changes.</summary>
    public static void Save() => Store.Save();

    /// <summary>Null also replaces the in-memory fallback by an empty one, so tests do not see each other's keys.</summary>
    internal static void SetCurrent(PrefsStore? store)
    {
        current = store;
        if (store == null)
            fallback = CreateFallback();
    }

    private static PrefsStore CreateFallback() => new(new MemoryPrefsBackend());
}
