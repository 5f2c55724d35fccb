/*
 * Paints the pictures of the UI packages. Write maps the keys to painters and passes sizes and
 * colours to those that are shared: Glossy for panels, buttons and bars, Ball for round icons,
 * Glow and Star for single icons and, combined in Banner, for the praise pictures. The remaining
 * painters use absolute coordinates and fit only the canvas size given in Write. Layers go from
 * back to front, and the static colours come in light and dark pairs that serve as the two ends of
 * a gradient.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Pictures of the UI packages: glossy rounded panels and buttons (nine-slice), progress track and fill, check box,
/// close button, card back and icons (diamond, coin, star, gift, sound, finger, glow) in the violet and teal palette
/// of the board, the full-screen backdrop, and the praise banners of the encouragement package.
/// </summary>
internal static class UiArt
{
    private static readonly SKColor violet = new(124, 77, 255);
    private static readonly SKColor violetDark = new(74, 38, 170);
    private static readonly SKColor teal = new(38, 214, 196);
    private static readonly SKColor tealDark = new(14, 140, 140);
    private static readonly SKColor gold = new(255, 206, 64);
    private static readonly SKColor goldDark = new(214, 138, 18);

    public static void Write(ArtOutput output)
    {
        const string common = "UI/A000_common/";
        // The three colours passed to Glossy are the top of the body, the bottom, which also
        // colours the rim, and the highlight.
        output.Save(common + "img_panel", 192, 192, c => Glossy(c, 192, 192, 56, new SKColor(92, 58, 200), new SKColor(52, 28, 128), new SKColor(180, 150, 255)));
        output.Save(common + "img_btnTeal", 192, 96, c => Glossy(c, 192, 96, 40, teal, tealDark, new SKColor(190, 255, 246)));
        output.Save(common + "img_btnViolet", 192, 96, c => Glossy(c, 192, 96, 40, violet, violetDark, new SKColor(214, 196, 255)));
        output.Save(common + "img_toast", 192, 96, c => Glossy(c, 192, 96, 40, new SKColor(40, 24, 86, 230), new SKColor(24, 12, 56, 230), new SKColor(120, 96, 200)));
        output.Save(common + "img_track", 192, 48, c => Glossy(c, 192, 48, 22, new SKColor(40, 22, 92), new SKColor(26, 12, 60), new SKColor(90, 70, 160)));
        output.Save(common + "img_fill", 192, 48, c => Glossy(c, 192, 48, 22, gold, goldDark, new SKColor(255, 244, 190)));
        output.Save(common + "img_card", 192, 288, c => Glossy(c, 192, 288, 36, new SKColor(146, 96, 255), violetDark, new SKColor(230, 214, 255)));
        output.Save(common + "img_check", 64, 64, c => Glossy(c, 64, 64, 16, new SKColor(250, 250, 255), new SKColor(190, 180, 230), violet));
        output.Save(common + "img_close", 96, 96, Close);
        output.Save(common + "img_diamond", 128, 128, Diamond);
        output.Save(common + "img_coin", 128, 128, Coin);
        output.Save(common + "img_star", 128, 128, c => Star(c, 128, gold, goldDark));
        output.Save(common + "img_gift", 128, 128, Gift);
        output.Save(common + "img_glow", 256, 256, c => Glow(c, 256, new SKColor(255, 240, 180)));
        output.Save(common + "img_finger", 128, 128, Finger);
        output.Save(common + "img_sound", 128, 128, Sound);
        output.Save(common + "img_vibration", 128, 128, Vibration);
        output.Save("UI/A002_bigBackground/img_bigBg", 720, 1280, Backdrop);
        output.Save("UI/A001_commonModule/icon_ad", 128, 128, AdIcon);
        // The same painter also fills the coin key of the common package, so a change to Coin
        // alters both pictures.
        output.Save("UI/A001_commonModule/img_coin", 128, 128, Coin);
        output.Save("UI/A001_commonModule/icon_defaultHead", 128, 128, Head);
        output.Save("UI/G501_encourage/go", 128, 128, c => Banner(c, teal, tealDark));
        output.Save("UI/G501_encourage/combo5", 128, 128, c => Banner(c, new SKColor(90, 200, 255), new SKColor(30, 110, 200)));
        output.Save("UI/G501_encourage/combo10", 128, 128, c => Banner(c, violet, violetDark));
        output.Save("UI/G501_encourage/combo15", 128, 128, c => Banner(c, new SKColor(255, 110, 190), new SKColor(190, 30, 120)));
        output.Save("UI/G501_encourage/combo20", 128, 128, c => Banner(c, gold, goldDark));
    }

    // rounded body with a vertical gradient, a darker rim and a soft highlight over the top half
    private static void Glossy(SKCanvas canvas, int w, int h, float radius, SKColor top, SKColor bottom, SKColor shine)
    {
        var rect = new SKRect(2, 2, w - 2, h - 2);
        // The rim is a full opaque shape under the body, not a stroke. The toast's colours have
        // alpha 230, and its body therefore blends with this rim instead of with what lies behind
        // the picture.
        using var rim = new SKPaint { IsAntialias = true, Color = bottom.WithAlpha(255) };
        canvas.DrawRoundRect(rect, radius, radius, rim);
        // The body is inset by 3 at the sides, 2 at the top and 5 at the bottom, so the rim shows
        // thickest below and gives the shape some depth.
        var body = new SKRect(5, 4, w - 5, h - 7);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), [top, Mix(top, bottom, 0.6f)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(body, radius - 3, radius - 3, fill);
        var gloss = new SKRect(body.Left + 6, body.Top + 3, body.Right - 6, body.MidY);
        using var highlight = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, gloss.Top), new SKPoint(0, gloss.Bottom), [shine.WithAlpha(150), shine.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        // The highlight is fully transparent at the body's middle, so its lower edge cannot be
        // seen. The radius passed in must be larger than 8 for rounded corners here; the smallest
        // in use is 16.
        canvas.DrawRoundRect(gloss, radius - 8, radius - 8, highlight);
    }

    /// <summary>
    /// Does the same sum as Tint.Mix but does not clamp t, so t has to stay between 0 and 1 to keep
    /// the channels within a byte. The fraction is cut off, not rounded.
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)), (byte)(a.Green + ((b.Green - a.Green) * t)), (byte)(a.Blue + ((b.Blue - a.Blue) * t)), (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// Shades a disc like a lit sphere by moving the gradient's centre up and to the left. For a
    /// radius of 42 at (48, 48) the light sits at (35.4, 33.3), and the dark colour is reached 54.6
    /// pixels from there, so the lower right edge is fully dark.
    /// </summary>
    private static void Ball(SKCanvas canvas, float cx, float cy, float r, SKColor light, SKColor dark)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx - (r * 0.3f), cy - (r * 0.35f)), r * 1.3f, [light, dark], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(cx, cy, r, paint);
    }

    private static void Close(SKCanvas canvas)
    {
        Ball(canvas, 48, 48, 42, new SKColor(255, 120, 150), new SKColor(190, 30, 80));
        using var cross = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 11, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        // The two diagonals cross at (48, 48), the centre of the ball, and the round caps lengthen
        // each end by 5.5 pixels.
        canvas.DrawLine(32, 32, 64, 64, cross);
        canvas.DrawLine(64, 32, 32, 64, cross);
    }

    private static void Diamond(SKCanvas canvas)
    {
        using SKPath gem = Shapes.Polygon(new SKPoint(64, 116), new SKPoint(10, 48), new SKPoint(34, 16), new SKPoint(94, 16), new SKPoint(118, 48));
        // Without explicit positions the three colours are spaced evenly, so plain teal falls at y
        // 66, halfway between 16 and 116.
        using var body = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 16), new SKPoint(0, 116), [new SKColor(150, 250, 255), teal, tealDark], SKShaderTileMode.Clamp) };
        canvas.DrawPath(gem, body);
        using SKPath crown = Shapes.Polygon(new SKPoint(10, 48), new SKPoint(34, 16), new SKPoint(94, 16), new SKPoint(118, 48));
        using var top = new SKPaint { IsAntialias = true, Color = new SKColor(220, 255, 255, 170) };
        // The crown repeats the upper four corners of the gem and closes along y 48. Its
        // half-transparent light colour sets the top facet apart from the body, so corners moved
        // in one polygon must move in the other.
        canvas.DrawPath(crown, top);
        using var edge = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 200), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        canvas.DrawPath(gem, edge);
    }

    private static void Coin(SKCanvas canvas)
    {
        Ball(canvas, 64, 64, 56, new SKColor(255, 236, 140), goldDark);
        using var ring = new SKPaint { IsAntialias = true, Color = new SKColor(255, 248, 200), Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        // The ring's centre line is at radius 40, which leaves room for the star of radius 24
        // inside and a gold margin outside.
        canvas.DrawCircle(64, 64, 40, ring);
        using SKPath star = Shapes.Star(64, 64, 5, 24, 11, -90);
        using var mark = new SKPaint { IsAntialias = true, Color = new SKColor(255, 250, 220) };
        canvas.DrawPath(star, mark);
    }

    private static void Star(SKCanvas canvas, int size, SKColor light, SKColor dark)
    {
        using SKPath star = Shapes.Star(size / 2f, size / 2f + 4, 5, size * 0.46f, size * 0.21f, -90);
        // The gradient spans the whole canvas rather than the star, so the star shows the colours
        // between its own top and bottom, not the two pure end colours.
        using var fill = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size), [light, dark], SKShaderTileMode.Clamp) };
        canvas.DrawPath(star, fill);
        using var edge = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 190), Style = SKPaintStyle.Stroke, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round };
        // Drawn after the fill, so the full 4-pixel line is visible, half of it over the star's
        // body.
        canvas.DrawPath(star, edge);
    }

    private static void Gift(SKCanvas canvas)
    {
        using var box = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 40), new SKPoint(0, 120), [new SKColor(255, 110, 170), new SKColor(190, 30, 110)], SKShaderTileMode.Clamp) };
        canvas.DrawRoundRect(new SKRect(14, 44, 114, 120), 14, 14, box);
        using var lid = new SKPaint { IsAntialias = true, Color = new SKColor(255, 140, 190) };
        // The lid is 6 pixels wider than the box on both sides and overlaps its top, which hides
        // the box's upper rounded corners.
        canvas.DrawRoundRect(new SKRect(8, 34, 120, 60), 10, 10, lid);
        using var ribbon = new SKPaint { IsAntialias = true, Color = gold };
        // The ribbon has to follow the box and the lid to cross both. The two ovals after it touch
        // at x 64, the middle of the band, and form the bow.
        canvas.DrawRect(new SKRect(56, 34, 72, 120), ribbon);
        canvas.DrawOval(new SKRect(30, 10, 64, 38), ribbon);
        canvas.DrawOval(new SKRect(64, 10, 98, 38), ribbon);
    }

    private static void Glow(SKCanvas canvas, int size, SKColor color)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(size / 2f, size / 2f), size / 2f, [color.WithAlpha(230), color.WithAlpha(90), color.WithAlpha(0)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(size / 2f, size / 2f, size / 2f, paint);
    }

    private static void Finger(SKCanvas canvas)
    {
        using var skin = new SKPaint { IsAntialias = true, Color = new SKColor(255, 224, 196) };
        using var line = new SKPaint { IsAntialias = true, Color = new SKColor(150, 90, 70), Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        var finger = new SKRect(50, 8, 78, 80);
        var palm = new SKRect(34, 56, 104, 122);
        canvas.DrawRoundRect(finger, 14, 14, skin);
        canvas.DrawRoundRect(palm, 22, 22, skin);
        // Both outlines follow both fills; a palm filled after the finger's outline would cover
        // the part of that line between y 56 and 80.
        canvas.DrawRoundRect(finger, 14, 14, line);
        canvas.DrawRoundRect(palm, 22, 22, line);
    }

    private static void Sound(SKCanvas canvas)
    {
        Ball(canvas, 64, 64, 56, new SKColor(120, 240, 230), tealDark);
        using SKPath speaker = Shapes.Polygon(new SKPoint(34, 52), new SKPoint(50, 52), new SKPoint(72, 32), new SKPoint(72, 96), new SKPoint(50, 76), new SKPoint(34, 76));
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(speaker, white);
        using var wave = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round };
        // Skia measures arc angles clockwise from the right, unlike the angles in Shapes. From -50
        // over 100 degrees the arc is symmetric about the speaker's middle line at y 64, and false
        // leaves it open instead of closing it to the centre.
        canvas.DrawArc(new SKRect(66, 44, 96, 84), -50, 100, false, wave);
    }

    // a phone between two pairs of shake marks, on the sound icon's ball
    private static void Vibration(SKCanvas canvas)
    {
        Ball(canvas, 64, 64, 56, new SKColor(120, 240, 230), tealDark);
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(new SKRect(48, 30, 80, 98), 8, 8, white);
        using var screen = new SKPaint { IsAntialias = true, Color = tealDark };
        // The screen is painted in the ball's dark colour, not cut out, so it stays opaque over
        // the white phone.
        canvas.DrawRoundRect(new SKRect(53, 38, 75, 84), 4, 4, screen);
        using var shake = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        // The marks mirror each other around x 64, at distances of 26 and 36, and the outer ones
        // are shorter, 20 pixels against 32.
        canvas.DrawLine(38, 48, 38, 80, shake);
        canvas.DrawLine(28, 54, 28, 74, shake);
        canvas.DrawLine(90, 48, 90, 80, shake);
        canvas.DrawLine(100, 54, 100, 74, shake);
    }

    private static void AdIcon(SKCanvas canvas)
    {
        Glossy(canvas, 128, 128, 30, new SKColor(255, 150, 60), new SKColor(210, 80, 20), new SKColor(255, 230, 190));
        using SKPath play = Shapes.Polygon(new SKPoint(50, 38), new SKPoint(92, 64), new SKPoint(50, 90));
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The triangle's corners average to (64, 64), so its centre of mass sits in the middle of
        // the icon although it reaches further to the right.
        canvas.DrawPath(play, white);
    }

    private static void Head(SKCanvas canvas)
    {
        Ball(canvas, 64, 64, 60, new SKColor(190, 170, 255), violetDark);
        using var white = new SKPaint { IsAntialias = true, Color = new SKColor(245, 240, 255) };
        canvas.DrawCircle(64, 50, 22, white);
        // The shoulders start at y 78, 6 pixels below the head circle, and end at 124, where the
        // ball ends too.
        canvas.DrawOval(new SKRect(26, 78, 102, 124), white);
    }

    /// <summary>
    /// The glow must come first so that the star lies on top of it. Both are drawn for 128 pixels,
    /// the banner size used in Write, and the light colour is shared so that the halo matches the
    /// star.
    /// </summary>
    private static void Banner(SKCanvas canvas, SKColor light, SKColor dark)
    {
        Glow(canvas, 128, light);
        Star(canvas, 128, light, dark);
    }

    private static void Backdrop(SKCanvas canvas)
    {
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1280), [new SKColor(60, 30, 140), new SKColor(34, 20, 90), new SKColor(14, 70, 110)], SKShaderTileMode.Clamp) };
        canvas.DrawRect(0, 0, 720, 1280, sky);
        // The fixed seed makes the dots repeat from run to run. The random calls are consumed in
        // the order alpha, x, y, radius, so adding or reordering a call moves the dots that
        // follow.
        var rng = new Random(7);
        using var dot = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 60; i++)
        {
            // Even dots are teal and odd ones pale violet, 30 of each. The upper limit of Next is
            // excluded, so alpha runs from 30 to 89 and the radius below from 4 to 25.
            dot.Color = (i % 2 == 0 ? teal : new SKColor(200, 170, 255)).WithAlpha((byte)rng.Next(30, 90));
            canvas.DrawCircle(rng.Next(720), rng.Next(1280), rng.Next(4, 26), dot);
        }
    }
}
