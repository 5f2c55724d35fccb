using BenchmarkDotNet.Attributes;
using Desktop.Text;
using Engine.Text;

namespace Desktop.Bench;

/// <summary>
/// The shaped text cache past its capacity: a screen of more texts than the cache holds, drawn every frame, plus a
/// counter whose text changes every frame. Each frame draws like the renderer: the layout is stamped, its pixels and
/// textures made when missing. <see cref="PrintCounts"/> gives the rasters and textures made per frame once warm
/// (the goal: none for the screen, one for the counter).
/// </summary>
[MemoryDiagnoser]
public class TextCacheBenchmarks
{
    public const int SCREEN_TEXTS = TextEngineBase.DEFAULT_CACHE_CAPACITY + 88;

    private ShapedTextEngine engine = null!;
    private TextLayout[] held = null!;
    private int frame;

    /// <summary>Textures made (a stand-in for the GPU upload: one per raster kept with a layout).</summary>
    public int TexturesMade { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        string fonts = Path.Combine(AppContext.BaseDirectory, "assets", "Fonts");
        string descriptors = Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "DynamicFont");
        engine = new ShapedTextEngine(fonts, name =>
        {
            string path = Path.Combine(descriptors, name + ".font.json");
            return File.Exists(path) ? FontDescriptor.Parse(File.ReadAllText(path), name) : null;
        }, "framd");
        held = new TextLayout[SCREEN_TEXTS];
        for (int i = 0; i < 3; i++)
            Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame()
    {
        frame++;
        engine.BeginFrame();
        var style = new TextStyle("framd", 24f);
        for (int i = 0; i < held.Length; i++)
        {
            // a holder lays out again only once the cache let its layout go
            if (held[i] == null || held[i].IsReleased)
                held[i] = engine.Layout("Item " + i, style, 0f);
            Draw(held[i]);
        }
        Draw(engine.Layout("Counter " + frame, style, 0f));
    }

    /// <summary>Rasters and textures per frame over 100 frames after the warm-up (the bench's --text-counts).</summary>
    public static void PrintCounts()
    {
        var bench = new TextCacheBenchmarks();
        bench.Setup();
        int rasters = bench.engine.RasterCount, textures = bench.TexturesMade;
        for (int i = 0; i < 100; i++)
            bench.Frame();
        Console.WriteLine(SCREEN_TEXTS + " texts drawn every frame and a counter, cache of " + TextEngineBase.DEFAULT_CACHE_CAPACITY
            + ": " + (bench.engine.RasterCount - rasters) / 100.0 + " rasters and " + (bench.TexturesMade - textures) / 100.0
            + " textures per frame; " + bench.engine.CachedCount + " layouts cached");
        bench.Cleanup();
    }

    private void Draw(TextLayout layout)
    {
        TextLayout drawn = engine.MarkDrawn(layout);
        engine.GetRaster(drawn, 0f);
        if (ShapedTextEngine.GetTextures(drawn) == null)
        {
            TexturesMade++;
            ShapedTextEngine.SetTextures(drawn, new Upload());
        }
    }

    private sealed class Upload : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
