/*
 * Checks the text and number helpers behind the debug windows: byte sizes, the string formatter
 * and the frame-rate counter.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Debug.Console;

public sealed class TextFormattingTests
{
    /// <summary>
    /// Below 1024, negative values included, the number stays in whole bytes; above that it is
    /// divided by powers of 1024 and shown with two decimals. 1536 / 1024 gives 1.50, and the
    /// largest long, just under 2^63, divided by 2^60 rounds to 8.00 EB.
    /// </summary>
    [Theory]
    [InlineData(1023L, "1023 Bytes")]
    [InlineData(1024L, "1.00 KB")]
    [InlineData(1536L, "1.50 KB")]
    [InlineData(1048576L, "1.00 MB")]
    [InlineData(-5L, "-5 Bytes")]
    [InlineData(3L * 1024 * 1024 * 1024, "3.00 GB")]
    [InlineData(long.MaxValue, "8.00 EB")]
    public void Byte_sizes_read_in_the_largest_unit_they_reach(long bytes, string text) =>
        Assert.Equal(text, ScrollableDebuggerWindow.GetByteLengthString(bytes));

    [Fact]
    public void The_formatter_refuses_a_missing_format_or_list_and_formats_in_the_invariant_culture()
    {
        // ArgumentNullException appends the parameter name in brackets to its message, so the part
        // before the bracket is compared.
        Assert.Equal("Format is invalid.", Assert.Throws<ArgumentNullException>(() => TextFormatter.Format(null!, 1)).Message.Split(" (")[0]);
        // The cast passes null as the argument array itself; the formatter has to tell this apart
        // from an array that contains a null.
        Assert.Equal("Args is invalid.", Assert.Throws<ArgumentNullException>(() => TextFormatter.Format("{0}", (object?[])null!)).Message.Split(" (")[0]);
        Assert.Equal("1.50|b|c", TextFormatter.Format("{0:F2}|{1}|{2}", 1.5f, "b", 'c'));
    }

    [Fact]
    public void The_frame_counter_refreshes_when_its_interval_is_used_up_and_carries_the_overshoot()
    {
        var counter = new FpsCounter(0.5f);
        var values = new List<float>();
        // refreshes at 0.3 (1 frame in 0.3 s), at 0.75 (1 in 0.45: the interval left was 0.2) and, because 0.25 of
        // overshoot carried over, at 1.05 (1 in 0.3); then 0.2 and 0.3 more reach the next at 1.55 (2 in 0.5)
        foreach (float frame in (float[])[0.3f, 0.45f, 0.3f, 0.2f, 0.3f])
        {
            counter.Update(frame, frame);
            // Rounded because quotients such as 1 / 0.3 have no exact float value.
            values.Add(MathF.Round(counter.CurrentFps, 2));
        }

        Assert.Equal([3.33f, 2.22f, 3.33f, 3.33f, 4f], values);
    }

    /// <summary>
    /// A bad interval is logged and not thrown. The setter keeps the previous 0.5, while the
    /// constructor has no earlier value to keep and leaves 0; one error from each makes two.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_frame_counter_interval_not_above_zero_is_refused(float interval)
    {
        using var host = new Engine.Testing.TestHost();
        var counter = new FpsCounter(0.5f);
        counter.UpdateInterval = interval;
        var invalid = new FpsCounter(interval);

        Assert.Equal(0.5f, counter.UpdateInterval);
        Assert.Equal(0f, invalid.UpdateInterval);
        Assert.Equal(2, host.Log.Errors.Count(e => e == "Update interval is invalid."));
    }
}
