/*
 * Drives `ProtocolUpdateEvents.OnNetworkLost` on a fully booted game without a working session and
 * watches its effects: the windows asked for, the reconnect flag and the login attempts in the
 * log. The constructor boots first and adds its listeners afterwards, so windows opened during the
 * boot are not recorded in `sent`.
 */
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>A lost network on a booted game whose session is down (the device has no network).</summary>
public sealed class ProtocolUpdateEventsTests : IDisposable
{
    private readonly GameHost game = new(settings: TestLogin.ServerSettings());
    private readonly List<string> sent = [];

    public ProtocolUpdateEventsTests()
    {
        TestLogin.BootToShown(game, TestLogin.Reply());
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenReconnectUIOnLost, _ => sent.Add("reconnect window"));
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenGameLoadingUIOnLost, _ => sent.Add("loading window"));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Without_a_session_the_reconnect_window_opens_and_a_login_starts_unless_one_waits_for_its_delay(bool delayed, int logins)
    {
        // Cleared first, so that finding it true afterwards proves the call set it.
        NetSessionFlags.ReconnectAllowed = false;
        LoginCtrl.Instance!.isDelayLogin = delayed;
        // Taken as a baseline, so connect-logins logged before the call do not count.
        int before = game.Log.Count("[LoginCtrl]ConnectLogin");

        ProtocolUpdateEvents.OnNetworkLost();

        Assert.True(NetSessionFlags.ReconnectAllowed);
        // Order is part of the check: the reconnect window is asked for before the loading window,
        // also when the login is delayed.
        Assert.Equal(["reconnect window", "loading window"], sent);
        Assert.Equal(logins, game.Log.Count("[LoginCtrl]ConnectLogin") - before);
    }
}
