namespace Desktop;

/// <summary>Where the desktop keeps the player's data (preferences, caches).</summary>
public static class UserDataFolder
{
    public const string APP_FOLDER = "RuzudezIru";

    /// <summary>
    /// "$XDG_DATA_HOME/RuzudezIru" when that variable is an absolute path (a relative one is ignored, as the
    /// XDG rules say), else "~/.local/share/RuzudezIru".
    /// </summary>
    public static string Resolve(string? xdgDataHome, string home)
    {
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, APP_FOLDER);
        return Path.Combine(home, ".local", "share", APP_FOLDER);
    }

    /// <summary>The folder for this user on this machine; not created here.</summary>
    public static string ForCurrentUser()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), APP_FOLDER);
        return Resolve(Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
    }
}
