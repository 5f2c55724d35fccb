namespace OrvexCore;

/// <summary>Builds the load requests of the resources and bundle loaders: one callback slot per asset kind.</summary>
internal static class AssetRequests
{
    /// <summary>A request of <paramref name="kind"/> with <paramref name="callback"/> in that kind's slot.</summary>
    public static AssetLoadRequest New(string path, AssetKind kind, bool isSync, Action<object?> callback)
    {
        var request = new AssetLoadRequest(ResourceAssetTypes.Shared) { path = path, isSync = isSync, kind = (int)kind };
        switch (kind)
        {
            case AssetKind.Generic:
            case AssetKind.Object:
                request.onAsset = callback;
                break;
            case AssetKind.Template:
            case AssetKind.Instance:
                request.onSceneObject = callback;
                break;
            case AssetKind.Sprite:
                request.onSprite = callback;
                break;
            case AssetKind.Texture:
                request.onTexture = callback;
                break;
            case AssetKind.AudioClip:
                request.onAudio = callback;
                break;
            case AssetKind.TextAsset:
                request.onText = callback;
                break;
            case AssetKind.Material:
                request.onMaterial = callback;
                break;
            case AssetKind.Shader:
                request.onShader = callback;
                break;
            case AssetKind.Font:
                request.onFont = callback;
                break;
            case AssetKind.VideoClip:
                request.onVideo = callback;
                break;
            case AssetKind.AnimatorController:
                request.onAnimationController = callback;
                break;
            default:
                request.onDataAsset = callback;
                break;
        }
        return request;
    }

    /// <summary>The callback of a typed load, handed the asset as <typeparamref name="T"/> (null when it is another type).</summary>
    public static Action<object?> Typed<T>(Action<T?> callback)
        where T : class => asset => callback(asset as T);
}
