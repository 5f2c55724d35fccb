using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;

namespace Engine.Platform;

/// <summary>The device's identity and connectivity as the engine reports them.</summary>
public static class DeviceInfo
{
    private static string? uniqueId;
    private static NetworkReachability? reachabilityOverride;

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
    public static NetworkReachability InternetReachability =>
        reachabilityOverride ?? (NetworkInterface.GetIsNetworkAvailable()
            ? NetworkReachability.ReachableViaLocalAreaNetwork
            : NetworkReachability.NotReachable);

    /// <summary>Models a device that goes off line or back on; null goes back to the machine's own interfaces.</summary>
    public static void SetInternetReachability(NetworkReachability? reachability) => reachabilityOverride = reachability;

    /// <summary>Drops both models: the machine's own id and interfaces answer again.</summary>
    internal static void Reset()
    {
        uniqueId = null;
        reachabilityOverride = null;
    }

    private static string MachineId()
    {
        byte[] hash = SHA1.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + "/" + Environment.UserName));
        return Convert.ToHexStringLower(hash);
    }
}
