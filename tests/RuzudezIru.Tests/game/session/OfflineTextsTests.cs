/*
 * Compares the shipped offline texts with their JSON sources, then checks through LoginLocalCache
 * that they replace missing caches only when the built-in data is switched on. The first test
 * needs just the files and the cipher, while the second starts a session host with the switch on
 * or off and reads both texts.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Config;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The built-in offline texts: what tools/ConfigPack makes of their sources, and when the game reads them.</summary>
public sealed class OfflineTextsTests
{
    [Theory]
    [InlineData("CacheLoginMsg")]
    [InlineData("OperationConfig")]
    public void The_shipped_text_is_the_enciphered_compact_json_of_its_source(string name)
    {
        using var host = new SessionHost();
        // Parsing and writing without whitespace makes the source's layout irrelevant, while its
        // values and key order still count.
        string source = JToken.Parse(File.ReadAllText(Path.Combine(RepoAssets.ConfigSource, "Offline", name + ".json"), Encoding.UTF8)).ToString(Formatting.None);
        string shipped = File.ReadAllText(Path.Combine(RepoAssets.Resources, "Data", "Offline", name + ".bytes"));

        Assert.Equal(source, JsonEncryptUtil.DecryptText("", shipped, ""));
        // Comparing ciphertext works only while equal input enciphers to equal output.
        Assert.Equal(shipped, Convert.ToBase64String(AesUtil.Encrypt(source)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_with_the_built_in_data_on_do_the_shipped_texts_stand_in_for_missing_caches(bool builtIn)
    {
        using var host = new SessionHost(builtIn);

        S2C_reg_login? reply = LoginLocalCache.ReadS2CLoginMsgLocalCache();
        LoginLocalCache.LoadOperationConfig(null);

        Assert.Equal(builtIn, LoginLocalCache.HasS2CLoginMsgLocalCache());
        Assert.Equal(builtIn, LoginLocalCache.HasOperationConfig() && LoginLocalCache.IsOperationConfigValid());
        Assert.Equal(builtIn, reply != null);
        // With the switch off there is no configuration at all, so the conditional access yields
        // null.
        Assert.Equal(builtIn ? "0" : null, LoginLocalCache.OperationConfig?.version);
        if (builtIn)
        {
            Assert.Equal("", reply!.err);
            Assert.NotNull(reply.data!.info);
            Assert.NotNull(reply.data.statis);
            Assert.Null(reply.data.upgrade);
            Assert.Null(reply.data.token);
        }
        // A missing cache is an ordinary case and must not be logged as an error, with or without
        // the texts.
        Assert.Empty(host.Log.Errors);
    }
}
