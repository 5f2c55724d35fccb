using System.Numerics;
using Desktop.Text;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Text;
using Raylib_cs;
using EngineBlend = Engine.Rendering.BlendMode;
using EngineColor = Engine.Rendering.Color;

namespace Desktop;

/// <summary>
/// Replays the engine's draw list into the virtual screen: textures are loaded on first use, cached by id and freed
/// once released; quads and triangles go to the library's batch, which flushes only when the texture or the blend
/// changes; clips and camera viewports become scissor rectangles. Texts are drawn from the shaped engine's pixels, one
/// texture per layout, kept with the layout in the engine's cache and freed with its pixels. Main thread only.
/// </summary>
public sealed partial class RaylibRenderer : IRenderer, IFrameRenderer, IDisposable
{
    private readonly ShapedTextEngine? text;
    private readonly Dictionary<int, (Engine.Rendering.Texture Source, Texture2D Gpu)> textures = [];
    private readonly List<int> released = [];
    private readonly List<Rect> clips = [];
    private DrawList? list;
    private float scaleX = 1f, scaleY = 1f;
    // the viewport's left edge and its bottom edge counted from the framebuffer's bottom row, in framebuffer pixels
    private float originX, originBottom;
    private int targetHeight;
    private EngineBlend blend;
    private Rect pass;
    private uint whiteTexture;

    /// <param name="text">The engine whose layouts the list's texts come from; null draws no text.</param>
    public RaylibRenderer(ShapedTextEngine? text) => this.text = text;

    /// <summary>Textures held on the GPU (images and texts).</summary>
    public int GpuTextureCount => textures.Count + TextTextureCount;

    public void Submit(DrawList list) => this.list = list;

    /// <summary>
    /// Replays the last list into the target's viewport at the framebuffer's own resolution: the virtual screen's
    /// coordinates are scaled to the viewport, so only the pixels shown are filled.
    /// </summary>
    public void Render(EngineHost host, in FrameTarget target)
    {
        FreeReleased();
        // what no camera covers shows the empty scene's colour
        EmptySceneRenderer.Clear(target);
        if (list == null || list.ScreenWidth <= 0 || list.ScreenHeight <= 0)
            return;
        ViewportRect v = target.Viewport;
        scaleX = v.Width / list.ScreenWidth;
        scaleY = v.Height / list.ScreenHeight;
        originX = v.X;
        originBottom = target.Height - (v.Y + v.Height);
        targetHeight = target.Height;
        whiteTexture = Rlgl.GetTextureIdDefault();
        blend = EngineBlend.Alpha;
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.DisableBackfaceCulling();
        clips.Clear();
        pass = new Rect(0f, 0f, list.ScreenWidth, list.ScreenHeight);
        Replay(list);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    // an included list is drawn in place, with its own vertices
    private void Replay(DrawList source)
    {
        ReadOnlySpan<DrawCommand> commands = source.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly DrawCommand c = ref commands[i];
            switch (c.Kind)
            {
                case DrawCommandKind.BeginPass:
                    clips.Clear();
                    pass = c.Rect;
                    BeginPass(c);
                    break;
                case DrawCommandKind.Quad:
                    DrawQuad(source.VerticesOf(c), TextureId(c.Texture), c.Blend);
                    break;
                case DrawCommandKind.Triangles:
                    DrawTriangles(source.VerticesOf(c), c.Blend);
                    break;
                case DrawCommandKind.Text:
                    DrawText(c);
                    break;
                case DrawCommandKind.PushClip:
                    clips.Add((clips.Count > 0 ? clips[^1] : pass).Intersect(c.Rect));
                    Scissor(clips[^1]);
                    break;
                case DrawCommandKind.PopClip:
                    if (clips.Count > 0)
                        clips.RemoveAt(clips.Count - 1);
                    Scissor(clips.Count > 0 ? clips[^1] : pass);
                    break;
                case DrawCommandKind.Include:
                    if (c.Included != null)
                        Replay(c.Included);
                    break;
            }
        }
    }

    public void Dispose()
    {
        foreach ((Engine.Rendering.Texture _, Texture2D gpu) in textures.Values)
            if (gpu.Id != 0)
                Raylib.UnloadTexture(gpu);
        textures.Clear();
        DisposeTextTextures();
    }

    private void BeginPass(in DrawCommand c)
    {
        Scissor(c.Rect);
        if (c.Clear == CameraClear.SolidColor)
            Raylib.ClearBackground(ToRaylib(c.Color.WithAlpha(1f)));
    }

    /// <summary>A list rectangle (y up) as a GL scissor box of the framebuffer, whose rows run bottom-up too.</summary>
    private void Scissor(Rect r)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        int x0 = (int)MathF.Floor(originX + r.X * scaleX), y0 = (int)MathF.Floor(originBottom + r.Y * scaleY);
        int x1 = (int)MathF.Ceiling(originX + r.XMax * scaleX), y1 = (int)MathF.Ceiling(originBottom + r.YMax * scaleY);
        Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private void SetBlend(EngineBlend mode)
    {
        if (mode == blend)
            return;
        blend = mode;
        Raylib.BeginBlendMode(mode == EngineBlend.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);
    }

    private void DrawQuad(ReadOnlySpan<DrawVertex> v, uint texture, EngineBlend mode)
    {
        SetBlend(mode);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < 4; i++)
            Vertex(v[i]);
        Rlgl.End();
    }

    private void DrawTriangles(ReadOnlySpan<DrawVertex> v, EngineBlend mode)
    {
        SetBlend(mode);
        Rlgl.CheckRenderBatchLimit(v.Length);
        Rlgl.SetTexture(whiteTexture);
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < v.Length; i++)
            Vertex(v[i]);
        Rlgl.End();
    }

    private void Vertex(in DrawVertex v)
    {
        (byte r, byte g, byte b, byte a) = v.Color.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        // textures keep their top row first; list v runs up from the bottom
        Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
        Rlgl.Vertex2f(originX + v.Position.X * scaleX, targetHeight - (originBottom + v.Position.Y * scaleY));
    }

    private uint TextureId(Engine.Rendering.Texture? texture)
    {
        if (texture == null || texture.IsReleased)
            return whiteTexture;
        if (!textures.TryGetValue(texture.Id, out (Engine.Rendering.Texture Source, Texture2D Gpu) entry))
        {
            Texture2D gpu = default;
            if (texture.FilePath != null && File.Exists(texture.FilePath))
            {
                gpu = Raylib.LoadTexture(texture.FilePath);
                if (gpu.Id != 0)
                    Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
                else
                    Engine.Platform.EngineLog.Error("[RaylibRenderer]cannot load texture " + texture.FilePath);
            }
            entry = (texture, gpu);
            textures[texture.Id] = entry;
        }
        return entry.Gpu.Id != 0 ? entry.Gpu.Id : whiteTexture;
    }

    private void FreeReleased()
    {
        released.Clear();
        foreach (KeyValuePair<int, (Engine.Rendering.Texture Source, Texture2D Gpu)> pair in textures)
            if (pair.Value.Source.IsReleased)
                released.Add(pair.Key);
        foreach (int id in released)
        {
            Texture2D gpu = textures[id].Gpu;
            if (gpu.Id != 0)
                Raylib.UnloadTexture(gpu);
            textures.Remove(id);
        }
    }

    private static Raylib_cs.Color ToRaylib(EngineColor c)
    {
        (byte r, byte g, byte b, byte a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
