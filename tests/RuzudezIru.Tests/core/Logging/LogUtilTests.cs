/*
 * Checks what LogUtil writes at each level, when it stays silent and how it copes with arguments
 * that cannot be turned into text. Each test first opens a LogCapture, then compares its entries
 * as level and message pairs in the order written. Logging must not throw into its caller, so the
 * bad inputs here have to end as entries.
 */
using Engine.Platform;
using OrvexCore;
using RuzudezIru.Tests.Util;

namespace RuzudezIru.Tests.Core.Logging;

public sealed class LogUtilTests
{
    [Fact]
    public void Switched_off_only_warnings_and_errors_are_written_and_the_serialiser_is_never_called()
    {
        using var log = new LogCapture();
        // Counts serialiser calls, to show that a suppressed LogObject skips the cost of
        // serialising and not just the writing.
        int calls = 0;
        LogUtil.EnableLog(false, o => { calls++; return "x"; });

        LogUtil.Log("a");
        LogUtil.LogFormat("b{0}", 1);
        LogUtil.LogObject("c", new { a = 1 });
        LogUtil.LogWarning("w");
        LogUtil.LogWarningFormat("w{0}", 2);
        LogUtil.LogError("e");
        LogUtil.LogErrorFormat("e{0}", 3);

        Assert.Equal(0, calls);
        Assert.Equal(
            [(LogLevel.Warning, "w"), (LogLevel.Warning, "w2"), (LogLevel.Error, "e"), (LogLevel.Error, "e3")],
            log.Entries);
    }

    [Fact]
    public void Log_object_writes_heading_and_compact_json_as_one_entry()
    {
        using var log = new LogCapture();
        LogUtil.EnableLog(true, SerializeUtil.DefaultSerialize);

        LogUtil.LogObject("H", new { a = 1 });

        // Heading and JSON are joined by a newline within a single entry, so they cannot be
        // separated by other log lines.
        Assert.Equal([(LogLevel.Info, "H\n{\"a\":1}")], log.Entries);
    }

    /// <summary>
    /// Stands for any argument whose own ToString fails, the one error a logger cannot rule out
    /// beforehand.
    /// </summary>
    private sealed class Unprintable
    {
        public override string ToString() => throw new InvalidOperationException("no text");
    }

    /// <summary>
    /// Four ways for formatting to fail: no argument array, no format, an index beyond the
    /// arguments, and an argument that throws. The format is written unchanged, and a null format
    /// becomes an empty message.
    /// </summary>
    public static TheoryData<string?, object?[]?, string> Bad_calls => new()
    {
        { "a {0}", null, "a {0}" },
        { null, [1], "" },
        { "a {1}", [1], "a {1}" },
        { "a {0}", [new Unprintable()], "a {0}" },
    };

    [Theory]
    [MemberData(nameof(Bad_calls))]
    public void A_call_that_cannot_be_formatted_writes_its_format_and_never_throws(string? format, object?[]? args, string written)
    {
        using var log = new LogCapture();

        LogUtil.LogFormat(format!, args!);
        LogUtil.LogWarningFormat(format!, args!);
        LogUtil.LogErrorFormat(format!, args!);

        Assert.Equal([(LogLevel.Info, written), (LogLevel.Warning, written), (LogLevel.Error, written)], log.Entries);
    }

    [Fact]
    public void A_message_that_cannot_print_is_written_as_its_type_and_never_throws()
    {
        using var log = new LogCapture();

        LogUtil.Log(new Unprintable());
        LogUtil.LogWarning(new Unprintable());
        LogUtil.LogError(new Unprintable());

        // Distinct folds the three equal messages into one, so the count below is needed to prove
        // that each level wrote its own entry.
        Assert.Equal(["<unprintable Unprintable: no text>"], log.Entries.Select(e => e.Message).Distinct());
        Assert.Equal(3, log.Entries.Count);
    }
}
