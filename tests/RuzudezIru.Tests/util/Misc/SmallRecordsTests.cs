/*
 * Covers a set of small helpers that have little to do with each other, from session flags and
 * reference counts to the asset cache and key scrambling. Several of them keep process-wide state,
 * such as AppSettings, DeviceEnv and PermanentAssetCache.Instance. The constructor therefore
 * resets the process state and boots a host before each test, and Dispose takes both down again. A
 * test that changes a setting beyond that puts it back itself.
 */
using Engine.Rendering;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Misc;

public sealed class SmallRecordsTests : IDisposable
{
    private readonly TestHost host;

    public SmallRecordsTests()
    {
        // Static values outlive a test, so the reset comes before Boot; otherwise the host would
        // start on what an earlier test left behind.
        ProcessState.Reset();
        host = new TestHost().Boot("Test");
    }

    public void Dispose()
    {
        host.Dispose();
        ProcessState.Reset();
    }

    // online with a working session, and offline without network or login there, run against the game server
    // with the network manager's sending
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Without_a_working_session_the_client_is_never_online(bool loggedIn, bool noChannel)
    {
        // The noChannel case skips Init entirely, while the others initialise the channel with
        // null. Being logged in is not enough in either situation.
        if (!noChannel)
            Channel.Init(null);
        NetSessionFlags.SetLoggedIn(loggedIn);

        Assert.False(NetSessionFlags.IsOnline());
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, -1, 0)]
    [InlineData(2, 1, 0)]
    public void Release_calls_its_hook_only_when_it_takes_the_count_from_one(int start, int after, int hooks)
    {
        // The hook belongs to the step from 1 to 0, not to a count at or below zero: starting at 0
        // the count goes to -1 and the hook stays silent.
        var counter = new CountingRefCounter { Count = start };
        counter.Release();

        Assert.Equal((after, hooks), (counter.Count, counter.Released));
    }

    [Fact]
    public void Scramble_repeats_the_twelve_byte_key_and_twice_restores()
    {
        // Thirteen bytes are one more than the key length, so index 12 meets the same key byte as
        // index 0. Equal input bytes there must give equal output bytes.
        byte[] zeros = new byte[13];
        byte[] scrambled = ByteScrambler.Scramble(zeros);
        // The scrambling is done in place and the caller's own array is returned, so the
        // unscrambled bytes are gone afterwards.
        Assert.Same(zeros, scrambled);
        Assert.Equal(scrambled[0], scrambled[12]);
        Assert.Equal(0x5A, scrambled[0]);

        byte[] text = "hello, world!"u8.ToArray();
        // The result can be ignored because the array itself has changed. ScrambleToText below
        // then applies the key a second time, which undoes the first pass.
        ByteScrambler.Scramble(text);
        Assert.Equal("hello, world!", ByteScrambler.ScrambleToText(text));
    }

    [Fact]
    public void A_bad_key_setting_falls_back_to_the_built_in_key_with_an_error()
    {
        // The setting has five characters where the key needs twelve bytes. The first output byte
        // must match the one the built-in key gives in the test above.
        AppSettings.Use(new AppSettings { ByteScramblerKey = "short" });
        try
        {
            Assert.Equal(0x5A, ByteScrambler.Scramble(new byte[1])[0]);
            Assert.Single(host.Log.Errors);
        }
        finally
        {
            // The settings are process-wide, so they are restored even when an assertion fails.
            AppSettings.ResetToDefaults();
        }
    }

    [Fact]
    public void Load_all_without_a_table_still_warms_up_the_shaders()
    {
        Shader sprite = Shader.Find(ShaderLibrary.SPRITE_SHADER)!;
        // Shows that the shader starts cold, so the later check proves that LoadAll did the
        // warming.
        Assert.False(sprite.IsWarmedUp);
        PermanentAssetCache.Instance.LoadAll();

        Assert.True(sprite.IsWarmedUp);
        Assert.Equal((0, 0, 0), (PermanentAssetCache.Instance.ShaderCount, PermanentAssetCache.Instance.MaterialCount, PermanentAssetCache.Instance.FontCount));
    }

    [Fact]
    public void Load_all_fills_the_three_maps_from_the_table_and_skips_other_kinds()
    {
        PermanentAssetCache cache = PermanentAssetCache.Instance;
        // Of the six entries, four are of a kind the cache keeps: two shaders, one material and
        // one font. The texture and the sound must not be counted anywhere.
        ResMgr.Instance.SetPermanentAssets(new Dictionary<string, AssetKind>
        {
            ["Shaders/A"] = AssetKind.Shader,
            ["Shaders/B"] = AssetKind.Shader,
            ["Materials/A"] = AssetKind.Material,
            ["Fonts/A"] = AssetKind.Font,
            ["Textures/A"] = AssetKind.Texture,
            ["Sounds/A"] = AssetKind.AudioClip,
        });
        cache.LoadAll();

        Assert.Equal((2, 1, 1), (cache.ShaderCount, cache.MaterialCount, cache.FontCount));
        // A listed font is counted even when there is no font object for it, and GetFont then
        // gives null. A path that was never stored as a shader throws instead, so callers have to
        // tell the two cases apart.
        Assert.Null(cache.GetFont("Fonts/A"));
        Assert.Throws<KeyNotFoundException>(() => cache.GetShader("Textures/A"));
    }

    [Theory]
    [InlineData(ServerMode.LocalDebug, true)]
    [InlineData(ServerMode.NetCheck, true)]
    [InlineData(ServerMode.NetRelease, true)]
    [InlineData((ServerMode)7, false)]
    public void Clearing_the_server_addresses_clears_them_for_the_three_server_kinds(ServerMode mode, bool cleared)
    {
        // Both addresses are filled first, so a null afterwards can only come from the call under
        // test.
        DeviceEnv.UpdateServerBase = "https://update.example/";
        DeviceEnv.CachedServerAddress = "wss://game.example/";
        DeviceEnv.ClearServerAddresses(mode);

        Assert.Equal(cleared, DeviceEnv.UpdateServerBase == null && DeviceEnv.CachedServerAddress == null);
    }

    [Theory]
    [InlineData(AssetKind.Template, typeof(Engine.Scene.SceneObject))]
    [InlineData(AssetKind.Sprite, typeof(Sprite))]
    [InlineData(AssetKind.Material, typeof(Material))]
    [InlineData(AssetKind.Shader, typeof(Shader))]
    [InlineData(AssetKind.AnimatorController, typeof(Engine.Animation.AnimatorController))]
    [InlineData((AssetKind)99, typeof(object))]
    public void Each_asset_kind_has_its_engine_type(AssetKind kind, Type type)
    {
        // The count is fixed here, so adding or removing a table entry means changing this number
        // too. A kind outside the table, such as 99, gives typeof(object) and doesn't throw.
        Assert.Equal(14, AssetTypeTable.Count);
        Assert.Equal(type, AssetTypeTable.Of(kind));
    }

    [Fact]
    public void Layers_compare_and_hash_by_their_values()
    {
        // The dictionary hashes and compares through the comparer, so finding Popup by a cast 5
        // shows that the comparer works on the numeric value.
        var byLayer = new Dictionary<UILayer, string>(UILayerComparer.Instance) { [UILayer.Popup] = "p" };

        Assert.Equal("p", byLayer[(UILayer)5]);
        Assert.Equal(-1, UILayerComparer.Instance.GetHashCode(UILayer.None));
        Assert.False(UILayerComparer.Instance.Equals(UILayer.Top, UILayer.Tips));
    }

    [Fact]
    public void Message_records_chain_their_values()
    {
        // SetValue2 has a string and an int overload that fill different fields, so the second
        // call doesn't overwrite "b". In the same way, SetValue1(2.5f) leaves the 1 from the
        // constructor alone.
        MsgData data = new MsgData("m", 1).SetValue1(2.5f).SetValue2("b").SetValue2(3);

        Assert.Equal(("m", 1, 2.5f, "b", 3), (data.msg, data.int1Value, data.float1Value, data.string2Value, data.int2Value));
    }

    private sealed class CountingRefCounter : RefCounter
    {
        /// <summary>
        /// A count, not a flag, so that a hook called twice would show.
        /// </summary>
        public int Released { get; private set; }

        protected override void OnReleased() => Released++;
    }

    [Fact]
    public void NativeBufferUtil_releases_a_live_buffer_and_leaves_a_missing_or_released_one()
    {
        var buffer = new Engine.Collections.NativeBuffer<System.Numerics.Vector3>(2);

        NativeBufferUtil.Dispose(buffer);
        // Releasing again must do nothing, and so must null, so callers need no check of their own
        // before the call.
        NativeBufferUtil.Dispose(buffer);
        NativeBufferUtil.Dispose(null);

        Assert.False(buffer.IsCreated);
    }
}
