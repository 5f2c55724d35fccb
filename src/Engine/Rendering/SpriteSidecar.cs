using System.Numerics;
using System.Text.Json;

namespace Engine.Rendering;

/// <summary>
/// Reads the optional ".sprite.json" beside a texture: { "rect": [x, y, w, h] (pixels, y up from the bottom),
/// "pivot": [x, y] (0..1), "pixelsPerUnit": 100, "border": [left, bottom, right, top] (pixels) }; missing fields keep
/// the whole texture, a centred pivot, 100 and no border.
/// </summary>
internal static class SpriteSidecar
{
    public static Sprite Parse(string json, Texture texture)
    {
        using JsonDocument doc = JsonDocument.Parse(json, new JsonDocumentOptions
        {
            AllowTrailingCommas = true,
            CommentHandling = JsonCommentHandling.Skip,
        });
        JsonElement root = doc.RootElement;
        Span<float> rect = [0f, 0f, texture.Width, texture.Height];
        Span<float> pivot = [0.5f, 0.5f];
        Span<float> border = [0f, 0f, 0f, 0f];
        Read(root, "rect", rect);
        Read(root, "pivot", pivot);
        Read(root, "border", border);
        float ppu = root.TryGetProperty("pixelsPerUnit", out JsonElement p) ? p.GetSingle() : Sprite.DEFAULT_PIXELS_PER_UNIT;
        if (rect[2] <= 0f || rect[3] <= 0f)
            throw new FormatException("\"rect\" must have a positive width and height");
        return new Sprite(texture.Name, texture, new Rect(rect[0], rect[1], rect[2], rect[3]), new Vector2(pivot[0], pivot[1]),
            ppu, new Vector4(border[0], border[1], border[2], border[3]));
    }

    private static void Read(JsonElement root, string name, Span<float> into)
    {
        if (!root.TryGetProperty(name, out JsonElement array))
            return;
        if (array.GetArrayLength() != into.Length)
            throw new FormatException("\"" + name + "\" needs " + into.Length + " numbers");
        int i = 0;
        foreach (JsonElement v in array.EnumerateArray())
            into[i++] = v.GetSingle();
    }
}
