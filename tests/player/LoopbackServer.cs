using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Riddlebox.Testing;

/// <summary>A real HTTP server on 127.0.0.1 that answers from a script and records what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>The header by which the test player tells its requests apart. It is left out of the record.</summary>
    public const string TagHeader = "X-Test-Request";

    /// <summary>The tags of the requests whose replies some server holds back on purpose.</summary>
    private static readonly ConcurrentDictionary<string, byte> HeldBack = new();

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

    /// <summary>
    /// Whether the reply to the request of that tag is held back on purpose: it never comes, or it waits for the test.
    /// Any other reply is on its way, however slow the machine.
    /// </summary>
    public static bool IsHeldBack(string tag) => HeldBack.ContainsKey(tag);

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
        var (request, tag) = await Read(stream);
        var reply = Record(request);
        var isHeldBack = reply.Delay == Timeout.InfiniteTimeSpan || !reply.HeldUntil.IsCompleted;
        if (isHeldBack && tag is not null)
        {
            HeldBack[tag] = 0;
        }

        try
        {
            await Task.Delay(reply.Delay, _stopping.Token);
            await reply.HeldUntil.WaitAsync(_stopping.Token);
        }
        finally
        {
            if (tag is not null)
            {
                HeldBack.TryRemove(tag, out _);
            }
        }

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

    private async Task<(LoopbackRequest Request, string? Tag)> Read(NetworkStream stream)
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

        var tag = headers.Remove(TagHeader, out var tagged) ? tagged : null;
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return (new(start[0], start[1], headers, text), tag);
    }
}
