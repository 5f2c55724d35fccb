using System.Numerics;
using Engine.Rendering;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>One drawn quad or text of a frame's draw list: its picture or words and its screen box (pixels, y up).</summary>
internal readonly record struct Drawn(int Index, string? Texture, string? Text, Rect Box)
{
    public bool IsBlockFace => Texture?.StartsWith(BoardBlock.SPRITE_PREFIX, StringComparison.Ordinal) ?? false;

    public bool Overlaps(Drawn other) => Box.Overlaps(other.Box);

    public override string ToString() => (Texture ?? "\"" + Text + "\"") + " " + Box;
}

/// <summary>Reads the quads and texts of the last built draw list in draw order.</summary>
internal static class DrawListProbe
{
    public static List<Drawn> Read(DrawList built)
    {
        // kept parts (the scene's, the UI stage's) spelled out in place
        var list = new DrawList();
        built.Flatten(list);
        var drawn = new List<Drawn>();
        ReadOnlySpan<DrawCommand> commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            DrawCommand c = commands[i];
            if (c.Kind == DrawCommandKind.Quad)
                drawn.Add(new Drawn(i, c.Texture?.Name, null, Box(list.VerticesOf(c))));
            else if (c.Kind == DrawCommandKind.Text && c.Layout != null)
                drawn.Add(new Drawn(i, null, c.Layout.Text.Plain, TextBox(c)));
        }
        return drawn;
    }

    /// <summary>The union of the boxes of everything drawn with a texture of that name.</summary>
    public static Rect BoxOf(List<Drawn> drawn, string texture)
    {
        Rect? box = null;
        foreach (Drawn d in drawn)
            if (d.Texture == texture)
                box = box is Rect b ? Union(b, d.Box) : d.Box;
        return box ?? throw new InvalidOperationException("nothing drawn with " + texture);
    }

    private static Rect Box(ReadOnlySpan<Engine.Rendering.DrawVertex> vertices)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (DrawVertex v in vertices)
        {
            min = Vector2.Min(min, v.Position);
            max = Vector2.Max(max, v.Position);
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    // the lines' ink boxes (layout space: y down from the box's top) taken to the screen
    private static Rect TextBox(in DrawCommand c)
    {
        Rect? box = null;
        foreach (Engine.Text.TextLine line in c.Layout!.Lines)
        {
            Span<DrawVertex> corners =
            [
                new(Vector2.Transform(new Vector2(line.X, line.Top), c.Matrix), Vector2.Zero, Color.White),
                new(Vector2.Transform(new Vector2(line.X + line.Width, line.Top), c.Matrix), Vector2.Zero, Color.White),
                new(Vector2.Transform(new Vector2(line.X, line.Top + c.Layout.LineHeight), c.Matrix), Vector2.Zero, Color.White),
                new(Vector2.Transform(new Vector2(line.X + line.Width, line.Top + c.Layout.LineHeight), c.Matrix), Vector2.Zero, Color.White),
            ];
            Rect r = Box(corners);
            box = box is Rect b ? Union(b, r) : r;
        }
        return box ?? new Rect(c.Matrix.M31, c.Matrix.M32, 0f, 0f);
    }

    private static Rect Union(Rect a, Rect b)
    {
        float x0 = MathF.Min(a.X, b.X), y0 = MathF.Min(a.Y, b.Y);
        return new Rect(x0, y0, MathF.Max(a.XMax, b.XMax) - x0, MathF.Max(a.YMax, b.YMax) - y0);
    }
}
