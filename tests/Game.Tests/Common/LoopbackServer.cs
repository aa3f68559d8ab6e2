namespace BubbleForest.Tests.Common;

using System.Net;
using System.Net.Sockets;
using System.Text;

/// <summary>
/// A small HTTP server on 127.0.0.1 and a free port, for the tests of everything that talks to a server. Each
/// path (the query left off) has its reply: a body, a status, a body cut short, or silence until the server
/// stops, or a redirect. Unknown paths get 404. It keeps the paths it was asked for.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Dictionary<string, Reply> replies = [];
    private readonly List<string> asked = [];
    private readonly CancellationTokenSource stop = new();
    private readonly Task loop;

    public LoopbackServer()
    {
        listener.Start();
        loop = Task.Run(Serve);
    }

    public Uri BaseUrl => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");

    public IReadOnlyList<string> Asked
    {
        get
        {
            lock (asked)
            {
                return [.. asked];
            }
        }
    }

    public void Serve(string path, byte[] body) => Set(path, new Reply(200, body, body.Length, Hang: false));

    // The Location header is sent as given, whatever it holds.
    public void Redirect(string path, string location, int status = 302) =>
        Set(path, new Reply(status, [], 0, Hang: false) { Headers = $"Location: {location}\r\n" });

    // A status line with the server's own reason text, control characters and all.
    public void Status(string path, int status, string reason) => Set(path, new Reply(status, [], 0, Hang: false) { Reason = reason });

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    public void Status(string path, int status) => Set(path, new Reply(status, [], 0, Hang: false));

    // Promises the whole body, sends the first bytes and closes the connection.
    public void CutShort(string path, byte[] body, int sent) => Set(path, new Reply(200, body[..sent], body.Length, Hang: false));

    public void NeverAnswer(string path) => Set(path, new Reply(200, [], 0, Hang: true));

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        try
        {
            loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The loop ends by its listener stopping under it.
        }
        stop.Dispose();
    }

    private void Set(string path, Reply reply)
    {
        lock (replies)
        {
            replies[path] = reply;
        }
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                string path = await ReadPath(stream);
                lock (asked)
                {
                    asked.Add(path);
                }
                Reply? reply;
                lock (replies)
                {
                    reply = replies.GetValueOrDefault(path.Split('?')[0]);
                }
                reply ??= new Reply(404, [], 0, Hang: false);
                if (reply.Hang)
                {
                    await Task.Delay(Timeout.Infinite, stop.Token);
                }
                var head = $"HTTP/1.1 {reply.Status} {reply.Reason}\r\n{reply.Headers}Content-Length: {reply.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.Latin1.GetBytes(head));
                await stream.WriteAsync(reply.Body);
                await stream.FlushAsync();
            }
            catch (Exception error) when (error is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
            {
                // The client gave up, or the server is stopping.
            }
        }
    }

    // The request line's path; the headers are read to their end and dropped.
    private static async Task<string> ReadPath(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) == 1)
        {
            head.Append((char)one[0]);
        }
        string[] requestLine = head.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length > 1 ? requestLine[1] : "";
    }

    private sealed record Reply(int Status, byte[] Body, int Length, bool Hang)
    {
        public string Reason { get; init; } = "X";

        public string Headers { get; init; } = "";
    }
}
