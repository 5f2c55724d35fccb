using System.Numerics;
using Engine.Rendering;
using Engine.Text;

namespace Engine.Ui;

/// <summary>
/// The layout step emits only what changed. Each component keeps what it emitted (<see cref="UiEmitCache"/>): the
/// commands of its own children and, by reference, the kept parts of its child components. A component is emitted
/// again when its own content changed (<see cref="UiComponent.ContentDirty"/>) or when it is drawn at another place,
/// alpha or clip; one whose only change lies deeper walks down to it and keeps its own part. Children of a clipping
/// component whose box lies outside the clip are not emitted. A change of screen size, text engine, its language or
/// the fonts makes every part again.
/// </summary>
public sealed partial class UiStage
{
    private static readonly Rect no_cull = new(float.MinValue / 4f, float.MinValue / 4f, float.MaxValue / 2f, float.MaxValue / 2f);

    private int generation;
    private ITextEngine? drawnEngine;
    private int drawnTextGeneration;
    private int drawnFontsVersion = -1;
    private string drawnDefaultFont = "";
    private bool flatStale = true;

    /// <summary>Components emitted again by the last layout (their own commands made anew); for tests and tools.</summary>
    internal int EmittedComponents { get; private set; }

    private void EmitTree()
    {
        EmittedComponents = 0;
        ITextEngine engine = toolkit.Host.Rendering.TextEngine;
        if (engine != drawnEngine || engine.Generation != drawnTextGeneration || toolkit.Fonts.Version != drawnFontsVersion
            || toolkit.Config.DefaultFont != drawnDefaultFont)
        {
            drawnEngine = engine;
            drawnTextGeneration = engine.Generation;
            drawnFontsVersion = toolkit.Fonts.Version;
            drawnDefaultFont = toolkit.Config.DefaultFont;
            generation++;
        }
        float alpha = Root.InternalVisible ? Root.Alpha : 0f;
        if (!Root.SubtreeDirty && Root.EmitCache is { } kept && kept.Generation == generation && kept.Alpha == alpha)
            return;
        flatStale = true;
        EmitComponent(Root, Matrix3x2.Identity, alpha, no_cull, engine);
    }

    private void EmitComponent(UiComponent c, in Matrix3x2 m, float alpha, in Rect cull, ITextEngine engine)
    {
        UiEmitCache cache = c.EmitCache ??= new UiEmitCache();
        bool samePlace = cache.Generation == generation && cache.Matrix == m && cache.Alpha == alpha && cache.Cull == cull;
        if (samePlace && !c.ContentDirty)
        {
            if (c.SubtreeDirty)
            {
                c.SubtreeDirty = false;
                int total = cache.CommandCount;
                foreach (UiEmitCache.Slot slot in cache.Children)
                {
                    EmitComponent(slot.Child, slot.Matrix, slot.Alpha, slot.Cull, engine);
                    total += slot.Child.EmitCache!.TotalCount;
                }
                cache.TotalCount = total;
            }
            return;
        }
        c.ContentDirty = c.SubtreeDirty = false;
        EmittedComponents++;
        cache.Reset(generation, m, alpha, cull, ScreenWidth, ScreenHeight);
        if (alpha <= 0f)
        {
            cache.TotalCount = 0;
            return;
        }
        Rect inner = cull;
        if (c.Clip)
        {
            Leaf(cache, UiDrawKind.PushClip, c, m, alpha, UiColor.White, engine);
            inner = Intersect(cull, BoxBounds(c.Width, c.Height, m));
        }
        Matrix3x2 content = Matrix3x2.CreateTranslation(c.ContentOffset) * m;
        int count = c.NumChildren;
        for (int i = 0; i < count; i++)
            EmitChild(cache, c.GetChildAt(i), content, alpha, inner, engine);
        if (c.Clip)
            Leaf(cache, UiDrawKind.PopClip, c, m, alpha, UiColor.White, engine);
        int sum = cache.CommandCount;
        foreach (UiEmitCache.Slot slot in cache.Children)
            sum += slot.Child.EmitCache!.TotalCount;
        cache.TotalCount = sum;
    }

