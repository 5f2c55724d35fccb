using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Desktop;

/// <summary>
/// Opens a file named on the command line without hanging on what is not a regular file: on Linux the file is
/// opened without blocking, so a FIFO with no writer (or no reader) or a terminal is refused rather than waited on.
/// </summary>
internal static partial class RegularFile
{
    private const int o_rdonly = 0;
    private const int o_wronly = 1;
    private const int o_nonblock = 0x800;
    private const int o_cloexec = 0x80000;
    private const int enxio = 6;
    private const string not_regular = "it is not a regular file (a pipe or a device)";

    /// <summary>
    /// Opens the existing file at <paramref name="path"/> for reading or for writing (without truncating it). Throws
    /// <see cref="FileNotFoundException"/> when there is none, <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when it is a folder, a pipe or a device, or cannot be opened; the
    /// messages of the first three do not repeat the path.
    /// </summary>
    public static FileStream OpenExisting(string path, FileAccess access)
    {
        if (Directory.Exists(path))
            throw new IOException("it is a folder");
        if (!File.Exists(path))
            throw new FileNotFoundException("there is no such file", path);
        FileStream stream = OperatingSystem.IsLinux()
            ? OpenWithoutBlocking(path, access)
            : new FileStream(path, FileMode.Open, access, FileShare.ReadWrite);
        // pipes, sockets and terminals cannot seek; regular files can
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new IOException(not_regular);
        }
        return stream;
    }

    /// <summary>Up to <paramref name="limit"/> bytes from the start of <paramref name="stream"/>; more than that is cut off.</summary>
    public static byte[] ReadAtMost(Stream stream, int limit)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[64 * 1024];
        while (buffer.Length < limit)
        {
            int read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit - buffer.Length));
            if (read == 0)
                break;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private static FileStream OpenWithoutBlocking(string path, FileAccess access)
    {
        int mode = access == FileAccess.Read ? o_rdonly : o_wronly;
        int descriptor = open(path, mode | o_nonblock | o_cloexec);
        if (descriptor < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            // what a pipe with no reader answers a write that will not wait
            if (errno == enxio)
                throw new IOException(not_regular);
            throw new IOException("cannot open it: " + Marshal.GetPInvokeErrorMessage(errno));
        }
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access, bufferSize: 0);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}
