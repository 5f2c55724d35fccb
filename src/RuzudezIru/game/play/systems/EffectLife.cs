using Engine.Scene;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The lifetime of one pooled effect object: what runs when its timer fires and the pool it goes back to. Added once
/// to each effect object and filled anew for every play, so playing an effect makes no callback.
/// </summary>
public sealed class EffectLife : Component
{
    private SceneObjectPool? pool;
    private Action? onRelease;

    public EffectLife() => Expire = OnExpired;

    /// <summary>The timer's callback, the same object for every play of this effect object.</summary>
    public Action Expire { get; }

    /// <summary>Arms the next expiry: <paramref name="release"/> runs, then the object goes back to <paramref name="owner"/>.</summary>
    public void Arm(SceneObjectPool owner, Action? release)
    {
        pool = owner;
        onRelease = release;
    }

    private void OnExpired()
    {
        Action? release = onRelease;
        SceneObjectPool? owner = pool;
        onRelease = null;
        pool = null;
        release?.Invoke();
        if (owner != null && EngineObject.Alive(SceneObject))
            owner.Release(SceneObject);
    }
}
