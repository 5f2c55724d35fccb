/*
 * Draws the list's text commands: each layout's pixels are uploaded once as textures and then
 * drawn as tinted quads through the renderer's shared quad path. DrawText takes the rasters from
 * the text engine, TexturesOf finds or makes their textures, and DrawRaster places each one. The
 * textures are stored with the layout in the engine, while textTextures also tracks the live ones
 * so they can be counted and freed on disposal.
 */
using System.Numerics;
using Desktop.Text;
using Engine.Rendering;
using Engine.Text;
using Raylib_cs;

namespace Desktop;

public sealed partial class RaylibRenderer
{
    private readonly HashSet<TextTextures> textTextures = [];

    private int TextTextureCount => textTextures.Count;

    private void DrawText(in DrawCommand c)
    {
        if (text == null || c.Layout == null)
            return;
        TextLayout layout = text.MarkDrawn(c.Layout);
        float outlineWidth = c.Outline.IsVisible ? c.Outline.Width : 0f;
        (TextRaster? fill, TextRaster? outline) = text.GetRaster(layout, outlineWidth);
        if (fill == null)
            return;
        TextTextures gpu = TexturesOf(layout, fill, outline, outlineWidth);
        if (c.Shadow.IsVisible)
        {
            // The offset is applied before the command's matrix, so it is in layout units and
            // turns and scales with the text. Shadow, outline and fill are drawn in that order,
            // each over the last.
            Matrix3x2 shifted = Matrix3x2.CreateTranslation(c.Shadow.Offset) * c.Matrix;
            DrawRaster(fill, gpu.Fill.Id, shifted, c.Shadow.Color);
        }
        if (outline != null && gpu.Outline.Id != 0)
            DrawRaster(outline, gpu.Outline.Id, c.Matrix, c.Outline.Color);
        DrawRaster(fill, gpu.Fill.Id, c.Matrix, c.Color);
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
        // Corners run from the bottom left with v = 0 at the bottom; Vertex flips v, so the
        // raster's last row lands on the bottom edge.
        Span<DrawVertex> v =
        [
            new DrawVertex(bottomLeft, new Vector2(0f, 0f), tint),
            new DrawVertex(bottomRight, new Vector2(1f, 0f), tint),
            new DrawVertex(topRight, new Vector2(1f, 1f), tint),
            new DrawVertex(topLeft, new Vector2(0f, 1f), tint),
        ];
        DrawQuad(v, texture, Engine.Rendering.BlendMode.Alpha);
    }

    // the textures live with the layout in the text engine's cache, which frees them with its pixels
    private TextTextures TexturesOf(TextLayout layout, TextRaster fill, TextRaster? outline, float outlineWidth)
    {
        if (ShapedTextEngine.GetTextures(layout) is not TextTextures gpu)
        {
            gpu = new TextTextures(textTextures);
            ShapedTextEngine.SetTextures(layout, gpu);
        }
        if (gpu.Fill.Id == 0)
            gpu.Fill = Upload(fill);
        // Only one outline width is kept: going from 2 to 3 replaces the texture, while going from
        // 2 to 0 and back reuses it, as a null outline leaves it alone.
        if (outline != null && (gpu.Outline.Id == 0 || gpu.OutlineWidth != outlineWidth))
        {
            if (gpu.Outline.Id != 0)
                Raylib.UnloadTexture(gpu.Outline);
            gpu.Outline = Upload(outline);
            gpu.OutlineWidth = outlineWidth;
        }
        return gpu;
    }

    private static unsafe Texture2D Upload(TextRaster raster)
    {
        // The pixels stay pinned only for the upload, which copies them to the GPU. The image
        // borrows managed memory, so it must not be unloaded.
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

    private void DisposeTextTextures()
    {
        // Loops over a copy because each Dispose removes its entry from the set.
        foreach (TextTextures gpu in textTextures.ToArray())
            gpu.Dispose();
    }
}
