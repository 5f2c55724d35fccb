/*
 * Checks the paths PathConst derives from the host's data directory and which hashes it lets into
 * a file name. PathConst is static and keeps what it computed, so each test starts with a live
 * TestHost followed by a ProcessState.Reset. Afterwards the host goes first and a second reset
 * clears what was derived from it.
 */
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Consts;

public sealed class PathConstTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host and its data folder exist by
    /// the time the constructor resets the paths.
    /// </summary>
    private readonly TestHost host = new();

    public PathConstTests() => ProcessState.Reset();

    public void Dispose()
    {
        host.Dispose();
        ProcessState.Reset();
    }

    [Fact]
    public void Paths_hang_under_the_data_directory_with_trailing_slashes()
    {
        // Paths use forward slashes on every platform, so the expected base is brought to the same
        // form.
        string b = host.DataFolder.Replace('\\', '/') + "/";

        Assert.Equal(b, PathConst.Base);
        Assert.Equal(b + "Data/Cache/CacheLoginMsg.bytes", PathConst.CacheLoginMsgFile);
        Assert.Equal(b + "Data/Config/OperationConfig/OperationConfig.bytes", PathConst.OperationConfigFile);
        Assert.Equal(b + "Log/", PathConst.LogDir);
        Assert.Equal(b + "Data/Config/WssConfig/", PathConst.WssConfigDir);
        Assert.Equal(b + "Data/Cache/CacheLocalPreferences.bytes", PathConst.CacheLocalPreferencesFile);
        // Stays null until a hash has been accepted.
        Assert.Null(PathConst.CurrWssConfigFile);
        Assert.True(PathConst.HasSafeBase);
    }

    [Fact]
    public void An_empty_data_path_is_not_a_safe_base()
    {
        // Without a host there is no data path, and Refresh makes PathConst compute its values
        // again. The base then shrinks to "/", the file system root, which is why it must not
        // count as safe. Dispose will dispose the host a second time.
        host.Dispose();
        PathConst.Refresh();

        Assert.Equal("/", PathConst.Base);
        Assert.False(PathConst.HasSafeBase);
    }

    [Theory]
    [InlineData("a1B2c3", true)]
    [InlineData("../../evil", false)]
    [InlineData("a/b", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123x", false)]
    public void Only_a_plain_hash_names_the_current_server_config_file(string? hash, bool accepted)
    {
        using var log = new Util.LogCapture();

        Assert.Equal(accepted, PathConst.SetCurrWssConfigHash(hash));

        // An accepted a1B2c3 gives the file Wa1B2c3.bytes in the config directory; a refused hash
        // leaves the path null and logs one error.
        Assert.Equal(accepted ? PathConst.WssConfigDir + "W" + hash + ".bytes" : null, PathConst.CurrWssConfigFile);
        Assert.Equal(accepted ? 0 : 1, log.Errors.Count());
    }
}
