/*
 * Tests the loading screen from its opening to its close: the progress bar, the agreement tick
 * box, the links in its text and the reconnect requests its ctrl sends on errors. Started builds a
 * fixture with the loading and agreement ctrls, and the tests then talk to them through the static
 * dispatchers and AppFacade. The rule that ties the parts together is that a hide message closes
 * the screen only while the box is ticked; otherwise the close waits for the agreement to be
 * accepted.
 */
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class LoadingUITests
{
    /// <summary>
    /// The caller owns the returned fixture and must dispose it, which the tests do with a using
    /// block. The agreement ctrl is started too, so that unticking the box can really open its
    /// window.
    /// </summary>
    private static (ScreenFixture f, LoadingUICtrl ctrl) Started()
    {
        var f = new ScreenFixture();
        Channel.Init(new BaseChannel());
        LoadingUICtrl ctrl = f.Start(new LoadingUICtrl());
        f.Start(new AgreementUICtrl());
        return (f, ctrl);
    }

    private static void Progress(int value) => AppDispatcher.Instance.Dispatch(AppMsg.LoadingProgress, value);

    private static CS608_loading.btn_choose Box(LoadingUI view) => view.contentView!.btn_choose4!;

    [Theory]
    [InlineData("ui message")]
    [InlineData("app message")]
    public void The_open_message_and_the_scene_show_open_one_loading_screen_over_its_package_on_the_loading_layer(string how)
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            // Opening twice proves that a repeated message reuses the screen, since Assert.Single
            // below would fail on a second view.
            for (int i = 0; i < 2; i++)
            {
                if (how == "ui message")
                    f.Send(UICtrlMsg.OpenLoadingUI);
                else
                    AppFacade.ShowLoadingUI();
            }

            LoadingUI view = Assert.Single(f.Open<LoadingUI>());
            Assert.IsType<LoadingUIBinding>(view);
            Assert.Equal(("CS608_loading", "com_loading", UILayer.Loading, false, false),
                (view.config.packageName, view.config.assetName, view.config.layer, view.config.openAnim, view.config.closeAnim));
            Assert.NotNull(view.pb_bar2);
            Assert.Equal(0f, view.pb_bar2!.Value);
            Assert.True(view.agreed);
            Assert.Equal(CS608_loading.btn_choose.CTRL0_PAGE0, Box(view).ctrl0!.SelectedIndex);
            f.Send(UICtrlMsg.CloseLoadingUI);
            Assert.Empty(f.Open<LoadingUI>());
        }
    }

    [Fact]
    public void The_bar_moves_over_three_tenths_of_a_second_and_never_back()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            AppFacade.ShowLoadingUI();
            LoadingUI view = f.Open<LoadingUI>()[0];

            Progress(30);
            f.StepFor(0.15f);
            // Half of the 0.3 seconds should give about 15 of 30; the range of 10 to 20 leaves
            // room for frame steps.
            Assert.InRange(view.pb_bar2!.Value, 10f, 20f);
            f.StepFor(0.2f);
            Assert.Equal(30f, view.pb_bar2.Value);
            // A value below the bar's 30 and then one equal to it: neither may move the bar or the
            // stored progress.
            Progress(20);
            Progress(30);
            f.StepFor(0.4f);
            Assert.Equal((30, 30f), (view.progress, view.pb_bar2.Value));

            bool done = false;
            // A target below the current 30 has nothing to animate, yet the callback must still
            // run, and before the call returns, or a caller waiting for it would be stuck.
            view.SetLoadingValue(25, 0.3f, () => done = true);
            Assert.True(done);
        }
    }

    [Fact]
    public void Unticking_asks_for_the_agreement_and_the_hide_message_leaves_the_screen_up_until_the_agreement_is_accepted()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            f.WatchUi(UICtrlMsg.OpenAgreementUI);
            AppFacade.ShowLoadingUI();
            LoadingUI view = f.Open<LoadingUI>()[0];
            // Loading is brought to 100 first, so that the missing agreement is what holds the
            // screen open below.
            Progress(100);
            f.StepFor(0.35f);

            Box(view).OnClick.Call();

            Assert.False(view.agreed);
            Assert.Equal(CS608_loading.btn_choose.CTRL0_PAGE1, Box(view).ctrl0!.SelectedIndex);
            Assert.Equal(["ui 300203"], f.Heard);
            Assert.Single(f.Open<AgreementUI>());
            // The request is not lost while the box is unticked: the screen stays, and accepting
            // the agreement later closes it without a second hide message.
            AppFacade.HideLoadingUI(false);
            Assert.Single(f.Open<LoadingUI>());

            // The backdrop has to live as long as the screen; it is null again once the delayed
            // close is done.
            Assert.NotNull(f.Ui.LoadingBackdrop);

            f.Send(UICtrlMsg.AgreementAccepted);

            Assert.True(view.agreed);
            Assert.Equal(CS608_loading.btn_choose.CTRL0_PAGE0, Box(view).ctrl0!.SelectedIndex);
            Assert.Empty(f.Open<LoadingUI>());
            Assert.Null(f.Ui.LoadingBackdrop);
        }
    }

    [Fact]
    public void An_agreement_accepted_before_loading_completes_ticks_the_box_and_the_hide_message_then_closes()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            AppFacade.ShowLoadingUI();
            LoadingUI view = f.Open<LoadingUI>()[0];
            Box(view).OnClick.Call();
            // Progress stops at 60 and no hide message has come, so accepting the agreement must
            // tick the box without closing the screen.
            Progress(60);

            f.Send(UICtrlMsg.AgreementAccepted);
            Assert.True(view.agreed);
            Assert.Single(f.Open<LoadingUI>());
            // Two clicks untick and tick the box again, so it ends agreed and the hide message
            // below can close at once.
            Box(view).OnClick.Call();
            Box(view).OnClick.Call();
            Assert.Equal((true, CS608_loading.btn_choose.CTRL0_PAGE0), (view.agreed, Box(view).ctrl0!.SelectedIndex));

            AppFacade.HideLoadingUI(false);
            Assert.Empty(f.Open<LoadingUI>());
        }
    }

    /// <summary>
    /// Each row holds a text and the order in which its hrefs are clicked. The last row clicks "c"
    /// before "a", which separates a link's place in the text from the order of clicks.
    /// </summary>
    public static readonly TheoryData<string, string[]> linkTexts = new()
    {
        { "<a href=\"p\">Privacy</a> and then <a href=\"t\">Terms</a>", ["p", "t"] },
        { "I have read it all: <a href=\"p\">Privacy</a> and <a href=\"t\">Terms</a>", ["p", "t"] },
        { "Read: <a href=\"a\">one</a>, <a href=\"b\">two</a>, <a href=\"c\">three</a>", ["c", "a", "b"] },
    };

    [Theory]
    [MemberData(nameof(linkTexts))]
    public void The_first_link_opens_the_privacy_policy_and_every_later_one_the_service_agreement(string text, string[] clicks)
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            AppFacade.ShowLoadingUI();
            UiRichText rich = f.Open<LoadingUI>()[0].contentView!.richText3!;
            rich.Text = text;

            foreach (string href in clicks)
                rich.OnClickLink.Call(href);
            // An href that is not in the text must open nothing; an extra address would make the
            // opened list longer than clicks and fail the comparison.
            rich.OnClickLink.Call("unknown");

            string Expected(string href) => LoadingUI.LinkIndex(rich, href) == 0 ? AppCommonVOStatic.PrivacyPolicyLink : AppCommonVOStatic.ServiceAgreement;
            Assert.Equal(clicks.Select(Expected), f.Host.Urls.Opened);
            // Checks the first link without relying on LinkIndex. In the last row Links[0] is "a",
            // which is at index 1 of clicks, so the second opened address must be the privacy
            // policy.
            Assert.Equal(AppCommonVOStatic.PrivacyPolicyLink, f.Host.Urls.Opened[Array.IndexOf(clicks, rich.Links[0].Href)]);
        }
    }

    [Fact]
    public void The_package_text_carries_the_privacy_link_first_and_the_terms_link_second_in_every_language()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            AppFacade.ShowLoadingUI();
            UiRichText rich = f.Open<LoadingUI>()[0].contentView!.richText3!;
            Assert.Equal(["privacy", "terms"], rich.Links.Select(l => l.Href));
            foreach (string code in LanguageTable.Codes)
            {
                // Reads the raw language file, where quotes inside the text are escaped, hence the
                // &quot; in the searches. The order matters because the screen picks the address
                // by the link's position, not by its href.
                string xml = File.ReadAllText(Path.Combine(Config.RepoAssets.Resources, "Data", "MultiLanguage", code + ".xml"));
                int privacy = xml.IndexOf("href=&quot;privacy&quot;", StringComparison.Ordinal);
                int terms = xml.IndexOf("href=&quot;terms&quot;", StringComparison.Ordinal);
                // IndexOf gives -1 for a missing link, so this fails when either one is absent as
                // well as when they are swapped; the language code is the failure message.
                Assert.True(privacy >= 0 && terms > privacy, code);
            }
        }
    }

    [Fact]
    public void A_content_without_its_rich_text_logs_the_link_walk_and_the_screen_still_works()
    {
        (ScreenFixture f, LoadingUICtrl ctrl) = Started();
        using (f)
        {
            // Built by hand so that its asset can be swapped for one without the rich text.
            // Assigning it to ctrl.view before opening lets the hide message reach this view.
            var view = new LoadingUIBinding(ctrl);
            view.config.assetName = "com_agreement";
            ctrl.view = view;
            view.Open();

            Assert.Contains(f.Host.Log.Errors, e => e.StartsWith(LoadingUI.LINK_WALK_ERROR, StringComparison.Ordinal));
            Assert.True(view.isOpen);
            AppFacade.HideLoadingUI(false);
            Assert.True(view.isClosed);
        }
    }

    [Fact]
    public void Parse_errors_ask_for_the_reconnect_screen_at_once_and_a_settings_download_five_seconds_later_unless_a_login_comes()
    {
        (ScreenFixture f, LoadingUICtrl ctrl) = Started();
        using (f)
        {
            f.WatchUi(UICtrlMsg.OpenReconnectUI);
            AppDispatcher app = AppDispatcher.Instance;

            app.Dispatch(AppMsg.PreferencesParseError, null);
            app.Dispatch(AppMsg.ConfigParseError, null);
            // No time was stepped, so each of the two parse errors must have sent its own request
            // at once.
            Assert.Equal(2, f.Heard.Count);

            app.Dispatch(AppMsg.GameSettingsDownloadStart, null);
            // Still nothing at 4.9 seconds and one more request at 5.1, which brackets the five
            // second delay.
            f.StepFor(4.9f);
            Assert.Equal(2, f.Heard.Count);
            f.StepFor(0.2f);
            Assert.Equal(3, f.Heard.Count);

            // Either kind of login at 3 seconds must cancel the pending request; stepping on to 6
            // seconds goes past the delay and would expose a timer that is still running.
            foreach (uint login in new[] { CtrlMsg.LoginSucceed, CtrlMsg.ReloginSucceed })
            {
                app.Dispatch(AppMsg.GameSettingsDownloadStart, null);
                f.StepFor(3f);
                CtrlDispatcher.Instance.Dispatch(login, null);
                Assert.False(ctrl.IsReconnectPending);
                f.StepFor(3f);
            }
            Assert.Equal(3, f.Heard.Count);
        }
    }

    [Fact]
    public void With_its_switch_off_the_ctrl_hears_nothing()
    {
        using var f = new ScreenFixture();
        // Set before the ctrl starts; the test covers a switch that is already off at that time,
        // not one turned off later.
        UICtrlSwitches.Set(UICtrlSwitches.LOADING_UI, false);
        f.Start(new LoadingUICtrl());

        AppFacade.ShowLoadingUI();
        f.Send(UICtrlMsg.OpenLoadingUI);

        Assert.Empty(f.Open<LoadingUI>());
    }
}
