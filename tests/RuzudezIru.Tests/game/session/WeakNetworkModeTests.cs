/*
 * Decides, from the play setting and from what is stored on the device, whether an offline start
 * may run and whether the reconnect prompt may open. Each test creates a SessionHost, writes or
 * damages cache files, initialises a WeakNetworkCtrl and asks it. Online holds are counted on top:
 * while at least one is held, the prompt is allowed even though offline play would be possible.
 */
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>Whether an offline start may run, whether the reconnect prompt may open, and the online holds.</summary>
public sealed class WeakNetworkModeTests
{
    /// <summary>
    /// The two results differ only in the first row: CheckOfflineModeAvailable looks at the stored
    /// data alone, while CanEnterWeakNetworkMode also needs weak-network play switched on. The
    /// damaged rows first write a complete earlier run and then spoil one item, so that item alone
    /// causes the refusal.
    /// </summary>
    public static TheoryData<string, bool, bool, Action, bool, bool> Starts => new()
    {
        // case, weak-network play, built-in offline data, the device's caches, an offline start may run now,
        // the caches would serve one
        { "weak-network play off", false, false, EarlierRun, false, true },
        { "an earlier run's caches", true, false, EarlierRun, true, true },
        { "an earlier run's caches and the built-in data", true, true, EarlierRun, true, true },
        { "the built-in data alone", true, true, static () => { }, true, true },
        { "nothing to start from", true, false, static () => { }, false, false },
        { "a login reply without an operation configuration", true, false, static () => LoginLocalCache.SaveS2CLoginMsgLocalCache(TestLogin.Reply()), false, false },
        { "a damaged login reply", true, false, static () => { EarlierRun(); File.WriteAllText(PathConst.CacheLoginMsgFile, "damaged"); }, false, false },
        { "a stored game settings set that does not read", true, false, static () => { EarlierRun(); StoreDamagedSettingsSet(); }, false, false },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void An_offline_start_needs_weak_network_play_and_caches_that_read(string name, bool weakNetwork, bool builtIn, Action caches, bool canEnter, bool available)
    {
        using var host = new SessionHost(builtIn);
        // Runs once the host exists and before the controller is initialised, so the controller
        // starts with the files already in place.
        caches();
        AppEnv.WeakNetworkEnabled = weakNetwork;
        var weak = new WeakNetworkCtrl();
        weak.Init();

        Assert.True(canEnter == weak.CanEnterWeakNetworkMode(), name);
        Assert.True(available == weak.CheckOfflineModeAvailable(), name);
        // the prompt is for when no offline play is possible
        Assert.True((!weakNetwork || !available) == weak.ReconnectPromptAllowed, name);
        weak.Dispose();
    }

    [Fact]
    public void A_hold_allows_the_prompt_and_asks_for_the_server_until_the_last_hold_is_released()
    {
        using var host = new SessionHost();
        EarlierRun();
        var prompts = new List<object?>();
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenReconnectUIOnLost, prompts.Add);
        var weak = new WeakNetworkCtrl();
        weak.Init();
        Assert.True(weak.CheckOfflineModeAvailable());
        Assert.False(weak.ReconnectPromptAllowed);

        weak.AcquireOnlineHold();
        weak.AcquireOnlineHold();
        weak.ReleaseOnlineHold();

        Assert.True(weak.ReconnectPromptAllowed);
        // Each acquire asks for the prompt, the second included; releasing raises no request.
        Assert.Equal(2, prompts.Count);
        weak.ReleaseOnlineHold();
        // One release more than was acquired: the count stops at 0 instead of going negative, so a
        // later acquire still takes effect.
        weak.ReleaseOnlineHold();
        Assert.Equal((false, 0), (weak.OnlineRequired, weak.OnlineRequiredHolds));
        Assert.False(weak.ReconnectPromptAllowed);
        weak.Dispose();
    }

    [Fact]
    public void Without_weak_network_play_the_prompt_is_always_allowed()
    {
        using var host = new SessionHost(builtIn: true);
        AppEnv.WeakNetworkEnabled = false;
        var weak = new WeakNetworkCtrl();
        weak.Init();
        // Even with the mode set, the switched-off setting decides and the prompt stays allowed.
        weak.SetWeakNetworkMode(true);

        Assert.True(weak.CheckOfflineModeAvailable());
        Assert.True(weak.ReconnectPromptAllowed);
        weak.Dispose();
    }

    private static void EarlierRun() => TestLogin.WriteEarlierRunCaches(TestLogin.Reply());

    /// <summary>
    /// The file and the stored hash belong together: the hash in the preferences names the file to
    /// read, so without it the damaged file would not be looked up.
    /// </summary>
    private static void StoreDamagedSettingsSet()
    {
        const string hash = "00112233445566778899aabbccddeeff";
        Directory.CreateDirectory(PathConst.WssConfigDir);
        File.WriteAllText(LoginWssConfig.FileOf(hash), "damaged");
        PrefsUtil.WriteString(PrefsKeyConst.LoginCtrl_wssGameConfigLocalHash, hash);
    }
}
