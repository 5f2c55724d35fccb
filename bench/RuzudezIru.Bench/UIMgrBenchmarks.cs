/*
 * Measures opening and closing a view, and a frame with ten updating views open. Setup writes a
 * minimal UI package to a temp folder, boots a host on it and opens the ten views, which stay open
 * for both benchmarks. Each BenchView shows the same component from that package under its own
 * name.
 */
using BenchmarkDotNet.Attributes;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Bench;

/// <summary>Opening and closing a view, and a frame of the UI manager with ten updating views open.</summary>
[MemoryDiagnoser]
public class UIMgrBenchmarks
{
    /// <summary>
    /// The package name, the component name com_view and the file name written in Setup must agree
    /// with what BenchView.SetViewConfig asks for.
    /// </summary>
    private const string package_json =
        "{\"name\":\"B001_bench\",\"id\":\"b001benc\",\"items\":[{\"id\":\"cv001\",\"name\":\"com_view\",\"type\":\"component\"," +
        "\"width\":720,\"height\":1280,\"children\":[{\"id\":\"n0\",\"name\":\"bg\",\"type\":\"graph\",\"width\":720,\"height\":1280}," +
        "{\"id\":\"n1\",\"name\":\"label\",\"type\":\"text\",\"width\":200,\"height\":40,\"text\":\"Hello\"}]}]}";

    private string resources = "";
    private TestHost? host;

    [GlobalSetup]
    public void Setup()
    {
        resources = Path.Combine(Path.GetTempPath(), "ruzudeziru-bench-ui-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(resources, "UI"));
        File.WriteAllText(Path.Combine(resources, "UI", "B001_bench.uipkg.json"), package_json);
        // The screen has the same 720 x 1280 size as the component in the package.
        host = new TestHost(new TestHostOptions { ResourcesRoot = resources, ScreenWidth = 720, ScreenHeight = 1280 }).Boot("Bench");
        UIMgr.Instance!.Init();
        for (int i = 0; i < 10; i++)
        {
            var view = new BenchView("Updating" + i);
            // Set before Open, so the view is already marked as updating when it is opened.
            view.config.needUpdate = true;
            view.Open();
        }
    }

    [Benchmark]
    public void OpenAndClose()
    {
        // A new view is built on each call, so the figure includes construction as well as opening
        // and closing.
        var view = new BenchView("Once");
        view.Open();
        view.Close();
    }

    [Benchmark]
    public void FrameWithTenUpdatingViews() => host!.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        host?.Dispose();
        // The dispatcher is reached through a static instance and not through the host, so it is
        // disposed separately.
        AppDispatcher.Instance.Dispose();
        Directory.Delete(resources, recursive: true);
    }

    private sealed class BenchView : UIViewBase
    {
        /// <summary>
        /// The name is passed in so that many views can share one package and asset while each
        /// keeps a distinct uiName.
        /// </summary>
        public BenchView(string name)
            : base(null) => uiName = name;

        protected override void SetViewConfig(UIViewConfig viewConfig)
        {
            viewConfig.packageName = "B001_bench";
            viewConfig.assetName = "com_view";
        }
    }
}
