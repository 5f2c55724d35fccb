using System.Numerics;
using Engine.Scene;

namespace RuzudezIru;

/// <summary>
/// An effect template to show at a world position for <see cref="lifetime"/> seconds. The effect system reads it
/// while the event is dispatched and does not keep it, so a sender may fill one object anew for every effect.
/// </summary>
public sealed class EffectRequest
{
    public EffectRequest(string path, Vector3 position, float lifetime, Action? onRelease = null, Action<SceneObject>? onSpawn = null) =>
        Set(path, position, lifetime, onRelease, onSpawn);

    public string path { get; private set; } = "";

    public Vector3 position { get; private set; }

    public float lifetime { get; private set; }

    public Action? onRelease { get; private set; }

    public Action<SceneObject>? onSpawn { get; private set; }

    /// <summary>Fills the object for the next effect; returns it.</summary>
    public EffectRequest Set(string path, Vector3 position, float lifetime, Action? onRelease = null, Action<SceneObject>? onSpawn = null)
    {
        this.path = path;
        this.position = position;
        this.lifetime = lifetime;
        this.onRelease = onRelease;
        this.onSpawn = onSpawn;
        return this;
    }
}
