using Engine.Platform;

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
            DeviceInfo.SetUniqueIdentifier(null);
        }
        Assert.Equal(own, DeviceInfo.UniqueIdentifier);
    }
}
