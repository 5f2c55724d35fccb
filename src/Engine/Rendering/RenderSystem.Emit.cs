/*
 * Turns the gathered world items into draw commands and keeps the result per camera, so a still
 * scene costs no new emission. DrawScene either rebuilds a camera's part (key, sort, emit) or
 * patches the dirty items into it, then adds the part's segment to the frame's list. Entries run
 * parallel to the items array, while keys hold the visible items in drawing order. The items and
 * the dirty list must be filled before DrawScene, and SettleParts belongs after the frame's
 * cameras, since it judges parts by their frame stamp.
 */
using System.Numerics;
using Engine.Text;

namespace Engine.Rendering;

public sealed partial class RenderSystem
{
    // one cached delegate: sorting with a comparer object would make a new delegate per call
    private static readonly Comparison<SortKey> compareKeys = CompareKeys;

    /// <summary>
    /// One part per camera drawn; 4 is a starting capacity, not a limit.
    /// </summary>
    private readonly List<ScenePart> parts = new(4);
    /// <summary>
    /// Holds a single item's fresh output while Patch compares its size with the slot the item
    /// already has.
    /// </summary>
    private readonly DrawList scratch = new(16, 64);

    /// <summary>Scene items emitted by the last build, over all cameras (0 when nothing changed); for tests and tools.</summary>
    internal int EmittedItems { get; private set; }

    /// <summary>Lets the kept parts go: the next build walks the scene and emits every item again.</summary>
    internal void ForgetKeptParts()
    {
        gatheredWorld = null;
        // Parts are marked rather than removed, so their arrays and segments can be reused.
        for (int i = 0; i < parts.Count; i++)
            parts[i].Valid = false;
    }

    /// <summary>
    /// Brings <paramref name="camera"/>'s kept part up to date and includes it: in full after a gathering, a change of
    /// view or of an item's sorting or visibility; otherwise only the <paramref name="changed"/> dirty items, each in
    /// place while it emits as many commands and vertices as before.
    /// </summary>
    private void DrawScene(Camera camera, bool all, int changed)
    {
        ScenePart part = PartFor(camera);
        // SettleParts reads this stamp to tell which parts were drawn this frame.
        part.UsedFrame = FrameCount;
        CameraProjection projection = camera.Projection;
        // The caller must pass all when items were renumbered, because entries are found by item
        // index.
        if (all || !part.SeesAsBefore(camera, projection))
        {
            // The view is taken first: keying and emitting read the projection and clip distances
            // from the part.
            part.Take(camera, projection);
            KeyAll(part);
            EmitAll(part);
        }
        else if (changed > 0)
        {
            Patch(part, changed);
        }
        // Reached on each path, also when nothing changed; the kept segment then goes in as it
        // stands.
        if (part.Segment.Count > 0)
            List.Include(part.Segment);
    }

    private ScenePart PartFor(Camera camera)
    {
        for (int i = 0; i < parts.Count; i++)
            if (parts[i].Camera == camera)
                return parts[i];
        var part = new ScenePart(camera);
        parts.Add(part);
        return part;
    }

