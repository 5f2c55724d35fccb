namespace Engine.Rendering;

/// <summary>How a quad's colour combines with what is already drawn.</summary>
public enum BlendMode
{
    /// <summary>Straight alpha: src × a + dst × (1 − a).</summary>
    Alpha,

    /// <summary>src × a + dst.</summary>
    Additive,
}
