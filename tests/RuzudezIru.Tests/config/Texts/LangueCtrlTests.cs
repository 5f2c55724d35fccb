/*
 * Checks text look-up and language switching across the three language tables. LangueFixture
 * packages the tables below and initialises the ctrls; Parse then loads the rows, and tests that
 * skip it see the state before loading. Look-ups go through the static facades, which read the
 * current language first, then "en", then give the key, id or default. The switch-list tests click
 * list items and watch AppConst.CurLanguage and the LanguageSwitched message.
 */
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Config.Texts;

public sealed class LangueCtrlTests
{
    /// <summary>
    /// The gaps are deliberate test cases: LEVEL and x17 are blank in both languages, OK is blank
    /// in "de", CANCEL has no "de" cell, and in Langue only Free has "ms". Filling one in would
    /// remove the fallback it exercises.
    /// </summary>
    private const string tables =
        "{\"Langue\":[{\"id\":1,\"key\":\"LEVEL\",\"en\":\" \",\"de\":\"\"},{\"id\":5,\"key\":\"Free\",\"en\":\"Free!\",\"de\":\"Gratis\",\"ms\":\"Percuma\"},"
        + "{\"id\":17,\"key\":\"x17\",\"en\":\"\",\"de\":\"  \"},{\"id\":2,\"key\":\"OK\",\"en\":\"Okay\",\"de\":\"  \"},"
        + "{\"id\":3,\"key\":\"CANCEL\",\"en\":\"Cancel it\"},{\"id\":4,\"key\":\"NO, THANKS!\",\"en\":\"No thanks\"}],"
        + "\"LangueConfig\":[{\"id\":1,\"key\":\"Free\",\"en\":\"cfg-en\",\"de\":\"cfg-de\"}],"
        + "\"LangueGame\":[{\"id\":1,\"key\":\"shortage\",\"en\":\"Short\",\"de\":\"Knapp\",\"keyDesc\":\"d\",\"desc\":\"e\"}]}";

    [Fact]
    public void Look_ups_fall_back_from_the_current_language_to_the_base_then_to_the_key_id_or_default()
    {
        using LangueFixture f = new LangueFixture(tables).Parse();
        AppConst.CurLanguage = "de";

        Assert.Equal("Okay", LangueStr.Get("OK"));           // "de" is blank
        Assert.Equal("LEVEL", LangueStr.Get("LEVEL"));       // both blank
        // Row 17 is blank in "en" and "de", so the look-up ends with the id as text, not with the
        // key "x17".
        Assert.Equal("17", LangueStr.Get(17));
        Assert.Equal("Gratis", LangueStr.Get(5));
        Assert.Equal("dflt", LangueStr.Get("LEVEL", "dflt"));
        Assert.Equal("dflt", LangueStr.Get(17, "dflt"));
        Assert.Equal("Gratis", LangueStr.Get("Free", "dflt"));
        Assert.Equal("Okay", QVStrConst.OK);
        // Blank cells have fallen back without logging; the next look-up shows that an absent cell
        // does log.
        Assert.Empty(f.Errors);

        Assert.Equal("Cancel it", LangueStr.Get("CANCEL")); // no "de" cell at all: logged, then "en"
        Assert.Equal(["[VOModel]GetValueByFieldKey Error: Langue Without this key: CANCEL fieldKey: de"], f.Errors);
    }

    [Fact]
    public void A_missing_row_logs_for_each_language_tried_and_gives_the_key()
    {
        using LangueFixture f = new LangueFixture(tables).Parse();
        AppConst.CurLanguage = "de";

        Assert.Equal("X", LangueStr.Get("X"));
        // The current language is tried first and "en" second, and each failed try logs its own
        // line.
        Assert.Equal("[VOModel]GetValueByFieldKey Error: Langue Without this key: X fieldKey: de", f.Errors[0]);
        Assert.Equal("[VOModel]GetValueByFieldKey Error: Langue Without this key: X fieldKey: en", f.Errors[1]);
    }

    [Fact]
    public void With_multi_language_off_a_default_is_returned_without_reading_the_table()
    {
        using LangueFixture f = new LangueFixture(tables).Parse();
        AppConst.IsMultiLanguage = false;

        // Row 5 holds "Free!" in "en", so getting "Free" shows that the default was used and the
        // row was not.
        Assert.Equal("Free", LangueStr.Get(5, "Free"));
        Assert.Equal("Free", LangueStr.Get("nothing", "Free"));
        Assert.Empty(f.Errors);
        // Without a default the table is still read, even with the flag off.
        Assert.Equal("Free!", LangueStr.Get(5));
    }

    [Fact]
    public void Common_words_read_their_keys()
    {
        using LangueFixture f = new LangueFixture(tables).Parse();

        // The constant is compared with its look-up and with the literal text, so a look-up that
        // merely echoed the key would fail.
        Assert.Equal(LangueStr.Get("NO, THANKS!"), QVStrConst.NO_THANKS);
        Assert.Equal("No thanks", QVStrConst.NO_THANKS);
        Assert.Equal(LangueStr.Get("CANCEL"), QVStrConst.CANCEL);
        Assert.Equal("Cancel it", QVStrConst.CANCEL);
    }

