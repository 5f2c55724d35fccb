/*
 * Checks when PrefsStore writes to its backend and what its typed reads return. An in-memory
 * backend stands in for the disk: it counts writes, exposes what was saved and can be told to
 * fail. AutoSave takes the time as an argument, so the tests choose the clock and need no waiting.
 * The last test goes through the static Prefs, whose current store is shared by the whole process
 * and has to be put back afterwards.
 */
using Engine.Platform;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PrefsStoreTests
{
    // times: the real clock at each frame end; changedAt: frames (by index) whose logic changed a value first
    [Theory]
    [InlineData(new[] { 0.0, 0.5, 0.99, 1.0, 1.5, 2.0 }, new[] { 0, 1, 2, 3, 4, 5 }, 3)]
    [InlineData(new[] { 0.0, 0.5, 0.99, 1.0, 1.5, 2.0 }, new int[0], 0)]
    [InlineData(new[] { 0.0, 0.1, 0.2, 5.0 }, new[] { 0 }, 1)]
    [InlineData(new[] { 10.0, 10.5, 10.9, 11.0 }, new[] { 1 }, 1)]
    [InlineData(new[] { 0.0, 0.5, 1.0, 1.2 }, new[] { 0, 1 }, 2)]
    [InlineData(new[] { 0.0, 0.999, 1.998, 2.997 }, new[] { 0, 1, 2, 3 }, 2)]
    [InlineData(new[] { 0.0, 3.0, 3.5, 4.0, 4.5 }, new[] { 0, 2, 3, 4 }, 3)]
    public void AutoSave_writes_at_most_once_a_real_second_and_only_when_dirty(double[] times, int[] changedAt, int writes)
    {
        var backend = new MemoryPrefsBackend();
        var store = new PrefsStore(backend);

        // The second runs from the last write, not from the last call. With times 0, 3, 3.5, 4,
        // 4.5 and changes at all but 3, the writes fall at 0, 3.5 and 4.5: the clean frame at 3
        // starts no wait, and the change at 4 is held for half a second.
        for (int frame = 0; frame < times.Length; frame++)
        {
            // The frame number differs from the value stored before, so each set is a real change.
            if (Array.IndexOf(changedAt, frame) >= 0)
                store.SetInt("frame", frame);
            store.AutoSave(times[frame]);
        }

        Assert.Equal(writes, backend.WriteCount);
    }

    [Fact]
    public void A_change_held_back_by_the_rate_limit_is_written_once_the_second_has_passed()
    {
        var backend = new MemoryPrefsBackend();
        var store = new PrefsStore(backend);
        store.SetInt("coins", 1);
        store.AutoSave(0.0);

        store.SetInt("coins", 2);
        // Only 0.4 s after the write at 0.0, so 2 stays in memory and the backend keeps 1.
        store.AutoSave(0.4);
        Assert.Equal(1, backend.Saved["coins"].IntValue);
        Assert.True(store.IsDirty);

        store.AutoSave(1.0);
        Assert.Equal(2, backend.Saved["coins"].IntValue);
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void Save_writes_at_once_and_only_when_something_changed()
    {
        var backend = new MemoryPrefsBackend();
        // Seeding does not add to WriteCount, so the zero below counts only what the store wrote.
        backend.Seed("coins", PrefsValue.FromInt(5));
        var store = new PrefsStore(backend);

        store.Save();
        store.SetInt("coins", 5); // same value
        store.DeleteKey("missing");
        store.Save();
        Assert.Equal(0, backend.WriteCount);

        // Removing a key that exists is a change, so an empty set of values is written.
        store.DeleteKey("coins");
        store.Save();
        Assert.Equal(1, backend.WriteCount);
        Assert.Empty(backend.Saved);
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_changes_and_is_retried_a_second_later()
    {
        var backend = new MemoryPrefsBackend { FailWrites = true };
        var store = new PrefsStore(backend);
        using var log = new LogCapture();
        store.SetString("name", "Ada");

        store.AutoSave(0.0);
        // The failed attempt at 0.0 starts the one-second wait just as a good write would. No
        // attempt is made at 0.5, hence the single error, nor at 0.9, although the backend works
        // again by then.
        store.AutoSave(0.5);
        backend.FailWrites = false;
        store.AutoSave(0.9);
        Assert.Single(log.At(LogLevel.Error));
        Assert.True(store.IsDirty);

        store.AutoSave(1.0);
        Assert.Equal("Ada", backend.Saved["name"].StringValue);
        Assert.False(store.IsDirty);
    }

    /// <summary>
    /// The stored value, then what reading it as int, float and string must give. The defaults are
    /// -1, -1 and "d", so only one column per row holds the value itself.
    /// </summary>
    public static TheoryData<PrefsValue, int, float, string> KindMismatches => new()
    {
        { PrefsValue.FromInt(3), 3, -1f, "d" },
        { PrefsValue.FromFloat(2.5f), -1, 2.5f, "d" },
        { PrefsValue.FromString("7"), -1, -1f, "7" },
    };

    [Theory]
    [MemberData(nameof(KindMismatches))]
    public void Reading_a_key_as_another_kind_gives_the_default(PrefsValue stored, int asInt, float asFloat, string asString)
    {
        var backend = new MemoryPrefsBackend();
        backend.Seed("k", stored);
        var store = new PrefsStore(backend);

        Assert.Equal(asInt, store.GetInt("k", -1));
        Assert.Equal(asFloat, store.GetFloat("k", -1f));
        Assert.Equal(asString, store.GetString("k", "d"));
        Assert.True(store.HasKey("k"));
    }

    [Fact]
    public void Setting_another_kind_replaces_the_key()
    {
        var store = new PrefsStore(new MemoryPrefsBackend());
        store.SetInt("k", 4);

        store.SetString("k", "four");

        // The old int is gone: GetInt without a default gives 0, not 4.
        Assert.Equal((0, "four"), (store.GetInt("k"), store.GetString("k")));
    }

    [Fact]
    public void The_facade_forwards_to_the_current_store_and_a_reset_forgets_fallback_keys()
    {
        try
        {
            // Lands in the store that Prefs falls back on before this test sets one.
            Prefs.SetInt("fallback", 1);
            var backend = new MemoryPrefsBackend();
            Prefs.SetCurrent(new PrefsStore(backend));
            Assert.False(Prefs.HasKey("fallback"));

            Prefs.SetFloat("volume", 0.5f);
            Prefs.Save();
            Assert.Equal(0.5f, backend.Saved["volume"].FloatValue);

            // Null brings in an empty fallback store, not the one that was used at the start.
            Prefs.SetCurrent(null);
            Assert.False(Prefs.HasKey("fallback"));
            Assert.False(Prefs.HasKey("volume"));
        }
        finally
        {
            // Runs even when an assertion fails, so that later tests do not meet this test's
            // store.
            Prefs.SetCurrent(null);
        }
    }
}
