/*
 * Checks that ValueChangedDispatcher raises an event only when the old and new values differ, and
 * that listeners read both from one shared event object. The dispatcher is a shared Instance, so
 * Dispose ends it after each test.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Dispatch;

public sealed class ValueChangedDispatcherTests : HostTest
{
    private readonly ValueChangedDispatcher<int> dispatcher = ValueChangedDispatcher<int>.Instance;
    private readonly List<string> seen = new();

    public override void Dispose()
    {
        dispatcher.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Raise reports whether there was a change: 3 to 5 gives true and one call, 5 to 5 gives false
    /// and none.
    /// </summary>
    [Fact]
    public void A_change_hands_old_and_new_value_in_the_shared_event_and_an_equal_value_raises_nothing()
    {
        ValueChangedEvent<int>? got = null;
        dispatcher.AddListener("Preferences_signInCount", e =>
        {
            got = e;
            seen.Add(e.oldValue + ">" + e.newValue);
        });

        Assert.True(dispatcher.Raise("Preferences_signInCount", 3, 5));
        Assert.False(dispatcher.Raise("Preferences_signInCount", 5, 5));

        Assert.Equal(["3>5"], seen);
        Assert.Same(dispatcher.sharedEvent, got);
    }

    [Fact]
    public void A_nested_change_of_another_value_does_not_change_what_later_outer_listeners_read()
    {
        dispatcher.AddListener("outer", e =>
        {
            seen.Add("first " + e.oldValue + ">" + e.newValue);
            // The nested raise happens between two outer listeners. The second one must still read
            // 1 and 2 and not the 10 and 20 of the inner change, although the event object is
            // shared.
            dispatcher.Raise("inner", 10, 20);
        });
        dispatcher.AddListener("outer", e => seen.Add("second " + e.oldValue + ">" + e.newValue));
        dispatcher.AddListener("inner", e => seen.Add("inner " + e.oldValue + ">" + e.newValue));

        dispatcher.Raise("outer", 1, 2);

        Assert.Equal(["first 1>2", "inner 10>20", "second 1>2"], seen);
    }
}
