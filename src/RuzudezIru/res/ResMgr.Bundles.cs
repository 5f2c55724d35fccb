using Engine.Assets;
using Engine.Hosting;
using Engine.Platform;
using Engine.Scene;
using Engine.Ui;

namespace OrvexCore;

public sealed partial class ResMgr
{
    /// <summary>The folder of the packed bundles below the shipped data.</summary>
    public const string PACKED_BUNDLE_FOLDER = "/_AssetBundles/Android/assets/_res/assetbundle/";

    /// <summary>Every asset loaded right now: the packaged resources' and the open bundles'.</summary>
    public List<object> FindAllObjects()
    {
        var all = new List<object>();
        EngineHost.Current?.Resources.GetLoaded(all);
        AssetBundleMgr.Instance.GetLoadedObjects(all);
        return all;
    }

    /// <summary>Opens a packed bundle (behind the build's prefix); null (logged) when missing or when the name would leave its folder.</summary>
    public AssetBundle? LoadPackedBundle(string name)
    {
        string folder = PlatformInfo.StreamingAssetsPath + PACKED_BUNDLE_FOLDER;
        if (!AssetFileList.IsSafePath(name, folder))
        {
            LogUtil.LogError(tag + "LoadPackedBundle: refused name " + name);
            return null;
        }
        return PakBundles.Load(folder + name, AppSettings.Current.BundlePrefixLength);
    }

    /// <summary>A new instance of the template named by the second piece of <paramref name="path"/> ("Prefab/Board"); null (logged) otherwise.</summary>
    public SceneObject? InstantiateFromBundle(AssetBundle bundle, string path)
    {
        string[] pieces = path.Split('/');
        SceneObject? template = pieces.Length < 2 ? null : bundle.LoadAsset<SceneObject>(pieces[1]);
        if (template == null)
        {
            LogUtil.LogError(tag + "InstantiateFromBundle: no template for " + path + " in " + bundle.Name);
            return null;
        }
        return SceneObject.Instantiate(template);
    }

    /// <summary>Adds the UI package held by a loaded bundle; its pictures and sounds come from the bundle. Null (logged) without one.</summary>
    public UiPackage? AddUIPackage(AssetBundle bundle) => UiPackages.AddPackage(bundle);
}
