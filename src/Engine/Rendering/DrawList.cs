using System.Numerics;
using Engine.Text;

namespace Engine.Rendering;

/// <summary>
/// One frame's drawing as data: passes, quads, triangles, texts and clips in draw order, every position already in
/// screen pixels (y up from the bottom-left). <see cref="Clear"/> keeps the buffers, so rebuilding a list of the same
/// size allocates nothing. Owned by its builder; a renderer reads it until the next build.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] commands;
    private DrawVertex[] vertices;
    private int clipDepth;

    public DrawList()
        : this(256, 1024)
    {
    }

    /// <summary>A list that starts with room for this many commands and vertices (a small kept part grows as needed).</summary>
    public DrawList(int commandCapacity, int vertexCapacity)
    {
        commands = new DrawCommand[Math.Max(1, commandCapacity)];
        vertices = new DrawVertex[Math.Max(4, vertexCapacity)];
    }

    public int Count { get; private set; }

    public int VertexCount { get; private set; }

    public int PassCount { get; private set; }

    /// <summary>Screen size the list was built for.</summary>
    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    public ref readonly DrawCommand this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return ref commands[index];
        }
    }

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, VertexCount);

    public ReadOnlySpan<DrawVertex> VerticesOf(in DrawCommand command) => vertices.AsSpan(command.VertexStart, command.VertexCount);

    public void Clear(int screenWidth, int screenHeight)
    {
        // drop references so released layouts and textures can be collected
        Array.Clear(commands, 0, Count);
        Count = 0;
        VertexCount = 0;
        PassCount = 0;
        clipDepth = 0;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    /// <summary>Starts a pass; an open clip of the pass before is closed first.</summary>
    public void BeginPass(Rect viewport, CameraClear clear, Color color)
    {
        while (clipDepth > 0)
            PopClip();
        ref DrawCommand c = ref Add(DrawCommandKind.BeginPass);
        c.Rect = viewport;
        c.Clear = clear;
        c.Color = color;
        PassCount++;
    }

    /// <summary>
    /// A quad with corners in screen pixels, in the order bottom-left, bottom-right, top-right, top-left of the
    /// texture rectangle <paramref name="uv"/> (0..1, v up).
    /// </summary>
    public void Quad(Texture? texture, Rect uv, Vector2 c0, Vector2 c1, Vector2 c2, Vector2 c3, Color tint, BlendMode blend)
    {
        int start = ReserveVertices(4);
        vertices[start] = new DrawVertex(c0, new Vector2(uv.X, uv.Y), tint);
        vertices[start + 1] = new DrawVertex(c1, new Vector2(uv.XMax, uv.Y), tint);
        vertices[start + 2] = new DrawVertex(c2, new Vector2(uv.XMax, uv.YMax), tint);
        vertices[start + 3] = new DrawVertex(c3, new Vector2(uv.X, uv.YMax), tint);
        ref DrawCommand c = ref Add(DrawCommandKind.Quad);
        c.Texture = texture;
        c.Blend = blend;
        c.VertexStart = start;
        c.VertexCount = 4;
        c.Color = tint;
    }

    /// <summary>Untextured triangles (three points each, screen pixels) in one colour; a trailing partial triangle is dropped.</summary>
    public void Triangles(ReadOnlySpan<Vector2> points, Color color, BlendMode blend = BlendMode.Alpha)
    {
        int n = points.Length / 3 * 3;
        if (n == 0)
            return;
        int start = ReserveVertices(n);
        for (int i = 0; i < n; i++)
            vertices[start + i] = new DrawVertex(points[i], Vector2.Zero, color);
        ref DrawCommand c = ref Add(DrawCommandKind.Triangles);
        c.Blend = blend;
        c.VertexStart = start;
        c.VertexCount = n;
        c.Color = color;
    }

    public void Text(TextLayout layout, Matrix3x2 matrix, Color color, TextOutline outline, TextShadow shadow)
    {
        ref DrawCommand c = ref Add(DrawCommandKind.Text);
        c.Layout = layout;
        c.Matrix = matrix;
        c.Color = color;
        c.Outline = outline;
        c.Shadow = shadow;
    }

    /// <summary>
    /// Draws <paramref name="retained"/>'s commands here, by reference: the list is read when the renderer replays this
    /// one, so it must stay as it is until then. A list never includes itself.
    /// </summary>
    public void Include(DrawList retained)
    {
        ArgumentNullException.ThrowIfNull(retained);
        if (retained == this)
            throw new ArgumentException("a draw list cannot include itself", nameof(retained));
        ref DrawCommand c = ref Add(DrawCommandKind.Include);
        c.Included = retained;
    }

    /// <summary>
    /// Copies the list into <paramref name="target"/> with every included list spelled out in its place (for tools and
    /// tests that read the commands one by one).
    /// </summary>
    public void Flatten(DrawList target)
    {
        ArgumentNullException.ThrowIfNull(target);
        target.Clear(ScreenWidth, ScreenHeight);
        target.PassCount = PassCount;
        AppendTo(target);
    }

    private void AppendTo(DrawList target)
    {
        for (int i = 0; i < Count; i++)
        {
            ref readonly DrawCommand c = ref commands[i];
            if (c.Kind == DrawCommandKind.Include)
            {
                c.Included!.AppendTo(target);
                continue;
            }
            ref DrawCommand copy = ref target.Add(c.Kind);
            copy = c;
            if (c.VertexCount > 0)
            {
                int start = target.ReserveVertices(c.VertexCount);
                vertices.AsSpan(c.VertexStart, c.VertexCount).CopyTo(target.vertices.AsSpan(start));
                copy.VertexStart = start;
            }
        }
    }

    /// <summary>
    /// Overwrites the commands from <paramref name="commandStart"/> and their vertices from <paramref name="vertexStart"/>
    /// with all of <paramref name="source"/>'s, which must hold as many of each as the part they replace (a kept part
    /// re-emitting one drawer in place).
    /// </summary>
    internal void Overwrite(int commandStart, int vertexStart, DrawList source)
    {
        if (commandStart < 0 || commandStart + source.Count > Count || vertexStart < 0 || vertexStart + source.VertexCount > VertexCount)
            throw new ArgumentOutOfRangeException(nameof(commandStart), "the replaced part lies outside the list");
        for (int i = 0; i < source.Count; i++)
        {
            ref DrawCommand c = ref commands[commandStart + i];
            c = source.commands[i];
            if (c.VertexCount > 0)
                c.VertexStart += vertexStart;
        }
        source.vertices.AsSpan(0, source.VertexCount).CopyTo(vertices.AsSpan(vertexStart));
    }

    public void PushClip(Rect rect)
    {
        ref DrawCommand c = ref Add(DrawCommandKind.PushClip);
        c.Rect = rect;
        clipDepth++;
    }

    /// <summary>Ignored when no clip is open.</summary>
    public void PopClip()
    {
        if (clipDepth == 0)
            return;
        Add(DrawCommandKind.PopClip);
        clipDepth--;
    }

    private ref DrawCommand Add(DrawCommandKind kind)
    {
        if (Count == commands.Length)
            Array.Resize(ref commands, commands.Length * 2);
        ref DrawCommand c = ref commands[Count++];
        c = default;
        c.Kind = kind;
        return ref c;
    }

    private int ReserveVertices(int n)
    {
        if (VertexCount + n > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, VertexCount + n));
        int start = VertexCount;
        VertexCount += n;
        return start;
    }
}
