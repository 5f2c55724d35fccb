/*
 * Checks that views and components built from the real UI packages get their typed members and
 * translated texts, and that the language list agrees with the string files. Each test that builds
 * something makes its own PackageFixture and stores that host's log in Log, which Open reads to
 * explain a view that failed to build.
 */
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class ViewBindingTests
{
    /// <summary>
    /// Must be set from the current fixture before Open is called, since Open reads it while
    /// composing its message.
    /// </summary>
    private static Engine.Testing.CapturedLog Log = null!;

    private static T Open<T>(T view)
        where T : UIViewBase
    {
        UIMgr.Instance!.Internal_OpenUI(view, null);
        Assert.True(view.component != null, view.uiName + " was not built: " + string.Join(" | ", Log.Errors));
        return view;
    }

    [Fact]
    public void The_binding_subclasses_copy_their_members_from_the_content()
    {
        using var f = new PackageFixture();
        Log = f.Host.Log;

        var login = Open(new LoginUIBinding(null));
        Assert.NotNull(login.button5);
        // Same, not Equal: the view must hold the very object inside its content, or changes made
        // through one would not show in the other.
        Assert.Same(login.contentView!.button5, login.button5);
        Assert.Same(login.contentView.button6, login.button6);

        var tips = Open(new TipsUIBinding(null));
        Assert.Same(tips.contentView!.com_tipContent0!.text1, tips.text1);
        Assert.Same(tips.contentView.com_tipContent0.trans0, tips.trans0);
        Assert.NotNull(tips.trans0);

        var loading = Open(new LoadingUIBinding(null));
        Assert.Same(loading.contentView!.pb_bar2, loading.pb_bar2);
        Assert.NotNull(loading.pb_bar2);
    }

    [Fact]
    public void Without_the_binders_the_views_typed_reference_is_none()
    {
        // The view is still built from its package, but as a plain component, so the typed content
        // and the members copied from it stay null.
        using var f = new PackageFixture(bind: false);
        Log = f.Host.Log;

        var login = Open(new LoginUIBinding(null));

        Assert.NotNull(login.component);
        Assert.Null(login.contentView);
        Assert.Null(login.button5);
    }

    [Fact]
    public void The_common_packages_are_named_once_each()
    {
        using var f = new PackageFixture();
        Log = f.Host.Log;
        // One of the names is registered beforehand, so the two calls below meet both an existing
        // entry and their own earlier one.
        UIMgr.Instance!.RegisterCommonPackages(["A002_bigBackground"]);

        UiPackageBinder.AddCommonPackages();
        UiPackageBinder.AddCommonPackages();

        Assert.Equal(1, UIMgr.Instance.CommonPackages.Count(p => p == "A000_common"));
        Assert.Equal(1, UIMgr.Instance.CommonPackages.Count(p => p == "A002_bigBackground"));
    }

    [Fact]
    public void Components_built_after_a_switch_show_that_languages_strings()
    {
        using var f = new PackageFixture();
        Log = f.Host.Log;
        // The switch comes before Build because the texts are checked on components built
        // afterwards; for the same reason a new window is built after the switch to English.
        UIMgr.Instance!.SetSwitchLanguage("de");

        var window = (QV304_commonWindow.com_commonWindow)f.Build(QV304_commonWindow.com_commonWindow.ItemUrl);
        var setting = (G006_gameSetting.com_gameSetting)f.Build(G006_gameSetting.com_gameSetting.ItemUrl);

        Assert.True(TextKeyUtil.HasStrings);
        Assert.Equal("TIPP", window.text1!.Text);
        Assert.Equal("JA", window.button3!.Text);
        Assert.Equal("EINSTELLUNGEN", setting.text1!.Text);
        Assert.Equal("TIPP", TextKeyUtil.GetByName("otfn34", "text1"));

        UIMgr.Instance.SetSwitchLanguage("en");
        var english = (QV304_commonWindow.com_commonWindow)f.Build(QV304_commonWindow.com_commonWindow.ItemUrl);
        Assert.Equal("TIPS", english.text1!.Text);
    }

    [Fact]
    public void The_settings_language_list_switches_the_language_from_its_authored_items()
    {
        using var f = new PackageFixture();
        Log = f.Host.Log;
        var dropDown = (G006_gameSetting.com_language)f.Build(G006_gameSetting.com_language.ItemUrl);
        var ctrl = new LangueCtrl();

        Assert.Equal("English", ctrl.SetMultiLangueSwitchList(dropDown.list1!));

        // The seventh item of the authored list; its label is checked first so that a reordered
        // list fails here and not at the language code.
        var german = (G006_gameSetting.btn_languageSelect)dropDown.list1!.GetChildAt(6);
        Assert.Equal("Deutsch", german.text1!.Text);
        // The click is sent to the item itself, so the handler that SetMultiLangueSwitchList
        // attached has to do the switching.
        german.DispatchEvent(UiEventType.Click);
        Assert.Equal("de", AppConst.CurLanguage);
        Assert.True(((UiButton)german.GetChild("btn_click")!).Selected);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_language_list_lists_exactly_the_codes_with_a_strings_file()
    {
        string folder = Path.Combine(Config.RepoAssets.Resources, "Data", "MultiLanguage");
        List<string> codes = Newtonsoft.Json.JsonConvert.DeserializeObject<List<string>>(File.ReadAllText(Path.Combine(folder, "#MultiLanguageInfo.json")))!;

        // Order counts here: the controller's codes must follow the info file exactly.
        Assert.Equal(new LangueCtrl().langueCodes, codes);
        // Directory listings have no promised order, so both sides are sorted ordinally and only
        // the set of names is compared. A code without a file fails, and so does a file without a
        // code.
        Assert.Equal(codes.Order(StringComparer.Ordinal), Directory.GetFiles(folder, "*.xml").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal));
    }
}
