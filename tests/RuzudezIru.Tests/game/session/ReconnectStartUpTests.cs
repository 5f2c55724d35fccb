/*
 * Boots the game through its real start-up and checks that the reconnect ctrl and the reconnect
 * screen are registered with `ModuleMgr` and react to the dispatched messages. It complements the
 * tests that build the ctrl by hand, since here the registration and wiring are what is under
 * test.
 */
using Engine.Platform;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The two reconnect ctrls as the real start-up registers and wires them, on a game booted to its main scene.</summary>
public sealed class ReconnectStartUpTests
{
    [Fact]
    public void The_shown_scene_starts_the_check_a_paused_app_schedules_nothing_and_the_reconnect_screen_opens_and_closes()
    {
        using var game = new GameHost(settings: TestLogin.ServerSettings());
        TestLogin.BootToShown(game, TestLogin.Reply());
        var ctrl = (ReconnectCtrl)ModuleMgr.Instance!.GetCtrl(CtrlNames.ReconnectCtrl)!;
        Assert.Same(ctrl, ReconnectCtrl.Instance);
        Assert.True(ctrl.IsChecking);

        // Made reachable so that the pause, not a missing network, is what keeps the attempt from
        // being scheduled.
        DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        game.Test.RaisePause(true);
        game.Test.Step();
        // Clears an attempt that might still be waiting; otherwise `IsAttemptPending` could not
        // show what the next call did.
        ctrl.Reset();
        ctrl.AutoReConnectLogin();
        Assert.False(ctrl.IsAttemptPending);
        Assert.True(game.Log.ContainsStart("[LoginCtrl]AutoReConnectLogin IsAppPause:True "));

        var ui = (ReconnectUICtrl)ModuleMgr.Instance.GetUICtrl(UICtrlNames.ReconnectUICtrl)!;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenReconnectUI, null);
        Assert.NotNull(ui.OpenView);
        // The screen closes on the relogin message alone, with no direct call to it.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ReloginSucceed, null);
        Assert.Null(ui.OpenView);
    }
}
