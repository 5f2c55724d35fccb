using Engine.Hosting;
using Engine.Input;
using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// What every drawing component shares: its sorting, its own material and property block, and the lighting and
/// motion settings of 3D drawing (kept for the game's presets; the draw list does not use them). A copy made by
/// instantiation gets its own material and block.
/// </summary>
public abstract class Drawer : Component, ISortingOrderSource
{
    private Material? material;
    private MaterialPropertyBlock? block;
    private string sortingLayerName = SortingLayers.DEFAULT;
    private int sortingOrder;

    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            sortingLayerName = value;
            NoteSceneChanged();
            NoteDrawChanged();
        }
    }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            NoteSceneChanged();
            NoteDrawChanged();
        }
    }

    /// <summary>Position of <see cref="SortingLayerName"/> in the host's sorting layers.</summary>
    public int SortingLayer => EngineHost.Current?.Rendering.SortingLayers.IndexOf(SortingLayerName) ?? 0;

    public ShadowCasting ShadowCasting { get; set; } = ShadowCasting.On;

    public bool ReceiveShadows { get; set; } = true;

    public ProbeUsage LightProbes { get; set; } = ProbeUsage.BlendProbes;

    public ProbeUsage ReflectionProbes { get; set; } = ProbeUsage.BlendProbes;

    public MotionVectorMode MotionVectorMode { get; set; } = MotionVectorMode.Object;

    /// <summary>Whether deformed (skinned) drawing writes motion vectors.</summary>
    public bool MotionVectors { get; set; } = true;

    /// <summary>Whether static geometry in front may hide this drawer while it moves.</summary>
    public bool AllowOcclusionWhenDynamic { get; set; } = true;

    /// <summary>This drawer's own material, made on first use.</summary>
    public Material Material
    {
        get => material ??= new Material();
        set => material = value;
    }

    /// <summary>The material when one was made or set; null otherwise (reading it makes none).</summary>
    internal Material? MaterialIfMade => material;

    /// <summary>The root of the static batch this drawer was combined into; null when it is not in one.</summary>
    public SceneObject? StaticBatchRoot { get; internal set; }

    public bool HasPropertyBlock => block != null && !block.IsEmpty;

    /// <summary>Keeps a copy of <paramref name="properties"/>' values; null removes the drawer's values.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? properties)
    {
        if (properties == null)
            block = null;
        else
            (block ??= new MaterialPropertyBlock()).CopyFrom(properties);
    }

    /// <summary>Fills <paramref name="destination"/> with the drawer's values (empty when it has none).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock destination)
    {
        if (block == null)
            destination.Clear();
        else
            destination.CopyFrom(block);
    }

    protected override Component CloneForInstantiate()
    {
        var copy = (Drawer)base.CloneForInstantiate();
        copy.material = material?.Copy();
        copy.block = null;
        if (block != null)
            copy.SetPropertyBlock(block);
        copy.StaticBatchRoot = null;
        return copy;
    }
}
