/*
 * Exercises the update prompt through the messages that open and close it, with a started
 * UpdataUICtrl behind them. ShowForceUpdate gives the required page and ShowUpdateNotice the
 * offered one, whose arguments carry a callback that lets the login go on; the tests count how
 * often that callback runs. The channel is shared static state: Started installs a plain one, so a
 * test that wants to record store openings must install its StoreRecorder after calling Started.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class UpdataUITests
{
    /// <summary>
    /// The fixture is handed back undisposed, so each caller wraps it in a using block.
    /// </summary>
    private static (ScreenFixture f, UpdataUICtrl ctrl) Started()
    {
        var f = new ScreenFixture();
        Channel.Init(new BaseChannel());
        UpdataUICtrl ctrl = f.Start(new UpdataUICtrl());
        return (f, ctrl);
    }

    private static Update Sample() => new() { mode = 3, scope = 2, url = "https://example.com/app", pgname = "com.example.game" };

    /// <summary>
    /// Assert.Single makes each lookup also check that exactly one prompt is open.
    /// </summary>
    private static CS603_gameWindows.com_buttomStatus Status(ScreenFixture f) => Assert.Single(f.Open<UpdataUI>()).com!.com_buttomStatus4!;

    [Fact]
    public void A_required_update_opens_page_zero_with_nothing_to_run_on_close_and_an_offered_one_page_one()
    {
        (ScreenFixture f, UpdataUICtrl ctrl) = Started();
        using (f)
        {
            f.Send(UICtrlMsg.ShowForceUpdate, Sample());

            UpdataUI view = Assert.Single(f.Open<UpdataUI>());
            Assert.Equal(("CS603_gameWindows", "com_gameUpdate", UILayer.System, true, true, false),
                (view.config.packageName, view.config.assetName, view.config.layer, view.config.hasMask, view.config.openAnim, view.config.closeAnim));
            Assert.Equal(UpdataUI.REQUIRED_PAGE, Status(f).ctrl0!.SelectedIndex);
            // A required update carries no callback, so there is nothing to resume when its window
            // closes.
            Assert.Null(ctrl.onClose);
            Assert.True(UIHelperConsts.updateWindowShown);
            f.Send(UICtrlMsg.CloseUpdataUI);
            Assert.False(UIHelperConsts.updateWindowShown);

            int closed = 0;
            f.Send(UICtrlMsg.ShowUpdateNotice, new UpdateNoticeArgs(Sample(), () => closed++));
            Assert.Equal(UpdataUI.OFFERED_PAGE, Status(f).ctrl0!.SelectedIndex);
            // Opening the offered prompt must not run the callback; the login waits until the
            // prompt closes.
            Assert.Equal(0, closed);
        }
    }

    [Fact]
    public void Closing_an_offered_update_with_its_button_runs_the_login_resume_once_and_logs_the_close()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            int closed = 0;
            f.Send(UICtrlMsg.ShowUpdateNotice, new UpdateNoticeArgs(Sample(), () => closed++));

            Status(f).image0!.OnClick.Call();
            // The close message follows the button's own close. The callback and the log line must
            // still come only once, so the second close has to do nothing.
            f.Send(UICtrlMsg.CloseUpdataUI);
            f.StepFor(0.5f);

            Assert.Equal(1, closed);
            Assert.Empty(f.Open<UpdataUI>());
            Assert.Single(f.Host.Log.Infos, l => l == UIHelperConsts.UPDATE_WINDOW_CLOSED);
        }
    }

    [Fact]
    public void The_update_button_opens_the_store_with_the_update_as_json_on_either_page_and_leaves_the_prompt_up()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            var opened = new List<string>();
            // Replaces the channel installed by Started; from here updateApp calls land in the
            // list.
            Channel.Init(new StoreRecorder(opened));
            f.Send(UICtrlMsg.ShowUpdateNotice, new UpdateNoticeArgs(Sample(), () => { }));
            Status(f).button1!.OnClick.Call();
            // The page is turned by hand, so the same button is pressed once on each page, giving
            // two store openings.
            Status(f).ctrl0!.SelectedIndex = UpdataUI.REQUIRED_PAGE;
            Status(f).button1!.OnClick.Call();

            Assert.Equal(2, opened.Count);
            JObject json = JObject.Parse(opened[0]);
            // Names are compared in order, so a renamed, added or moved JSON field fails here.
            Assert.Equal(["mode", "scope", "url", "pgname"], json.Properties().Select(p => p.Name));
            Assert.Equal((3, "com.example.game"), ((int)json["mode"]!, (string)json["pgname"]!));
            Assert.Single(f.Open<UpdataUI>());
        }
    }

    [Fact]
    public void A_required_update_while_the_offered_prompt_shows_turns_it_to_page_zero_and_keeps_the_login_resume()
    {
        (ScreenFixture f, UpdataUICtrl ctrl) = Started();
        using (f)
        {
            int closed = 0;
            f.Send(UICtrlMsg.ShowUpdateNotice, new UpdateNoticeArgs(Sample(), () => closed++));
            Update required = Sample();
            required.url = "https://example.com/required";

            // The prompt already showing is reused: its page and update data change, but the
            // callback from the offered update stays, as the close below shows by raising the
            // count to 1.
            f.Send(UICtrlMsg.ShowForceUpdate, required);

            Assert.Equal(UpdataUI.REQUIRED_PAGE, Status(f).ctrl0!.SelectedIndex);
            Assert.Same(required, ctrl.update);
            ctrl.CloseUI(null);
            Assert.Equal(1, closed);
        }
    }

    [Fact]
    public void A_prompt_that_cannot_open_never_holds_the_game()
    {
        (ScreenFixture f, UpdataUICtrl ctrl) = Started();
        using (f)
        {
            var opened = new List<string>();
            Channel.Init(new StoreRecorder(opened));
            // With the UI manager disposed no view can open. The offered update must then run its
            // callback at once, and the two messages together must lead to one store opening, with
            // the shown flag left false.
            UIMgr.Instance!.Dispose();
            int closed = 0;

            f.Send(UICtrlMsg.ShowUpdateNotice, new UpdateNoticeArgs(Sample(), () => closed++));
            f.Send(UICtrlMsg.ShowForceUpdate, Sample());

            Assert.Equal(1, closed);
            Assert.Single(opened);
            Assert.False(UIHelperConsts.updateWindowShown);
            Assert.Null(ctrl.OpenView);
        }
    }

    [Fact]
    public void The_login_reply_reaches_the_prompt_once_the_ctrl_listens()
    {
        (ScreenFixture f, _) = Started();
        using (f)
        {
            int resumed = 0;
            // Goes in through the protocol event instead of a UI message, which works because
            // Started has already put the ctrl in place to listen. The callback is held while the
            // prompt shows.
            ProtocolUpdateEvents.ShowOptionalUpdate(Sample(), () => resumed++);
            Assert.Single(f.Open<UpdataUI>());
            Assert.Equal(0, resumed);
        }
    }

    private sealed class StoreRecorder(List<string> opened) : BaseChannel
    {
        public override void updateApp(string json) => opened.Add(json);
    }
}
