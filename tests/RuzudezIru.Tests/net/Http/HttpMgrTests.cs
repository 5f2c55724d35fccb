/*
 * Sends real requests through HttpMgr to a local server and checks what the callbacks receive.
 * Callbacks add to a list and Pump runs the host until the expected number has arrived, so no test
 * may read an answer before pumping. The tests cover which answers count as success, time-outs and
 * refused connections, a replaced handler, the form body of a post, and the texture cache with its
 * failures.
 */
using System.Net;
using Engine.Rendering;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Net.Http;

/// <summary>The HTTP manager against a loopback HTTP server.</summary>
public sealed class HttpMgrTests : NetTest
{
    /// <summary>
    /// Image data that the texture test expects to load as 1 by 1.
    /// </summary>
    private static readonly byte[] png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==");

    private readonly HttpPeer web = new();
    private readonly List<(bool IsError, HttpResponse Response)> answers = new();

    public HttpMgrTests() => UseNetwork();

    private HttpMgr Http => HttpMgr.Instance!;

    public override void Dispose()
    {
        web.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The two last arguments make it a GET without parameters; tests that post call Send directly.
    /// </summary>
    private void Get(string path, int timeout = 5) => Http.Send(web.BaseUrl + path, (e, r) => answers.Add((e, r)), timeout, false, null);

    /// <summary>
    /// Returns the first answer ever received, so it suits tests that wait for a single request.
    /// </summary>
    private (bool IsError, HttpResponse Response) Answer()
    {
        Pump(() => answers.Count > 0, "the answer");
        return answers[0];
    }

    /// <summary>
    /// Success is narrower than the 2xx range: 204 fails, and so does a 200 whose whole body is
    /// "error".
    /// </summary>
    [Theory]
    [InlineData(200, "settings", false, null)]
    [InlineData(200, "error", true, "[HttpMgr]请求失败")]
    [InlineData(204, "", true, "Code: 204")]
    [InlineData(404, "missing", true, "Code: 404 Text: missing")]
    [InlineData(500, "", true, "Code: 500")]
    public void Only_a_200_whose_body_is_not_error_counts_as_success(int status, string body, bool isError, string? logged)
    {
        web.Answer(status, body);

        Get("/config.json");
        (bool error, HttpResponse response) = Answer();

        // Status and body reach the callback on failure too, so a caller can tell a 404 from a
        // 500.
        Assert.Equal((isError, status, body), (error, response.StatusCode, response.Text));
        if (logged == null)
            Assert.Empty(Host.Log.Errors);
        else
            Assert.Contains(Host.Log.Errors, e => e.Contains(logged, StringComparison.Ordinal));
        Assert.Equal("GET /config.json", web.Requests.Single().Method + " " + web.Requests.Single().Path);
    }

    [Fact]
    public void A_request_without_an_answer_fails_after_its_time_out_and_an_unreachable_one_at_once()
    {
        web.Answer(200, never: true);

        Get("/slow", timeout: 1);
        // Waiting here fixes the order: the timed-out request is answers[0] and the refused one
        // answers[1].
        Answer();
        // The refused address comes with a wss scheme and is changed to http, so that the
        // connection is what fails and not the scheme.
        Http.Send(CodecPeer.RefusedBaseUrl().Replace("wss://", "http://", StringComparison.Ordinal) + "/", (e, r) => answers.Add((e, r)), 5, false, null);
        Pump(() => answers.Count == 2, "the second answer");

        // Status 0 means that no response arrived at all; the reason is then in Error.
        Assert.True(answers[0].IsError && answers[0].Response.StatusCode == 0);
        Assert.Equal("no answer within 1 s", answers[0].Response.Error);
        Assert.True(answers[1].IsError && answers[1].Response.Error.Length > 0);
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[HttpMgr]" + web.BaseUrl + "/slow Error: no answer within 1 s Code: 0", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_request_goes_through_the_handler_the_manager_was_given()
    {
        var handler = new FixedAnswer();
        Http.UseHandler(handler);

        Get("/anything");
        (bool error, HttpResponse response) = Answer();

        Assert.Equal((false, 200, "from the handler"), (error, response.StatusCode, response.Text));
        Assert.Equal(web.BaseUrl + "/anything", handler.Asked.Single());
        // The peer saw nothing, so the given handler replaced the network instead of running in
        // front of it.
        Assert.Empty(web.Requests);
    }

    [Fact]
    public void A_post_sends_one_form_field_named_empty_holding_the_parameters_as_json()
    {
        Http.Send(web.BaseUrl + "/post", (e, r) => answers.Add((e, r)), 5, true, new { uid = 7, name = "a b" });
        Http.Send(web.BaseUrl + "/empty", (e, r) => answers.Add((e, r)), 5, true, null);
        // A call without a callback. The paths expected below do not include it, so it must not
        // have reached the server.
        Http.Send(web.BaseUrl + "/nobody", null, 5, false, null);
        Pump(() => answers.Count == 2, "both answers");

        // The two posts run side by side and may arrive in either order. Sorting by path puts
        // "/empty" first and "/post" second.
        HttpPeer.Request[] sent = web.Requests.OrderBy(r => r.Path, StringComparer.Ordinal).ToArray();
        Assert.Equal(["/empty", "/post"], sent.Select(r => r.Path));
        Assert.All(sent, r => Assert.Equal("POST", r.Method));
        // The field name is empty, so the body starts with "=" followed by the encoded JSON. Null
        // parameters leave just the "=".
        Assert.Equal("=" + WebUtility.UrlEncode("{\"uid\":7,\"name\":\"a b\"}"), sent[1].Body);
        Assert.Equal("=", sent[0].Body);
    }

    [Fact]
    public void Textures_are_cached_only_when_asked_and_the_first_download_to_finish_fills_the_cache()
    {
        var got = new List<Texture?>();
        // Three answers are queued for four downloads, so the last one has to be served from the
        // cache.
        for (int i = 0; i < 3; i++)
            web.Answer(200, bytes: png);
        Http.DownTexture(web.BaseUrl + "/a.png", got.Add, isCache: false);
        Pump(() => got.Count == 1, "the first texture");
        Assert.Equal(0, Http.CachedTextureCount);

        Http.DownTexture(web.BaseUrl + "/a.png", got.Add, isCache: true);
        // Started before the previous download has finished, so the cache is still empty and both
        // go to the server.
        Http.DownTexture(web.BaseUrl + "/a.png", got.Add, isCache: true);
        Pump(() => got.Count == 3, "both cached downloads");
        Http.DownTexture(web.BaseUrl + "/a.png", got.Add, isCache: true);

        // No pump comes before this check: a cached texture is handed over within the call itself.
        Assert.Equal(4, got.Count);
        Assert.Equal(3, web.Requests.Count);
        Assert.Equal(1, Http.CachedTextureCount);
        Assert.All(got, t => Assert.Equal((1, 1), (t!.Width, t.Height)));
        // The cached texture comes from one of the two cached downloads, whichever finished first,
        // and not from the uncached first one.
        Assert.Contains(got[3], got.Skip(1).Take(2));
        Assert.EndsWith(".png", got[0]!.FilePath, StringComparison.Ordinal);
    }

    /// <summary>
    /// A 200 is not enough: a body that does not load as an image ends the same way as a 404.
    /// </summary>
    [Theory]
    [InlineData(200, "not an image")]
    [InlineData(404, "")]
    public void A_texture_download_that_gives_no_image_answers_null(int status, string body)
    {
        var got = new List<Texture?>();
        web.Answer(status, body);

        Http.DownTexture(web.BaseUrl + "/b.png", got.Add, isCache: true);
        Pump(() => got.Count == 1, "the answer");

        Assert.Null(got[0]);
        // A failure leaves no entry behind, so a later request for the same address can still
        // succeed.
        Assert.Equal(0, Http.CachedTextureCount);
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[HttpMgr]", StringComparison.Ordinal));
    }

    private sealed class FixedAnswer : HttpMessageHandler
    {
        public List<string> Asked { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The HTTP client may call in from another thread, hence the lock around the list.
            lock (Asked)
                Asked.Add(request.RequestUri!.ToString());
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("from the handler") });
        }
    }
}
