/*
 * Paints the three board pictures and saves each through ArtOutput, which hands every painter a
 * transparent canvas of the size asked for. Write is the entry point; the painters share no state
 * and can run in any order. Inside each one the order matters, because later layers are laid over
 * earlier ones, mostly in translucent colours. The backdrop's scattered lights come from a random
 * generator with a fixed seed, so each run paints the same picture.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// The backdrop ("Sprite/Board/Bg", portrait, drawn to cover the screen), the board frame ("Sprite/Board/BoardBg",
/// a nine-slice picture with 32-pixel borders holding the whole rim, stretched to the board, so the blocks sit in
/// its plain middle) and an empty cell slot ("Sprite/Board/Cell").
/// </summary>
internal static class BoardArt
{
    public const string BG = "Sprite/Board/Bg";
    public const string BOARD_BG = "Sprite/Board/BoardBg";
    public const string CELL = "Sprite/Board/Cell";

    /// <summary>Border of the nine-slice frame in pixels, each side: shadow, rim and the well's rounded corners.</summary>
    public const int BOARD_BG_BORDER = 32;

    /// <summary>
    /// Frame and Cell use fixed coordinates for 256 and 192 pixels, so their sizes here cannot
    /// change alone; Backdrop follows the width and height it is given.
    /// </summary>
    public static void Write(ArtOutput output)
    {
        output.Save(BG, 720, 1560, canvas => Backdrop(canvas, 720, 1560));
        output.Save(BOARD_BG, 256, 256, Frame);
        output.Save(CELL, 192, 192, Cell);
    }

    private static void Backdrop(SKCanvas canvas, int w, int h)
    {
        using (var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [Tint.Hex("#3B2C8C"), Tint.Hex("#3A4FB0"), Tint.Hex("#2A7FB8"), Tint.Hex("#1F9AA6")],
                [0f, 0.38f, 0.72f, 1f], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(0, 0, w, h, sky);
        }

        // faint diamond lattice
        using (var lattice = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = new SKColor(255, 255, 255, 14),
        })
        {
            // Each start point sends one line down to the right and one down to the left at 45
            // degrees. A line moves sideways by h on its way down, so starts from -h to w + h are
            // needed to fill the lower corners.
            for (float x = -h; x < w + h; x += 90)
            {
                canvas.DrawLine(x, 0, x + h, h, lattice);
                canvas.DrawLine(x, 0, x - h, h, lattice);
            }
        }

        // soft light blobs
        var random = new Random(7);
        // Blobs and twinkles draw from the same generator, so changing the number of blobs, or the
        // draws each one takes, also moves every twinkle.
        using var blob = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 18; i++)
        {
            float x = (float)random.NextDouble() * w, y = (float)random.NextDouble() * h;
            float r = 40 + (float)random.NextDouble() * 150;
            // Gives 10 to 31 out of 255; the middle stop below has half of it, so 31 falls to 15
            // and then to 0 at the rim, leaving no hard edge.
            byte a = (byte)(10 + random.Next(22));
            blob.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                [new SKColor(255, 255, 255, a), new SKColor(255, 255, 255, (byte)(a / 2)), new SKColor(255, 255, 255, 0)],
                [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, y, r, blob);
        }

        // small twinkles
        using var twinkle = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 40; i++)
        {
            float x = (float)random.NextDouble() * w, y = (float)random.NextDouble() * h;
            twinkle.Color = new SKColor(255, 255, 255, (byte)(60 + random.Next(120)));
            // Every fifth twinkle is a sparkle, 8 of the 40; the others are dots with a radius of
            // 1.2 to 3.2.
            if (i % 5 == 0)
            {
                using SKPath s = Shapes.Sparkle(x, y, 7 + random.Next(8));
                canvas.DrawPath(s, twinkle);
            }
            else
            {
                canvas.DrawCircle(x, y, 1.2f + (float)random.NextDouble() * 2f, twinkle);
            }
        }

        // vignette keeps the edges quiet and the board in focus
        using var vignette = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h * 0.5f), h * 0.62f,
                [new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 0), new SKColor(10, 6, 40, 110)],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        };
        // Clear up to 0.55 of the radius of 967, about 532 pixels from the centre. A corner is 859
        // away, so it gets about three quarters of the last stop's 110 opacity.
        canvas.DrawRect(0, 0, w, h, vignette);
    }

    private static void Frame(SKCanvas canvas)
    {
        // everything but the well's flat middle stays inside the border, so stretching never bends the rim
        var outer = new SKRect(3, 3, 253, 253);
        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0, 0, 30, 90),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f),
        })
        {
            canvas.DrawRoundRect(new SKRect(4, 6, 252, 254), 28, 28, shadow);
        }
        // Fills the whole rounded square, not just a ring; the well is painted over its middle
        // next.
        using (var rim = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, outer.Top), new SKPoint(0, outer.Bottom),
                [Tint.Hex("#9FB4FF"), Tint.Hex("#6F7FE0"), Tint.Hex("#4A4FB8")], null, SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(outer, 28, 28, rim);
        }
        // The well starts at 15 and its corner radius is 17, which adds up to the border of 32.
        // Moving the well or rounding it more without raising BOARD_BG_BORDER would put part of a
        // corner in the stretched area.
        var well = new SKRect(15, 15, 241, 241);
        using (var inside = new SKPaint { IsAntialias = true, Color = new SKColor(24, 22, 78, 215) })
        {
            // An opacity of 215 out of 255 lets about 16 percent of the rim's gradient show
            // through the well.
            canvas.DrawRoundRect(well, 17, 17, inside);
        }
        // inner shadow along the top of the well
        canvas.Save();
        using SKPath wellPath = Shapes.RoundRect(well, 17);
        canvas.ClipPath(wellPath, antialias: true);
        using (var inner = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 10,
            Color = new SKColor(0, 0, 20, 110),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f),
        })
        {
            // The top stroke covers 13 to 23 and its blur has all but faded by 32, inside the
            // border. The bottom one is centred at 247, below the well's end at 241, so the clip
            // leaves almost nothing of it.
            canvas.DrawRoundRect(new SKRect(well.Left, well.Top + 3, well.Right, well.Bottom + 6), 17, 17, inner);
        }
        canvas.Restore();
        using var gloss = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.5f,
            Color = new SKColor(255, 255, 255, 120),
        };
        // Drawn after the clip is lifted, as it lies on the rim; 2 further in than the rim's edge
        // with a radius 2 smaller, it keeps an even distance round the corners.
        canvas.DrawRoundRect(new SKRect(5f, 5f, 251f, 251f), 26, 26, gloss);
    }

    private static void Cell(SKCanvas canvas)
    {
        var slot = new SKRect(8, 8, 184, 184);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, slot.Top), new SKPoint(0, slot.Bottom),
                [new SKColor(10, 8, 50, 150), new SKColor(40, 40, 110, 120)], null, SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(slot, 36, 36, fill);
        }
        canvas.Save();
        using SKPath slotPath = Shapes.RoundRect(slot, 36);
        canvas.ClipPath(slotPath, antialias: true);
        using (var inner = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 12,
            Color = new SKColor(0, 0, 20, 120),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f),
        })
        {
            // Moved down by 5 at the top and 10 at the bottom, so the clip keeps a dark band under
            // the upper edge and nearly none at the lower one, which makes the slot look sunk.
            canvas.DrawRoundRect(new SKRect(slot.Left, slot.Top + 5, slot.Right, slot.Bottom + 10), 36, 36, inner);
        }
        canvas.Restore();
        using var lip = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, slot.Top), new SKPoint(0, slot.Bottom),
                [new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 70)], null, SKShaderTileMode.Clamp),
        };
        // Fades from nothing at the top to faint white at the bottom, the counterpart of the
        // shadow above. It follows the Restore because the clip would cut off the outer half of
        // the stroke.
        canvas.DrawRoundRect(slot, 36, 36, lip);
    }
}
