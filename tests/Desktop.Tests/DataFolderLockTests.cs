/*
 * Takes and releases the lock on a temporary folder made for each test, to show that it has one
 * holder at a time and that disposing it frees the folder.
 */
namespace Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-lock-" + Guid.NewGuid().ToString("N"));

    public DataFolderLockTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_lock_is_held_until_disposed_and_can_then_be_taken_again()
    {
        using (DataFolderLock.Acquire(folder))
        {
            // The second attempt comes from the process that already holds the lock, so even the
            // holder itself must be refused.
            var refused = Assert.Throws<InvalidOperationException>(() => DataFolderLock.Acquire(folder));
            Assert.Contains(folder, refused.Message);
        }

        using DataFolderLock again = DataFolderLock.Acquire(folder);
        Assert.True(File.Exists(Path.Combine(folder, DataFolderLock.FILE_NAME)));
    }
}
