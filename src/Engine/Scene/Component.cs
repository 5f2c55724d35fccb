using System.Collections;
using Engine.Hosting;
using Engine.Timing;

namespace Engine.Scene;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Hook order: <see cref="OnCreated"/> the first time the object is
/// active in the hierarchy, <see cref="OnEnabled"/> whenever it becomes active and enabled, <see cref="OnStarted"/>
/// once before its first <see cref="OnFrame"/>, then per frame; <see cref="OnDisabled"/> and <see cref="OnDestroyed"/> on the way out.
/// Hooks a type does not override are never called.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;

    internal bool Created;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool StartQueued;
    internal ComponentHookFlags Hooks;

    public SceneObject SceneObject { get; internal set; } = null!;

    public TransformNode Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject?.Name ?? "";
        set
        {
            if (SceneObject != null)
                SceneObject.Name = value;
        }
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            SceneObject?.World?.RefreshEnabled(this);
        }
    }

    /// <summary>A value that can change what the pointer hits was set: the scene's <see cref="SceneWorld.Generation"/> moves.</summary>
    internal void NoteSceneChanged() => SceneObject?.World?.NoteChanged();

    /// <summary>A value a subtree inherits was set: the render system walks the scene again.</summary>
    internal void NoteStructureChanged() => SceneObject?.World?.NoteStructureChanged();

    /// <summary>A value a subtree inherits only in drawing was set: the render system walks the scene again.</summary>
    internal void NoteDrawStructureChanged() => SceneObject?.World?.NoteDrawStructureChanged();

    /// <summary>The render system's item for this component while it draws (kept while the component sleeps).</summary>
    internal Rendering.WorldDrawItem? DrawItem;

    /// <summary>A value that changes what this component draws was set: its item is drawn again in the next build.</summary>
    internal void NoteDrawChanged() => DrawItem?.MarkDirty();

    /// <summary>Sets a value that changes what this component draws; its item is drawn again when the value differs.</summary>
    internal void SetDrawn<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        DrawItem?.MarkDirty();
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject != null && SceneObject.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <summary>Starts a routine hosted by this component; its first step runs before this call returns.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => EngineHost.Require().Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle? handle)
    {
        if (handle != null)
            EngineHost.Require().Routines.Stop(handle);
    }

    public void StopRoutine(IEnumerator routine) => EngineHost.Require().Routines.Stop(this, routine);

    public void StopAllRoutines() => EngineHost.Current?.Routines.StopAll(this);

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuitting() { }

    /// <summary>
    /// Makes the copy used by <see cref="SceneObject.Instantiate"/>: a shallow copy of the fields.
    /// Override to deep-copy owned state.
    /// </summary>
    protected virtual Component CloneForInstantiate()
    {
        var copy = (Component)MemberwiseClone();
        copy.ResetEngineState();
        return copy;
    }

    internal Component MakeCopy() => CloneForInstantiate();

    internal void InvokeHook(SceneWorld.HookKind kind, bool flag = false)
    {
        switch (kind)
        {
            case SceneWorld.HookKind.Created: OnCreated(); break;
            case SceneWorld.HookKind.Enabled: OnEnabled(); break;
            case SceneWorld.HookKind.Started: OnStarted(); break;
            case SceneWorld.HookKind.Frame: OnFrame(); break;
            case SceneWorld.HookKind.AfterFrame: OnAfterFrame(); break;
            case SceneWorld.HookKind.PhysicsStep: OnPhysicsStep(); break;
            case SceneWorld.HookKind.Disabled: OnDisabled(); break;
            case SceneWorld.HookKind.Destroyed: OnDestroyed(); break;
            case SceneWorld.HookKind.Focus: OnAppFocus(flag); break;
            case SceneWorld.HookKind.Pause: OnAppPause(flag); break;
            case SceneWorld.HookKind.Quitting: OnAppQuitting(); break;
        }
    }

    private void ResetEngineState()
    {
        Created = Started = EnabledCalled = StartQueued = false;
        DrawItem = null;
        IsDestroyed = false;
        RenewId();
        SceneObject = null!;
    }
}
