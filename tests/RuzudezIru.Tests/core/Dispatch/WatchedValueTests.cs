/*
 * Checks that WatchedValue skips equal values, null included, and stores a new one before calling
 * back.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Dispatch;

public sealed class WatchedValueTests
{
    [Fact]
    public void Only_a_different_value_notifies_with_old_and_new_after_it_is_stored()
    {
        var seen = new List<string>();
        // Assigned in two steps because the callback reads watched itself, which shows that the
        // new value is already stored.
        WatchedValue<string?> watched = null!;
        watched = new WatchedValue<string?>("a", (old, now) => seen.Add(old + ">" + now + "=" + watched.Value));

        watched.Value = "a";
        watched.Value = "b";
        watched.Value = "b";
        watched.Value = null;
        watched.Value = null;

        Assert.Equal(["a>b=b", "b>="], seen);
    }
}
