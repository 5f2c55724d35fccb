/*
 * Feeds FileDownloadHandler by hand, in the order a transfer would: content length, chunks, then
 * completion or disposal. The target file must change at completion and not before, and an
 * abandoned transfer must leave no file behind.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Res.Remote;

public sealed class FileDownloadHandlerTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-download-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Throws if the folder does not exist, so each test has to cause its creation.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Target => Path.Combine(folder, "sub", "file.bin");

    [Fact]
    public void Chunks_go_to_the_file_with_progress_and_the_old_copy_stays_until_completion()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        File.WriteAllText(Target, "old");
        var handler = new FileDownloadHandler(new byte[4], Target);

        Assert.Equal(0f, handler.GetProgress());
        handler.ReceiveContentLength(6);
        // Four bytes are passed with a length of 3, so the trailing "d" must be ignored; writing
        // it would give "abcddef". Progress is then 3 of 6.
        Assert.True(handler.ReceiveData("abcd"u8.ToArray(), 3));
        Assert.Equal(0.5f, handler.GetProgress());
        Assert.Equal("old", File.ReadAllText(Target));
        Assert.True(handler.ReceiveData("def"u8.ToArray(), 3));
        handler.CompleteContent();

        Assert.Equal(("abcdef", 1f), (File.ReadAllText(Target), handler.GetProgress()));
        Assert.Null(handler.GetData());
        // One file in the folder means that no temporary copy remains beside the target.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(Target)!));
    }

    [Fact]
    public void An_empty_chunk_stops_the_transfer_and_an_unfinished_one_is_dropped()
    {
        var handler = new FileDownloadHandler(new byte[4], Target);

        Assert.False(handler.ReceiveData(null, 3));
        Assert.False(handler.ReceiveData([], 0));
        Assert.True(handler.ReceiveData("ab"u8.ToArray(), 2));
        handler.Dispose();

        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Target)!));
    }
}
