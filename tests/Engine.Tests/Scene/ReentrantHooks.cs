namespace Engine.Tests.Scene;

/// <summary>A recorder whose enable and disable hooks also run an action (a structural change made from inside a hook).</summary>
public sealed class ReentrantHooks : HookRecorder
{
    public Action? WhenEnabled { get; set; }

    public Action? WhenDisabled { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        WhenEnabled?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        WhenDisabled?.Invoke();
    }
}
