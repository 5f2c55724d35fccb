namespace OrvexCore;

/// <summary>One asset request of the bundle loader: the checked bundle name, the asset and its typed callback.</summary>
public sealed class AssetBundleLoadTask
{
    public AssetBundleLoadTask(AssetLoadRequest request, Type assetType)
    {
        Request = request;
        this.assetType = assetType;
    }

    /// <summary>The kind, the sync flag and the callback slot (the same delivery rule as the resources loader's).</summary>
    public AssetLoadRequest Request { get; }

    /// <summary>The engine type loaded from the bundle.</summary>
    public Type assetType { get; }

    /// <summary>The bundle name as the manifest lists it; null when it does not.</summary>
    public string? abName { get; set; }

    public string assetName { get; set; } = "";

    public bool isSync => Request.isSync;

    public void Deliver(object? asset) => Request.Complete(asset);
}
