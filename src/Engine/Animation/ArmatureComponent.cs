using Engine.Scene;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>
/// Data-only stand-in of an armature on a scene object: player, sorting order, flip and named event listeners;
/// it advances its player by the scaled frame step and draws nothing.
/// </summary>
public sealed class ArmatureComponent : Component
{
    private readonly Dictionary<string, List<Action<ArmatureEvent>>> listeners = new();

    public ArmatureComponent()
    {
        Animation = new ArmaturePlayer(Raise);
    }

    public Armature Armature { get; set; } = new("armature");

    public ArmaturePlayer Animation { get; }

    public int SortingOrder { get; set; }

    public bool FlipX
    {
        get => Armature.FlipX;
        set => Armature.FlipX = value;
    }

    public bool IsDisposed { get; private set; }

    /// <summary>The proxy flag of the last <see cref="Dispose"/>.</summary>
    public bool DisposedProxy { get; private set; }

    public void AddEventListener(string type, Action<ArmatureEvent> listener)
    {
        if (!listeners.TryGetValue(type, out List<Action<ArmatureEvent>>? list))
            listeners[type] = list = new List<Action<ArmatureEvent>>();
        list.Add(listener);
    }

    public void RemoveEventListener(string type, Action<ArmatureEvent> listener)
    {
        if (listeners.TryGetValue(type, out List<Action<ArmatureEvent>>? list))
            list.Remove(listener);
    }

    public bool HasEventListener(string type) => listeners.TryGetValue(type, out List<Action<ArmatureEvent>>? list) && list.Count > 0;

    /// <summary>Raises a frame or sound event on <paramref name="state"/> (the runtime's key data would do this).</summary>
    public void RaiseKeyEvent(string type, ArmatureAnimState state, string name) => Dispatch(new ArmatureEvent(type, state, name));

    /// <summary>Drops the armature; with <paramref name="disposeProxy"/> the scene object goes too.</summary>
    public void Dispose(bool disposeProxy)
    {
        IsDisposed = true;
        DisposedProxy = disposeProxy;
        listeners.Clear();
        if (disposeProxy)
            Destroy(SceneObject);
        else
            Destroy(this);
    }

    protected override void OnFrame() => Animation.Advance(FrameClock.DeltaTime);

    private void Raise(string type, ArmatureAnimState state) => Dispatch(new ArmatureEvent(type, state));

    private void Dispatch(ArmatureEvent e)
    {
        if (!listeners.TryGetValue(e.Type, out List<Action<ArmatureEvent>>? list))
            return;
        foreach (Action<ArmatureEvent> l in list.ToArray())
            l(e);
    }
}
