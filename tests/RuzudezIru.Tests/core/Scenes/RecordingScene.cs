/*
 * Notes the life-cycle calls of a scene in a list that the test owns and may share among several
 * scenes, so the entries show the call order across scenes as well as within one.
 */
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>A scene that writes "enter n", "exit n", "complete n" and "dispose n" with the game time.</summary>
internal sealed class RecordingScene : BaseScene
{
    private readonly int index;
    private readonly List<(string Entry, float Time)> calls;
    private readonly AssetLoader loader = new();

    public RecordingScene(int index, List<(string, float)> calls)
    {
        this.index = index;
        this.calls = calls;
    }

    public override int GetSceneIndex() => index;

    public override int GetPreloadGroupId() => index;

    public override AssetLoader GetAssetLoader() => loader;

    public override void Dispose() => calls.Add(("dispose " + index, FrameClock.Time));

    protected override void OnEnter() => calls.Add(("enter " + index, FrameClock.Time));

    protected override void OnExit() => calls.Add(("exit " + index, FrameClock.Time));

    /// <summary>
    /// The argument follows the index after a space, so a null argument leaves that space at the
    /// end: "complete 0 ".
    /// </summary>
    protected override void OnSwitchSceneComplete(object? argument) => calls.Add(("complete " + index + " " + argument, FrameClock.Time));
}
