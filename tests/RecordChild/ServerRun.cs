using System.Security.Cryptography.X509Certificates;
using Engine.Net;
using Engine.Platform;
using Engine.Testing;
using OrvexCore;
using RuzudezIru;

namespace RecordChild;

/// <summary>
/// The record kept against a game server: the login ctrl, the weak-network ctrl and the record with its real sender,
/// started the way the game starts them, over a data folder and a stored uid. It logs in (or, with no login within
/// its deadline, starts offline from the caches, or from the record alone without them), prints
/// "loaded &lt;online|offline|nologin&gt; &lt;record JSON&gt;" and, online, "synced" once the keys the server lacked
/// were answered ("unsynced" when the connection went first). Then it waits for a line on its input and changes
/// the record as the local run does, printing "kept ..." per kept batch and "acked" per answer the server stored.
/// </summary>
internal sealed class ServerRun(string folder, string serverBase, string rootPem, long uid, TimeSpan loginDeadline)
{
    private TestHost? host;
    private bool loggedIn;

    public int Run()
    {
        using TestHost test = new(new TestHostOptions { DataFolder = folder });
        host = test;
        ProcessState.Reset();
        AppSettings.Use(new AppSettings { ServerUrls = serverBase });
        AppEnvConfig.Apply();
        AppConst.SetConfigVersion(ConfigVOVersion.InternalVersion);
        Channel.Init(new BaseChannel());
        DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        var roots = new X509Certificate2Collection(X509Certificate2.CreateFromPem(File.ReadAllText(rootPem)));
        WSNetProxyMgr.Instance.ConnectionSettings = new WSConnectionSettings { Socket = new WebSocketClientOptions { TrustedRoots = roots } };
        ProtocolRegistry.Register();
        TimerMgr.Instance!.Init();
        WSNetMgr.Instance.Init();
        ModuleMgr modules = ModuleMgr.Instance;
        modules.AddModel("LoginModel", new LoginModel());
        modules.AddCtrl("WeakNetworkCtrl", new WeakNetworkCtrl());
        modules.AddCtrl("LoginCtrl", new LoginCtrl());
        modules.InitModule();
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        prefs.Init();
        prefs.StartUp();
        CtrlDispatcher.Instance.AddListener(CtrlMsg.LoginSucceed, _ => loggedIn = true);
        CtrlDispatcher.Instance.AddListener(CtrlMsg.WeakNetworkLoginSucceed, _ => loggedIn = true);
        int acked = 0;
        WSNetDispatcher.Instance!.AddListener(ProtocolNames.S2C_preferences, a =>
        {
            if (a.err.Length == 0)
                acked++;
        });

        LoginLocalCache.CheckVersion();
        LoginLocalCache.SetLocalUid(uid);
        LoginCtrl login = LoginCtrl.Instance!;
        login.ConnectLogin();
        DateTime until = DateTime.UtcNow + loginDeadline;
        while (!loggedIn && DateTime.UtcNow < until && WSNetMgr.Instance.State is not (NetState.Exception or NetState.Closed))
            Frame();
        string mode = "online";
        if (!loggedIn)
        {
            WSNetMgr.Instance.Close();
            WeakNetworkCtrl weak = WeakNetworkCtrl.Instance!;
            mode = weak.CanEnterWeakNetworkMode() && weak.StartWeakNetworkLogin() ? "offline" : "nologin";
        }
        prefs.LoadPreferences();
        foreach (string error in test.Log.Errors)
            Console.WriteLine("error " + error.ReplaceLineEndings(" "));
        Console.WriteLine("loaded " + mode + " " + SerializeUtil.ToJson(prefs.Record));
        if (mode == "online")
        {
            var sender = (ServerPreferencesSender)prefs.ServerSender!;
            while (sender.Unanswered > 0 && NetSessionFlags.IsOnline())
                Frame();
            Console.WriteLine(NetSessionFlags.IsOnline() ? "synced" : "unsynced");
        }
        if (Console.ReadLine() == null)
            return 0;

        long kept = prefs.data_ver;
        int reported = 0;
        while (true)
        {
            LocalRun.Change(prefs, prefs.data_ver + 1);
            Frame();
            for (; reported < acked; reported++)
                Console.WriteLine("acked");
            if (prefs.data_ver == kept)
                continue;
            kept = prefs.data_ver;
            LocalRun.ReportKept(prefs, kept);
        }
    }

    // the sockets run in wall time: a frame waits a little for them
    private void Frame()
    {
        host!.Step();
        Thread.Sleep(1);
    }
}
