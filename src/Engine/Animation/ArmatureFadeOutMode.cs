namespace Engine.Animation;

/// <summary>Which playing animations a fade-in fades out.</summary>
public enum ArmatureFadeOutMode
{
    None,
    SameLayer,
    SameGroup,
    SameLayerAndGroup,
    All,
}
