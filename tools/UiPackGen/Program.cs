/*
 * Finds the repository root from the argument or by walking up to the solution file, lets
 * Generator build every file in memory, then saves them there; without a root it exits with 2.
 */
using UiPackGen;

// Writes the UI packages, their generated classes and the strings files. Usage: UiPackGen [repoRoot]
string? root = args.Length > 0 ? args[0] : null;
for (DirectoryInfo? d = new(Directory.GetCurrentDirectory()); root == null && d != null; d = d.Parent)
{
    if (File.Exists(Path.Combine(d.FullName, "RuzudezIru.sln")))
        root = d.FullName;
}
if (root == null)
{
    Console.Error.WriteLine("UiPackGen: no RuzudezIru.sln above the working folder; pass the repository root");
    return 2;
}
SortedDictionary<string, string> files = Generator.GenerateFromRepo(root);
foreach ((string path, string text) in files)
{
    string full = Path.Combine(root, path);
    // WriteAllText creates no folders, and it overwrites an existing file.
    Directory.CreateDirectory(Path.GetDirectoryName(full)!);
    File.WriteAllText(full, text);
}
Console.WriteLine("UiPackGen: wrote " + files.Count + " files under " + root);
return 0;
