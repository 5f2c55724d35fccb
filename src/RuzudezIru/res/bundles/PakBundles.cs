using System.Text;
using Engine.Assets;
using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// Bundles stored under "&lt;shipped data&gt;/Pak/" behind a fixed-length prefix
/// (<see cref="AppSettings.BundlePrefixLength"/>, shared with the bundle build). Nothing in the game loads them yet.
/// </summary>
public static class PakBundles
{
    public const string MANIFEST_BUNDLE = "Pak";

    public static string PakRoot() => PlatformInfo.StreamingAssetsPath + "/Pak/";

    /// <summary>The Pak bundle <paramref name="name"/>; null (logged) for a name that would leave the Pak folder.</summary>
    public static AssetBundle? Load(string name)
    {
        if (!AssetFileList.IsSafePath(name, PakRoot()))
        {
            LogUtil.LogError("[PakBundles]Refused bundle name: " + name);
            return null;
        }
        return Load(PakRoot() + name, AppSettings.Current.BundlePrefixLength);
    }

    /// <summary>The bundle at <paramref name="path"/> behind a prefix as long as <paramref name="prefix"/> in UTF-8.</summary>
    public static AssetBundle? Load(string path, string prefix) => Load(path, Encoding.UTF8.GetByteCount(prefix));

    public static AssetBundle? Load(string path, long offset) => AssetBundle.LoadFromFile(path, offset);

    /// <summary>The manifest of the Pak bundles, read from the bundle "Pak" (no prefix); null when missing.</summary>
    public static BundleManifest? LoadManifest()
    {
        AssetBundle? bundle = Load(PakRoot() + MANIFEST_BUNDLE, 0);
        TextAsset? text = bundle?.LoadAsset<TextAsset>(BundleManifest.ASSET_NAME);
        bundle?.Unload(true);
        return text == null ? null : BundleManifest.Parse(text.Text);
    }
}
