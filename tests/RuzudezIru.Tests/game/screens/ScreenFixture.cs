using Engine.Audio;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>
/// Every UI package loaded and bound over a booted host (<see cref="PackageFixture"/>), with the ctrls a test
/// starts (<see cref="Start{T}"/>) disposed at the end, and the messages of the ids a test watches recorded in order.
/// </summary>
internal sealed class ScreenFixture : IDisposable
{
    private readonly PackageFixture packages = new();
    private readonly List<BaseCtrl> started = [];
    private readonly List<(bool game, uint id, Action<object?> listener)> watched = [];

    /// <summary>The framework's player record fronts a record of full health, as after loading.</summary>
    public ScreenFixture() => Player.Use(new Preferences { health = GameUISystem.MAX_HEALTH, highestNumber = 5 });

    public PlayerPrefsData Player => PlayerPrefsData.Instance;

    public TestHost Host => packages.Host;

    public UIMgr Ui => UIMgr.Instance!;

    /// <summary>"ui &lt;id&gt;" and "game &lt;id&gt;" of the watched ids, as they were sent.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Initialises <paramref name="ctrl"/> (its listeners go on); disposed with the fixture.</summary>
    public T Start<T>(T ctrl) where T : BaseCtrl
    {
        ctrl.Init();
        started.Add(ctrl);
        return ctrl;
    }

    public Engine.Ui.UiObject Build(string url) => packages.Build(url);

    public void Send(uint id, object? arg = null) => UICtrlDispatcher.Instance.Dispatch(id, arg);

    public void WatchUi(params uint[] ids)
    {
        foreach (uint id in ids)
            Watch(false, id);
    }

    public void WatchGame(params uint[] ids)
    {
        foreach (uint id in ids)
            Watch(true, id);
    }

    /// <summary>The open views of type <typeparamref name="T"/>, oldest first.</summary>
    public List<T> Open<T>() where T : UIViewBase => Ui.OpenUIs.OfType<T>().ToList();

    /// <summary>Clip names of the dynamic effects playing now.</summary>
    public List<string> PlayingEffects() =>
        AudioMgr.Instance?.dynamicEffectSources.Where(s => s.IsPlaying).Select(s => s.Clip?.Name ?? "").ToList() ?? [];

    public void StepFor(float seconds) => Host.StepFor(seconds);

    public void Dispose()
    {
        foreach ((bool game, uint id, Action<object?> listener) in watched)
        {
            if (game)
                GameDispatcher.Instance.RemoveListener(id, listener);
            else
                UICtrlDispatcher.Instance.RemoveListener(id, listener);
        }
        for (int i = started.Count - 1; i >= 0; i--)
            started[i].Dispose();
        packages.Dispose();
    }

    private void Watch(bool game, uint id)
    {
        Action<object?> listener = _ => Heard.Add((game ? "game " : "ui ") + id);
        watched.Add((game, id, listener));
        if (game)
            GameDispatcher.Instance.AddListener(id, listener);
        else
            UICtrlDispatcher.Instance.AddListener(id, listener);
    }
}
