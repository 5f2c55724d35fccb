/*
 * Gives the stage its own camera and turns UI draw commands into triangles and quads in screen
 * pixels. During layout, each command passes through Convert into the draw list kept by its
 * component, and the camera pass later only includes the root's list. The screen height and
 * content scale are therefore baked into kept geometry and must be current before a layout runs.
 * Objects hosted by graphs take another path: they are moved in world space to match their graph
 * and reach the screen through the same camera.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace Engine.Ui;

public sealed partial class UiStage : IDrawSource
{
    /// <summary>Scene objects on this layer are drawn by the stage camera (hosted objects of graphs).</summary>
    public const string UI_LAYER = "UI";

    /// <summary>Screen pixels per world unit in the stage camera.</summary>
    public const float PIXELS_PER_UNIT = 100f;

    /// <summary>
    /// Marks an item whose load found nothing. It is not a Sprite, so the cast in SpriteOf yields
    /// null, while a null RenderCache still means "not looked up yet".
    /// </summary>
    private static readonly object missingPicture = new();

    /// <summary>
    /// The three weights sum to 1, so white stays white and a colour that is already grey keeps its
    /// level.
    /// </summary>
    private const float grey_r = 0.299f;
    private const float grey_g = 0.587f;
    private const float grey_b = 0.114f;

    /// <summary>The camera of the stage pass: orthographic, 100 screen pixels per world unit, world origin at the screen's bottom-left.</summary>
    public Camera? StageCamera { get; private set; }

    /// <summary>
    /// The host size last seen, not the stage's own size. Comparing against it lets a size set by
    /// hand survive until the host itself changes.
    /// </summary>
    private int syncedWidth;
    private int syncedHeight;

    /// <summary>
    /// Order matters: PlaceCamera reads the screen size and returns early while StageCamera is
    /// null, so both are set before it is called.
    /// </summary>
    partial void AttachDrawing()
    {
        EngineHost host = toolkit.Host;
        ScreenWidth = host.Screen.Width;
        ScreenHeight = host.Screen.Height;
        ApplyScale();
        Camera camera = SceneObject.AddComponent<Camera>();
        camera.Depth = CAMERA_DEPTH;
        camera.ClearMode = CameraClear.DepthOnly;
        camera.Orthographic = true;
        camera.CullingMask = LayerMask.GetMask(UI_LAYER);
        StageCamera = camera;
        PlaceCamera();
        host.Rendering.AddCameraSource(camera, this);
    }

    partial void DetachDrawing()
    {
        // The host may already be gone at shutdown; then there is no camera list left to leave.
        if (StageCamera != null)
            EngineHost.Current?.Rendering.RemoveCameraSource(StageCamera, this);
        StageCamera = null;
    }

    // follows the host screen when it changes; a size set by hand stays until then
    partial void SyncScreen()
    {
        ScreenInfo screen = toolkit.Host.Screen;
        if (screen.Width == syncedWidth && screen.Height == syncedHeight)
            return;
        // Remembered before the size is applied, so the following calls return early until the
        // host changes again. The camera comes last because its placement derives from the stage
        // size.
        syncedWidth = screen.Width;
        syncedHeight = screen.Height;
        SetScreenSize(screen.Width, screen.Height);
        PlaceCamera();
    }

    /// <summary>
    /// Runs when layout emits the graph, and puts the holder at the graph's top-left corner. With
    /// scale factor 2 and a screen 1080 high, root point (100, 50) becomes world (2, 9.8): 100 *
    /// 0.02, and (1080 - 50 * 2) / 100.
    /// </summary>
    partial void PlaceNative(UiGraph graph, in Matrix3x2 m)
    {
        SceneObject? holder = graph.NativeHolder;
        if (!EngineObject.Alive(holder))
            return;
        int layer = LayerMask.NameToLayer(UI_LAYER);
        // A negative index means that the layer is not defined, and the holder then keeps its own.
        // The comparison spares the recursive walk on later placements.
        if (layer >= 0 && holder!.Layer != layer)
            SetLayer(holder.Transform, layer);
        Vector2 root = Vector2.Transform(Vector2.Zero, m);
        float scale = ContentScaleFactor / PIXELS_PER_UNIT;
        holder!.Transform.Position = new Vector3(root.X * scale, (ScreenHeight - root.Y * ContentScaleFactor) / PIXELS_PER_UNIT, 0f);
        // The length of each matrix row is that axis's scale without its rotation: a quarter turn
        // at scale 2 has the row (0, 2), whose length is still 2.
        float sx = new Vector2(m.M11, m.M12).Length(), sy = new Vector2(m.M21, m.M22).Length();
        holder.Transform.LocalScale = new Vector3(sx * scale, sy * scale, scale);
    }

    /// <summary>
    /// Descendants are moved too, because the stage camera's mask admits only the UI layer.
    /// </summary>
    private static void SetLayer(TransformNode node, int layer)
    {
        node.SceneObject.Layer = layer;
        for (int i = 0; i < node.ChildCount; i++)
            SetLayer(node.GetChild(i), layer);
    }

    private void PlaceCamera()
    {
        if (StageCamera == null)
            return;
        // The orthographic size is half the visible height. A 1920 x 1080 screen gives size 5.4
        // and centre (9.6, 5.4), which puts world (0, 0) at the bottom-left corner, as PlaceNative
        // assumes.
        StageCamera.OrthographicSize = ScreenHeight / (2f * PIXELS_PER_UNIT);
        StageCamera.Transform.Position = new Vector3(ScreenWidth / (2f * PIXELS_PER_UNIT), ScreenHeight / (2f * PIXELS_PER_UNIT), -10f);
    }

    /// <summary>The stage camera's pass: the root's kept part of the last layout, by reference.</summary>
    void IDrawSource.Draw(DrawList list, Camera? camera)
    {
        // Before the first layout there is no kept part, and the pass draws nothing.
        if (Root.EmitCache != null)
            list.Include(Root.EmitCache.Segment);
    }

    // one stage command into the component's part: root coordinates times the content scale, y flipped to the draw
    // list's bottom-left origin
    private void Convert(DrawList list, in UiDrawCommand c, ITextEngine textEngine)
    {
        // Row vectors multiply from the left, so the object's transform applies first and the flip
        // last. At scale 2 and height 1080, root point (100, 50) lands on (200, 980).
        var toScreen = new Matrix3x2(ContentScaleFactor, 0f, 0f, -ContentScaleFactor, 0f, ScreenHeight);
        Matrix3x2 m = c.Transform * toScreen;
        Color tint = Tint(c.Color, c.Alpha, c.Grayed);
        // Native commands match no case and add no geometry; the scene draws those objects itself.
        switch (c.Kind)
        {
            case UiDrawKind.Image:
                DrawPicture(list, SpriteOf(c.Source.PackageItem), c.Source.PackageItem?.Data.Scale9, c.Width, c.Height, m, tint);
                break;
            case UiDrawKind.Loader:
                DrawLoader(list, (UiLoader)c.Source, m, tint);
                break;
            case UiDrawKind.Rect:
                DrawRect(list, (UiGraph)c.Source, c.Width, c.Height, m, tint, c.Alpha);
                break;
            case UiDrawKind.Text:
                DrawText(list, textEngine, (UiTextField)c.Source, m, tint);
                break;
            case UiDrawKind.PushClip:
                // The clip is the axis-aligned bounds of the box, so a rotated component clips to
                // the rectangle around it.
                list.PushClip(BoxBounds(c.Width, c.Height, m));
                break;
            case UiDrawKind.PopClip:
                list.PopClip();
                break;
        }
    }

    /// <summary>
    /// Alpha is the product of the colour's own alpha and the alpha inherited down the tree. Pure
    /// red, when grayed, becomes 0.299 in all three channels.
    /// </summary>
    private static Color Tint(UiColor color, float alpha, bool grayed)
    {
        if (!grayed)
            return new Color(color.R, color.G, color.B, color.A * alpha);
        float grey = color.R * grey_r + color.G * grey_g + color.B * grey_b;
        return new Color(grey, grey, grey, color.A * alpha);
    }

    private Sprite? SpriteOf(UiPackageItem? item)
    {
        if (item?.FileKey is not string key)
            return null;
        if (item.RenderCache != null)
            return item.RenderCache as Sprite;
        Sprite? sprite = toolkit.Host.Resources.Load<Sprite>(key);
        item.RenderCache = (object?)sprite ?? missingPicture;     // a miss is looked up once, not every frame
        return sprite;
    }

    private void DrawLoader(DrawList list, UiLoader loader, in Matrix3x2 m, Color tint)
    {
        // A texture set on the loader wins over its package item, which is consulted only in the
        // default case.
        switch (loader.Texture)
        {
            case Sprite sprite:
                DrawFitted(list, loader, sprite.Texture, sprite.Uv, sprite.Rect.Width, sprite.Rect.Height, m, tint);
                break;
            case Texture texture:
                DrawFitted(list, loader, texture, Rect.Unit, texture.Width, texture.Height, m, tint);
                break;
            default:
                UiPackageItem? item = loader.ContentItem;
                Sprite? picture = SpriteOf(item);
                // A missing or nine-sliced picture takes the whole box, whatever Fill says. A
                // picture that was found implies a non-null item, which the code below relies on.
                if (picture == null || item!.Data.Scale9 is { Length: 4 })
                    DrawPicture(list, picture, item?.Data.Scale9, loader.Width, loader.Height, m, tint);
                else
                    DrawFitted(list, loader, picture.Texture, picture.Uv, item.Width, item.Height, m, tint);
                break;
        }
    }

    /// <summary>
    /// With Fill set, the content keeps its proportions and is centred; otherwise it stretches to
    /// the box. A 50 x 50 picture in a 200 x 100 loader scales by min(4, 2) = 2 and spans x 50 to
    /// 150.
    /// </summary>
    private static void DrawFitted(DrawList list, UiLoader loader, Texture texture, Rect uv, float contentWidth, float contentHeight,
        in Matrix3x2 m, Color tint)
    {
        float w = loader.Width, h = loader.Height;
        // An empty content size would divide by zero below, so it stretches too.
        if (!loader.Fill || contentWidth <= 0f || contentHeight <= 0f)
        {
            Quad(list, texture, uv, 0f, 0f, w, h, m, tint);
            return;
        }
        float scale = Math.Min(w / contentWidth, h / contentHeight);
        float fw = contentWidth * scale, fh = contentHeight * scale;
        float x0 = (w - fw) * 0.5f, y0 = (h - fh) * 0.5f;
        Quad(list, texture, uv, x0, y0, x0 + fw, y0 + fh, m, tint);
    }

    private static void DrawPicture(DrawList list, Sprite? sprite, float[]? scale9, float w, float h, in Matrix3x2 m, Color tint)
    {
        if (sprite == null)
        {
            Quad(list, null, Rect.Unit, 0f, 0f, w, h, m, tint);        // a missing picture shows as its tinted box
            return;
        }
        if (scale9 is not { Length: 4 })
        {
            Quad(list, sprite.Texture, sprite.Uv, 0f, 0f, w, h, m, tint);
            return;
        }
        // insets left, top, right, bottom in pixels; too wide insets shrink together so they still meet
        float l = scale9[0], t = scale9[1], r = scale9[2], b = scale9[3];
        // Insets of 60 and 60 in a width of 100 scale by 100 / 120, so both edges meet at 50 and
        // Quad drops the empty middle column. Only positions shrink; the texture coordinates keep
        // the full insets.
        float sx = l + r > w && l + r > 0f ? w / (l + r) : 1f;
        float sy = t + b > h && t + b > 0f ? h / (t + b) : 1f;
        Span<float> xs = [0f, l * sx, w - r * sx, w];
        Span<float> ys = [0f, t * sy, h - b * sy, h];
        Rect uv = sprite.Uv;
        // Insets are pixels of the whole texture, so they divide by its size and not by the
        // sprite's. The fallback of 1 avoids dividing by zero.
        float tw = sprite.Texture.Width > 0 ? sprite.Texture.Width : 1f, th = sprite.Texture.Height > 0 ? sprite.Texture.Height : 1f;
        Span<float> us = [uv.X, uv.X + l / tw, uv.XMax - r / tw, uv.XMax];
        Span<float> vs = [uv.YMax, uv.YMax - t / th, uv.Y + b / th, uv.Y];  // v runs up, rows run down
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                // The vs values fall as rows go down, so the lower edge of a cell is vs[row + 1]
                // and its height stays positive.
                var cellUv = new Rect(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
                Quad(list, sprite.Texture, cellUv, xs[col], ys[row], xs[col + 1], ys[row + 1], m, tint);
            }
        }
    }

    private static void Quad(DrawList list, Texture? texture, Rect uv, float x0, float y0, float x1, float y1, in Matrix3x2 m, Color tint)
    {
        if (x1 <= x0 || y1 <= y0 || tint.A <= 0f)
            return;
        // Corners run bottom-left, bottom-right, top-right, top-left as seen on screen; y1 is the
        // bottom because local y points down. The order must match how the uv rectangle is laid on
        // them.
        list.Quad(texture, uv,
            Vector2.Transform(new Vector2(x0, y1), m),
            Vector2.Transform(new Vector2(x1, y1), m),
            Vector2.Transform(new Vector2(x1, y0), m),
            Vector2.Transform(new Vector2(x0, y0), m),
            tint, BlendMode.Alpha);
    }

    private static void DrawRect(DrawList list, UiGraph graph, float w, float h, in Matrix3x2 m, Color fill, float alpha)
    {
        if (fill.A > 0f)
            Box(list, 0f, 0f, w, h, m, fill);
        float line = graph.LineSize;
        if (line <= 0f)
            return;
        UiColor lc = graph.LineColor;
        // The fill arrives with alpha already applied, but the line colour is read raw from the
        // graph and needs it here.
        var lineColor = new Color(lc.R, lc.G, lc.B, lc.A * alpha);
        Box(list, 0f, 0f, w, line, m, lineColor);
        Box(list, 0f, h - line, w, h, m, lineColor);
        Box(list, 0f, line, line, h - line, m, lineColor);
        Box(list, w - line, line, w, h - line, m, lineColor);
    }

    private static void Box(DrawList list, float x0, float y0, float x1, float y1, in Matrix3x2 m, Color color)
    {
        if (x1 <= x0 || y1 <= y0)
            return;
        Vector2 a = Vector2.Transform(new Vector2(x0, y0), m), b = Vector2.Transform(new Vector2(x1, y0), m);
        Vector2 c = Vector2.Transform(new Vector2(x1, y1), m), d = Vector2.Transform(new Vector2(x0, y1), m);
        // Two triangles share the diagonal from a to c.
        Span<Vector2> points = [a, b, c, a, c, d];
        list.Triangles(points, color);
    }

    private void DrawText(DrawList list, ITextEngine engine, UiTextField text, in Matrix3x2 m, Color tint)
    {
        // The result depends on the default font and the registered fonts, which is why EmitTree
        // starts a new generation when either changes. A name that is not registered goes to the
        // engine as it stands.
        string font = text.Font.Length > 0 ? text.Font : toolkit.Config.DefaultFont;
        if (toolkit.Fonts.TryGet(font, out UiFont? registered))
            font = registered.Name;                                  // an alias draws with the font registered under it
        // Left and top has no arm of its own and falls to the default.
        TextAnchor anchor = (text.Align, text.VerticalAlign) switch
        {
            (UiTextAlign.Center, UiVerticalAlign.Top) => TextAnchor.UpperCenter,
            (UiTextAlign.Right, UiVerticalAlign.Top) => TextAnchor.UpperRight,
            (UiTextAlign.Left, UiVerticalAlign.Middle) => TextAnchor.MiddleLeft,
            (UiTextAlign.Center, UiVerticalAlign.Middle) => TextAnchor.MiddleCenter,
            (UiTextAlign.Right, UiVerticalAlign.Middle) => TextAnchor.MiddleRight,
            (UiTextAlign.Left, UiVerticalAlign.Bottom) => TextAnchor.LowerLeft,
            (UiTextAlign.Center, UiVerticalAlign.Bottom) => TextAnchor.LowerCenter,
            (UiTextAlign.Right, UiVerticalAlign.Bottom) => TextAnchor.LowerRight,
            _ => TextAnchor.UpperLeft,
        };
        var style = new TextStyle(font, text.FontSize, anchor, RichText: text is UiRichText);
        TextLayout layout = text.GetLayout(engine, style);
        // layout space: origin at the box's top-left, y down, like the UI's own
        Matrix3x2 placed = Matrix3x2.CreateTranslation(text.LayoutOrigin(layout)) * m;
        list.Text(layout, placed, tint, TextOutline.None, TextShadow.None);
    }
}
