using Engine.Rendering;

namespace OrvexCore;

/// <summary>
/// Fetches pictures by URL (player heads) as sprites: one download per URL however many callers wait, a cache of
/// finished sprites. Only http and https addresses are fetched; the image goes through the HTTP manager's texture
/// download (a size limit and a PNG/JPEG check). A failed download calls none of its callbacks (the caller's default
/// picture stays) and forgets the URL, so a later request tries again. Main thread only.
/// </summary>
public sealed class SpriteDownloader : BaseSingleton<SpriteDownloader>
{
    private const string tag = "[HttpMgr]";

    private readonly Dictionary<string, Sprite> cache = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Action<Sprite>>> pending = new(StringComparer.Ordinal);

    public int CachedCount => cache.Count;

    public bool IsPending(string url) => pending.ContainsKey(url);

    /// <summary>A cached URL answers before this call returns; otherwise <paramref name="callback"/> runs in a later frame.</summary>
    public void DownloadSprite(string url, Action<Sprite> callback, bool isCache)
    {
        if (cache.TryGetValue(url, out Sprite? cached))
        {
            callback(cached);
            return;
        }
        if (pending.TryGetValue(url, out List<Action<Sprite>>? waiting))
        {
            waiting.Add(callback);
            return;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            LogUtil.LogError(tag + " DownloadSprite() error : refused address " + url);
            return;
        }
        HttpMgr? http = HttpMgr.Instance;
        if (http == null)
        {
            LogUtil.LogError(tag + " DownloadSprite() error : no HTTP manager");
            return;
        }
        pending[url] = [callback];
        http.DownTexture(url, texture => OnTexture(url, texture, isCache), isCache: false);
    }

    public override void Dispose()
    {
        cache.Clear();
        pending.Clear();
        base.Dispose();
    }

    private void OnTexture(string url, Texture? texture, bool isCache)
    {
        if (!pending.Remove(url, out List<Action<Sprite>>? callbacks))
            return;
        if (texture == null)
        {
            LogUtil.LogError(tag + " DownloadSprite() 下载图片失败， WWW.Error:" + url);
            return;
        }
        Sprite sprite = Sprite.WholeTexture(texture);
        foreach (Action<Sprite> callback in callbacks)
        {
            try
            {
                callback(sprite);
            }
            catch (Exception e)
            {
                LogUtil.LogError(tag + "Callback Exception: " + e);
            }
        }
        if (isCache)
            cache.TryAdd(url, sprite);
    }
}