    private void EmitChild(UiEmitCache cache, UiObject o, in Matrix3x2 parent, float parentAlpha, in Rect cull, ITextEngine engine)
    {
        if (!o.InternalVisible)
            return;
        float alpha = parentAlpha * o.Alpha;
        if (alpha <= 0f)
            return;
        Matrix3x2 m = o.LocalMatrix() * parent;
        // an empty container's children may lie anywhere: only what has a box is culled by it
        if (cull != no_cull && (o is not UiComponent || (o.Width > 0f && o.Height > 0f)) && !BoxBounds(o.Width, o.Height, m).Overlaps(cull))
            return;
        switch (o)
        {
            case UiImage image:
                if (image.Source != null)
                    Leaf(cache, UiDrawKind.Image, o, m, alpha, image.Color, engine);
                break;
            case UiTextField text:
                if (text.ShownText.Length > 0)
                    Leaf(cache, UiDrawKind.Text, o, m, alpha, text.Color, engine);
                break;
            case UiGraph graph:
                if (graph.HasShape)
                    Leaf(cache, UiDrawKind.Rect, o, m, alpha, graph.Color, engine);
                if (graph.NativeObject != null)
                {
                    Leaf(cache, UiDrawKind.Native, o, m, alpha, UiColor.White, engine);
                    PlaceNative(graph, m);
                }
                break;
            case UiLoader loader:
                if (loader.ContentItem != null || loader.Texture != null)
                    Leaf(cache, UiDrawKind.Loader, o, m, alpha, loader.Color, engine);
                else if (loader.ContentObject != null)
                    EmitChild(cache, loader.ContentObject, m, alpha, cull, engine);
                break;
            case UiComponent c:
                EmitComponent(c, m, alpha, cull, engine);
                cache.Children.Add(new UiEmitCache.Slot(c, cache.CommandCount, m, alpha, cull));
                cache.Segment.Include(c.EmitCache!.Segment);
                break;
        }
    }

    private void Leaf(UiEmitCache cache, UiDrawKind kind, UiObject o, in Matrix3x2 m, float alpha, UiColor color, ITextEngine engine)
    {
        var command = new UiDrawCommand
        {
            Kind = kind,
            Source = o,
            Transform = m,
            Width = o.Width,
            Height = o.Height,
            Alpha = alpha,
            Color = color,
            Grayed = o.Grayed,
        };
        cache.Add(command);
        Convert(cache.Segment, command, engine);
    }

    // the stage commands in painter's order, spelled out from the kept parts when someone reads them
    private void Flatten()
    {
        if (!flatStale)
            return;
        flatStale = false;
        drawCommands.Clear();
        if (Root.EmitCache != null)
            Flatten(Root.EmitCache);
    }

    private void Flatten(UiEmitCache cache)
    {
        ReadOnlySpan<UiDrawCommand> own = cache.Commands;
        int slot = 0;
        for (int i = 0; i <= own.Length; i++)
        {
            while (slot < cache.Children.Count && cache.Children[slot].At == i)
            {
                if (cache.Children[slot].Child.EmitCache is { } child)
                    Flatten(child);
                slot++;
            }
            if (i < own.Length)
                drawCommands.Add(own[i]);
        }
    }

    /// <summary>The axis-aligned bounds of a w x h box under <paramref name="m"/>.</summary>
    private static Rect BoxBounds(float w, float h, in Matrix3x2 m)
    {
        Vector2 a = Vector2.Transform(Vector2.Zero, m), b = Vector2.Transform(new Vector2(w, 0f), m);
        Vector2 c = Vector2.Transform(new Vector2(w, h), m), d = Vector2.Transform(new Vector2(0f, h), m);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static Rect Intersect(in Rect a, in Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min), max = Vector2.Max(min, Vector2.Min(a.Max, b.Max));
        return Rect.FromMinMax(min, max);
    }
}
