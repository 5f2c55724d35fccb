/*
 * Times one boot of a fresh TestHost through MainLauncher's SceneMain and SceneLoadAfter. Setup
 * writes two small prefab files into a uniquely named temp folder, which all iterations share and
 * Cleanup deletes. Each iteration gets a new host and a reset ProcessState, so no launch starts
 * from the state of the one before.
 */
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Bench;

/// <summary>The framework's start-up in the headless host, from the first-scene call to the end of the launch.</summary>
[MemoryDiagnoser]
public class LaunchBenchmarks
{
    private string resources = "";
    private TestHost? host;

    [GlobalSetup]
    public void Setup()
    {
        resources = Path.Combine(Path.GetTempPath(), "ruzudeziru-bench-" + Guid.NewGuid().ToString("N"));
        Write("Preset/EngineEventSystem/EngineEventSystem.prefab.json",
            "{\"name\":\"EngineEventSystem\",\"components\":[{\"type\":\"EventSystem\"},{\"type\":\"PointerInputModule\"}]}");
        Write("Preset/LogViewer/LogViewer.prefab.json", "{\"name\":\"LogViewer\",\"components\":[{\"type\":\"LogViewer\"}]}");
    }

    /// <summary>
    /// With an iteration setup BenchmarkDotNet by default invokes the benchmark once per iteration,
    /// so each host is booted once before EndProcess disposes it.
    /// </summary>
    [IterationSetup]
    public void NewProcess()
    {
        host = new TestHost(new TestHostOptions { ResourcesRoot = resources });
        ProcessState.Reset();
        EngineComponents.RegisterAll(host.Host.Components);
    }

    [Benchmark]
    public void SceneMainToSceneLoadAfter() => host!.Boot(MainLauncher.MAIN_SCENE, MainLauncher.SceneMain, MainLauncher.SceneLoadAfter);

    [IterationCleanup]
    public void EndProcess()
    {
        host?.Dispose();
        ProcessState.Reset();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(resources, recursive: true);

    /// <summary>
    /// Creates the missing parent folders of the relative path first, since File.WriteAllText does
    /// not.
    /// </summary>
    private void Write(string relative, string text)
    {
        string path = Path.Combine(resources, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
