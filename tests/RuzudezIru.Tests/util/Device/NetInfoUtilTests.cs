/*
 * Tests where the device id comes from: normally an install id kept in the preferences, or, when
 * DeviceIdFromMac is set, a network address with the engine's identifier as fallback. Test hosts,
 * replaced interface lists and a set engine identifier make each source predictable. The remaining
 * checks cover the fixed address value and reachability.
 */
using Engine.Platform;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Util.DeviceHelpers;

public sealed class NetInfoUtilTests : IDisposable
{
    private readonly LogCapture log = new();

    [Fact]
    public void Default_id_is_the_stored_install_id_on_every_call_and_after_a_restart()
    {
        var prefs = new Engine.Storage.MemoryPrefsBackend();
        string first;
        // Both hosts share one preferences backend, so disposing the first and starting the second
        // acts as a restart with the stored data kept.
        using (new TestHost(new TestHostOptions { PrefsBackend = prefs }))
        {
            first = NetInfoUtil.GetDeviceId();
            Assert.Equal(first, NetInfoUtil.GetDeviceId());
            Assert.Equal(32, first.Length);
        }
        using (new TestHost(new TestHostOptions { PrefsBackend = prefs }))
        {
            Assert.Equal(first, NetInfoUtil.GetDeviceId());
            Assert.Equal(first, PrefsUtil.ReadString(PrefsKeys.NetInfoUtil_installId));
        }
        // The id identifies an installation, so it must not show up in the log, and its key has to
        // be marked sensitive.
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains(first, StringComparison.Ordinal));
        Assert.True(PrefsUtil.IsSensitive(PrefsKeys.NetInfoUtil_installId));
    }

    /// <summary>
    /// Without interfaces the engine id is used. In the second row the empty entry is skipped and
    /// the next one wins, so the third plays no part.
    /// </summary>
    public static TheoryData<string[], string> MacCases => new()
    {
        { [], "engine-device" },
        { ["", "A1B2C3D4E5F6", "001122334455"], "A1B2C3D4E5F6" },
    };

    [Theory]
    [MemberData(nameof(MacCases))]
    public void Mac_setting_uses_the_first_non_empty_address_or_the_engine_id(string[] interfaces, string expected)
    {
        using var host = new TestHost();
        AppSettings.Current.DeviceIdFromMac = true;
        NetInfoUtil.UseInterfaces(() => interfaces);
        DeviceInfo.SetUniqueIdentifier("engine-device");
        try
        {
            Assert.Equal(expected, NetInfoUtil.GetDeviceId());
            // Of the three entries the empty one is dropped, which leaves 2.
            Assert.Equal(interfaces.Length == 0 ? 0 : 2, NetInfoUtil.GetMacAddresses().Count);
            // Taking the id from an address must not create a stored install id as well.
            Assert.False(PrefsUtil.HasKey(PrefsKeys.NetInfoUtil_installId));
        }
        finally
        {
            // Both replacements are static and would reach other tests, so they are undone even
            // when an assertion fails.
            NetInfoUtil.UseInterfaces(null);
            DeviceInfo.SetUniqueIdentifier(null);
        }
    }

    [Fact]
    public void Address_value_is_zero_and_reachability_is_the_engine_value()
    {
        Assert.Equal(0u, NetInfoUtil.GetAddressValue());
        Assert.Equal(DeviceInfo.InternetReachability, NetInfoUtil.GetReachability());
    }

    public void Dispose() => log.Dispose();
}
