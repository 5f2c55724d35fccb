/*
 * Covers the host's life from booting a scene to quitting, with the work and reports it handles
 * between frames. The constructor writes a small resource tree with a scene and a preset, which
 * only the boot test uses. Other tests boot a plain scene, raise an event on the host and step it,
 * because quitting, fatal errors and posted work take effect in the next frame.
 */
using Engine.Assets;
using Engine.Scene;
using Engine.Storage;
using Engine.Testing;
using Engine.Tests.Scene;

namespace Engine.Tests.Hosting;

public class EngineHostTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "ruzu-host-" + Guid.NewGuid().ToString("N"));

    public EngineHostTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Scenes"));
        Directory.CreateDirectory(Path.Combine(root, "Preset"));
        File.WriteAllText(Path.Combine(root, "Scenes", "Start.prefab.json"),
            """{ "name": "StartScene", "children": [ { "name": "Board" } ] }""");
        File.WriteAllText(Path.Combine(root, "Preset", "Thing.prefab.json"), """{ "name": "Thing" }""");
    }

    public void Dispose()
    {
        // Static engine state is reset before the resource folder it may refer to is removed.
        EngineHostReset();
        Directory.Delete(root, recursive: true);
    }

    private static void EngineHostReset() => Engine.Hosting.EngineHost.ResetAll();

    [Fact]
    public void Booting_a_scene_copies_in_its_template_and_templates_load_by_key()
    {
        using var host = new TestHost(new TestHostOptions { ResourcesRoot = root }).Boot("Start");
        Assert.Equal("Start", Scenes.ActiveSceneName);
        // The path starts with the name inside the template, StartScene, and not with the scene's
        // key, Start.
        Assert.NotNull(SceneObject.Find("StartScene/Board"));

        SceneObject? template = Resources.Load<SceneObject>("Preset/Thing");
        Assert.NotNull(template);
        Assert.True(template!.IsTemplate);
        // A second load must return the same template object, not a fresh copy.
        Assert.Same(template, Resources.Load<SceneObject>("Preset/Thing"));
        Assert.Null(Resources.Load<SceneObject>("Preset/Missing"));
        Assert.Equal("Thing(Clone)", SceneObject.Instantiate(template).Name);
    }

    [Fact]
    public void Quit_saves_preferences_and_stops_frames()
    {
        using var host = new TestHost().Boot("Test");
        Prefs.SetInt("App_isNewInstall", 1);
        host.RaiseQuit();
        host.Step();
        Assert.True(host.Host.HasQuit);
        Assert.Equal(PrefsValue.FromInt(1), host.PrefsBackend.Saved["App_isNewInstall"]);
        // After quitting, a further step must leave the frame count where it is.
        int frames = host.FrameCount;
        host.Step();
        Assert.Equal(frames, host.FrameCount);
    }

    [Fact]
    public void A_fatal_failure_runs_only_the_quitting_hooks_and_the_save_next_frame_and_keeps_the_first_message()
    {
        using var host = new TestHost().Boot("Test");
        var journal = new List<string>();
        HookRecorder recorder = new SceneObject("Probe").AddComponent<HookRecorder>();
        recorder.Journal = journal;
        recorder.Label = "probe";
        host.Step();
        // Drops the hooks recorded during start-up, so that only those run after the failure are
        // compared.
        journal.Clear();
        bool posted = false;

        host.Host.Fail("assets missing");
        host.Host.Fail("a later fault");
        host.Host.Post(() => posted = true);
        // Set after the failure and still saved, because saving waits for the next frame.
        Prefs.SetInt("coins", 3);
        host.Step();

        Assert.Equal(["probe:Quitting"], journal);
        Assert.False(posted);
        Assert.True(host.Host.HasQuit);
        Assert.Equal("assets missing", host.Host.FatalError);
        Assert.Equal(PrefsValue.FromInt(3), host.PrefsBackend.Saved["coins"]);
        // Both failures are logged, though only the first message is kept as the fatal error.
        Assert.Equal(2, host.Log.Errors.Count);
    }

    [Fact]
    public void Posted_work_runs_in_the_next_frame_on_the_frame_thread()
    {
        using var host = new TestHost().Boot("Test");
        int ranAt = -1;
        var worker = new Thread(() => host.Host.Post(() => ranAt = host.FrameCount));
        worker.Start();
        // Waiting for the worker proves that the work was already queued and had not run on that
        // thread.
        worker.Join();
        Assert.Equal(-1, ranAt);
        host.Step();
        // The frame count already reads 1 while the first step is running.
        Assert.Equal(1, ranAt);
    }

    [Fact]
    public void Low_memory_runs_each_handler_once_per_report_and_nothing_after_removal()
    {
        using var host = new TestHost().Boot("Test");
        // Raising the event with no handler attached must be harmless.
        host.Host.RaiseLowMemory();
        int runs = 0;
        void OnLow() => runs++;
        host.Host.LowMemory += OnLow;
        host.Host.RaiseLowMemory();
        Assert.Equal(1, runs);
        // Delegates made from the same local function compare equal, so this removes the one added
        // above.
        host.Host.LowMemory -= OnLow;
        host.Host.RaiseLowMemory();
        Assert.Equal(1, runs);
    }
}
