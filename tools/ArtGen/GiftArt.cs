/*
 * Paints six pictures for each outside game from two things chosen by the game's number: a base
 * colour and a symbol. Write loops over the games and hands one painter per picture to the output.
 * Tile, Badge, Coin and Card send their outline shape through Shadowed for shadow, gradient face
 * and dark edge, then add their own details; Frame builds its ring itself. The symbol goes on last
 * in all of them, so nothing covers it.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// The gift pictures, one of each per outside game 1–6 (the game's own colour and a plain symbol, no logos):
/// "Sprite/Gift/Reward_{n}" (the gift card), "ValueMain_{n}" (the value coin), "Top_{n}" (the page's round
/// banner), "Icon_{n}" (the small game icon), "Frame_{n}" (the account frame) and "Title_{n}" (the face of the
/// game's choice button).
/// </summary>
internal static class GiftArt
{
    /// <summary>
    /// Raising this alone to 7 would give game 7 the first colour again, since Colour wraps, and
    /// the ball, since SymbolPath sends unlisted cases to its default. A new game needs an entry in
    /// both places.
    /// </summary>
    public const int GAMES = 6;

    private static readonly SKColor[] colours =
    [
        Tint.Hex("#E8A33D"), Tint.Hex("#4A78E0"), Tint.Hex("#F0643C"),
        Tint.Hex("#D93C4A"), Tint.Hex("#F2C230"), Tint.Hex("#3CB4E6"),
    ];

    private static readonly SKColor ink = Tint.Hex("#2A1E3A");

    public static void Write(ArtOutput output)
    {
        for (int game = 1; game <= GAMES; game++)
        {
            // A for loop has one variable shared by all its rounds, so the lambdas capture this
            // copy instead; each keeps its own game number even if it runs after the loop has
            // moved on.
            int g = game;
            output.Save("Sprite/Gift/Reward_" + g, 160, 128, c => Card(c, g));
            output.Save("Sprite/Gift/ValueMain_" + g, 96, 96, c => Coin(c, g));
            output.Save("Sprite/Gift/Top_" + g, 256, 256, c => Badge(c, g, 256f));
            output.Save("Sprite/Gift/Icon_" + g, 128, 128, c => Tile(c, g, 128f, 28f));
            output.Save("Sprite/Gift/Frame_" + g, 128, 128, c => Frame(c, g));
            output.Save("Sprite/Gift/Title_" + g, 180, 180, c => Tile(c, g, 180f, 36f));
        }
    }

    /// <summary>
    /// Games count from 1, so game 1 reads index 0 and game 6 index 5. Numbers above 6 wrap round,
    /// but 0 gives index -1 and throws.
    /// </summary>
    private static SKColor Colour(int game) => colours[(game - 1) % colours.Length];

    /// <summary>
    /// The plain colour sits at 55% of the way down, between a lighter top and a darker bottom.
    /// Beyond top and bottom the end colours continue, so a span slightly off the shape leaves no
    /// gap.
    /// </summary>
    private static SKShader Face(SKColor c, float top, float bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom),
            [Tint.Lighter(c, 0.35f), c, Tint.Darker(c, 0.25f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);

    /// <summary>
    /// The order matters: the shadow lies 4 pixels lower under the face, and the edge goes last so
    /// that the face cannot cover its inner half. The 3 pixel edge is centred on the path and
    /// reaches 1.5 pixels outside it. Callers pass top and bottom because the gradient is not
    /// measured from the shape.
    /// </summary>
    private static void Shadowed(SKCanvas canvas, SKPath shape, SKColor face, float top, float bottom)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 30, 80), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f) };
        canvas.Save();
        canvas.Translate(0, 4);
        canvas.DrawPath(shape, shadow);
        canvas.Restore();
        using var paint = new SKPaint { IsAntialias = true, Shader = Face(face, top, bottom) };
        canvas.DrawPath(shape, paint);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ink };
        canvas.DrawPath(shape, edge);
    }

    private static void Gloss(SKCanvas canvas, SKRect area)
    {
        // The white reaches alpha 0 at the bottom of the oval, so its lower rim does not show.
        using var gloss = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom),
                [new SKColor(255, 255, 255, 120), new SKColor(255, 255, 255, 0)], null, SKShaderTileMode.Clamp),
        };
        canvas.DrawOval(area, gloss);
    }

    private static void Tile(SKCanvas canvas, int game, float size, float radius)
    {
        // The margin grows with the size, and 4 more pixels are kept free below for the shadow: at
        // size 128 the tile runs from 7.68 to 120.32 across but ends at 116.32 down.
        float m = size * 0.06f;
        var rect = new SKRect(m, m, size - m, size - m - 4);
        using SKPath shape = Shapes.RoundRect(rect, radius);
        Shadowed(canvas, shape, Colour(game), rect.Top, rect.Bottom);
        Gloss(canvas, new SKRect(rect.Left + size * 0.12f, rect.Top + 4, rect.Right - size * 0.12f, rect.MidY));
        Symbol(canvas, game, size / 2f, size / 2f, size * 0.3f);
    }

    private static void Badge(SKCanvas canvas, int game, float size)
    {
        using var shape = new SKPath();
        shape.AddCircle(size / 2f, size / 2f - 2, size * 0.44f);
        Shadowed(canvas, shape, Colour(game), size * 0.06f, size * 0.94f);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.04f, Color = new SKColor(255, 255, 255, 170) };
        canvas.DrawCircle(size / 2f, size / 2f - 2, size * 0.37f, ring);
        Gloss(canvas, new SKRect(size * 0.22f, size * 0.1f, size * 0.78f, size * 0.45f));
        Symbol(canvas, game, size / 2f, size / 2f - 2, size * 0.24f);
    }

    private static void Coin(SKCanvas canvas, int game)
    {
        using var shape = new SKPath();
        // The gradient span 6 to 86 is this circle's top and bottom, 46 - 40 and 46 + 40. The
        // game's colour then covers radius 28, leaving a gold rim 12 pixels wide.
        shape.AddCircle(48, 46, 40);
        Shadowed(canvas, shape, Tint.Hex("#F5C542"), 6, 86);
        using var inner = new SKPaint { IsAntialias = true, Color = Colour(game) };
        canvas.DrawCircle(48, 46, 28, inner);
        Symbol(canvas, game, 48, 46, 17);
    }

    private static void Card(SKCanvas canvas, int game)
    {
        var rect = new SKRect(8, 10, 152, 112);
        using SKPath shape = Shapes.RoundRect(rect, 14);
        Shadowed(canvas, shape, Colour(game), rect.Top, rect.Bottom);
        using var stripe = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 90) };
        // Inset by 2 pixels at each side, because the card's edge reaches 1.5 pixels inwards and
        // would otherwise be painted over by the stripe.
        canvas.DrawRect(new SKRect(rect.Left + 2, 74, rect.Right - 2, 86), stripe);
        using var chip = new SKPaint { IsAntialias = true, Color = Tint.Hex("#F5D36B") };
        canvas.DrawRoundRect(new SKRect(22, 28, 50, 50), 5, 5, chip);
        Symbol(canvas, game, 112, 46, 24);
    }

    private static void Frame(SKCanvas canvas, int game)
    {
        // A 14 pixel stroke centred on 12 to 116 covers 5 to 123 and leaves 19 to 109 open. The
        // translucent backing from 20 to 108 fits inside that opening and does not tint the ring.
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Shader = Face(Colour(game), 8, 120) };
        canvas.DrawRoundRect(new SKRect(12, 12, 116, 116), 26, 26, ring);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ink };
        canvas.DrawRoundRect(new SKRect(4, 4, 124, 124), 32, 32, edge);
        using var back = new SKPaint { IsAntialias = true, Color = Tint.Alpha(Colour(game), 0.25f) };
        canvas.DrawRoundRect(new SKRect(20, 20, 108, 108), 20, 20, back);
        Symbol(canvas, game, 64, 64, 26);
    }

    // white symbols on a dark outline: crosshair, blade, flame, brick, star, ball
    private static void Symbol(SKCanvas canvas, int game, float cx, float cy, float r)
    {
        using SKPath path = SymbolPath(game, cx, cy, r);
        // Drawn before the fill, which then hides the inner half of the stroke and the lines where
        // parts of a symbol overlap. At r 24 the stroke is 5.28 wide, so about 2.6 pixels show
        // around the white.
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.22f, StrokeJoin = SKStrokeJoin.Round, Color = Tint.Alpha(ink, 0.85f) };
        canvas.DrawPath(path, outline);
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(path, fill);
    }

    /// <summary>
    /// Returns a new path that the caller must dispose, as Symbol does. The parts are scaled by r
    /// around (cx, cy) and some reach past it, up to 1.15 r, so callers have to leave that much
    /// room plus the outline.
    /// </summary>
    private static SKPath SymbolPath(int game, float cx, float cy, float r)
    {
        var path = new SKPath();
        switch ((game - 1) % GAMES)
        {
            case 0:
                path.AddCircle(cx, cy, r);
                // The default winding fill cancels the two opposite circles inside 0.7 r, which
                // leaves a ring. The bars and the dot run clockwise again, so they are filled
                // inside the hole too.
                path.AddCircle(cx, cy, r * 0.7f, SKPathDirection.CounterClockwise);
                path.AddRect(new SKRect(cx - r * 0.1f, cy - r * 1.15f, cx + r * 0.1f, cy - r * 0.35f));
                path.AddRect(new SKRect(cx - r * 0.1f, cy + r * 0.35f, cx + r * 0.1f, cy + r * 1.15f));
                path.AddRect(new SKRect(cx - r * 1.15f, cy - r * 0.1f, cx - r * 0.35f, cy + r * 0.1f));
                path.AddRect(new SKRect(cx + r * 0.35f, cy - r * 0.1f, cx + r * 1.15f, cy + r * 0.1f));
                path.AddCircle(cx, cy, r * 0.14f);
                break;
            case 1:
                path.AddPath(Shapes.Polygon(new SKPoint(cx, cy - r * 1.1f), new SKPoint(cx + r * 0.22f, cy + r * 0.45f),
                    new SKPoint(cx - r * 0.22f, cy + r * 0.45f)));
                // The guard starts at 0.45 r, where the blade ends, and the grip at 0.62 r, where
                // the guard ends. These pairs must change together or a gap opens.
                path.AddRect(new SKRect(cx - r * 0.6f, cy + r * 0.45f, cx + r * 0.6f, cy + r * 0.62f));
                path.AddRect(new SKRect(cx - r * 0.12f, cy + r * 0.62f, cx + r * 0.12f, cy + r * 1.1f));
                break;
            case 2:
                // The contour runs from the tip down the right side to the base, up the left side
                // to a lower second tip, into the notch between them and back to the start.
                path.MoveTo(cx, cy - r * 1.1f);
                path.CubicTo(cx + r * 0.9f, cy - r * 0.2f, cx + r * 0.9f, cy + r, cx, cy + r);
                path.CubicTo(cx - r * 0.9f, cy + r, cx - r * 0.9f, cy - r * 0.1f, cx - r * 0.35f, cy - r * 0.45f);
                path.CubicTo(cx - r * 0.3f, cy - r * 0.05f, cx - r * 0.1f, cy + r * 0.05f, cx, cy - r * 0.1f);
                path.CubicTo(cx + r * 0.2f, cy - r * 0.4f, cx + r * 0.1f, cy - r * 0.8f, cx, cy - r * 1.1f);
                path.Close();
                break;
            case 3:
                path.AddRoundRect(new SKRect(cx - r, cy - r * 0.45f, cx + r, cy + r * 0.75f), r * 0.12f, r * 0.12f);
                // The studs end at -0.45 r, exactly the top of the brick's body, so they join
                // without a gap.
                path.AddRect(new SKRect(cx - r * 0.75f, cy - r * 0.8f, cx - r * 0.25f, cy - r * 0.45f));
                path.AddRect(new SKRect(cx + r * 0.25f, cy - r * 0.8f, cx + r * 0.75f, cy - r * 0.45f));
                break;
            case 4:
                path.AddPath(Shapes.Star(cx, cy + r * 0.08f, 5, r * 1.1f, r * 0.48f));
                break;
            default:
                path.AddCircle(cx, cy, r);
                // Running against the circle, the band cancels its fill and cuts a gap across the
                // ball; the small clockwise circle added next fills the middle again.
                path.AddRect(new SKRect(cx - r, cy - r * 0.1f, cx + r, cy + r * 0.1f), SKPathDirection.CounterClockwise);
                path.AddCircle(cx, cy, r * 0.3f);
                break;
        }
        return path;
    }
}
