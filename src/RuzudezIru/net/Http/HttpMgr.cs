using System.Collections;
using System.Globalization;
using System.Net.Http;
using System.Security.Cryptography;
using System.Text;
using Engine.Rendering;

namespace OrvexCore;

/// <summary>
/// Plain HTTP requests and texture downloads, outside the websocket. A request runs on the HTTP client while a
/// routine of this manager waits for it frame by frame; its callback runs on the main thread in a later frame, or
/// never when the manager is destroyed first. Every request goes through one message handler (<see cref="UseHandler"/>;
/// a socket handler of its own by default). Failures never throw to the caller: they are logged and reported
/// through the callback. Main thread only.
/// </summary>
public sealed class HttpMgr : BaseMonoMgr<HttpMgr>
{
    public const int TEXTURE_TIMEOUT_SECONDS = 5;

    /// <summary>A downloaded image larger than this is refused.</summary>
    public const int TEXTURE_MAX_BYTES = 4 * 1024 * 1024;

    /// <summary>A time-out of 0 or less stands for this many seconds.</summary>
    public const int DEFAULT_TIMEOUT_SECONDS = 100;

    private const string tag = "[HttpMgr]";
    private const string error_body = "error";
    private const int logged_text_limit = 512;

    private readonly Dictionary<string, Texture> textureCache = new(StringComparer.Ordinal);
    private HttpClient? client;

    /// <summary>The URLs whose textures are cached, for the manager's lifetime.</summary>
    public int CachedTextureCount => textureCache.Count;

    /// <summary>Sends every later request through <paramref name="handler"/>, which the manager then owns.</summary>
    public void UseHandler(HttpMessageHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        client?.Dispose();
        client = NewClient(handler);
    }

    /// <summary>
    /// A GET of <paramref name="url"/>, or with <paramref name="isPost"/> a POST of a form with one field named ""
    /// holding <paramref name="parameters"/> as compact JSON ("" when null). The answer counts as an error when no
    /// response came within <paramref name="timeout"/> seconds, the status is not 200, or the body is exactly
    /// "error". Without a callback nothing is sent.
    /// </summary>
    public void Send(string url, Action<bool, HttpResponse>? callback, int timeout, bool isPost, object? parameters)
    {
        if (callback == null)
            return;
        HttpContent? form = isPost ? Form(parameters) : null;
        Task<HttpResponse> request = Request(url, timeout, form, null);
        StartRoutine(WhenDone(request, response => Report(url, response, callback)));
    }

    /// <summary>
    /// The texture at <paramref name="url"/> (a PNG or JPEG of at most <see cref="TEXTURE_MAX_BYTES"/>), or null on any failure. A cached URL is answered at
    /// once, inside this call; otherwise the image is downloaded with a 5 s time-out into the texture folder of the
    /// data folder and, with <paramref name="isCache"/>, cached unless another download of it finished first.
    /// </summary>
    public void DownTexture(string url, Action<Texture?>? callback, bool isCache)
    {
        if (callback == null)
            return;
        if (textureCache.TryGetValue(url, out Texture? cached))
        {
            callback(cached);
            return;
        }
        string file = PathConst.TextureCacheDir + Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(url)));
        Task<HttpResponse> request = Request(url, TEXTURE_TIMEOUT_SECONDS, null, file);
        StartRoutine(WhenDone(request, response => OnTexture(url, response, callback, isCache)));
    }

    protected override void OnDestroyed()
    {
        client?.Dispose();
        client = null;
        textureCache.Clear();
        base.OnDestroyed();
    }

    private static HttpClient NewClient(HttpMessageHandler handler) =>
        new(handler, disposeHandler: true) { Timeout = Timeout.InfiniteTimeSpan };

    private static FormUrlEncodedContent Form(object? parameters) =>
        new([new KeyValuePair<string, string>("", parameters == null ? "" : SerializeUtil.ToJson(parameters))]);

    // runs off the main thread; with imageFile, a good body is written there and becomes the response's texture
    private async Task<HttpResponse> Request(string url, int timeoutSeconds, HttpContent? form, string? imageFile)
    {
        HttpClient http = client ??= NewClient(new SocketsHttpHandler());
        int seconds = timeoutSeconds > 0 ? timeoutSeconds : DEFAULT_TIMEOUT_SECONDS;
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        try
        {
            using var message = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, url) { Content = form };
            using HttpResponseMessage answer = await http.SendAsync(message, deadline.Token).ConfigureAwait(false);
            byte[] body = await answer.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            var response = new HttpResponse((int)answer.StatusCode, body, "");
            if (imageFile != null && response.StatusCode == 200)
                response.Texture = SaveImage(url, imageFile, body);
            return response;
        }
        catch (OperationCanceledException)
        {
            return new HttpResponse(0, [], "no answer within " + seconds.ToString(CultureInfo.InvariantCulture) + " s");
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or UriFormatException
            or NotSupportedException or ArgumentException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return new HttpResponse(0, [], e.Message);
        }
    }

    private static Texture SaveImage(string url, string stem, byte[] body)
    {
        if (body.Length > TEXTURE_MAX_BYTES)
            throw new InvalidDataException("the image is larger than " + TEXTURE_MAX_BYTES.ToString(CultureInfo.InvariantCulture) + " bytes");
        if (!Texture.TryReadSize(body, out _, out _))
            throw new InvalidDataException("the body is not a PNG or JPEG image");
        // the renderer picks its decoder by the file's ending
        string file = stem + (body[0] == 0x89 ? ".png" : ".jpg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string temp = file + "." + Guid.NewGuid().ToString("N") + ".tmp";
        File.WriteAllBytes(temp, body);
        File.Move(temp, file, overwrite: true);
        return Texture.FromFile(url, file);
    }

    private static IEnumerator WhenDone(Task<HttpResponse> request, Action<HttpResponse> then)
    {
        while (!request.IsCompleted)
            yield return null;
        then(request.Result);
    }

    private static void Report(string url, HttpResponse response, Action<bool, HttpResponse> callback)
    {
        bool isError = true;
        if (response.Error.Length > 0 || response.StatusCode != 200)
            LogUtil.LogError(tag + url + " Error: " + response.Error + " Code: " + response.StatusCode.ToString(CultureInfo.InvariantCulture)
                + " Text: " + Shorten(response.Text));
        else if (response.Text == error_body)
            LogUtil.LogError(tag + "请求失败");
        else
            isError = false;
        try
        {
            callback(isError, response);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + "Callback Exception: " + e);
        }
    }

    private void OnTexture(string url, HttpResponse response, Action<Texture?> callback, bool isCache)
    {
        Texture? texture = response.Texture;
        if (texture == null)
        {
            string error = response.Error.Length > 0 ? response.Error : "HTTP " + response.StatusCode.ToString(CultureInfo.InvariantCulture);
            LogUtil.LogError(tag + error);
        }
        try
        {
            callback(texture);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + "Callback Exception: " + e);
        }
        if (texture != null && isCache)
            textureCache.TryAdd(url, texture);
    }

    private static string Shorten(string text) => text.Length <= logged_text_limit ? text : text[..logged_text_limit] + "…";
}
