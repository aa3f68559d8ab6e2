namespace BubbleForest.Common;

using System.Net;

/// <summary>
/// GET requests for the game's services, each with its own time-out and a limit on the body it takes in, so a
/// slow or runaway server can neither hang a screen nor fill the memory. One client for the process, as the
/// HTTP stack wants it.
/// </summary>
public static class WebFetcher
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static FetchRequest Get(Uri url, TimeSpan timeout, int maxBytes)
    {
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
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            if (response.StatusCode != HttpStatusCode.OK)
            {
                return FetchResult.Failed($"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            }
            if (response.Content.Headers.ContentLength > maxBytes)
            {
                return FetchResult.Failed($"the reply is larger than {maxBytes} bytes");
            }
            await using var body = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            return await ReadCapped(body, maxBytes, cancel.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return new FetchResult(null, $"no reply within {timeout.TotalSeconds:0.##} s", TimedOut: true);
        }
        catch (HttpRequestException error)
        {
            return FetchResult.Failed(error.Message);
        }
        catch (IOException error)
        {
            return FetchResult.Failed("the reply was cut off: " + error.Message);
        }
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
