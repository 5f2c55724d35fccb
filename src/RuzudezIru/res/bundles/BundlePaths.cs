using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// The folders of the bundle side: the shipped data, the writable data root and the per-platform bundle folder
/// below it ("www/" + the platform name). Every path ends with "/".
/// </summary>
public static class BundlePaths
{
    public const string WWW_FOLDER = "www";

    /// <summary>The shipped data folder + "/".</summary>
    public static string StreamingRoot() => PlatformInfo.StreamingAssetsPath + "/";

    /// <summary>The persistent data folder + "/".</summary>
    public static string PersistentRoot() => PlatformInfo.PersistentDataPath + "/";

    /// <summary>
    /// The shipped folder in local-asset mode; otherwise the persistent folder on every platform with a folder of
    /// its own (the desktop included), null elsewhere.
    /// </summary>
    public static string? DataRoot()
    {
        if (AppConst.IsLocalAssetMode)
            return StreamingRoot();
        return PlatformName.CurrentPlatformName == null ? null : PersistentRoot();
    }

    /// <summary>"www/" + the platform name + "/"; "www//" where the platform has no name.</summary>
    public static string PlatformFolder() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}/", WWW_FOLDER, PlatformName.CurrentPlatformName);

    public static string LocalBundleDir() => DataRoot() + PlatformFolder();

    public static void EnsureDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>
    /// Deletes the folder with its content, then makes it empty. Only inside the data root, and links are removed,
    /// never followed (<see cref="DataFolder"/>); a refused folder is logged and left alone.
    /// </summary>
    public static void RecreateDirectory(string path)
    {
        if (Directory.Exists(path) && !DataFolder.Delete(path))
            return;
        Directory.CreateDirectory(path);
    }
}
