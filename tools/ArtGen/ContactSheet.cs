/*
 * Lays the numbered block pictures out on one PNG so that they can be compared by eye. Write reads
 * them from the resources folder, so they have to be on disk before it runs. DrawBackdrop fills
 * the canvas first, then each block is drawn into its cell with its number on top.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// A preview of the written pictures for a person to look at: every block with its number written over it the
/// way the game does, on the board's own background. Not a game asset.
/// </summary>
internal static class ContactSheet
{
    /// <summary>
    /// Used only if it exists on the machine; otherwise Write takes Skia's default typeface, and
    /// the digits may look different.
    /// </summary>
    private const string font_path = "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf";

    public static void Write(string resourcesRoot, string sheetPath)
    {
        const int cell = 150, columns = 5, rows = 5, pad = 20;
        int width = columns * cell + pad * 2, height = rows * cell + pad * 2;
        using SKTypeface typeface = File.Exists(font_path) ? SKTypeface.FromFile(font_path) : SKTypeface.Default;
        using SKBitmap sheet = ArtOutput.Render(width, height, canvas =>
        {
            DrawBackdrop(canvas, resourcesRoot, width, height);
            using var font = new SKFont(typeface, 52);
            // plain white, no outline: what the game draws
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            for (int i = 1; i <= BlockPalette.COUNT; i++)
            {
                // Blocks fill the grid row by row: block 7 gives column 6 % 5 = 1 and row 6 / 5 =
                // 1. The sheet has room for 25; a sixth row would start at y 770 on a sheet 790
                // high.
                int col = (i - 1) % columns, row = (i - 1) / columns;
                var dest = new SKRect(pad + col * cell + 6, pad + row * cell + 6, pad + (col + 1) * cell - 6, pad + (row + 1) * cell - 6);
                using SKBitmap? block = SKBitmap.Decode(Path.Combine(resourcesRoot, "Sprite", "Block", "Block_s" + i + ".png"));
                // A picture that does not decode leaves its cell bare, but the number is still
                // drawn, which shows which one is absent.
                if (block != null)
                {
                    using var image = SKImage.FromBitmap(block);
                    canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                }
                string text = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // DrawText takes y as the baseline, so 16 is added to bring the digits down around
                // the middle of the cell.
                float x = dest.MidX, y = dest.MidY + 16;
                canvas.DrawText(text, x, y, SKTextAlign.Center, font, fill);
            }
        });
        using SKData data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(sheetPath);
        data.SaveTo(file);
    }

    private static void DrawBackdrop(SKCanvas canvas, string resourcesRoot, int width, int height)
    {
        using SKBitmap? board = SKBitmap.Decode(Path.Combine(resourcesRoot, "Sprite", "Board", "Bg.png"));
        if (board == null)
        {
            canvas.Clear(new SKColor(40, 44, 90));
            return;
        }
        using var image = SKImage.FromBitmap(board);
        // Stretched to the sheet whatever the board's own proportions are.
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear));
        using var shade = new SKPaint { Color = new SKColor(20, 16, 50, 120) };
        canvas.DrawRect(0, 0, width, height, shade);
    }
}
