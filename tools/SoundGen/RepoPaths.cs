namespace SoundGen;

/// <summary>Finds the repository's resources folder from the working folder upwards.</summary>
internal static class RepoPaths
{
    /// <summary>"assets/Resources" of the first folder upwards that holds RuzudezIru.sln (created when missing); null when none does.</summary>
    public static string? FindResourcesRoot()
    {
        for (DirectoryInfo? dir = new(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "RuzudezIru.sln")))
            {
                string resources = Path.Combine(dir.FullName, "assets", "Resources");
                Directory.CreateDirectory(resources);
                return resources;
            }
        }
        return null;
    }
}
