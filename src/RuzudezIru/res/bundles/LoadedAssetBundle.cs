using Engine.Assets;

namespace OrvexCore;

/// <summary>One open bundle with its reference count: one per asset handed out of it and per dependant bundle.</summary>
public sealed class LoadedAssetBundle
{
    public LoadedAssetBundle(string abName, AssetBundle assetBundle, bool isPermanent)
    {
        this.abName = abName;
        this.assetBundle = assetBundle;
        this.isPermanent = isPermanent;
    }

    public string abName { get; }

    /// <summary>Null once unloaded.</summary>
    public AssetBundle? assetBundle { get; private set; }

    public int refCount { get; private set; }

    public bool isPermanent { get; }

    public void Retain() => refCount++;

    public void Release() => refCount--;

    /// <summary>Not permanent and no longer counted.</summary>
    public bool IsReleasable() => !isPermanent && refCount <= 0;

    public void Unload(bool unloadAllLoadedObjects)
    {
        assetBundle?.Unload(unloadAllLoadedObjects);
        assetBundle = null;
    }
}
