using OrvexCore;
using RuzudezIru.Tests.Util;

namespace RuzudezIru.Tests.Platform;

public sealed class BaseChannelTests
{
    // AES-128-CBC of the UTF-8 text zero-padded to 16 bytes under the default key and IV, made with openssl
    private const string plain = "{\"uid\":\"1001\"}";
    private const string stored = "JxyLPTuW8CfTrDBgo0oAOw==";

    [Fact]
    public void The_storage_cipher_matches_a_known_answer_and_ignores_path_and_key()
    {
        using var log = new LogCapture();
        var channel = new BaseChannel();

        Assert.Equal(stored, channel.encryptFileText("Data/Cache/CacheLoginMsg.bytes", plain, "any key"));
        Assert.Equal(stored, channel.encryptFileText("", plain, ""));
        Assert.Equal(plain, channel.decryptFileText("elsewhere", stored, "other"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("héllo wörld, a text longer than one block")]
    [InlineData("exactly16bytes!!")]
    public void Texts_round_trip_through_the_storage_cipher(string text)
    {
        using var log = new LogCapture();
        var channel = new BaseChannel();

        Assert.Equal(text, channel.decryptFileText("p", channel.encryptFileText("p", text, "k"), "k"));
    }

    [Theory]
    [InlineData("not base64 !")]
    [InlineData("AAAA")]
    public void A_bad_stored_text_fails_to_the_caller(string bad)
    {
        using var log = new LogCapture();
        var channel = new BaseChannel();

        Assert.ThrowsAny<Exception>(() => channel.decryptFileText("p", bad, "k"));
    }

    [Fact]
    public void The_desktop_channel_reports_the_network_and_names_itself_on_init()
    {
        using var host = new Engine.Testing.TestHost();
        var channel = new BaseChannel();

        channel.Init(new Engine.Scene.SceneObject("[Channel]"));

        Assert.True(channel.isNetworkAvailable);
        Assert.Equal("Base", channel.Name);
        Assert.Equal("Base", channel.CallBack!.ChannelName);
    }

    [Fact]
    public void The_current_channel_becomes_the_storage_cipher_of_files()
    {
        using var host = new Engine.Testing.TestHost();
        using var log = new LogCapture();
        ProcessState.Reset();
        var channel = new MarkingChannel();
        Channel.Init(channel);
        string path = Path.Combine(host.DataFolder, "f.bytes");

        JsonEncryptUtil.WriteToLocalFile(path, "x", "");

        Assert.Equal("marked:x", File.ReadAllText(path));
        Channel.Clear();
        ProcessState.Reset();
    }

    private sealed class MarkingChannel : BaseChannel
    {
        public override string encryptFileText(string path, string text, string key) => "marked:" + text;
    }
}
