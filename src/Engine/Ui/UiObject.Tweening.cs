using Engine.Tweening;

namespace Engine.Ui;

/// <summary>UI objects are targets of the engine's position, scale, rotation and alpha tweens.</summary>
public partial class UiObject : IPositionTarget, IScaleTarget, IRotationTarget, IAlphaTarget
{
}
