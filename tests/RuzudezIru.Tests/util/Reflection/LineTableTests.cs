/*
 * Exercises LineTable, which reads a text file into lists of values looked up by key. Each test
 * writes its own file through Write, loads it, and reads the result back with GetValues and Lines.
 * The files live in a temp folder that the constructor creates and Dispose deletes with its
 * contents; xUnit builds a new instance per test, so no folder is shared.
 */
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class LineTableTests : IDisposable
{
    private readonly string directory = Path.Combine(Path.GetTempPath(), "linetable-" + Guid.NewGuid().ToString("N"));

    public LineTableTests() => Directory.CreateDirectory(directory);

    public void Dispose() => Directory.Delete(directory, true);

    private string Write(string content)
    {
        string path = Path.Combine(directory, Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllText(path, content);
        return path;
    }

    [Fact]
    public void Lines_split_at_every_equals_sign()
    {
        // Mixes \r\n, padding, an empty line and a lone \r; only four trimmed entries survive. A
        // key without an equals sign holds an empty list, "e=" holds one empty string, and an
        // unknown key gives null.
        using var table = new LineTable(Write("a=b=c\r\n d \n\ne=\r  \nf=1"));
        Assert.Equal(["b", "c"], table.GetValues("a")!);
        Assert.Equal([], table.GetValues("d")!);
        Assert.Equal([""], table.GetValues("e")!);
        Assert.Equal(["1"], table.GetValues("f")!);
        Assert.Null(table.GetValues("zz"));
        Assert.Equal(["a=b=c", "d", "e=", "f=1"], table.Lines());
    }

    [Fact]
    public void A_repeated_key_fails_after_logging_and_keeps_earlier_lines()
    {
        string path = Write("x=1\ny=5\nx=2\nz=3");
        using var log = new LogCapture();
        using var table = new LineTable(Write("w=0"));
        // Load adds to a table that already holds w. It stops at the second x, so x=1 and y=5 stay
        // and z is not reached.
        Assert.Throws<ArgumentException>(() => table.Load(path));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("[LineTable]Load", StringComparison.Ordinal));
        Assert.Equal(["1"], table.GetValues("x")!);
        Assert.Equal(["5"], table.GetValues("y")!);
        Assert.Null(table.GetValues("z"));
        Assert.Equal(["0"], table.GetValues("w")!);
    }

    [Fact]
    public void A_missing_file_logs_and_rethrows()
    {
        using var log = new LogCapture();
        Assert.Throws<FileNotFoundException>(() => new LineTable(Path.Combine(directory, "missing.txt")));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Lines_gives_a_fresh_sequence_each_call()
    {
        using var table = new LineTable(Write("a\nb"));
        using IEnumerator<string> first = table.Lines().GetEnumerator();
        Assert.True(first.MoveNext());
        // Runs a whole second pass while the first is still open, which must not move the first.
        Assert.Equal(["a", "b"], table.Lines());
        Assert.Equal("a", first.Current);
    }

    [Fact]
    public void Utf8_text_is_read_as_written()
    {
        using var table = new LineTable(Write("名字=玩家"));
        Assert.Equal(["玩家"], table.GetValues("名字")!);
    }
}
