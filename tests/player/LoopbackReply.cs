using System.Net;
using System.Text;

namespace Riddlebox.Testing;

/// <summary>What a <see cref="LoopbackServer"/> answers, and when.</summary>
public sealed record LoopbackReply(HttpStatusCode Status, byte[] Body)
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static LoopbackReply Never => Ok("") with { Delay = Timeout.InfiniteTimeSpan };

    /// <summary>Hangs up in the middle of the reply, which the client sees as a network error.</summary>
    public static LoopbackReply Broken => Ok("") with { BreaksOff = true };

    /// <summary>Real time to wait before answering.</summary>
    public TimeSpan Delay { get; init; }

    /// <summary>Holds the reply back until this completes: a slow answer for tests on a virtual clock.</summary>
    public Task HeldUntil { get; init; } = Task.CompletedTask;

    public bool BreaksOff { get; private init; }

    public static LoopbackReply Ok(string body) => Ok(Encoding.UTF8.GetBytes(body));

    public static LoopbackReply Ok(byte[] body) => new(HttpStatusCode.OK, body);

    public static LoopbackReply Error(int status, string body = "") =>
        Ok(body) with { Status = (HttpStatusCode)status };
}
