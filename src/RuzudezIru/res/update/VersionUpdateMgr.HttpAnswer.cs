/*
 * Turns a callback-style request into an object that a routine can poll: Get starts the request
 * and returns at once, and Set fills in the outcome when the callback runs.
 */
namespace OrvexCore;

public sealed partial class VersionUpdateMgr
{
    /// <summary>One GET through the HTTP manager; <see cref="Done"/> once its callback ran.</summary>
    private sealed class HttpAnswer
    {
        public bool Done { get; private set; }

        public bool IsError { get; private set; }

        public HttpResponse? Response { get; private set; }

        public static HttpAnswer Get(string url)
        {
            var answer = new HttpAnswer();
            HttpMgr? http = HttpMgr.Instance;
            if (http == null)
            {
                // Status 0 with an error text ends the caller's wait and sends it down its failure
                // path.
                answer.Set(true, new HttpResponse(0, [], "no HTTP manager"));
                return answer;
            }
            http.Send(url, answer.Set, REQUEST_TIMEOUT_SECONDS, false, null);
            return answer;
        }

        private void Set(bool isError, HttpResponse response)
        {
            IsError = isError;
            Response = response;
            // Set last, so whoever sees it true finds the outcome filled in.
            Done = true;
        }
    }
}
