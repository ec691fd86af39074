using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Riddlebox.Testing;

/// <summary>A real HTTP server on 127.0.0.1 that answers from a script and records what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<LoopbackRequest> requests = new();
    private readonly Func<LoopbackRequest, LoopbackReply> script;

    /// <summary>Gives the replies in order; the last one answers all further requests.</summary>
    public LoopbackServer(params LoopbackReply[] replies)
        : this(request => replies[Math.Min(request.Number, replies.Length - 1)])
    {
    }

    /// <param name="script">Chooses the reply to each request. It runs off the test's thread.</param>
    public LoopbackServer(Func<LoopbackRequest, LoopbackReply> script)
    {
        this.script = script;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAll);
    }

    /// <summary>The base address, which ends with a slash.</summary>
    public string Url { get; }

    public IReadOnlyList<LoopbackRequest> Requests => [.. requests];

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task AcceptAll()
    {
        while (true)
        {
            // Stopping the server ends this loop, and every reply still held back, by cancellation.
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var reply = Record(await Read(stream));
        await Task.Delay(reply.Delay, stopping.Token);
        await reply.HeldUntil.WaitAsync(stopping.Token);

        var head = $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\n"
            + $"Content-Length: {reply.Body.Length + (reply.BreaksOff ? 1 : 0)}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Body);
    }

    private LoopbackReply Record(LoopbackRequest request)
    {
        lock (requests)
        {
            request = request with { Number = requests.Count };
            requests.Enqueue(request);
            return script(request);
        }
    }

    private async Task<LoopbackRequest> Read(NetworkStream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body can be counted in characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(stopping.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stopping.Token))?.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, stopping.Token);
        }

        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
