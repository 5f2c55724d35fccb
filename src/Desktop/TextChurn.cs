using System.Globalization;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace Desktop;

/// <summary>
/// Part of the render check: a few counters whose texts change every frame (so the text cache passes its capacity
/// after a few hundred frames) beside a held text that changes only now and then (it stays drawn while newer texts
/// push it to the end of the cache), and the renderer's live textures sampled once the cache is full and on the last
/// frame. The two samples stay equal when texts free their textures.
/// </summary>
public sealed class TextChurn : Component
{
    /// <summary>New texts per frame.</summary>
    public const int COUNTERS = 4;

    /// <summary>The frame of the first sample: the cache has been full for a while by then.</summary>
    public const int FULL_FRAME = 2 * TextEngineBase.DEFAULT_CACHE_CAPACITY / COUNTERS;

    /// <summary>Frames between changes of the held text: longer than the counters take to fill the cache.</summary>
    public const int HELD_FRAMES = 3 * TextEngineBase.DEFAULT_CACHE_CAPACITY / (2 * COUNTERS);

    private readonly List<CanvasText> counters = new(COUNTERS);
    private CanvasText? held;
    private int frames;

    /// <summary>Reads the renderer's live textures.</summary>
    public Func<int>? TextureCount { get; set; }

    /// <summary>Live textures at <see cref="FULL_FRAME"/>; -1 before.</summary>
    public int TexturesWhenFull { get; private set; } = -1;

    /// <summary>Live textures at the latest frame past <see cref="FULL_FRAME"/>; -1 before.</summary>
    public int TexturesNow { get; private set; } = -1;

    public int Frames => frames;

    /// <summary>Adds a held label and the counters under <paramref name="canvas"/>, <paramref name="size"/> text pixels each, stacked down from <paramref name="topLeft"/>.</summary>
    public void Build(TransformNode canvas, System.Numerics.Vector2 topLeft, System.Numerics.Vector2 size)
    {
        for (int i = 0; i <= COUNTERS; i++)
        {
            var line = new SceneObject(i == 0 ? "Held" : "Counter" + i);
            line.Transform.SetParent(canvas, false);
            line.Transform.LocalPosition = new System.Numerics.Vector3(topLeft.X + size.X * 0.5f, topLeft.Y - size.Y * (i + 0.5f), 0f);
            CanvasText text = line.AddComponent<CanvasText>();
            text.Size = size;
            text.FontSize = MathF.Floor(size.Y * 0.7f);
            text.Alignment = TextAnchor.MiddleLeft;
            text.Wrap = false;
            text.Text = i == 0 ? "Held 0" : "0";
            if (i == 0)
                held = text;
            else
                counters.Add(text);
        }
    }

    protected override void OnFrame()
    {
        frames++;
        for (int i = 0; i < counters.Count; i++)
            counters[i].Text = (frames * COUNTERS + i).ToString(CultureInfo.InvariantCulture);
        if (held != null && frames % HELD_FRAMES == 0)
            held.Text = "Held " + (frames / HELD_FRAMES).ToString(CultureInfo.InvariantCulture);
        // the renderer drew the last frame before this one ran
        if (frames == FULL_FRAME)
            TexturesWhenFull = TextureCount?.Invoke() ?? -1;
        else if (frames > FULL_FRAME)
            TexturesNow = TextureCount?.Invoke() ?? -1;
    }
}
