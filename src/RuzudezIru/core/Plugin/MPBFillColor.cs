using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>
/// Writes a fill colour and phase into a per-renderer property block of the mesh drawer on its object. Set
/// operations only change the block; the renderer sees it at <see cref="ApplyPropertyBlock()"/>.
/// </summary>
public sealed class MPBFillColor : Component
{
    private static readonly int fillColorId = Shader.PropertyToId("_FillColor");
    private static readonly int fillPhaseId = Shader.PropertyToId("_FillPhase");

    public Color color = new(0f, 0f, 0f, 0f);

    public float phase;

    private MeshDrawer? meshRenderer;
    private MaterialPropertyBlock? propertyBlock;

    public static int FillColorId => fillColorId;

    public static int FillPhaseId => fillPhaseId;

    public void SetProperty(Color value) => propertyBlock?.SetColor(fillColorId, value);

    public void SetProperty(float value) => propertyBlock?.SetFloat(fillPhaseId, value);

    public void SetProperty(Color value, float phaseValue)
    {
        SetProperty(value);
        SetProperty(phaseValue);
    }

    /// <summary>Hands the block to the mesh drawer; nothing happens without one.</summary>
    public void ApplyPropertyBlock()
    {
        if (propertyBlock != null)
            meshRenderer?.SetPropertyBlock(propertyBlock);
    }

    public void ApplyPropertyBlock(Color value, float phaseValue)
    {
        SetProperty(value, phaseValue);
        ApplyPropertyBlock();
    }

    public void ApplyPropertyBlock(Color value)
    {
        SetProperty(value);
        ApplyPropertyBlock();
    }

    public void ApplyPropertyBlock(float phaseValue)
    {
        SetProperty(phaseValue);
        ApplyPropertyBlock();
    }

    /// <summary>The component's own <see cref="color"/> and <see cref="phase"/>, applied.</summary>
    public void ApplyComponentPropertyBlock()
    {
        SetProperty(color);
        SetProperty(phase);
        ApplyPropertyBlock();
    }

    protected override void OnCreated()
    {
        meshRenderer = GetComponent<MeshDrawer>();
        if (meshRenderer == null)
            LogUtil.LogWarningFormat("[MPBFillColor]No mesh renderer on {0}", Name);
        propertyBlock = new MaterialPropertyBlock();
    }

    protected override void OnDestroyed()
    {
        propertyBlock?.Clear();
        propertyBlock = null;
    }
}
