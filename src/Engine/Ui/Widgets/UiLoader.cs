namespace Engine.Ui;

/// <summary>
/// Shows the item at <see cref="Url"/> (an image, movie clip or component of a loaded package) scaled into its
/// bounds, or an engine picture given through <see cref="Texture"/>. A URL that names no item shows nothing.
/// </summary>
public class UiLoader : UiObject
{
    private string? url;
    private UiColor color = UiColor.White;
    private object? texture;
    private bool fill = true;

    public string? Url
    {
        get => url;
        set
        {
            if (url == value)
                return;
            url = value;
            Texture = null;
            Load();
            UpdateGear(UiGearType.Icon);
            Invalidate();
        }
    }

    public override string? Icon
    {
        get => Url;
        set => Url = value;
    }

    public UiColor Color
    {
        get => color;
        set
        {
            color = value;
            UpdateGear(UiGearType.Color);
            Invalidate();
        }
    }

    public override UiColor TintColor
    {
        get => Color;
        set => Color = value;
    }

    /// <summary>The loaded item (image or movie clip), or null.</summary>
    public UiPackageItem? ContentItem { get; private set; }

    /// <summary>A component built from a component URL, owned by the loader.</summary>
    public UiComponent? Component { get; private set; }

    /// <summary>An engine picture (a sprite or texture object of the drawing layer) shown instead of a URL; clears the URL.</summary>
    public object? Texture
    {
        get => texture;
        set
        {
            texture = value;
            if (value != null && url != null)
            {
                url = null;
                ClearContent();
            }
            Invalidate();
        }
    }

    /// <summary>True: a picture is scaled to fit inside the bounds keeping its aspect, centred; false: stretched to them. Nine-sliced pictures always stretch.</summary>
    public bool Fill
    {
        get => fill;
        set
        {
            if (fill == value)
                return;
            fill = value;
            Invalidate();
        }
    }

    internal UiObject? ContentObject => Component;

    protected override void OnDisposed()
    {
        ClearContent();
        base.OnDisposed();
    }

    private void Load()
    {
        ClearContent();
        if (string.IsNullOrEmpty(url))
            return;
        UiPackageItem? item = UiToolkit.Current?.Packages.GetItemByUrl(url);
        if (item == null)
            return;
        if (item.Type == UiItemType.Component)
        {
            Component = UiToolkit.Current!.Packages.CreateObject(item) as UiComponent;
            if (Component != null)
                Component.DrawnBy = this;
        }
        else
            ContentItem = item;
    }

    private void ClearContent()
    {
        ContentItem = null;
        Component?.Dispose();
        Component = null;
    }
}
