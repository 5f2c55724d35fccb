namespace OrvexCore;

/// <summary>
/// Streams received bytes into a file and reports progress, for a download that should not sit in memory. The file
/// is written beside its place and moved there by <see cref="CompleteContent"/>, so an interrupted transfer never
/// replaces an earlier copy. Nothing in the game uses it yet.
/// </summary>
public sealed class FileDownloadHandler : IDisposable
{
    private readonly string tempPath;
    private FileStream? file;

    /// <summary>Opens the output for writing; <paramref name="buffer"/> is the transfer's receive buffer.</summary>
    public FileDownloadHandler(byte[] buffer, string filePath)
    {
        Buffer = buffer;
        this.filePath = filePath;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        tempPath = filePath + "." + Guid.NewGuid().ToString("N") + ".part";
        file = new FileStream(tempPath, FileMode.Create, FileAccess.Write);
    }

    public string filePath { get; }

    public byte[] Buffer { get; }

    public long received { get; private set; }

    /// <summary>-1 until the length is known.</summary>
    public long contentLength { get; private set; } = -1;

    /// <summary>False for an empty chunk (the transfer stops) or after the file is closed.</summary>
    public bool ReceiveData(byte[]? bytes, int length)
    {
        if (bytes == null || length <= 0 || file == null)
            return false;
        file.Write(bytes, 0, Math.Min(length, bytes.Length));
        received += length;
        return true;
    }

    public void ReceiveContentLength(long length) => contentLength = length;

    /// <summary>0 while the length is unknown, else the share received.</summary>
    public float GetProgress() => contentLength < 0 ? 0f : contentLength == 0 ? 1f : (float)received / contentLength;

    /// <summary>Closes the file and puts it in its place.</summary>
    public void CompleteContent()
    {
        if (file == null)
            return;
        file.Dispose();
        file = null;
        File.Move(tempPath, filePath, overwrite: true);
    }

    /// <summary>Nothing: the bytes are in the file.</summary>
    public byte[]? GetData() => null;

    /// <summary>Drops an unfinished transfer; a completed file stays.</summary>
    public void Dispose()
    {
        if (file == null)
            return;
        file.Dispose();
        file = null;
        File.Delete(tempPath);
    }
}
