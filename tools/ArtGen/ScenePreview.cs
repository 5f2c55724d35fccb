/*
 * Composes a 540 by 960 mock-up of the game screen and saves it as one PNG. Write lays the layers
 * down from back to front, since later pictures cover earlier ones. Draw stretches a whole picture
 * into a rectangle, DrawNine keeps the borders of a nine-slice picture in shape, and Label adds
 * outlined text. Both picture helpers load their file from the resources root through Load, so the
 * pictures must have been written first; one that fails to load is left out and the rest is still
 * drawn.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// A mock-up of the game screen built from the written pictures, for a person to judge how they sit together:
/// backdrop, framed board with cells and blocks, the HUD, the prop bar, the hint hand and tinted particles.
/// Not a game asset.
/// </summary>
internal static class ScenePreview
{
    private const string font_path = "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf";

    public static void Write(string root, string path)
    {
        const int w = 540, h = 960;
        using SKTypeface typeface = File.Exists(font_path) ? SKTypeface.FromFile(font_path) : SKTypeface.Default;
        using SKBitmap scene = ArtOutput.Render(w, h, canvas =>
        {
            Draw(canvas, root, "Sprite/Board/Bg", new SKRect(0, 0, w, h));
            var board = new SKRect(20, 250, 520, 750);
            DrawNine(canvas, root, "Sprite/Board/BoardBg", board, BoardArt.BOARD_BG_BORDER, 18);
            // The grid keeps 15 pixels from the board's edge on both sides: (500 - 30) / 5 gives
            // 94-pixel cells, so columns start at x 35, 129, 223, 317 and 411 and the last ends at
            // 505.
            float cell = (board.Width - 30) / 5f;
            int[] numbers = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25];
            using var font = new SKFont(typeface, 40);
            for (int y = 0; y < 5; y++)
            {
                for (int x = 0; x < 5; x++)
                {
                    var r = new SKRect(board.Left + 15 + x * cell, board.Top + 15 + y * cell, board.Left + 15 + (x + 1) * cell, board.Top + 15 + (y + 1) * cell);
                    Draw(canvas, root, "Sprite/Board/Cell", Inset(r, 2));
                    // The middle cell is drawn but gets no block, so number 13 does not appear and
                    // the board shows one empty cell.
                    if (x == 2 && y == 2)
                    {
                        continue;
                    }
                    int n = numbers[y * 5 + x];
                    Draw(canvas, root, "Sprite/Block/Block_s" + n, Inset(r, 3));
                    // Text is placed by its baseline, so 14 pixels are added to bring the digits
                    // down to the middle of the block.
                    Label(canvas, font, n.ToString(System.Globalization.CultureInfo.InvariantCulture), r.MidX, r.MidY + 14);
                }
            }
            Draw(canvas, root, "Sprite/Board/GuideHand", new SKRect(160, 360, 250, 450));

            // HUD
            DrawNine(canvas, root, "Sprite/GameUI/HudPanel", new SKRect(24, 120, 170, 190), 40, 30);
            Draw(canvas, root, "Sprite/GameUI/Heart", new SKRect(34, 128, 88, 182));
            using var small = new SKFont(typeface, 34);
            Label(canvas, small, "5", 128, 168);
            DrawNine(canvas, root, "Sprite/GameUI/BarBg", new SKRect(190, 150, 510, 180), 24, 15);
            DrawNine(canvas, root, "Sprite/GameUI/BarFill", new SKRect(192, 151, 400, 179), 24, 15);
            Draw(canvas, root, "Sprite/GameUI/BarHandle", new SKRect(380, 140, 430, 190));
            using var level = new SKFont(typeface, 26);
            Label(canvas, level, "LEVEL 3", 350, 135);

            // prop bar
            string[] props = ["Decrease", "Increase", "Hammer"];
            for (int i = 0; i < 3; i++)
            {
                // The centres 135, 270 and 405 place the second button on the middle of the
                // 540-pixel screen.
                float cx = 135 + i * 135;
                Draw(canvas, root, "Sprite/Prop/Prop_" + props[i], new SKRect(cx - 50, 780, cx + 50, 880));
                Draw(canvas, root, "Sprite/Prop/CountBadge", new SKRect(cx + 20, 770, cx + 56, 806));
                using var count = new SKFont(typeface, 22);
                Label(canvas, count, "1", cx + 38, 796);
            }
            Draw(canvas, root, "Sprite/Prop/Mark_Hammer", new SKRect(470, 262, 506, 298));

            // particles, tinted as the game would
            string[] fx = ["Glow", "Spark", "Star", "Ring", "Puff", "Shard", "Hammer"];
            // Matched to fx by index, so both arrays need the same length. White leaves a
            // picture's own colours as they are.
            SKColor[] tints = [Tint.Hex("#fa9966"), Tint.Hex("#feb11b"), Tint.Hex("#82c7d4"), Tint.Hex("#bd3393"), SKColors.White, Tint.Hex("#7ca23f"), SKColors.White];
            for (int i = 0; i < fx.Length; i++)
            {
                float cx = 50 + i * 73;
                Draw(canvas, root, "Sprite/Effect/" + fx[i], new SKRect(cx - 30, 900, cx + 30, 960), tints[i]);
            }
        });
        using SKData data = scene.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(path);
        // File.Create replaces an existing file but does not create a missing folder; in that case
        // it throws.
        data.SaveTo(file);
    }

    private static void Label(SKCanvas canvas, SKFont font, string text, float x, float y)
    {
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            StrokeJoin = SKStrokeJoin.Round,
            Color = new SKColor(40, 30, 60, 200),
        };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The outline goes first, so the white fill hides its inner half and the strokes of the
        // letters keep their full width.
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, stroke);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, fill);
    }

    /// <summary>
    /// Turns a slash-separated key into a file path under the root, so "Sprite/Board/Cell" becomes
    /// Sprite, Board, Cell.png. The caller disposes the bitmap and has to handle null.
    /// </summary>
    private static SKBitmap? Load(string root, string key) =>
        SKBitmap.Decode(Path.Combine(root, key.Replace('/', Path.DirectorySeparatorChar) + ".png"));

    private static void Draw(SKCanvas canvas, string root, string key, SKRect dest, SKColor? tint = null)
    {
        using SKBitmap? bitmap = Load(root, key);
        if (bitmap == null)
        {
            return;
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint();
        if (tint is SKColor t)
        {
            // Modulate multiplies the colours channel by channel: white pixels take on the tint
            // and darker ones stay darker.
            paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
        }
        // Mipmaps keep strongly reduced pictures smooth, such as a 256-pixel button drawn 100
        // pixels wide.
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>
    /// Cuts the picture into a 3 by 3 grid and draws the corners at drawnBorder size, while edges
    /// and centre stretch. border is measured in source pixels and drawnBorder in screen pixels.
    /// Widths are not clamped, so picture and destination must be at least two borders wide.
    /// </summary>
    private static void DrawNine(SKCanvas canvas, string root, string key, SKRect dest, int border, float drawnBorder)
    {
        using SKBitmap? bitmap = Load(root, key);
        if (bitmap == null)
        {
            return;
        }
        using var image = SKImage.FromBitmap(bitmap);
        float[] sx = [0, border, bitmap.Width - border, bitmap.Width];
        // Limits the borders to half the height so that the rows never cross. The bar track is 48
        // high with border 24, which gives 0, 24, 24, 48: an empty middle row, with the top and
        // bottom halves meeting.
        float[] sy = [0, Math.Min(border, bitmap.Height / 2f), Math.Max(bitmap.Height - border, bitmap.Height / 2f), bitmap.Height];
        // The same limit on screen: the bar fill is 28 high, so the requested 15 becomes 14 above
        // and below, while the sides keep 15.
        float by = Math.Min(drawnBorder, dest.Height / 2f);
        float[] dx = [dest.Left, dest.Left + drawnBorder, dest.Right - drawnBorder, dest.Right];
        float[] dy = [dest.Top, dest.Top + by, dest.Bottom - by, dest.Bottom];
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                canvas.DrawImage(image, new SKRect(sx[i], sy[j], sx[i + 1], sy[j + 1]), new SKRect(dx[i], dy[j], dx[i + 1], dy[j + 1]), sampling, null);
            }
        }
    }

    private static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);
}
