/*
 * Gathers dispatcher messages and engine log lines in one list, so that tests can compare the
 * order of events that arrive by different routes. The constructor subscribes to the app, ctrl, UI
 * and preferences dispatchers and to the logger, and each callback ends in Add, which stamps the
 * entry with the frame clock. Tests then query the timeline by whole entry, by name or by prefix.
 * Dispose detaches using the ids and delegates stored on subscribing.
 */
using System.Globalization;
using Engine.Platform;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>
/// One timeline of the start-up's messages and log lines, each entry "Name value" or "log text", with the scaled
/// game time it happened at. Attach before the boot; dispose to detach.
/// </summary>
internal sealed class StartUpRecorder : IDisposable
{
    /// <summary>
    /// One list for each dispatcher, because the ids are plain uints that do not tell which
    /// dispatcher they belong to.
    /// </summary>
    private readonly List<(uint Id, Action<object?> Listener)> app = new();
    private readonly List<(uint Id, Action<object?> Listener)> ctrl = new();
    private readonly List<(uint Id, Action<object?> Listener)> uiCtrl = new();
    private readonly LogListener logListener;
    /// <summary>
    /// Held in a field so that Dispose can remove the very delegate that was added; a new lambda
    /// written there would not match it.
    /// </summary>
    private readonly Action<object?> onFirstGameStart;

    public StartUpRecorder()
    {
        onFirstGameStart = _ => Add("Preferences_haveBeenGameStart ");
        Listen(app, AppDispatcher.Instance, AppMsg.StartUpAppProcess, "StartUpAppProcess");
        Listen(app, AppDispatcher.Instance, AppMsg.ShowLoadingUI, "ShowLoadingUI");
        Listen(app, AppDispatcher.Instance, AppMsg.HideLoadingUI, "HideLoadingUI");
        Listen(app, AppDispatcher.Instance, AppMsg.LoadingStepText, "LoadingStepText");
        Listen(app, AppDispatcher.Instance, AppMsg.LoadingProgress, "LoadingProgress");
        Listen(app, AppDispatcher.Instance, AppMsg.LoadingProgressComplete, "LoadingProgressComplete");
        Listen(app, AppDispatcher.Instance, AppMsg.SceneSwitchComplete, "SceneSwitchComplete");
        Listen(app, AppDispatcher.Instance, AppMsg.GamePaused, "GamePaused");
        Listen(app, AppDispatcher.Instance, AppMsg.GameResumed, "GameResumed");
        Listen(ctrl, CtrlDispatcher.Instance, CtrlMsg.PreloadComplete, "PreloadComplete");
        Listen(ctrl, CtrlDispatcher.Instance, CtrlMsg.PreloadCompleteLate, "PreloadCompleteLate");
        Listen(ctrl, CtrlDispatcher.Instance, CtrlMsg.GameStartEarly, "GameStartEarly");
        Listen(ctrl, CtrlDispatcher.Instance, CtrlMsg.GameStart, "GameStart");
        Listen(ctrl, CtrlDispatcher.Instance, CtrlMsg.GameStartLate, "GameStartLate");
        Listen(ctrl, CtrlDispatcher.Instance, CtrlMsg.NewLoginDay, "NewLoginDay");
        Listen(uiCtrl, UICtrlDispatcher.Instance, UICtrlMsg.OpenReconnectUIOnLost, "OpenReconnectUIOnLost");
        PrefsChangeDispatcher.Instance.AddListener(PreferenceEvents.haveBeenGameStart, onFirstGameStart);
        logListener = (_, message, _) => Add("log " + message);
        EngineLog.Logger.AddListener(logListener);
    }

    public List<(string Entry, float Time)> Timeline { get; } = new();

    /// <summary>Entries starting with <paramref name="prefix"/>, in order.</summary>
    public List<string> Where(string prefix) => Timeline.Where(e => e.Entry.StartsWith(prefix, StringComparison.Ordinal)).Select(e => e.Entry).ToList();

    /// <summary>Values of the entries named <paramref name="name"/>.</summary>
    public List<string> Values(string name) => Where(name + " ").Select(e => e[(name.Length + 1)..]).ToList();

    /// <summary>
    /// Gives the first match or -1. The whole entry must match, so a message without a value is
    /// looked up with its trailing space: "GameStart " does not find "GameStartLate ".
    /// </summary>
    public int IndexOf(string entry) => Timeline.FindIndex(e => e.Entry == entry);

    /// <summary>
    /// The entry must be there: for a missing one IndexOf gives -1, and indexing the list with that
    /// throws.
    /// </summary>
    public float TimeOf(string entry) => Timeline[IndexOf(entry)].Time;

    public int Count(string entry) => Timeline.Count(e => e.Entry == entry);

    public void Dispose()
    {
        foreach ((uint id, Action<object?> l) in app)
            AppDispatcher.Instance.RemoveListener(id, l);
        foreach ((uint id, Action<object?> l) in ctrl)
            CtrlDispatcher.Instance.RemoveListener(id, l);
        foreach ((uint id, Action<object?> l) in uiCtrl)
            UICtrlDispatcher.Instance.RemoveListener(id, l);
        PrefsChangeDispatcher.Instance.RemoveListener(PreferenceEvents.haveBeenGameStart, onFirstGameStart);
        EngineLog.Logger.RemoveListener(logListener);
    }

    private void Listen<TSelf>(List<(uint, Action<object?>)> list, TieredDispatcher<TSelf, uint, object?> dispatcher, uint id, string name)
        where TSelf : TieredDispatcher<TSelf, uint, object?>
    {
        // A null argument becomes empty text, as in "GamePaused ", and a progress of 20 gives
        // "LoadingProgress 20". The invariant culture keeps number formats the same on every
        // machine.
        Action<object?> listener = arg => Add(name + " " + Convert.ToString(arg, CultureInfo.InvariantCulture));
        dispatcher.AddListener(id, listener);
        list.Add((id, listener));
    }

    private void Add(string entry) => Timeline.Add((entry, FrameClock.Time));
}
