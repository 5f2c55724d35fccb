using System.Text.Json;
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Draws every full-screen component of the UI packages into one sheet, from the package files and their pictures,
/// for a person to judge the screens. A rough stand-in for the game's renderer (no relations, gears or transitions).
/// Not a game asset.
/// </summary>
internal static class UiPreview
{
    private const string font_path = "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf";
    /// <summary>
    /// Sheet pixels per design unit: a 720 x 1280 screen gets a cell 259 wide and 460 + 24 high,
    /// both cut to whole pixels.
    /// </summary>
    private const float scale = 0.36f;

    public static void Write(string root, string path)
    {
        // A JsonElement is only readable while its JsonDocument is undisposed, so the documents
        // are collected in docs and disposed after the sheet is drawn.
        var items = new Dictionary<string, (JsonElement Item, string Package)>(StringComparer.Ordinal);
        var docs = new List<JsonDocument>();
        foreach (string file in Directory.GetFiles(Path.Combine(root, "UI"), "*.uipkg.json").Order(StringComparer.Ordinal))
        {
            JsonDocument doc = JsonDocument.Parse(File.ReadAllText(file));
            docs.Add(doc);
            string id = doc.RootElement.GetProperty("id").GetString()!;
            string name = doc.RootElement.GetProperty("name").GetString()!;
            // The indexer overwrites, so if two items share a key the one read last wins; the
            // ordinal file order makes that repeatable.
            foreach (JsonElement item in doc.RootElement.GetProperty("items").EnumerateArray())
                items["ui://" + id + item.GetProperty("id").GetString()] = (item, name);
        }
        // The type is tested first because GetProperty throws on a missing property, and only
        // components are then asked for a width and height.
        var screens = items.Where(p => p.Value.Item.GetProperty("type").GetString() == "component"
            && p.Value.Item.GetProperty("width").GetSingle() >= 700 && p.Value.Item.GetProperty("height").GetSingle() >= 1200
            && p.Value.Package != "A002_bigBackground").ToList();
        const int columns = 8;
        int cellW = (int)(720 * scale), cellH = (int)(1280 * scale) + 24;
        // Rounds up, so a part-filled last row still gets its space: 17 screens give (17 + 7) / 8
        // = 3 rows.
        int rows = (screens.Count + columns - 1) / columns;
        using SKTypeface typeface = File.Exists(font_path) ? SKTypeface.FromFile(font_path) : SKTypeface.Default;
        using SKBitmap sheet = ArtOutput.Render(columns * cellW, rows * cellH, canvas =>
        {
            canvas.Clear(new SKColor(20, 16, 30));
            using var captionFont = new SKFont(typeface, 14);
            using var caption = new SKPaint { IsAntialias = true, Color = SKColors.White };
            for (int i = 0; i < screens.Count; i++)
            {
                canvas.Save();
                canvas.Translate((i % columns) * cellW, (i / columns) * cellH);
                canvas.DrawText(screens[i].Value.Package + "/" + screens[i].Value.Item.GetProperty("name").GetString(), 4, 16, captionFont, caption);
                // The caption is drawn before scaling, in the 24 pixel strip at the top of the
                // cell. After the move and the scale, coordinates are design units, and the clip
                // keeps a screen from spilling into its neighbours.
                canvas.Translate(0, 24);
                canvas.Scale(scale);
                canvas.ClipRect(new SKRect(0, 0, 720, 1280));
                // One shared background goes under each screen, since a screen may be transparent;
                // if the key is not in the index, the dark sheet colour shows instead.
                Draw(canvas, root, items, "ui://a2bgbg00bg001", new SKRect(0, 0, 720, 1280), typeface);
                DrawComponent(canvas, root, items, screens[i].Value.Item, screens[i].Value.Package, null, typeface, 0);
                canvas.Restore();
            }
        });
        using var stream = File.Create(path);
        sheet.Encode(stream, SKEncodedImageFormat.Png, 100);
        foreach (JsonDocument doc in docs)
            doc.Dispose();
    }

