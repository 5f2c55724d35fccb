using System.Numerics;
using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace Desktop;

/// <summary>
/// The scene of "--render-check": a sprite at the top of the screen and below it one line of text per script the game
/// ships, each in its own band, white on the empty scene's background; left of the sprite a <see cref="TextChurn"/>.
/// Lets a person or a test see that sprites and shaped text reach the screen and that texts free their textures.
/// </summary>
public static class RenderCheckScene
{
    public const string SPRITE_KEY = "RenderCheck/Block";

    /// <summary>Top of the first text band, as a fraction of the screen height from the top.</summary>
    public const float TEXT_TOP = 0.2f;

    public const float TEXT_HEIGHT = 0.78f;

    public static readonly (string Language, string Text)[] Lines =
    [
        ("en", "Latin: Merge blocks, level 12"),
        ("vi", "Tiếng Việt: cấp độ 12"),
        ("tr", "Türkçe: seviye 12, ığüşöç"),
        ("el", "Ελληνικά: επίπεδο 12"),
        ("ru", "Русский: уровень 12"),
        ("th", "ไทย: ระดับ 12"),
        ("hi_IN", "हिन्दी: स्तर 12"),
        ("ar", "العربية: المستوى 12"),
        ("zh_CN", "简体中文：等级 12"),
        ("zh", "繁體中文：等級 12"),
        ("ja", "日本語：レベル 12"),
        ("ko", "한국어: 레벨 12"),
    ];

    /// <summary>
    /// Builds the scene in <paramref name="host"/>'s world: camera, sprite, texts and, left of the sprite, the text
    /// churn reading <paramref name="textureCount"/>; returns its frame-rate meter and the churn.
    /// </summary>
    public static (FrameRateMeter Meter, TextChurn Churn) Build(EngineHost host, Func<int>? textureCount = null)
    {
        ScreenInfo screen = host.Screen;
        // 100 screen pixels per world unit, world origin at the screen centre
        var cameraObject = new SceneObject("MainCamera") { Tag = Camera.MAIN_CAMERA_TAG };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = screen.Height / 200f;
        camera.BackgroundColor = Color.FromBytes(EmptySceneRenderer.Background.R, EmptySceneRenderer.Background.G,
            EmptySceneRenderer.Background.B);

        Rect block = SpriteRect(screen.Width, screen.Height);
        var blockObject = new SceneObject("Block");
        blockObject.Transform.Position = ToWorld(block.Center, screen);
        SpriteDrawer drawer = blockObject.AddComponent<SpriteDrawer>();
        drawer.Sprite = Resources.Load<Sprite>(SPRITE_KEY);
        if (drawer.Sprite != null)
            blockObject.Transform.LocalScale = new Vector3(block.Width / drawer.Sprite.Rect.Width, block.Height / drawer.Sprite.Rect.Height, 1f);

        var canvasObject = new SceneObject("Canvas");
        canvasObject.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        canvasObject.AddComponent<WorldCanvas>().SortingOrder = 1;
        for (int i = 0; i < Lines.Length; i++)
        {
            Rect band = LineRect(i, screen.Width, screen.Height);
            var lineObject = new SceneObject("Line" + i);
            lineObject.Transform.SetParent(canvasObject.Transform, false);
            Vector3 centre = ToWorld(band.Center, screen) * 100f;
            lineObject.Transform.LocalPosition = new Vector3(centre.X, centre.Y, 0f);
            CanvasText label = lineObject.AddComponent<CanvasText>();
            label.Size = band.Size;
            label.FontSize = MathF.Floor(band.Height * 0.6f);
            label.Alignment = TextAnchor.MiddleCenter;
            label.Wrap = false;
            label.ShrinkToFit = true;
            label.Text = Lines[i].Text;
        }
        TextChurn churn = canvasObject.AddComponent<TextChurn>();
        churn.TextureCount = textureCount;
        var churnSize = new Vector2(block.X * 0.8f, block.Height / (TextChurn.COUNTERS + 1));
        Vector3 churnTop = ToWorld(new Vector2(block.X * 0.1f, block.Y), screen) * 100f;
        churn.Build(canvasObject.Transform, new Vector2(churnTop.X, churnTop.Y), churnSize);
        return (cameraObject.AddComponent<FrameRateMeter>(), churn);
    }

    /// <summary>Where the sprite is drawn, in screen pixels from the top-left.</summary>
    public static Rect SpriteRect(int width, int height)
    {
        float side = MathF.Min(width, height) * 0.22f;
        return new Rect((width - side) * 0.5f, height * 0.04f, side, side);
    }

    /// <summary>The band of line <paramref name="index"/>, in screen pixels from the top-left.</summary>
    public static Rect LineRect(int index, int width, int height)
    {
        float band = height * TEXT_HEIGHT / Lines.Length;
        return new Rect(width * 0.05f, height * TEXT_TOP + band * index, width * 0.9f, band);
    }

    private static Vector3 ToWorld(Vector2 topLeftPixel, ScreenInfo screen) =>
        new((topLeftPixel.X - screen.Width * 0.5f) / 100f, (screen.Height * 0.5f - topLeftPixel.Y) / 100f, 0f);
}
