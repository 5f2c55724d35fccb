using BenchmarkDotNet.Attributes;
using Engine.Platform;

namespace Engine.Bench;

/// <summary>
/// The reachability read the desktop channel makes every 15 frames. The goal is 0 bytes and well under a
/// microsecond once the first read probed the interfaces; the probe itself is measured beside it.
/// </summary>
[MemoryDiagnoser]
public class DeviceInfoBenchmarks
{
    [GlobalSetup]
    public void Setup() => _ = DeviceInfo.InternetReachability;

    [Benchmark]
    public NetworkReachability Reachability() => DeviceInfo.InternetReachability;

    [Benchmark(Baseline = true)]
    public bool InterfaceProbe() => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();
}
