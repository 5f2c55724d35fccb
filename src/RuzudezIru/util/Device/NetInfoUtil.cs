using System.Net.NetworkInformation;
using Engine.Platform;
using Engine.Storage;

namespace OrvexCore;

/// <summary>The device's network identity and reachability.</summary>
public static class NetInfoUtil
{
    private static Func<IReadOnlyList<string>>? interfaceSource;

    static NetInfoUtil() => ProcessState.Register(typeof(NetInfoUtil), static () => interfaceSource = null);

    public static uint GetAddressValue() => 0;

    public static NetworkReachability GetReachability() => DeviceInfo.InternetReachability;

    /// <summary>Hardware addresses of all network interfaces as hex text, empty ones skipped, in the system's order.</summary>
    public static List<string> GetMacAddresses()
    {
        var result = new List<string>();
        foreach (string address in interfaceSource?.Invoke() ?? SystemAddresses())
            if (!string.IsNullOrEmpty(address))
                result.Add(address);
        return result;
    }

    /// <summary>
    /// The install id kept in preferences (made on first use), unless <see cref="AppSettings.DeviceIdFromMac"/>
    /// asks for the first hardware address, which falls back to the engine's device id without interfaces.
    /// </summary>
    public static string GetDeviceId()
    {
        if (AppSettings.Current.DeviceIdFromMac)
        {
            List<string> macs = GetMacAddresses();
            return macs.Count > 0 ? macs[0] : DeviceInfo.UniqueIdentifier;
        }
        string id = PrefsUtil.ReadString(PrefsKeys.NetInfoUtil_installId);
        if (id.Length > 0)
            return id;
        id = Guid.NewGuid().ToString("N");
        PrefsUtil.WriteString(PrefsKeys.NetInfoUtil_installId, id);
        // written through at once: a second id after a crash would make this a new device
        Prefs.Save();
        return id;
    }

    /// <summary>Tests list their own interfaces; null goes back to the system's.</summary>
    internal static void UseInterfaces(Func<IReadOnlyList<string>>? source) => interfaceSource = source;

    private static List<string> SystemAddresses()
    {
        var list = new List<string>();
        try
        {
            foreach (NetworkInterface ni in NetworkInterface.GetAllNetworkInterfaces())
                list.Add(ni.GetPhysicalAddress().ToString());
        }
        catch (NetworkInformationException e)
        {
            LogUtil.LogWarningFormat("[NetInfoUtil]GetMacAddresses {0}", e.Message);
        }
        return list;
    }
}
