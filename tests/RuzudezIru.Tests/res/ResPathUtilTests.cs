/*
 * Checks how a resource path becomes the name of the bundle that holds it and the asset name
 * inside that bundle. Each theory feeds one path to ResPathUtil.GetBundleName or ResMgr.SplitPath
 * and compares the answer, and the log inherited from ResHost tells a silent answer from a logged
 * refusal.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class ResPathUtilTests : ResHost
{
    /// <summary>
    /// The depth kept depends on the top folder: "Prefab/A/B/C" stops at "Prefab/A.bytes", while
    /// "Skeleton/a/b" keeps its full path. Shader and Material paths meet in one shared bundle.
    /// </summary>
    [Theory]
    [InlineData("Prefab/Board/Block", "Prefab/Board.bytes")]
    [InlineData("Prefab/A/B/C", "Prefab/A.bytes")]
    [InlineData("Shader/UI/Default", "shared/staticshared.bytes")]
    [InlineData("Material/Glow", "shared/staticshared.bytes")]
    [InlineData("EffectLib/x", "shared/effectlibshared.bytes")]
    [InlineData("DynamicFont/framd", "DynamicFont/DynamicFont.bytes")]
    [InlineData("Audio/ui_ButtonDefault", "Audio/ui_ButtonDefault.bytes")]
    [InlineData("Skeleton/a/b", "Skeleton/a/b.bytes")]
    [InlineData("Effect/Merge/Star/Big", "Effect/Merge/Star/Big.bytes")]
    public void Every_path_maps_to_the_bundle_of_its_top_folders_rule(string path, string bundle)
    {
        Assert.Equal(bundle, ResPathUtil.GetBundleName(path));
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// "Prefab/X" fails although Prefab has a rule, because that rule needs a folder below Prefab.
    /// </summary>
    [Theory]
    [InlineData("Foo/x")]
    [InlineData("Prefab/X")]
    [InlineData("NoFolder")]
    public void A_path_without_a_rule_or_without_a_subfolder_is_in_no_bundle_and_logs(string path)
    {
        Assert.Equal("", ResPathUtil.GetBundleName(path));
        string error = Assert.Single(Log.Errors);
        Assert.StartsWith("[ResPathUtil]GetBundleName", error);
        Assert.EndsWith(path, error);
    }

    [Theory]
    [InlineData("Prefab/Board/Block", "Prefab/Board.bytes", "Block")]
    [InlineData("Audio/ui_ButtonDefault", "Audio/ui_ButtonDefault.bytes", "ui_ButtonDefault")]
    [InlineData("Foo", "", "Foo")]
    public void SplitPath_gives_the_bundle_and_the_name_after_the_last_slash(string path, string bundle, string asset)
    {
        ResMgr.SplitPath(path, out string bundleName, out string assetName);

        Assert.Equal((bundle, asset), (bundleName, assetName));
    }
}
