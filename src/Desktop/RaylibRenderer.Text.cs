using System.Numerics;
using Desktop.Text;
using Engine.Rendering;
using Engine.Text;
using Raylib_cs;

namespace Desktop;

public sealed partial class RaylibRenderer
{
    private readonly Dictionary<TextLayout, (Texture2D Fill, Texture2D Outline, float OutlineWidth)> textTextures = [];

    private int TextTextureCount => textTextures.Count;

    private void DrawText(in DrawCommand c)
    {
        if (text == null || c.Layout == null)
            return;
        float outlineWidth = c.Outline.IsVisible ? c.Outline.Width : 0f;
        (TextRaster? fill, TextRaster? outline) = text.GetRaster(c.Layout, outlineWidth);
        if (fill == null)
            return;
        (Texture2D fillTexture, Texture2D outlineTexture) = TextTextures(c.Layout, fill, outline, outlineWidth);
        if (c.Shadow.IsVisible)
        {
            Matrix3x2 shifted = Matrix3x2.CreateTranslation(c.Shadow.Offset) * c.Matrix;
            DrawRaster(fill, fillTexture.Id, shifted, c.Shadow.Color);
        }
        if (outline != null && outlineTexture.Id != 0)
            DrawRaster(outline, outlineTexture.Id, c.Matrix, c.Outline.Color);
        DrawRaster(fill, fillTexture.Id, c.Matrix, c.Color);
    }

    private void DrawRaster(TextRaster raster, uint texture, in Matrix3x2 matrix, Engine.Rendering.Color tint)
    {
        Vector2 o = raster.Origin;
        float w = raster.Width, h = raster.Height;
        // layout space runs y down: the raster's top row is its first
        Vector2 bottomLeft = Vector2.Transform(new Vector2(o.X, o.Y + h), matrix);
        Vector2 bottomRight = Vector2.Transform(new Vector2(o.X + w, o.Y + h), matrix);
        Vector2 topRight = Vector2.Transform(new Vector2(o.X + w, o.Y), matrix);
        Vector2 topLeft = Vector2.Transform(o, matrix);
        Span<DrawVertex> v =
        [
            new DrawVertex(bottomLeft, new Vector2(0f, 0f), tint),
            new DrawVertex(bottomRight, new Vector2(1f, 0f), tint),
            new DrawVertex(topRight, new Vector2(1f, 1f), tint),
            new DrawVertex(topLeft, new Vector2(0f, 1f), tint),
        ];
        DrawQuad(v, texture, Engine.Rendering.BlendMode.Alpha);
    }

    private (Texture2D Fill, Texture2D Outline) TextTextures(TextLayout layout, TextRaster fill, TextRaster? outline, float outlineWidth)
    {
        if (textTextures.TryGetValue(layout, out (Texture2D Fill, Texture2D Outline, float OutlineWidth) known)
            && (outline == null || known.OutlineWidth == outlineWidth))
            return (known.Fill, known.Outline);
        Texture2D fillTexture = known.Fill.Id != 0 ? known.Fill : Upload(fill);
        if (known.Outline.Id != 0)
            Raylib.UnloadTexture(known.Outline);
        Texture2D outlineTexture = outline != null ? Upload(outline) : default;
        textTextures[layout] = (fillTexture, outlineTexture, outlineWidth);
        return (fillTexture, outlineTexture);
    }

    private static unsafe Texture2D Upload(TextRaster raster)
    {
        fixed (byte* pixels = raster.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Texture2D texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private void FreeDropped()
    {
        foreach (TextLayout layout in dropped)
        {
            if (!textTextures.Remove(layout, out (Texture2D Fill, Texture2D Outline, float OutlineWidth) gpu))
                continue;
            if (gpu.Fill.Id != 0)
                Raylib.UnloadTexture(gpu.Fill);
            if (gpu.Outline.Id != 0)
                Raylib.UnloadTexture(gpu.Outline);
        }
        dropped.Clear();
    }

    private void DisposeTextTextures()
    {
        foreach ((Texture2D fill, Texture2D outline, float _) in textTextures.Values)
        {
            if (fill.Id != 0)
                Raylib.UnloadTexture(fill);
            if (outline.Id != 0)
                Raylib.UnloadTexture(outline);
        }
        textTextures.Clear();
    }
}
