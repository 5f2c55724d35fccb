using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Mip-level requests and bias on textures; a streaming controller on a camera's object.</summary>
public static class TextureStreamingUtil
{
    /// <summary>Level 0 is the full-size image; a negative level is logged and changes nothing.</summary>
    public static void SetRequestedMipLevel(Texture texture, int level)
    {
        if (level < 0)
        {
            LogUtil.LogErrorFormat("[TextureStreamingUtil]SetRequestedMipLevel level {0} below 0 for {1}", level, texture.Name);
            return;
        }
        texture.RequestMipLevel(level);
    }

    public static void ClearRequestedMipLevel(Texture texture) => texture.ClearRequestedMipLevel();

    /// <summary>The texture's mip bias grows by <paramref name="delta"/> levels.</summary>
    public static void AddMipBias(Texture texture, int delta) => texture.MipBias += delta;

    public static TextureStreamingController AddStreamingController(SceneObject o) => o.AddComponent<TextureStreamingController>();
}
