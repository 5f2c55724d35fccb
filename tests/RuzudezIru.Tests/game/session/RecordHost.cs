using Engine.Storage;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// A headless host with the framework's timers and the player's record started as the start-up starts them, on a
/// data folder and device preferences that a later host may share (a restart on the same device).
/// </summary>
internal sealed class RecordHost : IDisposable
{
    public RecordHost(string? dataFolder = null, MemoryPrefsBackend? prefs = null, bool load = true)
    {
        Host = new TestHost(new TestHostOptions { DataFolder = dataFolder, PrefsBackend = prefs });
        // the data paths and singletons follow this host
        ProcessState.Reset();
        TimerMgr.Instance!.Init();
        // as the game is configured
        AppEnv.WeakNetworkEnabled = true;
        // an offline start: the login brought no record
        ModuleMgr.Instance.AddModel("LoginModel", new LoginModel());
        Prefs = PlayerPrefsData.Instance;
        Prefs.Init();
        Prefs.StartUp();
        if (load)
            Prefs.LoadPreferences();
    }

    public TestHost Host { get; }

    public PlayerPrefsData Prefs { get; }

    public CapturedLog Log => Host.Log;

    /// <summary>The device copy of the record, read as the next start reads it.</summary>
    /// <summary>The record on the device, once the record's write in the background (if one runs) has ended.</summary>
    public static Preferences? ReadDeviceCopy()
    {
        PlayerPrefsData.Instance.LocalCache?.Flush();
        return new PreferencesCache(PathConst.CacheLocalPreferencesFile).Load();
    }

    public void Dispose() => Host.Dispose();
}
