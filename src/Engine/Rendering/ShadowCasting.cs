namespace Engine.Rendering;

/// <summary>Whether a drawer casts shadows, and whether it is also drawn.</summary>
public enum ShadowCasting
{
    Off,
    On,
    TwoSided,
    ShadowsOnly,
}
