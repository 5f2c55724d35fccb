namespace RuzudezIru.Tests.Config;

/// <summary>The repository's committed packaged assets and authored config sources.</summary>
internal static class RepoAssets
{
    public const string CONFIG_FOLDER = "Data/Config";

    public static string Root { get; } = FindRoot();

    public static string Resources => Path.Combine(Root, "assets", "Resources");

    public static string ConfigSource => Path.Combine(Root, "assets", "ConfigSource");

    /// <summary>Copies the packaged config assets into a test's resources folder, as a build carries them.</summary>
    public static void CopyPackagedConfig(string resourcesRoot)
    {
        string target = Path.Combine(resourcesRoot, CONFIG_FOLDER);
        Directory.CreateDirectory(target);
        foreach (string file in Directory.GetFiles(Path.Combine(Resources, CONFIG_FOLDER), "*.bytes"))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)), overwrite: true);
    }

    private static string FindRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "RuzudezIru.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException("No RuzudezIru.sln above " + AppContext.BaseDirectory);
    }
}
