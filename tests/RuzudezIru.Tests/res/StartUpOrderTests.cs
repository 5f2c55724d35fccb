using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class StartUpOrderTests : ResHost
{
    private readonly List<string> seen = new();

    private void OnPermanentReady(object? _) =>
        seen.Add("ready shader:" + (PermanentAssetCache.Instance.GetShader(SHADER) != null)
            + " material:" + (PermanentAssetCache.Instance.GetMaterial(MATERIAL) != null)
            + " clip:" + (AudioMgr.Instance!.GetPermanentClip(CLICK) != null));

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
        Assert.Empty(seen);
        StepUntil(() => seen.Count > 0);
        Host.Step(3);

        Assert.Equal(["ready shader:True material:True clip:True"], seen);
        Assert.True(Mgr.HasCache(SHADER));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void InitPermanentAssets_with_an_empty_table_completes_at_once()
    {
        Mgr.SetPermanentAssets(new Dictionary<string, AssetKind>());
        AppDispatcher.Instance.AddListener(AppMsg.PermanentAssetsInitComplete, OnPermanentReady);

        Mgr.InitPermanentAssets();

        Assert.Equal(["ready shader:False material:False clip:False"], seen);
    }
}
