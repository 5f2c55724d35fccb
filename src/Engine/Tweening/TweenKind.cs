namespace Engine.Tweening;

/// <summary>What a <see cref="Tweener"/> drives.</summary>
internal enum TweenKind
{
    /// <summary>Nothing: a delayed call.</summary>
    None,
    Position,
    LocalPosition,
    LocalScale,
    Rotation,
    LocalRotation,
    Path,
    LocalPath,
    ShakePosition,
    ShakeRotation,
    Alpha,
    Position2D,
    Scale2D,
    Rotation2D,
    Progress,
    Float,
}
