using Engine.Timing;

namespace Engine.Assets;

/// <summary>An asset or bundle load that is done; a routine that yields it resumes in the next frame.</summary>
public sealed class AssetBundleRequest : IAsyncOperation
{
    internal AssetBundleRequest(object? result) => Result = result;

    public bool IsDone => true;

    public float Progress => 1f;

    /// <summary>The asset or <see cref="AssetBundle"/>; null when the load failed.</summary>
    public object? Result { get; }
}
