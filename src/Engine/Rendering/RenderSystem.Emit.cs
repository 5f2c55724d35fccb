using System.Numerics;
using Engine.Text;

namespace Engine.Rendering;

public sealed partial class RenderSystem
{
    // one cached delegate: sorting with a comparer object would make a new delegate per call
    private static readonly Comparison<SortKey> compareKeys = CompareKeys;

    private SortKey[] keys = new SortKey[256];

    private void DrawScene(Camera camera)
    {
        CameraProjection projection = camera.Projection;
        int n = 0;
        if (keys.Length < itemCount)
            keys = new SortKey[Math.Max(itemCount, keys.Length * 2)];
        for (int i = 0; i < itemCount; i++)
        {
            ref readonly Item item = ref items[i];
            if (!camera.Sees(item.Layer))
                continue;
            float distance = projection.WorldToCamera(item.SortPosition).Z;
            if (distance < camera.NearClip || distance > camera.FarClip)
                continue;
            keys[n++] = new SortKey(item.SortingLayer, item.SortingOrder, distance, item.Index);
        }
        keys.AsSpan(0, n).Sort(compareKeys);
        for (int k = 0; k < n; k++)
        {
            ref readonly Item item = ref items[keys[k].Index];
            switch (item.Drawer)
            {
                case SpriteDrawer drawer:
                    EmitSprite(drawer, item, projection);
                    break;
                case CanvasImage image:
                    EmitImage(image, item, projection);
                    break;
                case CanvasText text:
                    EmitText(text, item, projection);
                    break;
            }
        }
    }

    private void EmitSprite(SpriteDrawer drawer, in Item item, in CameraProjection projection)
    {
        Sprite sprite = drawer.Sprite!;
        Rect local = drawer.LocalRect;
        if (drawer.DrawMode == SpriteDrawMode.Sliced)
        {
            Vector4 border = sprite.Border / sprite.PixelsPerUnit;
            EmitSliced(sprite, local, border, item.World, drawer.Color, drawer.Blend, projection);
        }
        else
        {
            EmitQuad(sprite.Texture, sprite.Uv, local, item.World, drawer.Color, drawer.Blend, projection);
        }
    }

    private void EmitImage(CanvasImage image, in Item item, in CameraProjection projection)
    {
        Color tint = image.Color;
        tint = tint.WithAlpha(tint.A * item.Alpha);
        if (tint.A <= 0f)
            return;
        Rect local = image.LocalRect;
        Sprite? sprite = image.Sprite;
        if (sprite == null)
            EmitQuad(null, Rect.Unit, local, item.World, tint, image.Blend, projection);
        else if (image.DrawMode == SpriteDrawMode.Sliced)
            // canvas units are pixels of a 100 pixels-per-unit sprite
            EmitSliced(sprite, local, sprite.Border * (Sprite.DEFAULT_PIXELS_PER_UNIT / sprite.PixelsPerUnit), item.World, tint, image.Blend, projection);
        else
            EmitQuad(sprite.Texture, sprite.Uv, local, item.World, tint, image.Blend, projection);
    }

    private void EmitText(CanvasText text, in Item item, in CameraProjection projection)
    {
        Color tint = text.Color;
        tint = tint.WithAlpha(tint.A * item.Alpha);
        if (tint.A <= 0f || text.Text.Length == 0)
            return;
        TextLayout layout = text.GetLayout(TextEngine);
        Rect rect = text.LocalRect;
        float align = text.Alignment switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f,
            _ => 0f,
        };
        // layout space: origin at the box's top-left, y down; local space: y up
        var origin = new Vector3(rect.X + (rect.Width - layout.BoxWidth) * align, rect.YMax - layout.VerticalOffset(rect.Height), 0f);
        Vector2 p0 = Screen(origin, item.World, projection);
        Vector2 px = Screen(origin + Vector3.UnitX, item.World, projection) - p0;
        Vector2 py = Screen(origin - Vector3.UnitY, item.World, projection) - p0;
        var matrix = new Matrix3x2(px.X, px.Y, py.X, py.Y, p0.X, p0.Y);
        Color outlineColor = text.Outline.Color;
        Color shadowColor = text.Shadow.Color;
        List.Text(layout, matrix, tint,
            text.Outline with { Color = outlineColor.WithAlpha(outlineColor.A * item.Alpha) },
            text.Shadow with { Color = shadowColor.WithAlpha(shadowColor.A * item.Alpha) });
    }

    private void EmitQuad(Texture? texture, Rect uv, Rect local, in Matrix4x4 world, Color tint, BlendMode blend, in CameraProjection projection)
    {
        if (local.Width == 0f || local.Height == 0f)
            return;
        List.Quad(texture, uv,
            Screen(new Vector3(local.X, local.Y, 0f), world, projection),
            Screen(new Vector3(local.XMax, local.Y, 0f), world, projection),
            Screen(new Vector3(local.XMax, local.YMax, 0f), world, projection),
            Screen(new Vector3(local.X, local.YMax, 0f), world, projection),
            tint, blend);
    }

    /// <summary>Nine quads: corners keep <paramref name="border"/> (left, bottom, right, top, local units), edges and centre stretch.</summary>
    private void EmitSliced(Sprite sprite, Rect local, Vector4 border, in Matrix4x4 world, Color tint, BlendMode blend, in CameraProjection projection)
    {
        // borders wider than the drawn size shrink together so they still meet
        float sx = border.X + border.Z > local.Width && border.X + border.Z > 0f ? local.Width / (border.X + border.Z) : 1f;
        float sy = border.Y + border.W > local.Height && border.Y + border.W > 0f ? local.Height / (border.Y + border.W) : 1f;
        Span<float> xs = [local.X, local.X + border.X * sx, local.XMax - border.Z * sx, local.XMax];
        Span<float> ys = [local.Y, local.Y + border.Y * sy, local.YMax - border.W * sy, local.YMax];
        Rect uv = sprite.Uv;
        Texture tex = sprite.Texture;
        float tw = tex.Width > 0 ? tex.Width : 1f, th = tex.Height > 0 ? tex.Height : 1f;
        Vector4 b = sprite.Border;
        Span<float> us = [uv.X, uv.X + b.X / tw, uv.XMax - b.Z / tw, uv.XMax];
        Span<float> vs = [uv.Y, uv.Y + b.Y / th, uv.YMax - b.W / th, uv.YMax];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var cell = new Rect(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                var cellUv = new Rect(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
                EmitQuad(tex, cellUv, cell, world, tint, blend, projection);
            }
        }
    }

    private static Vector2 Screen(Vector3 local, in Matrix4x4 world, in CameraProjection projection)
    {
        Vector3 s = projection.WorldToScreen(Vector3.Transform(local, world));
        return new Vector2(s.X, s.Y);
    }

    private readonly record struct SortKey(int SortingLayer, int SortingOrder, float Distance, int Index);

    private static int CompareKeys(SortKey a, SortKey b)
    {
        int c = a.SortingLayer.CompareTo(b.SortingLayer);
        if (c != 0)
            return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0)
            return c;
        // farther from the camera draws first
        c = b.Distance.CompareTo(a.Distance);
        return c != 0 ? c : a.Index.CompareTo(b.Index);
    }
}
