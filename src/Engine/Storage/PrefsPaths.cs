namespace Engine.Storage;

/// <summary>Where the desktop keeps the user's data.</summary>
public static class PrefsPaths
{
    public const string APP_FOLDER_NAME = "RuzudezIru";
    public const string PREFS_FILE_NAME = "prefs.json";

    /// <summary>
    /// "$XDG_DATA_HOME/RuzudezIru" when that variable holds an absolute path, else "~/.local/share/RuzudezIru".
    /// The folder is created when missing.
    /// </summary>
    public static string DefaultDataFolder()
    {
        string folder = DataFolderFor(
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>"prefs.json" inside <see cref="DefaultDataFolder"/>.</summary>
    public static string DefaultPrefsFile() => Path.Combine(DefaultDataFolder(), PREFS_FILE_NAME);

    // a relative XDG_DATA_HOME is invalid and is ignored, as the XDG base directory rules say
    internal static string DataFolderFor(string? xdgDataHome, string home) =>
        !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(xdgDataHome, APP_FOLDER_NAME)
            : Path.Combine(home, ".local", "share", APP_FOLDER_NAME);
}
