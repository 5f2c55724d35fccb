using Engine.Hosting;
using Raylib_cs;

namespace Desktop;

/// <summary>Stands in until the scene is drawn: clears the virtual screen to the background colour.</summary>
public sealed class EmptySceneRenderer : IFrameRenderer
{
    public static readonly Color Background = new(18, 20, 28, 255);

    public void Render(EngineHost host, in FrameTarget target) => Clear(target);

    /// <summary>The target's viewport in the background colour; what lies outside it stays as it was.</summary>
    public static void Clear(in FrameTarget target)
    {
        ViewportRect v = target.Viewport;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        int x0 = (int)MathF.Floor(v.X), x1 = (int)MathF.Ceiling(v.X + v.Width);
        int top = (int)MathF.Floor(v.Y), bottom = (int)MathF.Ceiling(v.Y + v.Height);
        // the scissor box counts rows from the bottom
        Rlgl.Scissor(x0, target.Height - bottom, Math.Max(0, x1 - x0), Math.Max(0, bottom - top));
        Raylib.ClearBackground(Background);
        Rlgl.DisableScissorTest();
    }
}
