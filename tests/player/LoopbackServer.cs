using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Riddlebox.Testing;

/// <summary>A real HTTP server on 127.0.0.1 that answers from a script and records what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopping = new();
    private readonly ConcurrentQueue<LoopbackRequest> _requests = new();
    private readonly Func<LoopbackRequest, LoopbackReply> _script;

    /// <summary>Gives the replies in order; the last one answers all further requests.</summary>
    public LoopbackServer(params LoopbackReply[] replies)
        : this(request => replies[Math.Min(request.Number, replies.Length - 1)])
    {
    }

    /// <param name="script">Chooses the reply to each request. It runs off the test's thread.</param>
    public LoopbackServer(Func<LoopbackRequest, LoopbackReply> script)
    {
        _script = script;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAll);
    }

    /// <summary>The base address, which ends with a slash.</summary>
    public string Url { get; }

    public IReadOnlyList<LoopbackRequest> Requests => [.. _requests];

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAll()
    {
        while (true)
        {
            // Stopping the server ends this loop, and every reply still held back, by cancellation.
            _ = Serve(await _listener.AcceptTcpClientAsync(_stopping.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var reply = Record(await Read(stream));
        await Task.Delay(reply.Delay, _stopping.Token);
        await reply.HeldUntil.WaitAsync(_stopping.Token);

        var head = $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\n"
            + $"Content-Length: {reply.Body.Length + (reply.BreaksOff ? 1 : 0)}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(reply.Body);
    }

    private LoopbackReply Record(LoopbackRequest request)
    {
        lock (_requests)
        {
            request = request with { Number = _requests.Count };
            _requests.Enqueue(request);
            return _script(request);
        }
    }

    private async Task<LoopbackRequest> Read(NetworkStream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body can be counted in characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(_stopping.Token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(_stopping.Token))?.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, _stopping.Token);
        }

        return new(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
