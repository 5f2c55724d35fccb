using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;

namespace Engine.Platform;

/// <summary>The device's identity and connectivity as the engine reports them.</summary>
public static class DeviceInfo
{
    private const int not_probed = -1;

    private static string? uniqueId;
    private static NetworkReachability? reachabilityOverride;

    // the machine's answer, kept up to date by the system's change notices: probing the interfaces costs about
    // half a millisecond and tens of kilobytes, too much for a per-frame read
    private static readonly object watchGate = new();
    private static int machineReachability = not_probed;
    private static bool watching;
    private static bool noNotices;

    /// <summary>
    /// 40 lower-case hex digits, the same for every run on this machine and user: SHA-1 of the machine and user
    /// names, unless <see cref="SetUniqueIdentifier"/> set another.
    /// </summary>
    public static string UniqueIdentifier => uniqueId ??= MachineId();

    /// <summary>Models another device; null goes back to the machine's own id.</summary>
    public static void SetUniqueIdentifier(string? id) => uniqueId = id;

    /// <summary>
    /// A desktop with any network up counts as on a local area network, unless <see cref="SetInternetReachability"/>
    /// set another answer.
    /// </summary>
    public static NetworkReachability InternetReachability => reachabilityOverride ?? MachineReachability();

    /// <summary>Models a device that goes off line or back on; null goes back to the machine's own interfaces.</summary>
    public static void SetInternetReachability(NetworkReachability? reachability) => reachabilityOverride = reachability;

    /// <summary>Drops both models: the machine's own id and interfaces answer again.</summary>
    internal static void Reset()
    {
        uniqueId = null;
        reachabilityOverride = null;
    }

    /// <summary>
    /// Probes once and then follows the system's availability notices (raised on a system thread); without
    /// notices every read probes.
    /// </summary>
    private static NetworkReachability MachineReachability()
    {
        int known = Volatile.Read(ref machineReachability);
        if (known != not_probed)
            return (NetworkReachability)known;
        lock (watchGate)
        {
            if (!watching && !noNotices)
                Watch();
            NetworkReachability probed = ToReachability(NetworkInterface.GetIsNetworkAvailable());
            // a notice that came in meanwhile is newer than the probe
            if (watching)
                Interlocked.CompareExchange(ref machineReachability, (int)probed, not_probed);
            return probed;
        }
    }

    private static void Watch()
    {
        try
        {
            NetworkChange.NetworkAvailabilityChanged += static (_, e) =>
                Volatile.Write(ref machineReachability, (int)ToReachability(e.IsAvailable));
            watching = true;
        }
        catch (Exception e) when (e is PlatformNotSupportedException or NetworkInformationException)
        {
            noNotices = true;
            EngineLog.Warning("[DeviceInfo]no network change notices: " + e.Message);
        }
    }

    private static NetworkReachability ToReachability(bool available) =>
        available ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    private static string MachineId()
    {
        byte[] hash = SHA1.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + "/" + Environment.UserName));
        return Convert.ToHexStringLower(hash);
    }
}