    /// <summary>
    /// Draws relative to the canvas origin, so the caller must translate first. A non-null title
    /// replaces the text of direct children named "title"; it is not handed further down.
    /// </summary>
    private static void DrawComponent(SKCanvas canvas, string root, Dictionary<string, (JsonElement Item, string Package)> items, JsonElement item, string package, string? title, SKTypeface typeface, int depth)
    {
        // The depth limit ends the recursion when components contain each other; depths 0 to 8 are
        // drawn.
        if (depth > 8 || !item.TryGetProperty("children", out JsonElement children))
            return;
        float w = item.GetProperty("width").GetSingle(), h = item.GetProperty("height").GetSingle();
        foreach (JsonElement child in children.EnumerateArray())
        {
            if (child.TryGetProperty("visible", out JsonElement visible) && !visible.GetBoolean())
                continue;
            string type = child.GetProperty("type").GetString()!;
            float x = Number(child, "x", 0), y = Number(child, "y", 0);
            // -1 marks a size the child does not give.
            float cw = Number(child, "width", -1), ch = Number(child, "height", -1);
            string? src = Text(child, "src");
            // If either size is missing, both come from the referenced item: a child with width
            // 100 and no height loses its 100 too.
            if (src != null && items.TryGetValue(src, out var target) && (cw < 0 || ch < 0))
            {
                cw = target.Item.GetProperty("width").GetSingle();
                ch = target.Item.GetProperty("height").GetSingle();
            }
            var rect = new SKRect(x, y, x + cw, y + ch);
            string name = child.GetProperty("name").GetString()!;
            switch (type)
            {
                case "image":
                    Draw(canvas, root, items, src, rect, typeface);
                    break;
                case "loader":
                    // A loader names its picture in "url", not "src", and shows it in a centred
                    // square.
                    Draw(canvas, root, items, Text(child, "url"), Fit(rect), typeface);
                    break;
                case "graph":
                    // A graph without a colour, with one Rgba rejects, or with zero alpha draws
                    // nothing.
                    if (Text(child, "color") is string color && Rgba(color) is SKColor fill && fill.Alpha > 0)
                    {
                        using var paint = new SKPaint { Color = fill };
                        canvas.DrawRect(rect, paint);
                    }
                    break;
                case "text":
                case "richText":
                    string shown = name == "title" && title != null ? title : Text(child, "text") ?? "";
                    Label(canvas, typeface, shown, rect, Number(child, "fontSize", 24), Text(child, "color"));
                    break;
                case "input":
                    using (var box = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 230) })
                        canvas.DrawRoundRect(rect, 16, 16, box);
                    Label(canvas, typeface, Text(child, "prompt") ?? "", rect, 26, "#8a7aa8");
                    break;
                case "list":
                    DrawList(canvas, root, items, child, rect, typeface, depth);
                    break;
                case "component":
                    // The nested component is moved to x, y but drawn at its own size; cw and ch
                    // do not scale it. A child without a title passes null, which leaves the
                    // nested texts as they are.
                    if (src != null && items.TryGetValue(src, out var nested))
                    {
                        canvas.Save();
                        canvas.Translate(x, y);
                        DrawComponent(canvas, root, items, nested.Item, nested.Package, Text(child, "title"), typeface, depth + 1);
                        canvas.Restore();
                    }
                    break;
            }
        }
        _ = w + h;
    }

    private static void DrawList(SKCanvas canvas, string root, Dictionary<string, (JsonElement Item, string Package)> items, JsonElement list, SKRect rect, SKTypeface typeface, int depth)
    {
        string? url = Text(list, "defaultItem");
        // A list needs a resolvable default item and an "items" array; otherwise its area stays
        // empty.
        if (url == null || !items.TryGetValue(url, out var item) || !list.TryGetProperty("items", out JsonElement entries))
            return;
        bool row = Text(list, "layout") == "row";
        float iw = item.Item.GetProperty("width").GetSingle(), ih = item.Item.GetProperty("height").GetSingle();
        float gap = Number(list, "lineGap", 0);
        canvas.Save();
        canvas.ClipRect(rect);
        int i = 0;
        foreach (JsonElement entry in entries.EnumerateArray())
        {
            canvas.Save();
            // Entries run along one axis, and lineGap serves both directions: in a row of items
            // 100 wide with a gap of 10, the third starts at 220. Entries past the list's
            // rectangle are clipped.
            canvas.Translate(rect.Left + (row ? i * (iw + gap) : 0), rect.Top + (row ? 0 : i * (ih + gap)));
            // An entry without a title shows "English" as sample text.
            DrawComponent(canvas, root, items, item.Item, item.Package, Text(entry, "title") ?? "English", typeface, depth + 1);
            canvas.Restore();
            i++;
        }
        canvas.Restore();
    }

    /// <summary>
    /// Draws an item's picture into dest; a null or unknown url, an item without a file name or a
    /// file missing on disk draws nothing.
    /// </summary>
    private static void Draw(SKCanvas canvas, string root, Dictionary<string, (JsonElement Item, string Package)> items, string? url, SKRect dest, SKTypeface typeface)
    {
        if (url == null || !items.TryGetValue(url, out var target) || Text(target.Item, "file") is not string file)
            return;
        string full = Path.Combine(root, "UI", target.Package, file);
        if (!File.Exists(full))
            return;
        using SKBitmap bitmap = SKBitmap.Decode(full);
        using var image = SKImage.FromBitmap(bitmap);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        // Without "scale9" the whole picture is stretched to dest, whatever its proportions.
        if (!target.Item.TryGetProperty("scale9", out JsonElement nine))
        {
            canvas.DrawImage(image, dest, sampling, null);
            return;
        }
        // Only the first number of "scale9" is used, as the border on all four sides.
        float b = nine[0].GetSingle();
        // Capped at half of dest so opposite borders cannot overlap: a border of 40 in a dest 60
        // wide becomes 30, and the corners are squeezed to fit.
        float bx = Math.Min(b, dest.Width / 2f), by = Math.Min(b, dest.Height / 2f);
        float[] sx = [0, b, bitmap.Width - b, bitmap.Width];
        float[] sy = [0, b, bitmap.Height - b, bitmap.Height];
        float[] dx = [dest.Left, dest.Left + bx, dest.Right - bx, dest.Right];
        float[] dy = [dest.Top, dest.Top + by, dest.Bottom - by, dest.Bottom];
        // i picks the column and j the row of nine patches. Corners keep the border size, edges
        // stretch one way and the centre both ways.
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                canvas.DrawImage(image, new SKRect(sx[i], sy[j], sx[i + 1], sy[j + 1]), new SKRect(dx[i], dy[j], dx[i + 1], dy[j + 1]), sampling, null);
        _ = typeface;
    }

    /// <summary>
    /// The largest centred square within r: 200 x 100 at the origin gives x 50 to 150 and y 0 to
    /// 100.
    /// </summary>
    private static SKRect Fit(SKRect r)
    {
        float side = Math.Min(r.Width, r.Height);
        return new SKRect(r.MidX - (side / 2), r.MidY - (side / 2), r.MidX + (side / 2), r.MidY + (side / 2));
    }

    private static void Label(SKCanvas canvas, SKTypeface typeface, string text, SKRect rect, float size, string? color)
    {
        if (text.Length == 0)
            return;
        using var font = new SKFont(typeface, size);
        using var paint = new SKPaint { IsAntialias = true, Color = color != null && Rgba(color) is SKColor c ? c : SKColors.White };
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(30, 10, 60, 160) };
        float width = font.MeasureText(text);
        // DrawText takes y as the baseline, so about a third of the font size is added to centre
        // the letters by eye. Long text is neither wrapped nor shrunk.
        float x = rect.MidX - (width / 2), y = rect.MidY + (size * 0.35f);
        canvas.DrawText(text, x + 2, y + 3, font, shadow);
        canvas.DrawText(text, x, y, font, paint);
    }

    // "#rrggbb" or "#rrggbbaa", as the package files write colours
    private static SKColor? Rgba(string text)
    {
        string hex = text.TrimStart('#');
        if (hex.Length != 6 && hex.Length != 8)
            return null;
        // Alpha is the last pair: "#ff000080" is red 255 with alpha 128. Six digits give an opaque
        // colour. Text of the right length that is not hexadecimal throws.
        uint v = Convert.ToUInt32(hex, 16);
        return hex.Length == 6 ? new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v) : new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    /// <summary>
    /// The fallback covers only a missing property; a value that is not a number throws.
    /// </summary>
    private static float Number(JsonElement e, string name, float fallback) => e.TryGetProperty(name, out JsonElement v) ? v.GetSingle() : fallback;

    /// <summary>
    /// Missing and non-string values both give null, so callers need one test.
    /// </summary>
    private static string? Text(JsonElement e, string name) => e.TryGetProperty(name, out JsonElement v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}
