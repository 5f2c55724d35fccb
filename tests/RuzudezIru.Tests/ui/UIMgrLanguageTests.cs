/*
 * Covers how the UI manager chooses, loads, saves and switches its language. Init takes a saved
 * code if it is a JSON string naming a listed language; otherwise it matches the device language
 * and ends at en. Tests therefore set the preference and the device before calling Init, then read
 * the current code or the label of a newly built view. The switching tests go on to call
 * SetSwitchLanguage with views open.
 */
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class UIMgrLanguageTests : UiTestBase
{
    /// <summary>
    /// Builds com_view afresh and reads its label, which shows the texts in force at that moment.
    /// The probe is never put on a layer and is disposed here, so open views are not affected.
    /// </summary>
    private static string LabelOfNewView()
    {
        UIUtil.AddPackage(PACKAGE);
        var probe = (UiComponent)UiPackages.CreateObject(PACKAGE, "com_view")!;
        string text = probe.GetChild("label")!.Text;
        probe.Dispose();
        return text;
    }

    [Fact]
    public void Without_a_saved_code_the_device_language_is_matched_loaded_and_not_saved()
    {
        UseDeviceLanguage("de-DE");

        Ui.Init();

        int failed = Host.Log.IndexOf("[LangueUtil]GetLangue Failed: de_DE");
        Assert.True(failed >= 0);
        // The search starts at the failed entry, so this also proves the order: de_DE is tried
        // first, then de.
        Assert.True(Host.Log.IndexOf("[LangueUtil]GetLangue Success: de", failed) > failed);
        Assert.Equal("de", Ui.CurrentLanguage);
        Assert.Equal("de", AppConst.CurLanguage);
        Assert.Equal("Hallo", LabelOfNewView());
        Assert.False(PrefsUtil.HasKey(UIMgr.SWITCH_LANGUAGE_KEY));
    }

    [Theory]
    [InlineData("\"xx\"")]                                   // not in the list
    [InlineData("de")]                                       // not JSON
    [InlineData("\"../../secret\"")]
    public void A_saved_code_that_is_not_a_listed_json_string_counts_as_blank(string saved)
    {
        // WriteString stores the text as it is, without the JSON quotes that WriteObject adds, so
        // malformed values can be planted.
        PrefsUtil.WriteString(UIMgr.SWITCH_LANGUAGE_KEY, saved);
        UseDeviceLanguage("in");

        Ui.Init();

        Assert.Equal("@in", Ui.CurrentLanguage);
        Assert.Equal("Halo", LabelOfNewView());
    }

    [Fact]
    public void A_saved_listed_code_wins_over_the_device()
    {
        PrefsUtil.WriteObject(UIMgr.SWITCH_LANGUAGE_KEY, "de");
        UseDeviceLanguage("in");

        Ui.Init();

        Assert.Equal("de", Ui.CurrentLanguage);
    }

    [Fact]
    public void Switching_checks_the_list_saves_announces_and_relays_marked_texts_newest_first()
    {
        UseDeviceLanguage("de-DE");
        Ui.Init();
        List<object?> switched = Record(AppMsg.LanguageSwitched);
        var older = new TestView(name: "Old");
        var newer = new TestView(name: "New");
        older.Open();
        newer.Open();
        var plain = (UiTextField)older.component!.GetChild("label_code")!;
        plain.Text = "set by code";
        var marked = (UiTextField)older.component.GetChild("label")!;
        Assert.Equal("Hallo", marked.Text);

        // Neither fr nor a blank code is accepted, so both calls must leave the language alone and
        // send no message.
        Ui.SetSwitchLanguage("fr");
        Ui.SetSwitchLanguage("");
        Assert.Empty(switched);
        Assert.Equal("de", Ui.CurrentLanguage);

        older.hooks.Clear();
        newer.hooks.Clear();
        Ui.SetSwitchLanguage("en");

        Assert.Equal("en", Ui.CurrentLanguage);
        Assert.Equal("\"en\"", PrefsUtil.ReadString(UIMgr.SWITCH_LANGUAGE_KEY));
        Assert.Single(switched);
        Assert.Equal(["OnSwitchLanguage"], newer.hooks);
        Assert.Equal(["OnSwitchLanguage"], older.hooks);
        // The switch must not turn a package text into one set by code, or a later switch would
        // pass it over. plain was set by code, so it keeps its words.
        Assert.True(marked.IsAuthoredText);
        Assert.Equal("set by code", plain.Text);
        Assert.False(plain.IsAuthoredText);
        Assert.Equal("Hello", LabelOfNewView());

        Ui.SetSwitchLanguage("en");                          // current and base: nothing
        Assert.Single(switched);
    }

    [Fact]
    public void Views_switch_language_newest_first()
    {
        UseDeviceLanguage("de");
        Ui.Init();
        var order = new List<string>();
        // Both views write to one list, because their separate hooks lists could not show which of
        // them came first.
        var older = new RecordingLanguageView("Old", order);
        var newer = new RecordingLanguageView("New", order);
        older.Open();
        newer.Open();

        Ui.SetSwitchLanguage("en");

        Assert.Equal(["New", "Old"], order);
    }

    /// <summary>
    /// The last number counts the candidates that failed. For pt-BR with en and pt listed, pt_BR
    /// fails and pt matches, giving 1; with pt_BR listed the first try succeeds, giving 0. The
    /// final row returns en although the list lacks it.
    /// </summary>
    [Theory]
    [InlineData("de-DE", new[] { "en", "de", "@in" }, "de", 1)]
    [InlineData("pt-BR", new[] { "en", "pt_BR", "pt" }, "pt_BR", 0)]
    [InlineData("pt-BR", new[] { "en", "pt" }, "pt", 1)]
    [InlineData("zh_Hans_CN", new[] { "en", "zh_Hans" }, "zh_Hans", 1)]
    [InlineData("in", new[] { "en", "de", "@in" }, "@in", 0)]
    [InlineData("zh_Hans_CN", new[] { "de" }, "en", 4)]
    public void The_device_language_maps_to_a_listed_code_or_falls_back_to_en(string device, string[] list, string expected, int failures)
    {
        UseDeviceLanguage(device);

        // Ui.Init is not called in this test, as its own lookup would add to the failures counted
        // from the log.
        Assert.Equal(expected, LangueUtil.GetLangue(list));
        Assert.Equal(failures, CountStarting("[LangueUtil]GetLangue Failed: "));
    }

    [Fact]
    public void The_initial_language_falls_back_to_en_and_loads_nothing_for_an_unlisted_device()
    {
        UseDeviceLanguage("fr-FR");

        Ui.Init();

        Assert.Equal("en", Ui.CurrentLanguage);
        Assert.Null(Kit.Packages.StringsSource);
    }

    private int CountStarting(string prefix)
    {
        int n = 0;
        foreach (var entry in Host.Log.Entries)
        {
            if (entry.Message.StartsWith(prefix, StringComparison.Ordinal))
                n++;
        }
        return n;
    }

    private sealed class RecordingLanguageView(string name, List<string> order) : TestView(null, name)
    {
        protected override void OnSwitchLanguage() => order.Add(uiName);
    }
}
