/*
 * Checks the order of the two start-up phases, InitAssets and InitPermanentAssets, by what has
 * happened when each sends its message. The listener for the permanent phase writes a snapshot of
 * the log steps, cache counts and clip into a list, so one string comparison covers both order and
 * content.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class StartUpOrderTests : ResHost
{
    private readonly List<string> seen = new();

    /// <summary>
    /// The snapshot is taken inside the message handler, because a check made after the call could
    /// not tell whether the caches were filled before or after the message.
    /// </summary>
    private void OnPermanentReady(object? _) =>
        seen.Add(StartUpSteps() + "ready shaders:" + PermanentAssetCache.Instance.ShaderCount
            + " materials:" + PermanentAssetCache.Instance.MaterialCount
            + " clip:" + (AudioMgr.Instance!.GetPermanentClip(CLICK) != null));

    // the steps of the permanent assets' completion logged so far, in order
    private string StartUpSteps()
    {
        var steps = new System.Text.StringBuilder();
        // Relies on the prefixes of two info messages. Rewording either message in the game code
        // makes its step vanish from the snapshot.
        foreach (string m in Log.Messages(Engine.Platform.LogLevel.Info))
        {
            if (m.StartsWith("[PermanentAssetCache]LoadAll", StringComparison.Ordinal))
                steps.Append("cache, ");
            else if (m.StartsWith("[AudioMgr]InitPermanentAudioClip", StringComparison.Ordinal))
                steps.Append("clips, ");
        }
        return steps.ToString();
    }

    [Fact]
    public void InitAssets_sends_its_message_at_once()
    {
        AppDispatcher.Instance.AddListener(AppMsg.AssetsInitComplete, _ => seen.Add("assets"));

        Mgr.InitAssets();

        Assert.Equal(["assets"], seen);
    }

    [Fact]
    public void InitPermanentAssets_fills_the_permanent_cache_and_the_clips_before_its_message()
    {
        Mgr.SetPermanentAssets(new Dictionary<string, AssetKind>
        {
            [SHADER] = AssetKind.Shader,
            [MATERIAL] = AssetKind.Material,
            [CLICK] = AssetKind.AudioClip,
        });
        AppDispatcher.Instance.AddListener(AppMsg.PermanentAssetsInitComplete, OnPermanentReady);

        Mgr.InitPermanentAssets();
        // With assets to load, the message must wait for a later frame, unlike the empty table
        // below.
        Assert.Empty(seen);
        StepUntil(() => seen.Count > 0);
        // Three more frames give a duplicate message the chance to show up as a second entry.
        Host.Step(3);

        Assert.Equal(["cache, clips, ready shaders:1 materials:1 clip:True"], seen);
        Assert.Equal("UI/Image", PermanentAssetCache.Instance.GetShader(SHADER)!.Name);
        Assert.NotNull(PermanentAssetCache.Instance.GetMaterial(MATERIAL));
        Assert.True(Mgr.HasCache(SHADER));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void InitPermanentAssets_with_an_empty_table_completes_at_once()
    {
        Mgr.SetPermanentAssets(new Dictionary<string, AssetKind>());
        AppDispatcher.Instance.AddListener(AppMsg.PermanentAssetsInitComplete, OnPermanentReady);

        Mgr.InitPermanentAssets();

        // The cache step still runs with nothing to load, but no clip step is logged, and the
        // message arrives without stepping a frame.
        Assert.Equal(["cache, ready shaders:0 materials:0 clip:False"], seen);
    }
}
