/*
 * Runs WebFetcher against a LoopbackServer to see how refused redirects, redirect chains and spent
 * time limits end. Each test sets the server's replies, then calls Fetch, which starts the request
 * and waits until it is done. Failures are read from the result, not caught as exceptions.
 */
namespace BubbleForest.Tests.Common;

using BubbleForest.Common;
using BubbleForest.Engine.Hosting;

// Whatever the server sends, and however little time is left, a fetch ends as a result with its reason.
public sealed class WebFetcherTests : IDisposable
{
    private readonly LoopbackServer server = new();

    // The settings belong to an engine runtime.
    private readonly HeadlessHost host = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("file:///etc/passwd", "not http or https")]
    [InlineData("javascript:alert(1)", "not http or https")]
    [InlineData("http://[::1", "does not read")]
    [InlineData("http://localhost/x", "another host")]
    public void A_redirect_the_game_does_not_follow_is_a_failed_fetch(string location, string reason)
    {
        server.Redirect("/x", location);

        var result = Fetch("/x", TimeSpan.FromSeconds(10));

        Assert.Null(result.Body);
        Assert.Contains(reason, result.Error);
    }

    [Fact]
    public void Redirects_on_the_same_host_are_followed_three_times_and_no_more()
    {
        server.Redirect("/a", "/b", 301);
        server.Redirect("/b", server.BaseUrl + "c", 307);
        // A relative name is resolved against the current address, so d after /c is /d.
        server.Redirect("/c", "d", 308);
        server.Serve("/d", "here");
        server.Redirect("/z", "/a");

        Assert.Equal("here"u8.ToArray(), Fetch("/a", TimeSpan.FromSeconds(10)).Body);
        // From /a it is three hops to /d; starting at /z adds a fourth.
        Assert.Contains("more than 3 redirects", Fetch("/z", TimeSpan.FromSeconds(10)).Error);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void No_time_left_is_a_timed_out_fetch(int seconds)
    {
        // The server stays silent, so no reply can end the fetch before the time limit does.
        server.NeverAnswer("/x");

        var result = Fetch("/x", TimeSpan.FromSeconds(seconds));

        Assert.True(result.TimedOut, result.Error);
    }

    private FetchResult Fetch(string path, TimeSpan timeout)
    {
        var request = WebFetcher.Get(new Uri(server.BaseUrl, path), timeout, 1024);
        // Waits longer than the longest timeout used here, 10 s, so the fetch's own limit ends it
        // first.
        SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(30));
        return request.Result;
    }
}
