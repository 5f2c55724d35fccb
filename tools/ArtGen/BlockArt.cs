using SkiaSharp;

namespace ArtGen;

/// <summary>
/// The 25 block pictures "Sprite/Block/Block_s1" to "Sprite/Block/Block_s25". A face too light for the game's white
/// number is darkened step by step until the number reads (<see cref="FaceContrast"/>).
/// </summary>
internal static class BlockArt
{
    public const int SIZE = 256;

    /// <summary>HSL lightness (0 to 100) each try takes off the face; hue and saturation stay, so it deepens, not greys.</summary>
    private const float shade_step = 1.5f;

    // a little above the least ratio, so rounding in the saved file cannot fall below it
    private const float target_ratio = FaceContrast.MIN_RATIO + 0.05f;

    public static string Key(int index) => "Sprite/Block/Block_s" + index;

    public static void Write(ArtOutput output)
    {
        for (int i = 1; i <= BlockPalette.COUNT; i++)
        {
            BlockStyle style = BlockPalette.Get(i);
            for (int step = 0; ; step++)
            {
                float shade = step * shade_step;
                BlockStyle shaded = style with { Face = Tint.Shift(style.Face, 0f, 1f, -shade), Shade = shade };
                using SKBitmap bitmap = ArtOutput.Render(SIZE, SIZE, canvas => BlockPainter.Draw(canvas, SIZE, shaded));
                if (FaceContrast.RatioForWhite(bitmap) >= target_ratio || shade >= 60f)
                {
                    output.SaveBitmap(Key(i), bitmap);
                    break;
                }
            }
        }
    }
}
