namespace OrvexCore;

/// <summary>A screen adaptation: the size in pixels and the scale on each axis.</summary>
public sealed class ScreenAdaptInfo
{
    public float width;
    public float height;
    public float scaleX;
    public float scaleY;

    public ScreenAdaptInfo(float width, float height, float scaleX, float scaleY)
    {
        this.width = width;
        this.height = height;
        this.scaleX = scaleX;
        this.scaleY = scaleY;
    }
}
