using System.Numerics;
using Engine.Scene;

namespace RuzudezIru;

/// <summary>An effect template to show at a world position for <paramref name="lifetime"/> seconds.</summary>
public sealed record EffectRequest(string path, Vector3 position, float lifetime, Action? onRelease = null, Action<SceneObject>? onSpawn = null);
