/*
 * Exercises the settings window: sound, vibration, language, tutorial, restart and the hidden way
 * to the tools. Started builds the fixture with a channel and two controllers, the second being
 * needed because the restart question appears in the common window. Open then sends the open
 * message and returns the one view. Messages a test watches for are collected in the fixture's
 * Heard list as a kind and a number, and clicks are checked against the settings, the audio
 * manager and that list.
 */
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class GameSettingUITests
{
    /// <summary>
    /// The fixture outlives this method, so it is not disposed here: each caller wraps it in a
    /// using block. The channel is set before the controllers start.
    /// </summary>
    private static (ScreenFixture f, GameSettingUICtrl ctrl) Started()
    {
        var f = new ScreenFixture();
        Channel.Init(new BaseChannel());
        GameSettingUICtrl ctrl = f.Start(new GameSettingUICtrl());
        f.Start(new CommonWindowUICtrl());
        return (f, ctrl);
    }

    private static GameSettingUI Open(ScreenFixture f)
    {
        f.Send(UICtrlMsg.OpenGameSettingUI);
        return Assert.Single(f.Open<GameSettingUI>());
    }

    /// <summary>
    /// Looked up on every use instead of being kept, and valid only once an instance exists, so
    /// tests call Started first.
    /// </summary>
    private static AudioMgr Audio => AudioMgr.Instance!;

    /// <summary>
    /// Page 0 means on and page 1 means off, and only both switches off give page 1. With music on
    /// and effects off the button counts as on, so the tap turns both off.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(false, false, 1)]
    public void Sound_counts_as_on_while_music_or_effects_are_and_one_tap_sets_both_the_other_way(bool music, bool effects, int page)
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            SettingFlags.SetMusicOn(music);
            SettingFlags.SetEffectOn(effects);
            GameSettingUI view = Open(f);
            G006_gameSetting.btn_sound sound = view.com!.btn_sound4!;
            Assert.Equal(page, sound.ctrl0!.SelectedIndex);

            sound.OnClick.Call();

            // The state after the tap is the opposite of the one shown before it.
            bool on = page == 1;
            Assert.Equal((on, on, on ? 0 : 1), (SettingFlags.IsMusicOn(), SettingFlags.IsEffectOn(), sound.ctrl0.SelectedIndex));
            Assert.Equal((on, on ? 1f : 0f, on ? 1f : 0f), (Audio.IsOpenEffect, Audio.EffectVolume, Audio.UiSoundVolume));
            // A mixed start is not restored: music on with effects off becomes both off, and the
            // second tap turns both on.
            sound.OnClick.Call();
            Assert.Equal((!on, !on), (SettingFlags.IsMusicOn(), SettingFlags.IsEffectOn()));
        }
    }

    [Fact]
    public void Effects_count_as_off_while_a_volume_is_zero_even_with_the_switch_on()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            SettingFlags.SetEffectOn(true);
            // The effect state is read from the switch and the volume together. Setting the switch
            // again brings the volume back, so the state reads on once more.
            Audio.EffectVolume = 0f;
            Assert.False(SettingFlags.IsEffectOn());
            SettingFlags.SetEffectOn(true);
            Assert.True(SettingFlags.IsEffectOn());
        }
    }

    [Fact]
    public void The_vibration_toggle_shows_page_zero_while_on_and_a_tap_writes_the_preference_the_device_follows()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            GameSettingUI view = Open(f);
            G006_gameSetting.btn_vibration vibration = view.com!.btn_vibration5!;
            Assert.Equal(0, vibration.ctrl0!.SelectedIndex);

            vibration.OnClick.Call();

            // One tap must reach three places: the button's page, the player's preference and the
            // check the device vibration goes by.
            Assert.Equal((1, false, false), (vibration.ctrl0.SelectedIndex, f.Player.isVibration, VibrationUtil.IsOpenVibration()));
            // The change must also be queued under its preference name, not just held in memory.
            Assert.Contains(f.Player.PendingChanges, c => c.name == PreferenceKeys.isVibration);
            vibration.OnClick.Call();
            Assert.Equal((0, true), (vibration.ctrl0.SelectedIndex, VibrationUtil.IsOpenVibration()));
        }
    }

    [Fact]
    public void The_fifth_tap_on_the_hidden_spot_asks_for_the_tools_and_closes_the_settings()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            f.WatchUi(UICtrlMsg.OpenQvToolsUI);
            GameSettingUI view = Open(f);
            // Four taps may have no visible effect. The fifth sends the message, closes the view
            // and sets the tap count back to zero, so a later opening starts again from nothing.
            for (int i = 0; i < 4; i++)
                view.com!.button3!.OnClick.Call();
            Assert.Empty(f.Heard);
            Assert.False(view.isClosed);

            view.com!.button3!.OnClick.Call();

            Assert.Equal(["ui 300185"], f.Heard);
            Assert.True(view.isClosed);
            Assert.Equal(0, view.secretTaps);
        }
    }

    [Fact]
    public void The_tutorial_button_opens_the_tutorial_then_closes_and_the_close_button_closes()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            var order = new List<string>();
            GameSettingUI view = Open(f);
            // The listener reads isClosed at the moment the message arrives, which proves that the
            // tutorial is asked for while the settings are still open.
            UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenTutorialUI, _ => order.Add("tutorial, closed " + view.isClosed));

            view.com!.button7!.OnClick.Call();

            Assert.Equal(["tutorial, closed False"], order);
            Assert.True(view.isClosed);
            Open(f).com!.btnClose!.OnClick.Call();
            Assert.Empty(f.Open<GameSettingUI>());
        }
    }

    [Fact]
    public void The_restart_question_pays_with_a_video_and_restarts_then_shows_the_banner_half_a_second_later()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            ScriptedVideo video = ScriptedVideo.Install(watched: true);
            f.WatchGame(GameEvent.RestartGame);
            f.WatchUi(UICtrlMsg.OpenEncourageUI);
            GameSettingUI view = Open(f);
            view.com!.button6!.OnClick.Call();

            CommonWindowUI window = Assert.Single(f.Open<CommonWindowUI>());
            QV304_commonWindow.com_commonWindow com = window.com!;
            Assert.Equal(LangueStr.Get("Are you sure to start over again?"), com.text2!.Text);
            Assert.Equal((QVStrConst.YES, GameSettingUICtrl.VIDEO_ICON), (com.button4!.Title, com.button4.Icon));
            Assert.Equal(QVStrConst.NO, com.button3!.Title);
            // Lets the window's opening animation run out before its button is clicked.
            f.StepFor(UIMgr.ANIM_DURATION + 0.05f);

            com.button4.OnClick.Call();

            Assert.Equal(1, video.Shows);
            // The paid restart closes both the question and the settings behind it, and the
            // restart message goes out straight away.
            Assert.True(window.isClosed && view.isClosed);
            Assert.Equal(["game 6886"], f.Heard);
            // At 0.45 s only the restart has been heard, and at 0.55 s the banner message has
            // followed, which brackets the half second.
            f.StepFor(0.45f);
            Assert.Single(f.Heard);
            f.StepFor(0.1f);
            Assert.Equal(["game 6886", "ui 300067"], f.Heard);
        }
    }

    [Fact]
    public void A_failed_video_keeps_the_restart_question_up_and_no_closes_it()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            ScriptedVideo.Install(watched: false);
            f.WatchGame(GameEvent.RestartGame);
            // This message brings up the restart question without the settings window being open.
            f.Send(UICtrlMsg.GameSettingRefresh);
            CommonWindowUI window = Assert.Single(f.Open<CommonWindowUI>());
            f.StepFor(UIMgr.ANIM_DURATION + 0.05f);

            window.com!.button4!.OnClick.Call();
            // An unwatched video leaves the question standing, so the player can try again or
            // refuse. Neither the failure nor the refusal may send a restart, hence the empty list
            // at the end.
            Assert.False(window.isClosed);
            window.com.button3!.OnClick.Call();

            Assert.True(window.isClosed);
            Assert.Empty(f.Heard);
        }
    }

    /// <summary>
    /// A code the table doesn't know, such as xx, falls back to the English label.
    /// </summary>
    [Theory]
    [InlineData("en", "English")]
    [InlineData("ja", "日本語")]
    [InlineData("xx", "English")]
    public void The_language_label_shows_the_current_language_and_the_list_holds_every_language(string current, string label)
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            // Set before the window opens, so the label is built from it. The list itself keeps
            // the table's order whatever the current language.
            AppConst.CurLanguage = current;
            G006_gameSetting.btn_language picker = Open(f).com!.btn_language8!;

            Assert.Equal(label, picker.text1!.Text);
            UiList list = picker.com_language3!.list1!;
            Assert.Equal(LanguageTable.DisplayNames, list.Children.Select(c => c.Text));
        }
    }

    [Fact]
    public void Choosing_another_language_switches_and_relabels_and_choosing_the_current_one_does_nothing()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            int switches = 0;
            AppDispatcher.Instance.AddListener(AppMsg.LanguageSwitched, _ => switches++);
            GameSettingUI view = Open(f);
            G006_gameSetting.btn_language picker = view.com!.btn_language8!;
            UiList list = picker.com_language3!.list1!;
            // Finds the check mark by its name within row i. Rows stand in the order of
            // LanguageTable.Codes, so the index of a code is also the index of its row.
            bool Ticked(int i) => ((UiButton)((UiComponent)list.GetChildAt(i)).GetChild(LanguageSelector.CHECK_NAME)!).Selected;
            Assert.False(picker.com_language3.Visible);
            picker.button2!.OnClick.Call();
            Assert.True(picker.com_language3.Visible && view.Languages.IsOpen);
            Assert.True(Ticked(0));

            // Row 0 is the current language, as its tick showed, so choosing it must not announce
            // a switch.
            list.GetChildAt(0).OnClick.Call();
            Assert.Equal(0, switches);
            int german = LanguageTable.Codes.IndexOf("de");
            list.GetChildAt(german).OnClick.Call();

            // A real change sets the code, announces once and relabels the button. The list then
            // hides and the tick moves from row 0 to the German row.
            Assert.Equal(("de", 1, "Deutsch"), (AppConst.CurLanguage, switches, picker.text1!.Text));
            Assert.False(picker.com_language3.Visible);
            Assert.Equal((false, true), (Ticked(0), Ticked(german)));
            // German is current by now, so the count of switches stays at 1.
            list.GetChildAt(LanguageTable.Codes.IndexOf("de")).OnClick.Call();
            Assert.Equal(1, switches);
        }
    }
}
