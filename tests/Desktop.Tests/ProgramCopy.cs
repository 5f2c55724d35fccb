namespace Desktop.Tests;

/// <summary>
/// A copy of the built program in a test's folder, whose assets a test may damage: the program files and assets are
/// copied, the large folder of native libraries is linked.
/// </summary>
internal static class ProgramCopy
{
    /// <summary>Copies the program into "&lt;folder&gt;/program" and returns the main assembly there.</summary>
    public static string Create(string folder)
    {
        string built = DesktopProcess.BuiltProgram();
        string source = Path.GetDirectoryName(built)!;
        string target = Path.Combine(folder, "program");
        Directory.CreateDirectory(target);
        foreach (string file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
        foreach (string directory in Directory.GetDirectories(source))
        {
            string name = Path.GetFileName(directory);
            if (name == "runtimes")
                Directory.CreateSymbolicLink(Path.Combine(target, name), directory);
            else
                CopyFolder(directory, Path.Combine(target, name));
        }
        return Path.Combine(target, Path.GetFileName(built));
    }

    /// <summary>Cuts the file at <paramref name="path"/> to its first half, as an interrupted copy leaves it.</summary>
    public static void CutInHalf(string path)
    {
        byte[] whole = File.ReadAllBytes(path);
        File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
    }

    private static void CopyFolder(string source, string target)
    {
        Directory.CreateDirectory(target);
        foreach (string file in Directory.GetFiles(source))
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
        foreach (string directory in Directory.GetDirectories(source))
            CopyFolder(directory, Path.Combine(target, Path.GetFileName(directory)));
    }
}
