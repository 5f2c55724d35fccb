namespace ConfigPack;

internal static class RepoPaths
{
    /// <summary>The first folder upwards from the working folder that holds RuzudezIru.sln; null when none does.</summary>
    public static string? FindRepoRoot()
    {
        for (DirectoryInfo? dir = new(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "RuzudezIru.sln")))
                return dir.FullName;
        }
        return null;
    }
}
