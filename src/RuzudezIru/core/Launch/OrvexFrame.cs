/*
 * Publishes the root component through a static Instance, set on creation and cleared on
 * destruction or by the callback registered with ProcessState.
 */
using Engine.Scene;

namespace OrvexCore;

/// <summary>Marks the framework root object.</summary>
public sealed class OrvexFrame : Component
{
    public static OrvexFrame? Instance { get; private set; }

    static OrvexFrame() => ProcessState.Register(typeof(OrvexFrame), static () => Instance = null);

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        // A later frame may already hold Instance, so only the current holder clears it.
        if (Instance == this)
            Instance = null;
    }
}
