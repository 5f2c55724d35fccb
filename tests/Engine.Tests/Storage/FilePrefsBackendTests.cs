/*
 * Checks that FilePrefsBackend keeps preference values exact on disk and loses nothing to damaged
 * files, interrupted writes or failed saves. Tests build a PrefsStore over a backend on a private
 * temp path, save, then build a second store on the same path to stand for a restart. Building the
 * store is what loads the file, so the repair steps and their log lines happen in the constructor.
 * Beside the main file the tests watch three names: ".tmp" for a write in progress, and ".corrupt"
 * and ".corrupt.1" for damaged files set aside.
 */
using System.Text;
using Engine.Platform;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FilePrefsBackendTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly string path;

    public FilePrefsBackendTests() => path = folder.File("prefs.json");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Edge cases where a text format could lose the kind or the bits: limits of int and float,
    /// negative zero, NaN and the infinities, which JSON numbers cannot express, and strings that
    /// look like numbers or JSON. The last row puts the unicode in the key instead of the value.
    /// </summary>
    public static TheoryData<string, PrefsValue> RoundTripValues => new()
    {
        { "int zero", PrefsValue.FromInt(0) },
        { "int max", PrefsValue.FromInt(int.MaxValue) },
        { "int min", PrefsValue.FromInt(int.MinValue) },
        { "float tenth", PrefsValue.FromFloat(0.1f) },
        { "float third", PrefsValue.FromFloat(1f / 3f) },
        { "float epsilon", PrefsValue.FromFloat(float.Epsilon) },
        { "float max", PrefsValue.FromFloat(float.MaxValue) },
        { "float negative zero", PrefsValue.FromFloat(-0f) },
        { "float whole", PrefsValue.FromFloat(1f) },
        { "float nan", PrefsValue.FromFloat(float.NaN) },
        { "float infinity", PrefsValue.FromFloat(float.PositiveInfinity) },
        { "float negative infinity", PrefsValue.FromFloat(float.NegativeInfinity) },
        { "string empty", PrefsValue.FromString("") },
        { "string digits", PrefsValue.FromString("1") },
        { "string unicode", PrefsValue.FromString("日本語 Ünïcödé 🎲 العربية") },
        { "string json-like", PrefsValue.FromString("{\"int\":5}\n\t\\ \"quoted\"") },
        { "ключ 🔑", PrefsValue.FromString("unicode key") },
    };

    [Theory]
    [MemberData(nameof(RoundTripValues))]
    public void A_value_comes_back_with_its_kind_and_exact_bits(string key, PrefsValue value)
    {
        var store = new PrefsStore(new FilePrefsBackend(path));
        // A second key shows that the value under test does not disturb its neighbours; the count
        // of 2 below rules out extra entries.
        store.SetInt("neighbour", 7);
        SetRaw(store, key, value);
        store.Save();

        Dictionary<string, PrefsValue> loaded = new FilePrefsBackend(path).Load();

        Assert.Equal(value, loaded[key]);
        Assert.Equal(PrefsValue.FromInt(7), loaded["neighbour"]);
        Assert.Equal(2, loaded.Count);
    }

    [Fact]
    public void Int_float_and_text_of_the_same_digits_stay_distinct_after_a_restart()
    {
        var first = new PrefsStore(new FilePrefsBackend(path));
        first.SetInt("i", 1);
        first.SetFloat("f", 1f);
        first.SetString("s", "1");
        first.Save();

        var second = new PrefsStore(new FilePrefsBackend(path));

        // Each row reads one key as int, float and string, and only the kind it was stored with
        // gives the value. "i" holds int 1, so as a float it gives the default -1 and as a string
        // "d", although 1 would convert to both.
        Assert.Equal((1, -1f, "d"), (second.GetInt("i"), second.GetFloat("i", -1f), second.GetString("i", "d")));
        Assert.Equal((-1, 1f, "d"), (second.GetInt("f", -1), second.GetFloat("f"), second.GetString("f", "d")));
        Assert.Equal((-1, -1f, "1"), (second.GetInt("s", -1), second.GetFloat("s", -1f), second.GetString("s")));
    }

    [Fact]
    public void A_missing_file_is_empty_prefs_without_an_error_and_saving_creates_its_folder()
    {
        // Neither "a" nor "b" exists yet, so the save has to create both levels.
        string nested = folder.File(Path.Combine("a", "b", "prefs.json"));
        using var log = new LogCapture();

        var store = new PrefsStore(new FilePrefsBackend(nested));
        store.SetString("k", "v");
        store.Save();

        Assert.Empty(log.At(LogLevel.Error));
        Assert.Equal("v", new PrefsStore(new FilePrefsBackend(nested)).GetString("k"));
        // A finished save leaves no temp file behind.
        Assert.False(File.Exists(nested + ".tmp"));
    }

    /// <summary>
    /// A good file has the form {"format":1,"values":{key:{kind:value}}} with exactly one known
    /// kind per key. The rows break this one rule at a time, from bytes that are not JSON to
    /// well-formed JSON with a wrong format, kind or range: 99999999999 is above int.MaxValue
    /// (2147483647), and 1e999 is beyond what a float holds.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedContents => new()
    {
        { "not json", Encoding.UTF8.GetBytes("{ this is not json") },
        { "empty file", [] },
        { "binary", [0xFF, 0xFE, 0x00, 0x13, 0x37] },
        { "array at top", Encoding.UTF8.GetBytes("[1,2,3]") },
        { "no format", Encoding.UTF8.GetBytes("{\"values\":{}}") },
        { "newer format", Encoding.UTF8.GetBytes("{\"format\":2,\"values\":{}}") },
        { "int holding text", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"int\":\"x\"}}}") },
        { "int too large", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"int\":99999999999}}}") },
        { "unknown kind", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"bool\":true}}}") },
        { "two kinds", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"int\":1,\"string\":\"x\"}}}") },
        { "no kind", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{}}}") },
        { "float overflow", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"float\":1e999}}}") },
        { "truncated save", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"a\":{\"int\":1},\"b\":{\"str") },
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_damaged_file_is_logged_kept_as_corrupt_and_the_store_starts_empty(string label, byte[] contents)
    {
        // The label only names the case in the test output.
        _ = label;
        File.WriteAllBytes(path, contents);
        using var log = new LogCapture();

        var store = new PrefsStore(new FilePrefsBackend(path));

        // In "truncated save" the entry "a" is complete before the break, so this also shows that
        // a damaged file is not taken over in part.
        Assert.False(store.HasKey("a"));
        string error = Assert.Single(log.At(LogLevel.Error));
        Assert.Contains(path, error);
        Assert.Equal(contents, File.ReadAllBytes(path + ".corrupt"));

        store.SetInt("after", 3);
        store.Save();

        // Checked again because the save wrote a new main file, which must leave the set-aside
        // copy as it was.
        Assert.Equal(contents, File.ReadAllBytes(path + ".corrupt"));
        Assert.Equal(3, new PrefsStore(new FilePrefsBackend(path)).GetInt("after"));
    }

    [Fact]
    public void A_second_damaged_file_does_not_replace_the_first_corrupt_copy()
    {
        byte[] first = Encoding.UTF8.GetBytes("first damage");
        byte[] second = Encoding.UTF8.GetBytes("second damage");
        File.WriteAllBytes(path, first);
        using var log = new LogCapture();
        // Loading is enough to set the damaged file aside; the store itself is not needed.
        _ = new PrefsStore(new FilePrefsBackend(path));
        File.WriteAllBytes(path, second);

        // ".corrupt" is taken by now, so this load has to pick the next free name.
        _ = new PrefsStore(new FilePrefsBackend(path));

        Assert.Equal(first, File.ReadAllBytes(path + ".corrupt"));
        Assert.Equal(second, File.ReadAllBytes(path + ".corrupt.1"));
        Assert.Contains(path + ".corrupt.1", log.At(LogLevel.Error).Last());
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_kept_aside_is_never_overwritten()
    {
        byte[] damaged = Encoding.UTF8.GetBytes("{ damaged");
        File.WriteAllBytes(path, damaged);
        Directory.CreateDirectory(path + ".corrupt"); // a folder in the way: neither move nor copy can succeed
        using var log = new LogCapture();

        var store = new PrefsStore(new FilePrefsBackend(path));
        store.SetInt("after", 3);
        store.Save();

        Assert.Equal(damaged, File.ReadAllBytes(path));
        // The save was refused, so the change stays pending in memory while the damaged bytes stay
        // on disk.
        Assert.True(store.IsDirty);
        Assert.Contains("will not be overwritten", log.At(LogLevel.Error).First());
        // The count covers the load and the refused save together.
        Assert.Equal(2, log.At(LogLevel.Error).Count());
    }

    /// <summary>
    /// States a crash can leave between starting the temp file and renaming it. The last row is a
    /// valid file with 999 coins, so a loader that preferred the temp file would show 999 in place
    /// of the saved 120.
    /// </summary>
    public static TheoryData<string, byte[]> LeftoverTemps => new()
    {
        { "half written", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"coins\":{\"in") },
        { "empty", [] },
        { "whole but never renamed", Encoding.UTF8.GetBytes("{\"format\":1,\"values\":{\"coins\":{\"int\":999}}}") },
    };

    [Theory]
    [MemberData(nameof(LeftoverTemps))]
    public void An_interrupted_write_loses_nothing_saved_before(string label, byte[] leftover)
    {
        _ = label;
        var before = new PrefsStore(new FilePrefsBackend(path));
        before.SetInt("coins", 120);
        before.SetString("name", "Ada");
        before.Save();
        File.WriteAllBytes(path + ".tmp", leftover);
        using var log = new LogCapture();

        var after = new PrefsStore(new FilePrefsBackend(path));

        Assert.Equal((120, "Ada"), (after.GetInt("coins"), after.GetString("name")));
        Assert.Empty(log.At(LogLevel.Error));
        // The load alone clears the leftover; no save has run in this store yet.
        Assert.False(File.Exists(path + ".tmp"));
        Assert.False(File.Exists(path + ".corrupt"));

        // A save after the cleanup must still be able to use the temp name.
        after.SetInt("coins", 121);
        after.Save();
        Assert.Equal(121, new PrefsStore(new FilePrefsBackend(path)).GetInt("coins"));
    }

    [Fact]
    public void A_leftover_temp_without_a_main_file_starts_empty_without_a_crash()
    {
        // With no main file beside it, the temp file is not taken as a source of values, nor does
        // it stop the load.
        File.WriteAllBytes(path + ".tmp", Encoding.UTF8.GetBytes("{\"format\":1,\"val"));

        var store = new PrefsStore(new FilePrefsBackend(path));

        Assert.False(store.HasKey("coins"));
        // Starting empty does not count as a change.
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void A_save_that_cannot_write_keeps_the_previous_file_and_stays_dirty()
    {
        var store = new PrefsStore(new FilePrefsBackend(path));
        store.SetInt("coins", 1);
        store.Save();
        // Kept as bytes so the check at the end shows that the file was not touched at all, not
        // merely that it still loads.
        byte[] saved = File.ReadAllBytes(path);
        Directory.CreateDirectory(path + ".tmp"); // the temp file cannot be created over a folder
        using var log = new LogCapture();

        store.SetInt("coins", 2);
        store.Save();

        Assert.True(store.IsDirty);
        Assert.Contains(path, Assert.Single(log.At(LogLevel.Error)));
        Assert.Equal(saved, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_by_a_text_editor_is_read_whole()
    {
        var store = new PrefsStore(new FilePrefsBackend(path));
        store.SetInt("coins", 120);
        store.SetString("name", "Ada");
        store.Save();
        // The UTF-8 preamble is the three bytes EF BB BF. Read as content they would come before
        // the opening brace, and the file would be set aside as damaged.
        File.WriteAllBytes(path, [.. Encoding.UTF8.Preamble, .. File.ReadAllBytes(path)]);
        using var log = new LogCapture();

        var after = new PrefsStore(new FilePrefsBackend(path));

        Assert.Equal((120, "Ada"), (after.GetInt("coins"), after.GetString("name")));
        Assert.Empty(log.At(LogLevel.Error));
        Assert.False(File.Exists(path + ".corrupt"));
    }

    private static void SetRaw(PrefsStore store, string key, PrefsValue value)
    {
        // Goes through the typed setters, as a caller would, so the kind is chosen by the method
        // called; string is the case left for default.
        switch (value.Kind)
        {
            case PrefsValueKind.Int: store.SetInt(key, value.IntValue); break;
            case PrefsValueKind.Float: store.SetFloat(key, value.FloatValue); break;
            default: store.SetString(key, value.StringValue); break;
        }
    }
}
