namespace Engine.Ui;

/// <summary>A frame animation item; advances with the toolkit ticker while <see cref="Playing"/>.</summary>
public class UiMovieClip : UiImage
{
    public bool Playing { get; set; } = true;

    public int Frame { get; set; }

    public int FrameCount => PackageItem?.Data.Frames ?? 1;
}
