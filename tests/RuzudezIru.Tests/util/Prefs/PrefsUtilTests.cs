/*
 * Checks how PrefsUtil stores, reads back and logs preference values. Each test has its own
 * TestHost, whose log records the lines written, while Engine.Storage.Prefs gives direct access to
 * the stored form. Stored form, returned value and log text can therefore be checked apart from
 * one another. LogUtil keeps static state, so it is reset before and after each test. Log lines
 * are mostly compared whole, so a change of wording in PrefsUtil breaks these tests.
 */
using Engine.Storage;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Prefs;

public sealed class PrefsUtilTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, and field initializers run before the constructor
    /// body, so the host is up before LogUtil is reset.
    /// </summary>
    private readonly TestHost host = new();

    public PrefsUtilTests() => LogUtil.Reset();

    public void Dispose()
    {
        host.Dispose();
        LogUtil.Reset();
    }

    [Theory]
    [InlineData(true, 1, "True")]
    [InlineData(false, 2, "False")]
    public void Booleans_are_stored_as_one_or_two(bool value, int stored, string text)
    {
        PrefsUtil.WriteBool("k", value);

        // False is stored as 2, and the fallback of -1 would show that nothing had been written.
        Assert.Equal(stored, Engine.Storage.Prefs.GetInt("k", -1));
        Assert.Equal(["[PrefsUtil WriteBool]Key: k\n" + text], host.Log.Infos);
        // The opposite value is passed as default, so a read that fell back to it would fail. The
        // log is compared before this call because the read adds a line of its own.
        Assert.Equal(value, PrefsUtil.ReadBool("k", !value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    public void Any_stored_integer_but_one_reads_false(int stored)
    {
        Engine.Storage.Prefs.SetInt("k", stored);

        // With a default of true, the false can only come from the stored number.
        Assert.False(PrefsUtil.ReadBool("k", true));
        Assert.Equal(["[PrefsUtil ReadBool]Key: k\nFalse"], host.Log.Infos);
    }

    [Fact]
    public void Missing_keys_give_defaults_and_only_read_string_logs()
    {
        // For a missing key ReadBool returns the default without logging, while ReadString and
        // ReadInt log the value they fall back to.
        Assert.True(PrefsUtil.ReadBool("k", true));
        Assert.Empty(host.Log.Entries);

        Assert.Equal("", PrefsUtil.ReadString("k"));
        Assert.Equal(9, PrefsUtil.ReadInt("n", 9));

        Assert.Equal(["[PrefsUtil ReadString]Key: k\n", "[PrefsUtil ReadInt]Key: n\n9"], host.Log.Infos);
    }

    [Fact]
    public void Ints_and_texts_are_logged_as_written_and_read()
    {
        PrefsUtil.WriteInt("n", -4);
        PrefsUtil.WriteString("s", "abc");

        Assert.Equal(-4, PrefsUtil.ReadInt("n", 0));
        Assert.Equal("abc", PrefsUtil.ReadString("s"));
        Assert.Equal(
            ["[PrefsUtil WriteInt]Key: n\n-4", "[PrefsUtil WriteString]Key: s\nabc", "[PrefsUtil ReadInt]Key: n\n-4", "[PrefsUtil ReadString]Key: s\nabc"],
            host.Log.Infos);
    }

    [Fact]
    public void Objects_are_stored_as_compact_json_and_read_back()
    {
        PrefsUtil.WriteObject("UIMgr_switchLanguage", "English");
        PrefsUtil.WriteObject("ids", new List<uint> { 3, 4 });

        // The stored string keeps its JSON quotes, which makes 9 characters of English; the list
        // is stored without spaces as 5 characters. Those are the lengths expected in the log
        // below.
        Assert.Equal("\"English\"", Engine.Storage.Prefs.GetString("UIMgr_switchLanguage"));
        Assert.Equal("English", PrefsUtil.ReadObject<string>("UIMgr_switchLanguage"));
        Assert.Equal([3u, 4u], PrefsUtil.ReadObject<List<uint>>("ids")!);
        // the stored JSON itself never reaches the log: its key and length do
        Assert.Contains("[PrefsUtil WriteObject]Key: ids, 5 characters", host.Log.Infos);
        Assert.Contains("[PrefsUtil ReadObject]Key: UIMgr_switchLanguage, 9 characters", host.Log.Infos);
        Assert.DoesNotContain(host.Log.Infos, l => l.Contains("[3,4]", StringComparison.Ordinal) || l.Contains("English", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(null, "[PrefsUtil ReadObject]Key: k, Not Has Key")]
    [InlineData("", "[PrefsUtil ReadObject]Key: k, Data Is Null")]
    public void Read_object_of_a_missing_or_empty_key_gives_nothing(string? stored, string line)
    {
        // A null row leaves the key unwritten, while the other row stores an empty string. Both
        // read as null, and only the log line tells them apart.
        if (stored != null)
            Engine.Storage.Prefs.SetString("k", stored);

        Assert.Null(PrefsUtil.ReadObject<string>("k"));
        Assert.Equal([line], host.Log.Infos);
    }

    [Fact]
    public void A_damaged_object_logs_an_error_with_its_key_and_gives_nothing()
    {
        // The closing quote is missing, so the JSON cannot be parsed. Only the start of the error
        // line is compared, which leaves the text after it free to vary.
        Engine.Storage.Prefs.SetString("UIMgr_switchLanguage", "\"Engl");

        Assert.Null(PrefsUtil.ReadObject<string>("UIMgr_switchLanguage"));
        Assert.Contains(host.Log.Errors, e => e.StartsWith("[PrefsUtil ReadObject]Key: UIMgr_switchLanguage, Damaged Data", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("LoginCtrl_localUid")]
    [InlineData("LoginCtrl_token")]
    [InlineData("Session_accessToken")]
    [InlineData("User_Pwd")]
    [InlineData("Old_Password")]
    public void Sensitive_values_are_redacted_in_the_log_but_stored_whole(string key)
    {
        // Both writes use the same key, so the JSON form from WriteObject is what remains in the
        // store. The text has 9 characters, and 11 with its JSON quotes.
        PrefsUtil.WriteString(key, "secret123");
        PrefsUtil.ReadString(key);
        PrefsUtil.WriteObject(key, "secret123");

        Assert.Equal("\"secret123\"", Engine.Storage.Prefs.GetString(key));
        Assert.DoesNotContain(host.Log.Entries, e => e.Message.Contains("secret", StringComparison.Ordinal));
        Assert.Contains("[PrefsUtil WriteString]Key: " + key + "\n<redacted, 9 chars>", host.Log.Infos);
        Assert.Contains("[PrefsUtil WriteObject]Key: " + key + ", 11 characters", host.Log.Infos);
    }

    [Fact]
    public void Logging_off_writes_no_preference_lines()
    {
        // The switch is static and outlives the call; the LogUtil reset in Dispose undoes it for
        // later tests.
        LogUtil.EnableLog(false, null);

        PrefsUtil.WriteBool("k", true);
        PrefsUtil.ReadString("k");

        Assert.Empty(host.Log.Entries);
    }

    [Fact]
    public void Has_delete_and_delete_all_are_silent_and_a_missing_key_is_no_error()
    {
        PrefsUtil.WriteInt("a", 1);
        PrefsUtil.WriteInt("b", 2);
        // WriteInt logs, so the log is emptied here to let the last check judge only the delete
        // and has calls.
        host.Log.Clear();

        PrefsUtil.DeleteKey("missing");
        PrefsUtil.DeleteKey("a");
        Assert.False(PrefsUtil.HasKey("a"));
        Assert.True(PrefsUtil.HasKey("b"));
        PrefsUtil.DeleteAll();

        Assert.False(PrefsUtil.HasKey("b"));
        Assert.Empty(host.Log.Entries);
    }

    [Fact]
    public void Values_survive_a_new_process_on_the_same_store()
    {
        PrefsUtil.WriteBool("flag", false);
        PrefsUtil.WriteObject("list", new[] { 1, 2 });
        // Saving comes before the second host is created on the same backend, so the values are
        // there for it to load.
        host.Host.Prefs.Save();

        using var next = new TestHost(new TestHostOptions { PrefsBackend = host.PrefsBackend });

        // The default of true differs from the stored false, so a lost value would be noticed.
        Assert.False(PrefsUtil.ReadBool("flag", true));
        Assert.Equal([1, 2], PrefsUtil.ReadObject<int[]>("list")!);
    }
}
