/*
 * Checks that the device identifier and network reachability can be overridden and then return to
 * the machine's own values. Both are static and outlive a test, so each test reads the real value
 * first and compares with it at the end.
 */
using Engine.Hosting;
using Engine.Platform;
using Engine.Testing;

namespace Engine.Tests.Platform;

public sealed class DeviceInfoTests
{
    [Fact]
    public void Unique_id_is_stable_hex_and_can_be_replaced_and_restored()
    {
        string own = DeviceInfo.UniqueIdentifier;
        try
        {
            Assert.Equal(40, own.Length);
            Assert.All(own, c => Assert.True(Uri.IsHexDigit(c)));
            Assert.Equal(own, DeviceInfo.UniqueIdentifier);

            DeviceInfo.SetUniqueIdentifier("other");
            Assert.Equal("other", DeviceInfo.UniqueIdentifier);
        }
        finally
        {
            // Null removes the override; the finally block does so even after a failed assertion,
            // so that later tests do not see "other".
            DeviceInfo.SetUniqueIdentifier(null);
        }
        Assert.Equal(own, DeviceInfo.UniqueIdentifier);
    }

    [Fact]
    public void Reachability_can_be_modelled_and_a_host_reset_gives_the_machine_answer_back()
    {
        NetworkReachability own = DeviceInfo.InternetReachability;
        // The host is disposed at the end of this block, and that alone must clear both overrides.
        using (new TestHost())
        {
            DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
            Assert.Equal(NetworkReachability.NotReachable, DeviceInfo.InternetReachability);
            DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaCarrierDataNetwork);
            Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, DeviceInfo.InternetReachability);
            DeviceInfo.SetUniqueIdentifier("modelled");
        }

        // the next test's host starts from the machine, whatever this one modelled
        Assert.Equal(own, DeviceInfo.InternetReachability);
        Assert.NotEqual("modelled", DeviceInfo.UniqueIdentifier);
        // Set again with no host alive, to show that ResetAll clears the override by itself.
        DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
        EngineHost.ResetAll();
        Assert.Equal(own, DeviceInfo.InternetReachability);
    }
}
