/*
 * Measures whole host frames of the UI stage, each benchmark with its own setup so that a single
 * host exists at a time. The static builders EmptyStage, ListStage and ScreensStage make a host,
 * fill its stage and step it ten times to settle. The still cases then only run Frame, while the
 * scrolling ones move the list first. PrintCounts uses the same builders, so its counts describe
 * the scenes that are timed.
 */
using BenchmarkDotNet.Attributes;
using Engine.Testing;
using Engine.Ui;
using Engine.Ui.Data;

namespace Engine.Bench;

/// <summary>
/// Host frames of the UI stage with nothing changing: an empty stage; a 120-px list of 1,000 rows (two visible)
/// filled item by item; the same list in virtual mode; every component of the 21 shipped packages open at once. Then
/// the two lists scrolling a pixel a frame.
/// <see cref="PrintCounts"/> gives the draw commands each emits.
/// </summary>
[MemoryDiagnoser]
public class StageBenchmarks
{
    public const int ROWS = 1000;

    // one host per process: a new test host resets the one before it
    private TestHost host = null!;

    /// <summary>
    /// Target ties this setup to one benchmark; without it BenchmarkDotNet could not tell which of
    /// the setups belongs to which method.
    /// </summary>
    [GlobalSetup(Target = nameof(EmptyStageFrame))]
    public void SetupEmpty() => host = EmptyStage();

    [GlobalSetup(Target = nameof(ThousandRowListFrame))]
    public void SetupList() => host = ListStage(virtualMode: false);

    [GlobalSetup(Target = nameof(ThousandRowVirtualListFrame))]
    public void SetupVirtualList() => host = ListStage(virtualMode: true);

    [GlobalSetup(Targets = [nameof(ScrollingListFrame)])]
    public void SetupScrollingList() => host = ListStage(virtualMode: false);

    [GlobalSetup(Targets = [nameof(ScrollingVirtualListFrame)])]
    public void SetupScrollingVirtualList() => host = ListStage(virtualMode: true);

    [GlobalSetup(Target = nameof(TwentyOneScreensFrame))]
    public void SetupScreens() => host = ScreensStage();

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>
    /// As the baseline, the empty stage gives the cost of a frame without content, and the other
    /// cases are reported as ratios to it.
    /// </summary>
    [Benchmark(Baseline = true)]
    public void EmptyStageFrame() => Frame(host);

    [Benchmark]
    public void ThousandRowListFrame() => Frame(host);

    [Benchmark]
    public void ThousandRowVirtualListFrame() => Frame(host);

    [Benchmark]
    public void TwentyOneScreensFrame() => Frame(host);

    /// <summary>The list moves by a pixel a frame: what a change costs.</summary>
    [Benchmark]
    public void ScrollingListFrame() => Scroll(host);

    [Benchmark]
    public void ScrollingVirtualListFrame() => Scroll(host);

    private static void Scroll(TestHost host)
    {
        // The list is child 0 because ListStage adds nothing else to the root; anything placed
        // before it would break this cast.
        var rows = (UiList)host.Host.Ui.Stage!.Root.GetChildAt(0);
        float y = rows.ScrollPosition.Y + 1f;
        // Jumps back to the top on reaching the end, so the list moves on each frame however many
        // times the benchmark runs, instead of resting at the bottom.
        rows.ScrollPosition = new System.Numerics.Vector2(0f, y >= rows.MaxScroll.Y ? 0f : y);
        Frame(host);
    }

    /// <summary>Stage and draw-list commands of one frame of each case (the bench's --stage-counts).</summary>
    public static void PrintCounts()
    {
        // Each host is built as the argument of its own Print call, which disposes it before the
        // next one is made, so two are never alive together.
        Print("empty stage", EmptyStage());
        Print("1,000-row list", ListStage(virtualMode: false));
        Print("1,000-row virtual list", ListStage(virtualMode: true));
        Print("21 packages' screens", ScreensStage());
    }

