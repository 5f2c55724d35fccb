namespace Engine.Ui;

/// <summary>A font known to the toolkit by name. A dynamic font is drawn by the engine's text engine from <see cref="Asset"/> (or its fallback when empty).</summary>
public sealed class UiFont
{
    public UiFont(string name, object? asset = null, bool isDynamic = true)
    {
        Name = name;
        Asset = asset;
        IsDynamic = isDynamic;
    }

    public string Name { get; }

    /// <summary>The engine font asset, or null for an empty dynamic font.</summary>
    public object? Asset { get; }

    public bool IsDynamic { get; }
}
