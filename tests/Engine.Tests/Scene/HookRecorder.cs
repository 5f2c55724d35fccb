using Engine.Scene;

namespace Engine.Tests.Scene;

/// <summary>Appends "name:Hook" to a shared journal for each hook it receives.</summary>
public class HookRecorder : Component
{
    /// <summary>Where new recorders write; each test resets it.</summary>
    public static List<string> Shared { get; set; } = new();

    public List<string> Journal { get; set; } = Shared;

    /// <summary>Label of the next recorder made (hooks fire inside AddComponent, before a setter could run).</summary>
    public static string NextLabel { get; set; } = "c";

    public string Label { get; set; } = NextLabel;

    protected override void OnCreated() => Journal.Add(Label + ":Created");

    protected override void OnEnabled() => Journal.Add(Label + ":Enabled");

    protected override void OnStarted() => Journal.Add(Label + ":Started");

    protected override void OnFrame() => Journal.Add(Label + ":Frame");

    protected override void OnAfterFrame() => Journal.Add(Label + ":AfterFrame");

    protected override void OnDisabled() => Journal.Add(Label + ":Disabled");

    protected override void OnDestroyed() => Journal.Add(Label + ":Destroyed");

    protected override void OnAppFocus(bool focused) => Journal.Add(Label + ":Focus" + focused);

    protected override void OnAppPause(bool paused) => Journal.Add(Label + ":Pause" + paused);

    protected override void OnAppQuitting() => Journal.Add(Label + ":Quitting");
}
