using Engine.Platform;

namespace Desktop;

/// <summary>
/// One running copy of the game per data folder: an exclusive lock on "instance.lock" in the folder, taken before the
/// preferences are read and held until disposed. Two copies on one folder would each overwrite the other's saves.
/// The lock is the operating system's (released when the holder exits, however it exits).
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "instance.lock";

    private FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Takes the lock of <paramref name="folder"/>, which must exist. Throws <see cref="InvalidOperationException"/>
    /// naming the folder when another running copy holds it. A folder where no lock file can be made (read-only) is
    /// logged and not locked: nothing can be saved there, so nothing can be overwritten.
    /// </summary>
    public static DataFolderLock Acquire(string folder)
    {
        string path = Path.Combine(folder, FILE_NAME);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            // a folder that turned read-only may still hold the lock file of an earlier run
            if (File.Exists(path))
                return ReadOnlyLock(folder, path);
            EngineLog.Warning("[DataFolderLock]Cannot make " + path + " (the folder is read-only?); running without the lock");
            return new DataFolderLock(null);
        }
        catch (IOException)
        {
            throw InUse(folder);
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private static DataFolderLock ReadOnlyLock(string folder, string path)
    {
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            EngineLog.Warning("[DataFolderLock]Cannot open " + path + "; running without the lock");
            return new DataFolderLock(null);
        }
        catch (IOException)
        {
            throw InUse(folder);
        }
    }

    private static InvalidOperationException InUse(string folder) =>
        new("another copy of the game is running on the data folder " + folder + "; close it first (two copies would overwrite each other's saves)");
}
