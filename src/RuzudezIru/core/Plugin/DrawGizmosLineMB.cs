using Engine.Scene;

namespace OrvexPlugin;

/// <summary>Editor-only marker; it does nothing while the game runs.</summary>
public sealed class DrawGizmosLineMB : Component
{
}
