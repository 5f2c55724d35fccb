/*
 * Gives asset tests real files on disk, created in the constructor or later through Add and
 * deleted with the underlying temporary folder on dispose.
 */
using Engine.Tests.Storage;

namespace Engine.Tests.Assets;

/// <summary>A temporary resources folder filled with files named by their '/'-separated relative paths.</summary>
internal sealed class ResourceFolder : IDisposable
{
    private readonly TempFolder folder = new();

    public ResourceFolder(params string[] files)
    {
        foreach (string file in files)
            Add(file, "contents of " + file);
    }

    public string Root => folder.Path;

    /// <summary>
    /// GetBytes writes no byte order mark; a test that wants one passes bytes.
    /// </summary>
    public string Add(string relativePath, string contents) =>
        Add(relativePath, System.Text.Encoding.UTF8.GetBytes(contents));

    /// <summary>
    /// Creates missing parent folders and overwrites an existing file, so a test can replace what
    /// the constructor wrote. Returns the full path.
    /// </summary>
    public string Add(string relativePath, byte[] contents)
    {
        string full = Path.Combine(Root, relativePath.Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, contents);
        return full;
    }

    public void Dispose() => folder.Dispose();
}
