using Engine.Scene;

namespace OrvexCore;

/// <summary>An empty test-scene component.</summary>
public sealed class Test : Component
{
}
