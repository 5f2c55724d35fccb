/*
 * Finds assets/Resources once, on first use, by climbing from the output folder to the one holding
 * the solution file; without one, the output folder itself is returned.
 */
namespace RuzudezIru.Bench;

/// <summary>The repository's shipped assets, found from the benchmark's folder.</summary>
internal static class BenchAssets
{
    public static string Resources { get; } = FindResources();

    private static string FindResources()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "RuzudezIru.sln")))
                return Path.Combine(dir.FullName, "assets", "Resources");
        return AppContext.BaseDirectory;
    }
}
