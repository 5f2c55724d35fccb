namespace OrvexCore;

/// <summary>
/// Turns a resource path such as "Prefab/Board/Block" into the name of the bundle file that holds it, by the rule
/// of its top folder (<see cref="ResFolderRules"/>, which must have been initialised). Names keep the path's case.
/// </summary>
public static class ResPathUtil
{
    private const string bundle_ending = ".bytes";

    /// <summary>The path up to and including its first "/"; "" when it has none.</summary>
    public static string GetFolder(string path)
    {
        int slash = path.IndexOf('/');
        return slash < 0 ? "" : path[..(slash + 1)];
    }

    /// <summary>False for a folder without a rule.</summary>
    public static bool TryGetGroupMode(string folder, out BundleGroupMode mode) =>
        ResFolderRules.FolderModes.TryGetValue(folder, out mode);

    /// <summary>The shared bundle of a <see cref="BundleGroupMode.OneShared"/> folder; "" for any other folder.</summary>
    public static string GetSharedBundleName(string folder) =>
        ResFolderRules.SharedBundles.TryGetValue(folder, out string? name) ? name : "";

    /// <summary>"DynamicFont/" gives "DynamicFont/DynamicFont".</summary>
    public static string GetSingleGroupName(string folder) => folder + folder.TrimEnd('/');

    /// <summary>The path before its second "/" ("Prefab/Board/Block" gives "Prefab/Board"); "" when it has no second "/".</summary>
    public static string GetMultiGroupName(string path)
    {
        int first = path.IndexOf('/');
        int second = first < 0 ? -1 : path.IndexOf('/', first + 1);
        return second < 0 ? "" : path[..second];
    }

    /// <summary>
    /// The bundle file name of the asset at <paramref name="path"/>, ending in ".bytes". A path whose top folder has
    /// no rule, or a per-subfolder path with no subfolder, is in no bundle: it gives "" and logs an error.
    /// </summary>
    public static string GetBundleName(string path)
    {
        string folder = GetFolder(path);
        if (!TryGetGroupMode(folder, out BundleGroupMode mode))
        {
            LogUtil.LogError("[ResPathUtil]GetBundleName: no bundle rule for the folder of " + path);
            return "";
        }
        string name = mode switch
        {
            BundleGroupMode.OneShared => GetSharedBundleName(folder),
            BundleGroupMode.Single_Group => GetSingleGroupName(folder),
            BundleGroupMode.Multi_Group => GetMultiGroupName(path),
            _ => path,
        };
        if (name.Length == 0)
        {
            LogUtil.LogError("[ResPathUtil]GetBundleName: no second-level folder in " + path);
            return "";
        }
        return name + bundle_ending;
    }
}
