using Engine.Platform;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// The whole game booted through the real launcher against a game server on loopback (<paramref name="serverBase"/>
/// is the server's base address), with a recording desk-top channel and candidates that trust the test root. One
/// timeline keeps, in order, the connection states ("state N"), the login's messages ("ctrl Name", "tip text",
/// "ui Name") and the login's log lines ("log text"). Socket threads run in wall time: <see cref="Pump"/> steps
/// frames until a condition holds.
/// </summary>
internal sealed class LoginGame : IDisposable
{
    private static readonly (uint Id, string Name)[] ctrl_messages =
    [
        (CtrlMsg.LoginReplyHandled, "LoginReplyHandled"), (CtrlMsg.LoginSucceed, "LoginSucceed"),
        (CtrlMsg.ReloginSucceed, "ReloginSucceed"), (CtrlMsg.WeakNetworkLoginSucceed, "WeakNetworkLoginSucceed"),
        (CtrlMsg.ServerTimeSynced, "ServerTimeSynced"), (CtrlMsg.UserInfoChanged, "UserInfoChanged"),
        (CtrlMsg.InfoUpdated, "InfoUpdated"),
    ];

    private readonly LogListener logListener;

    public LoginGame(string serverBase, Action<AppSettings>? settings = null)
    {
        var appSettings = new AppSettings { ServerUrls = serverBase };
        settings?.Invoke(appSettings);
        Game = new GameHost(settings: appSettings);
        Channel = new CallRecordingChannel();
        AppConfig.PlatformObjects = [new WindowPlatformOS(), Channel];
        WSNetProxyMgr.Instance.ConnectionSettings = NetTest.Settings();
        AppDispatcher.Instance.AddListener(AppMsg.NetStateChanged, s => Add("state " + (int)(NetState)s!));
        AppDispatcher.Instance.AddListener(AppMsg.ShowTips, t => Add("tip " + t));
        foreach ((uint id, string name) in ctrl_messages)
            CtrlDispatcher.Instance.AddListener(id, arg => Add("ctrl " + name + (arg == null ? "" : " " + arg)));
        logListener = (_, message, _) =>
        {
            if (message.StartsWith("[LoginCtrl]", StringComparison.Ordinal) || message.StartsWith("[WSNetMgr]ImmediateSend: C2S_reg_login", StringComparison.Ordinal))
                Add("log " + message);
        };
        EngineLog.Logger.AddListener(logListener);
    }

    public GameHost Game { get; }

    public CallRecordingChannel Channel { get; }

    public List<string> Timeline { get; } = new();

    public static LoginCtrl Login => LoginCtrl.Instance!;

    public static LoginModel Model => (LoginModel)ModuleMgr.Instance.GetModel("LoginModel")!;

    public LoginGame Boot()
    {
        Game.Boot();
        return this;
    }

    public int IndexOf(string entry) => Timeline.IndexOf(entry);

    public int Count(string entry) => Timeline.Count(e => e == entry);

    public void Pump(Func<bool> condition, string what, TimeSpan? deadline = null) => FramePump.Expect(Game.Test, condition, what, deadline);

    /// <summary>Steps until <paramref name="entry"/> is on the timeline.</summary>
    public void PumpUntil(string entry, TimeSpan? deadline = null) => Pump(() => Timeline.Contains(entry), entry, deadline);

    /// <summary>The login requests the server received, oldest first.</summary>
    public static JObject[] Requests(PinusPeer peer) =>
        peer.ControlAsync("requests", new { route = "conn.handler.login" }).GetAwaiter().GetResult()["requests"]!
            .Select(r => (JObject)r["body"]!).ToArray();

    /// <summary>The next login request gets <paramref name="reply"/> instead of the server's default one.</summary>
    public static void Script(PinusPeer peer, object reply) =>
        peer.ControlAsync("script", new { route = "conn.handler.login", reply }).GetAwaiter().GetResult();

    public void Dispose()
    {
        EngineLog.Logger.RemoveListener(logListener);
        WSNetMgr.Instance.Dispose();
        WSProxyConnection[] candidates = WSNetProxyMgr.Instance.Made.ToArray();
        WSNetProxyMgr.Instance.Dispose();
        foreach (WSProxyConnection candidate in candidates)
            candidate.SocketCompletion.Wait(TimeSpan.FromSeconds(5));
        Game.Dispose();
    }

    private void Add(string entry)
    {
        lock (Timeline)
            Timeline.Add(entry);
    }
}
