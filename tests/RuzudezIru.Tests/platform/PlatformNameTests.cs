/*
 * Pins the folder name that PlatformName gives for the host's platform and editor flag.
 */
using Engine.Platform;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

public sealed class PlatformNameTests
{
    /// <summary>
    /// Linux and Windows give the same name with or without the editor flag; macOS gives "OSX" only
    /// outside the editor and null inside it.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Linux, true, "Linux")]
    [InlineData(RuntimePlatform.Linux, false, "Linux")]
    [InlineData(RuntimePlatform.Windows, true, "Windows")]
    [InlineData(RuntimePlatform.Windows, false, "Windows")]
    [InlineData(RuntimePlatform.MacOS, false, "OSX")]
    [InlineData(RuntimePlatform.MacOS, true, null)]
    [InlineData(RuntimePlatform.IPhone, false, "iOS")]
    [InlineData(RuntimePlatform.Android, false, "Android")]
    public void Each_platform_has_its_folder_name(RuntimePlatform platform, bool isEditor, string? name)
    {
        using var host = new TestHost(new TestHostOptions { Platform = platform, IsEditor = isEditor });

        Assert.Equal(name, PlatformName.CurrentPlatformName);
    }
}