    [Fact]
    public void Before_the_tables_are_parsed_and_after_dispose_every_look_up_falls_back()
    {
        // Parse is not called yet, so the ctrls exist but their tables hold no rows.
        using var f = new LangueFixture(tables);
        Assert.Equal("OK", LangueStr.Get("OK"));
        Assert.Equal("d", LangueStr.Get(2, "d"));
        Assert.Empty(f.Ctrls[0].SelectableLanguages);

        f.Parse();
        // Disposing here is compatible with the fixture's own Dispose, which skips a ctrl that is
        // neither created nor the current instance.
        foreach (LangueCtrl ctrl in f.Ctrls)
            ctrl.Dispose();

        Assert.Null(LangueCtrl.Instance);
        Assert.Null(LangueConfigCtrl.Instance);
        Assert.Null(LangueGameCtrl.Instance);
        Assert.Equal("OK", LangueStr.Get("OK"));
        Assert.Equal("shortage", LangueGameStr.Get("shortage"));
    }

    [Fact]
    public void Selectable_languages_are_the_widest_rows_columns_without_the_head_columns()
    {
        using LangueFixture f = new LangueFixture(tables).Parse();

        // The Free row is the widest, with "en", "de" and "ms" after id and key. In LangueGame the
        // keyDesc and desc columns are left out as well.
        Assert.Equal(["en", "de", "ms"], f.Ctrls[0].SelectableLanguages);
        Assert.Equal(["en", "de"], f.Ctrls[2].SelectableLanguages);
    }

    [Fact]
    public void Each_facade_reads_its_own_table_and_follows_a_language_switch()
    {
        using LangueFixture f = new LangueFixture(tables).Parse();

        UIMgr.Instance!.SetSwitchLanguage("de");

        Assert.Equal("de", AppConst.CurLanguage);
        Assert.Equal("Gratis", LangueStr.Get("Free"));
        Assert.Equal("cfg-de", LangueConfigStr.Get("Free"));
        Assert.Equal("Knapp", LangueGameStr.Get("shortage"));
        // The name "missing" is not indexed, so the right side is read. The fixture stores each
        // language's code as its a1-n1 text, so "de" proves the strings file was swapped too.
        Assert.Equal("de", TextKeyUtil.GetByName("a1", "missing") ?? TextKeyUtil.strings!["a1"]["n1"]);

        UIMgr.Instance.SetSwitchLanguage("ms");
        // Cleared so that the errors below come from the "ms" look-ups alone.
        f.Config.Host.Log.Clear();

        Assert.Equal("Percuma", LangueStr.Get("Free"));
        Assert.Equal("cfg-en", LangueConfigStr.Get("Free"));
        Assert.Equal("Short", LangueGameStr.Get("shortage"));
        // Langue has an "ms" cell for Free and logs nothing. The other two tables lack the column,
        // so each logs once and falls back to "en".
        Assert.Equal(["[VOModel]GetValueByFieldKey Error: LangueConfig Without this key: Free fieldKey: ms",
            "[VOModel]GetValueByFieldKey Error: LangueGame Without this key: shortage fieldKey: ms"], f.Errors);
    }

    [Theory]
    [InlineData("@in", "Bahasa Indonesia")]
    [InlineData("xx", "English")]
    [InlineData("ms", "Malay")]
    public void The_switch_list_returns_the_current_languages_display_name(string current, string expected)
    {
        using var f = new LangueFixture(tables);
        AppConst.CurLanguage = current;

        // The name comes back without the tables being parsed, and the unknown code "xx" gives
        // "English".
        Assert.Equal(expected, f.Ctrls[0].SetMultiLangueSwitchList(LangueFixture.LanguageList(20)));
    }

    [Fact]
    public void The_switch_list_titles_its_items_and_a_click_switches_to_another_language_only()
    {
        using LangueFixture f = new LangueFixture(tables).Parse();
        UiList list = LangueFixture.LanguageList(20);
        var switched = new List<object?>();
        // Each LanguageSwitched message adds one entry, so the list's length counts the completed
        // switches.
        AppDispatcher.Instance.AddListener(AppMsg.LanguageSwitched, switched.Add);

        f.Ctrls[0].SetMultiLangueSwitchList(list);

        Assert.Equal(f.Ctrls[0].langueDisplayNames, list.Children.Select(c => c.Text));
        // Items stand in the order of the display names: 0 is English, 4 French and 6 German.
        var english = (UiButton)((UiComponent)list.GetChildAt(0)).GetChild("btn_click")!;
        var german = (UiButton)((UiComponent)list.GetChildAt(6)).GetChild("btn_click")!;
        var french = (UiButton)((UiComponent)list.GetChildAt(4)).GetChild("btn_click")!;

        list.GetChildAt(0).DispatchEvent(UiEventType.Click);       // the current language
        Assert.Empty(switched);
        Assert.False(english.Selected);

        list.GetChildAt(6).DispatchEvent(UiEventType.Click);
        Assert.Equal("de", AppConst.CurLanguage);
        Assert.Single(switched);
        Assert.True(german.Selected);
        Assert.Equal("Deutsch", german.Text);

        // The fixture writes strings files for "en", "de" and "ms" alone. The refused click must
        // leave the language, the check state and the message count unchanged.
        list.GetChildAt(4).DispatchEvent(UiEventType.Click);       // "fr" has no strings file: no switch
        Assert.Equal("de", AppConst.CurLanguage);
        Assert.False(french.Selected);
        Assert.Single(switched);
    }

    [Fact]
    public void A_short_switch_list_titles_what_it_has_and_logs()
    {
        using var f = new LangueFixture(tables);
        // Three items are fewer than the display names, so the first three get titles and the
        // shortfall is logged.
        UiList list = LangueFixture.LanguageList(3);

        f.Ctrls[0].SetMultiLangueSwitchList(list);

        Assert.Equal(["English", "繁體中文", "简体中文"], list.Children.Select(c => c.Text));
        Assert.Contains(f.Errors, e => e.StartsWith("[LangueCtrl]SetMultiLangueSwitchList"));
    }
}