    private static void Print(string name, TestHost host)
    {
        // The extra frame makes the commands and the draw list current before they are counted.
        Frame(host);
        UiStage stage = host.Host.Ui.Stage!;
        var flat = new Engine.Rendering.DrawList();
        // Flattening goes into a separate list, so the entry count and the spelled-out count can
        // be printed side by side.
        host.Host.Rendering.List.Flatten(flat);
        Console.WriteLine(name + ": " + stage.DrawCommands.Count + " stage commands, "
            + host.Host.Rendering.List.Count + " draw-list entries (" + flat.Count + " with kept parts spelled out)");
        host.Dispose();
    }

    private static void Frame(TestHost host)
    {
        host.Host.Activate();
        host.Step();
    }

    private static TestHost EmptyStage()
    {
        // The host comes first because UiStage.Ensure takes no host argument and so depends on the
        // one that is current.
        var host = new TestHost();
        UiStage.Ensure();
        host.Step(10);
        return host;
    }

    private static TestHost ListStage(bool virtualMode)
    {
        var host = new TestHost();
        UiToolkit kit = host.Host.Ui;
        kit.Packages.Add(RowPackage(), "UI/B002_rows");
        UiStage stage = UiStage.Ensure();
        // The address is the package id b002rows followed by the item id ri001, both set in
        // RowPackage; change them together.
        var rows = new UiList { DefaultItem = "ui://b002rowsri001" };
        rows.SetSize(400, 120);
        stage.Root.AddChild(rows);
        // Both modes show the same texts, but the plain list creates all 1,000 row objects here,
        // while the virtual one leaves filling to its renderer. At 60 px a row, the 120 px view
        // shows two.
        if (virtualMode)
            Virtualise(rows);
        else
            for (int i = 0; i < ROWS; i++)
                ((UiComponent)rows.AddItemFromPool()!).GetChild("title")!.Text = "Row " + i;
        host.Step(10);
        return host;
    }

    private static void Virtualise(UiList rows)
    {
        rows.SetVirtual();
        // Set before NumItems, so that a renderer is in place once the list has rows to fill. It
        // writes the title each time because a row object may have shown another index.
        rows.ItemRenderer = static (index, row) => ((UiComponent)row).GetChild("title")!.Text = "Row " + index;
        rows.NumItems = ROWS;
    }

    private static TestHost ScreensStage()
    {
        var host = new TestHost(new TestHostOptions { ResourcesRoot = AssetsRoot() });
        UiToolkit kit = host.Host.Ui;
        UiStage stage = UiStage.Ensure();
        foreach (string file in Directory.GetFiles(Path.Combine(AssetsRoot(), "UI"), "*.uipkg.json"))
        {
            // Cuts the whole double extension, which GetFileNameWithoutExtension would not:
            // B001_x.uipkg.json becomes B001_x and is loaded as UI/B001_x.
            string name = Path.GetFileName(file)[..^".uipkg.json".Length];
            UiPackage? package = kit.Packages.AddPackage("UI/" + name);
            if (package == null)
                continue;
            // Puts an instance of each component item on the stage, nested parts included and not
            // just full screens. Items for which CreateObject returns no UiObject are skipped.
            foreach (UiPackageItem item in package.Items)
                if (item.Type == UiItemType.Component && kit.Packages.CreateObject(item) is UiObject screen)
                    stage.Root.AddChild(screen);
        }
        host.Step(10);
        return host;
    }

    private static string AssetsRoot()
    {
        // Climbs from the output folder towards the drive root and takes the first
        // assets/Resources that has a UI folder, so an output copy without one is passed over.
        // Finding none throws, rather than letting an empty stage be measured.
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, "assets", "Resources");
            if (Directory.Exists(Path.Combine(candidate, "UI")))
                return candidate;
        }
        throw new DirectoryNotFoundException("assets/Resources not found above " + AppContext.BaseDirectory);
    }

    private static UiPackageData RowPackage() => new()
    {
        Name = "B002_rows",
        Id = "b002rows",
        Items =
        [
            new UiItemData
            {
                Id = "ri001", Name = "row", Type = "component", Width = 400, Height = 60,
                Children =
                [
                    new UiChildData { Id = "n0", Name = "bg", Type = "graph", Width = 400, Height = 60, Color = "#334455" },
                    new UiChildData { Id = "n1", Name = "title", Type = "text", Width = 400, Height = 60, Text = "Row" },
                ],
            },
        ],
    };
}
