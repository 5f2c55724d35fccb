namespace OrvexCore;

/// <summary>
/// One pending asset load of the resources loader. The loader fills <see cref="path"/>, <see cref="isSync"/>,
/// <see cref="kind"/> and the one callback of that kind, and calls <see cref="Complete"/> once the load is done.
/// </summary>
public sealed class AssetLoadRequest
{
    public const int KIND_GENERIC = 0;
    public const int KIND_OBJECT = 1;
    public const int KIND_TEMPLATE = 2;
    public const int KIND_SCENE_OBJECT = 3;
    public const int KIND_SPRITE = 4;
    public const int KIND_LAST = 13;

    private readonly IAssetTypes types;

    public AssetLoadRequest(IAssetTypes types) => this.types = types;

    public string? path;

    /// <summary>Load at once (true) or through a routine across frames (false).</summary>
    public bool isSync;

    /// <summary>The asset kind (0 to 13): which callback gets the asset, and how.</summary>
    public int kind;

    /// <summary>Kinds 0 and 1.</summary>
    public Action<object?>? onAsset;

    /// <summary>Kind 2 (the template itself) and kind 3 (a fresh copy of it).</summary>
    public Action<object?>? onSceneObject;

    public Action<object?>? onSprite;
    public Action<object?>? onTexture;
    public Action<object?>? onAudio;
    public Action<object?>? onText;
    public Action<object?>? onMaterial;
    public Action<object?>? onShader;
    public Action<object?>? onFont;
    public Action<object?>? onVideo;
    public Action<object?>? onAnimationController;
    public Action<object?>? onDataAsset;

    /// <summary>
    /// Hands <paramref name="asset"/> (null for a failed load) to the kind's callback: null when it is not of the
    /// kind's type. Kinds outside 0 to 13, or an unset callback, call nothing.
    /// </summary>
    public void Complete(object? asset)
    {
        switch (kind)
        {
            case KIND_GENERIC:
            case KIND_OBJECT:
                onAsset?.Invoke(asset);
                return;
            case KIND_TEMPLATE:
                onSceneObject?.Invoke(IsTemplate(asset) ? asset : null);
                return;
            case KIND_SCENE_OBJECT:
                onSceneObject?.Invoke(IsTemplate(asset) ? types.Instantiate(asset!) : null);
                return;
        }
        if (kind > KIND_LAST || kind < 0)
            return;
        CallbackOf(kind)?.Invoke(asset != null && types.IsOfKind(asset, kind) ? asset : null);
    }

    private bool IsTemplate(object? asset) => asset != null && types.IsSceneObject(asset);

    private Action<object?>? CallbackOf(int assetKind) => assetKind switch
    {
        KIND_SPRITE => onSprite,
        5 => onTexture,
        6 => onAudio,
        7 => onText,
        8 => onMaterial,
        9 => onShader,
        10 => onFont,
        11 => onVideo,
        12 => onAnimationController,
        _ => onDataAsset,
    };
}
