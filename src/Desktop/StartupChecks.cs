using Desktop.Input;

namespace Desktop;

/// <summary>
/// What the desktop checks before it starts the engine, so a fault shows as one line and an exit code at once
/// rather than late (after every frame ran) or as a window that never changes.
/// </summary>
internal static class StartupChecks
{
    /// <summary>Throws <see cref="InvalidOperationException"/> when the game's assets or packaged resources are missing.</summary>
    public static void RequireAssets(string assets)
    {
        if (!Directory.Exists(assets))
            throw new InvalidOperationException("the game's assets are missing: there is no folder " + assets);
        string resources = Path.Combine(assets, "Resources");
        if (!Directory.Exists(resources))
            throw new InvalidOperationException("the game's resources are missing: there is no folder " + resources);
    }

    /// <summary>
    /// The files the command line names: the picture's target and the input script (read and parsed here).
    /// False with <paramref name="error"/> (one line) when one is bad.
    /// </summary>
    public static bool CheckFiles(DesktopOptions options, out InputScript? script, out string error)
    {
        script = null;
        error = "";
        if (options.ScreenshotPath != null && !CanWriteScreenshot(options.ScreenshotPath, out error))
            return false;
        return options.InputScriptPath == null || InputScript.TryLoad(options.InputScriptPath, out script, out error);
    }

    /// <summary>
    /// Whether a picture can be written at <paramref name="path"/> (its folder is made when missing, a file there is
    /// left as it is); else <paramref name="error"/> says why.
    /// </summary>
    public static bool CanWriteScreenshot(string path, out string error)
    {
        error = "";
        try
        {
            string full = Path.GetFullPath(path);
            if (Directory.Exists(full))
                throw new IOException("it is a folder");
            string? folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            if (File.Exists(full))
            {
                RegularFile.OpenExisting(full, FileAccess.Write).Dispose();
                return true;
            }
            new FileStream(full, FileMode.CreateNew, FileAccess.Write).Dispose();
            File.Delete(full);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = "--screenshot " + path + ": cannot write it: " + e.Message;
            return false;
        }
    }
}
