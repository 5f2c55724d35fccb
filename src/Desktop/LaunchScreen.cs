using Raylib_cs;

namespace Desktop;

/// <summary>
/// The window's first frame, drawn before the engine boots: the loading screen's background (the picture the game's
/// loading screen then shows under itself), stretched over the letterboxed virtual screen like the game's own. A
/// missing or unreadable picture leaves the empty scene's colour and one warning.
/// </summary>
public static class LaunchScreen
{
    /// <summary>The loading screen's background, relative to the resources folder.</summary>
    public const string IMAGE = "UI/A002_bigBackground/img_bigBg.png";

    /// <summary>Draws the picture into <paramref name="target"/>'s viewport; false (logged) when it cannot be read.</summary>
    public static bool Draw(string resourcesRoot, in FrameTarget target)
    {
        EmptySceneRenderer.Clear(target);
        string path = Path.Combine(resourcesRoot, IMAGE);
        Texture2D texture = File.Exists(path) ? Raylib.LoadTexture(path) : default;
        if (texture.Id == 0)
        {
            Engine.Platform.EngineLog.Warning("[LaunchScreen]cannot read " + path + "; the first frame shows the background colour");
            return false;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        ViewportRect v = target.Viewport;
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
            new Rectangle(v.X, v.Y, v.Width, v.Height), System.Numerics.Vector2.Zero, 0f, Color.White);
        // drawn once: the batch must reach the GPU before the texture goes
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadTexture(texture);
        return true;
    }
}