    // a part its camera skipped this frame is emitted in full when it draws again; a destroyed camera's goes
    private void SettleParts()
    {
        // Runs backwards so that RemoveAt does not shift parts still to be visited.
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            ScenePart part = parts[i];
            if (part.UsedFrame == FrameCount)
                continue;
            // Changes made while the camera was not drawing were never patched in, so its entries
            // and commands may be out of date.
            part.Valid = false;
            if (part.Camera.IsDestroyed)
                parts.RemoveAt(i);
        }
    }

    private void KeyAll(ScenePart part)
    {
        // Old entries are not copied over, as the loop below keys each item again. With room for
        // 100, 101 items give 200 entries and 500 items give 500.
        if (part.Entries.Length < itemCount)
            part.Entries = new Entry[Math.Max(itemCount, part.Entries.Length * 2)];
        for (int i = 0; i < itemCount; i++)
            Key(items[i], ref part.Entries[i], part);
        SortKeys(part);
    }

    /// <summary>
    /// Packs the visible entries into the front of Keys and sorts just those. Entries must be
    /// current, since nothing is keyed here; slots past KeyCount hold leftovers.
    /// </summary>
    private void SortKeys(ScenePart part)
    {
        if (part.Keys.Length < itemCount)
            part.Keys = new SortKey[Math.Max(itemCount, part.Keys.Length * 2)];
        int n = 0;
        for (int i = 0; i < itemCount; i++)
        {
            ref readonly Entry e = ref part.Entries[i];
            if (e.Visible)
                part.Keys[n++] = new SortKey(e.SortingLayer, e.SortingOrder, e.Distance, i);
        }
        part.KeyCount = n;
        part.Keys.AsSpan(0, n).Sort(compareKeys);
    }

    /// <summary>
    /// Visible is cleared first, so an early return leaves the item hidden. The sorting fields then
    /// keep old values and mean nothing until it is visible again.
    /// </summary>
    private static void Key(WorldDrawItem item, ref Entry entry, ScenePart part)
    {
        entry.Visible = false;
        if (!part.Camera.Sees(item.Layer))
            return;
        // Depth is taken at the sort position alone, so an item reaching across a clip plane is
        // kept or dropped whole. A depth equal to either clip distance is kept.
        float distance = part.Projection.WorldToCamera(item.SortPosition).Z;
        if (distance < part.NearClip || distance > part.FarClip)
            return;
        entry.Visible = true;
        entry.SortingLayer = item.SortingLayer;
        entry.SortingOrder = item.SortingOrder;
        entry.Distance = distance;
    }

    private void EmitAll(ScenePart part)
    {
        DrawList segment = part.Segment;
        segment.Clear(screen.Width, screen.Height);
        for (int k = 0; k < part.KeyCount; k++)
        {
            int index = part.Keys[k].Index;
            ref Entry entry = ref part.Entries[index];
            // The slot is the segment's size before and after the item: going from 5 commands and
            // 20 vertices to 6 and 24 records command 5, count 1, vertex 20, count 4. Patch later
            // overwrites exactly that range.
            entry.Command = segment.Count;
            entry.Vertex = segment.VertexCount;
            Emit(items[index], segment, part.Projection);
            entry.CommandCount = segment.Count - entry.Command;
            entry.VertexCount = segment.VertexCount - entry.Vertex;
        }
    }

    /// <summary>
    /// Works in two passes: all dirty items are keyed before any command is overwritten, because a
    /// change of order makes the slots useless.
    /// </summary>
    private void Patch(ScenePart part, int changed)
    {
        bool resort = false;
        for (int d = 0; d < changed; d++)
        {
            WorldDrawItem item = dirty[d];
            // A negative index means the item has no entry to update.
            if (item.Index < 0)
                continue;
            ref Entry entry = ref part.Entries[item.Index];
            // A copy by value, needed because Key writes through the reference.
            Entry before = entry;
            Key(item, ref entry, part);
            // The loop goes on once a re-sort is certain, since SortKeys needs the later dirty
            // entries keyed too.
            resort |= !entry.SortsAs(before);
        }
        if (resort)
        {
            SortKeys(part);
            EmitAll(part);
            return;
        }
        for (int d = 0; d < changed; d++)
        {
            WorldDrawItem item = dirty[d];
            if (item.Index < 0)
                continue;
            ref readonly Entry entry = ref part.Entries[item.Index];
            // Hidden items have no commands in the segment, so there is nothing to overwrite.
            if (!entry.Visible)
                continue;
            scratch.Clear(screen.Width, screen.Height);
            Emit(item, scratch, part.Projection);
            // Output of another size would overlap or leave gaps in the neighbours' slots.
            if (scratch.Count != entry.CommandCount || scratch.VertexCount != entry.VertexCount)
            {
                // it draws more or less than before (a sprite set or cleared, a quad gone flat): the part is emitted again
                EmitAll(part);
                // EmitAll has already drawn the remaining dirty items and renewed the slots.
                return;
            }
            part.Segment.Overwrite(entry.Command, entry.Vertex, scratch);
        }
    }

    private void Emit(WorldDrawItem item, DrawList target, in CameraProjection projection)
    {
        // Counts calls, not output: an item that draws nothing counts, and one tried in Patch and
        // then emitted in full counts twice.
        EmittedItems++;
        switch (item.Component)
        {
            case SpriteDrawer drawer:
                // A sprite drawer without a sprite draws nothing, unlike an image, which becomes a
                // plain tinted rectangle.
                if (drawer.Sprite != null)
                    EmitSprite(drawer, item, target, projection);
                break;
            case CanvasImage image:
                EmitImage(image, item, target, projection);
                break;
            case CanvasText text:
                EmitText(text, item, target, projection);
                break;
        }
    }

    private void EmitSprite(SpriteDrawer drawer, WorldDrawItem item, DrawList target, in CameraProjection projection)
    {
        Sprite sprite = drawer.Sprite!;
        Rect local = drawer.LocalRect;
        if (drawer.DrawMode == SpriteDrawMode.Sliced)
        {
            // Border is in texture pixels; 10 pixels at 100 per unit make 0.1 local units.
            Vector4 border = sprite.Border / sprite.PixelsPerUnit;
            EmitSliced(target, sprite, local, border, item.World, drawer.Color, drawer.Blend, projection);
        }
        else
        {
            EmitQuad(target, sprite.Texture, sprite.Uv, local, item.World, drawer.Color, drawer.Blend, projection);
        }
    }

    private void EmitImage(CanvasImage image, WorldDrawItem item, DrawList target, in CameraProjection projection)
    {
        Color tint = image.Color;
        // Colour alpha 0.5 under item alpha 0.5 gives 0.25. Fading to zero emits nothing, which
        // changes the item's size and makes Patch emit the whole part.
        tint = tint.WithAlpha(tint.A * item.Alpha);
        if (tint.A <= 0f)
            return;
        Rect local = image.LocalRect;
        Sprite? sprite = image.Sprite;
        // The sliced case rescales the border to canvas units: 10 pixels of a sprite with 50
        // pixels per unit become 20.
        if (sprite == null)
            EmitQuad(target, null, Rect.Unit, local, item.World, tint, image.Blend, projection);
        else if (image.DrawMode == SpriteDrawMode.Sliced)
            // canvas units are pixels of a 100 pixels-per-unit sprite
            EmitSliced(target, sprite, local, sprite.Border * (Sprite.DEFAULT_PIXELS_PER_UNIT / sprite.PixelsPerUnit), item.World, tint, image.Blend, projection);
        else
            EmitQuad(target, sprite.Texture, sprite.Uv, local, item.World, tint, image.Blend, projection);
    }

    private void EmitText(CanvasText text, WorldDrawItem item, DrawList target, in CameraProjection projection)
    {
        Color tint = text.Color;
        tint = tint.WithAlpha(tint.A * item.Alpha);
        if (tint.A <= 0f || text.Text.Length == 0)
            return;
        TextLayout layout = text.GetLayout(TextEngine);
        Rect rect = text.LocalRect;
        // The share of the free width placed left of the text: a 120 wide layout in a 200 wide box
        // starts at 0, 40 or 80.
        float align = text.Alignment switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f,
            _ => 0f,
        };
        // layout space: origin at the box's top-left, y down; local space: y up
        var origin = new Vector3(rect.X + (rect.Width - layout.BoxWidth) * align, rect.YMax - layout.VerticalOffset(rect.Height), 0f);
        // Projecting the origin and the points one unit right and one unit down gives the matrix
        // its axes. At 2 pixels per unit, unrotated, px is (2, 0) and py is (0, -2), so layout
        // point (10, 5) lands at p0 + (20, -10).
        Vector2 p0 = Screen(origin, item.World, projection);
        Vector2 px = Screen(origin + Vector3.UnitX, item.World, projection) - p0;
        Vector2 py = Screen(origin - Vector3.UnitY, item.World, projection) - p0;
        var matrix = new Matrix3x2(px.X, px.Y, py.X, py.Y, p0.X, p0.Y);
        Color outlineColor = text.Outline.Color;
        Color shadowColor = text.Shadow.Color;
        // The with expressions make copies, so fading does not alter the component's own outline
        // and shadow.
        target.Text(layout, matrix, tint,
            text.Outline with { Color = outlineColor.WithAlpha(outlineColor.A * item.Alpha) },
            text.Shadow with { Color = shadowColor.WithAlpha(shadowColor.A * item.Alpha) });
    }

    private static void EmitQuad(DrawList target, Texture? texture, Rect uv, Rect local, in Matrix4x4 world, Color tint, BlendMode blend, in CameraProjection projection)
    {
        // Flat rectangles are skipped, which also drops the empty cells of a sliced sprite with a
        // zero border.
        if (local.Width == 0f || local.Height == 0f)
            return;
        target.Quad(texture, uv,
            Screen(new Vector3(local.X, local.Y, 0f), world, projection),
            Screen(new Vector3(local.XMax, local.Y, 0f), world, projection),
            Screen(new Vector3(local.XMax, local.YMax, 0f), world, projection),
            Screen(new Vector3(local.X, local.YMax, 0f), world, projection),
            tint, blend);
    }

    /// <summary>Nine quads: corners keep <paramref name="border"/> (left, bottom, right, top, local units), edges and centre stretch.</summary>
    private static void EmitSliced(DrawList target, Sprite sprite, Rect local, Vector4 border, in Matrix4x4 world, Color tint, BlendMode blend, in CameraProjection projection)
    {
        // borders wider than the drawn size shrink together so they still meet
        float sx = border.X + border.Z > local.Width && border.X + border.Z > 0f ? local.Width / (border.X + border.Z) : 1f;
        // Borders of 30 and 30 on a height of 40 scale by 40 / 60, so each becomes 20 and they
        // meet. The second test avoids dividing by zero.
        float sy = border.Y + border.W > local.Height && border.Y + border.W > 0f ? local.Height / (border.Y + border.W) : 1f;
        Span<float> xs = [local.X, local.X + border.X * sx, local.XMax - border.Z * sx, local.XMax];
        Span<float> ys = [local.Y, local.Y + border.Y * sy, local.YMax - border.W * sy, local.YMax];
        Rect uv = sprite.Uv;
        Texture tex = sprite.Texture;
        // A texture size of zero is replaced by 1 to keep the divisions below finite.
        float tw = tex.Width > 0 ? tex.Width : 1f, th = tex.Height > 0 ? tex.Height : 1f;
        Vector4 b = sprite.Border;
        // Texture cuts use the unshrunk pixel border, so a squeezed corner shows its whole picture
        // smaller instead of cropped. 8 pixels of a 64 wide texture are 0.125.
        Span<float> us = [uv.X, uv.X + b.X / tw, uv.XMax - b.Z / tw, uv.XMax];
        Span<float> vs = [uv.Y, uv.Y + b.Y / th, uv.YMax - b.W / th, uv.YMax];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                // Neighbouring cells share the same cut values, from the bottom-left cell upwards.
                var cell = new Rect(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                var cellUv = new Rect(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
                EmitQuad(target, tex, cellUv, cell, world, tint, blend, projection);
            }
        }
    }

    private static Vector2 Screen(Vector3 local, in Matrix4x4 world, in CameraProjection projection)
    {
        Vector3 s = projection.WorldToScreen(Vector3.Transform(local, world));
        return new Vector2(s.X, s.Y);
    }

    private readonly record struct SortKey(int SortingLayer, int SortingOrder, float Distance, int Index);

    /// <summary>
    /// Sorting layer decides first, then order, then depth. The item index settles ties, because
    /// the span sort is not stable and equal items could otherwise swap between builds.
    /// </summary>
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
