using Engine.Platform;
using Engine.Storage;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

/// <summary>
/// A headless host with a started platform channel (the desktop one unless given) and a recorder of channel events.
/// Events reach <see cref="Events"/> as "id:payload" (payload "null" when none), at the dispatcher's frame step.
/// Puts the framework's process state back on both ends.
/// </summary>
internal sealed class ChannelHost : IDisposable
{
    /// <param name="reachability">The engine's reachability when the channel starts; null keeps the machine's.</param>
    public ChannelHost(
        BaseChannel? channel = null,
        string deviceLanguage = "en",
        MemoryPrefsBackend? prefs = null,
        NetworkReachability? reachability = NetworkReachability.ReachableViaLocalAreaNetwork)
    {
        Test = new TestHost(new TestHostOptions { DeviceLanguage = deviceLanguage, PrefsBackend = prefs });
        ProcessState.Reset();
        DeviceInfo.SetInternetReachability(reachability);
        OrvexCore.Channel.Init(channel ?? new BaseChannel());
    }

    public TestHost Test { get; }

    public BaseChannel Channel => OrvexCore.Channel.Current!;

    public ChannelCallBackApi CallBack => Channel.CallBack!;

    public CapturedLog Log => Test.Log;

    public List<string> Events { get; } = new();

    public ChannelDispatcher Dispatcher => ChannelDispatcher.Instance!;

    /// <summary>Records the ids' events in arrival order.</summary>
    public void Listen(params uint[] ids)
    {
        foreach (uint id in ids)
            Dispatcher.AddListener(id, payload => Events.Add(Describe(id, payload)));
    }

    /// <summary>Records the events of all 26 channel ids.</summary>
    public void ListenToAll()
    {
        for (uint id = ChannelRawMsg.ReportError; id <= ChannelRawMsg.BillingIapPurchased; id++)
            Listen(id);
    }

    /// <summary>The app messages of <paramref name="id"/>, in order.</summary>
    public List<object?> RecordApp(uint id)
    {
        var seen = new List<object?>();
        AppDispatcher.Instance.AddListener(id, seen.Add);
        return seen;
    }

    public IEnumerable<string> LinesStarting(string prefix) =>
        Log.Entries.Where(e => e.Level == LogLevel.Info && e.Message.StartsWith(prefix, StringComparison.Ordinal)).Select(e => e.Message);

    public static string Describe(uint id, object? payload) => id + ":" + (payload ?? "null");

    public void Step(int frames = 1) => Test.Step(frames);

    public void Dispose()
    {
        Test.Dispose();
        ProcessState.Reset();
    }
}
