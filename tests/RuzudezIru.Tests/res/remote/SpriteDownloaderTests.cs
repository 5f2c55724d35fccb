/*
 * Requests sprites from SpriteDownloader while an HttpPeer serves the picture and records each
 * request. Callbacks fill one list, and Pump runs the game until a condition holds, so comparing
 * callbacks with recorded requests shows whether an answer was shared, cached or downloaded again.
 * UseNetwork runs in the constructor, before any request.
 */
using Engine.Rendering;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Res.Remote;

/// <summary>Remote pictures against a loopback HTTP server.</summary>
public sealed class SpriteDownloaderTests : NetTest
{
    private static readonly byte[] png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==");

    private readonly HttpPeer web = new();
    private readonly List<Sprite> got = new();

    public SpriteDownloaderTests() => UseNetwork();

    private static SpriteDownloader Downloader => SpriteDownloader.Instance;

    private string Url => web.BaseUrl + "/head.png";

    public override void Dispose()
    {
        web.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Three_requests_for_one_url_download_once_and_all_get_the_same_sprite()
    {
        web.Route("/head.png", 200, png);

        // All three calls are made before Pump runs, so the later two join a download still under
        // way instead of finding a cached sprite.
        for (int i = 0; i < 3; i++)
            Downloader.DownloadSprite(Url, got.Add, isCache: true);
        Pump(() => got.Count == 3, "three callbacks");

        Assert.Single(web.Requests);
        Assert.Same(got[0], got[1]);
        Assert.Same(got[0], got[2]);
        // The picture is 1 by 1, with a pivot of 0.5 and 100 pixels per unit.
        Assert.Equal((1f, 1f, 0.5f, 100f), (got[0].Rect.Width, got[0].Rect.Height, got[0].Pivot.X, got[0].PixelsPerUnit));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cached_url_answers_before_the_call_returns_and_without_caching_it_downloads_again(bool isCache)
    {
        web.Route("/head.png", 200, png);
        Downloader.DownloadSprite(Url, got.Add, isCache);
        Pump(() => got.Count == 1, "the first picture");

        Downloader.DownloadSprite(Url, got.Add, isCache);

        // No Pump lies between the call and this check. With caching the second callback has
        // already run, giving 2; without it the list still holds 1 and the answer comes from a
        // second download.
        Assert.Equal(isCache ? 2 : 1, got.Count);
        if (!isCache)
            Pump(() => got.Count == 2, "the second download");
        Assert.Equal(isCache ? 1 : 2, web.Requests.Count);
    }

    [Theory]
    [InlineData(404, false)]
    [InlineData(200, false)]
    [InlineData(200, true)]
    public void A_failed_download_calls_nobody_and_a_later_request_tries_again(int status, bool tooLarge)
    {
        // Three ways to fail: an error status with an empty body, a good status with text that is
        // no picture, and a valid picture padded by TEXTURE_MAX_BYTES so that the total exceeds
        // that limit.
        byte[] body = status != 200 ? [] : tooLarge ? [.. png, .. new byte[HttpMgr.TEXTURE_MAX_BYTES]] : "not a picture"u8.ToArray();
        web.Route("/head.png", status, body);

        Downloader.DownloadSprite(Url, got.Add, isCache: true);
        // A failure makes no callback, so the end of the pending state is the signal to wait for.
        Pump(() => !Downloader.IsPending(Url), "the failure");

        Assert.Empty(got);
        Assert.Contains(Host.Log.Errors, e => e == "[HttpMgr] DownloadSprite() 下载图片失败， WWW.Error:" + Url);
        // Serving a good picture at the same address proves that the failure was neither cached
        // nor left pending.
        web.Route("/head.png", 200, png);
        Downloader.DownloadSprite(Url, got.Add, isCache: true);
        Pump(() => got.Count == 1, "the retried picture");
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/head.png")]
    [InlineData("not a url")]
    public void Only_http_and_https_addresses_are_fetched(string url)
    {
        Downloader.DownloadSprite(url, got.Add, isCache: true);

        // Checked without pumping: a refused address never enters the pending state. The rows
        // cover two other schemes and a string that is no address.
        Assert.False(Downloader.IsPending(url));
        Assert.Contains("[HttpMgr] DownloadSprite() error : refused address " + url, Host.Log.Errors);
    }
}
