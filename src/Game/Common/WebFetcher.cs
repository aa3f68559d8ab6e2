namespace BubbleForest.Common;

using System.Net;

/// <summary>
/// GET requests for the game's services, each with its own time-out and a limit on the body it takes in, so a
/// slow or runaway server can neither hang a screen nor fill the memory. Whatever the server sends, a request
/// ends as a result, never as an error thrown. Redirects are followed here, not by the HTTP stack: only to
/// http or https on the same host, at most three. One client for the process, as the HTTP stack wants it.
/// </summary>
public static class WebFetcher
{
    public const int MaxRedirects = 3;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static FetchRequest Get(Uri url, TimeSpan timeout, int maxBytes)
    {
        // A caller whose own deadline has passed still gets a result: a fetch with no time left.
        timeout = timeout < TimeSpan.Zero ? TimeSpan.Zero : timeout;
        var request = new FetchRequest(Fetch(url, timeout, maxBytes));
        if (ServiceSettings.Current.WaitsForReplies)
        {
            // The request's own time-out ends it; the spare second covers the task finishing up.
            request.WaitForReply(timeout + TimeSpan.FromSeconds(1));
        }
        return request;
    }

    private static async Task<FetchResult> Fetch(Uri url, TimeSpan timeout, int maxBytes)
    {
        CrashDrill.At(CrashPlace.Network);
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            return await Follow(url, maxBytes, cancel.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return new FetchResult(null, $"no reply within {timeout.TotalSeconds:0.##} s", TimedOut: true);
        }
        catch (IOException error)
        {
            return FetchResult.Failed("the reply was cut off: " + error.Message);
        }
        catch (Exception error)
        {
            // A malformed reply or address from the server is a failed fetch like any other.
            return FetchResult.Failed(error.Message);
        }
    }

    private static async Task<FetchResult> Follow(Uri url, int maxBytes, CancellationToken cancel)
    {
        for (int redirects = 0; ; redirects++)
        {
            using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            if (IsRedirect(response.StatusCode))
            {
                var (next, problem) = RedirectTarget(url, response, redirects);
                if (next is null)
                {
                    return FetchResult.Failed(problem!);
                }
                url = next;
                continue;
            }
            if (response.StatusCode != HttpStatusCode.OK)
            {
                return FetchResult.Failed($"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            }
            if (response.Content.Headers.ContentLength > maxBytes)
            {
                return FetchResult.Failed($"the reply is larger than {maxBytes} bytes");
            }
            await using var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            return await ReadCapped(body, maxBytes, cancel).ConfigureAwait(false);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => (int)status is 301 or 302 or 303 or 307 or 308;

    // The Location header is read as sent, so a malformed one is a reason, not an error thrown.
    private static (Uri? Next, string? Problem) RedirectTarget(Uri from, HttpResponseMessage response, int redirects)
    {
        if (redirects == MaxRedirects)
        {
            return (null, $"more than {MaxRedirects} redirects");
        }
        string location = response.Headers.NonValidated.TryGetValues("Location", out var values) ? values.ToString() : "";
        if (!Uri.TryCreate(from, location, out var next))
        {
            return (null, "redirected to an address that does not read: " + location);
        }
        if (next.Scheme != Uri.UriSchemeHttp && next.Scheme != Uri.UriSchemeHttps)
        {
            return (null, "redirected to an address that is not http or https: " + location);
        }
        if (!string.Equals(next.IdnHost, from.IdnHost, StringComparison.OrdinalIgnoreCase))
        {
            return (null, "redirected to another host: " + location);
        }
        return (next, null);
    }

    // A server may leave out the length, or lie about it: count what actually arrives.
    private static async Task<FetchResult> ReadCapped(Stream body, int maxBytes, CancellationToken cancel)
    {
        var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > maxBytes)
            {
                return FetchResult.Failed($"the reply is larger than {maxBytes} bytes");
            }
            kept.Write(buffer, 0, read);
        }
        return new FetchResult(kept.ToArray(), null);
    }
}
