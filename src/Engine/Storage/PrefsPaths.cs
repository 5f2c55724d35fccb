namespace Engine.Storage;

public static class PrefsPaths
{
    /// <summary>Name of the preferences file inside the host's data folder.</summary>
    public const string PREFS_FILE_NAME = "prefs.json";
}
