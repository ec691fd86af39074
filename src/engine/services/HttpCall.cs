namespace Riddlebox.Engine;

/// <summary>A request on its way. A routine waits for it with <c>yield return call.Completion</c>.</summary>
public sealed class HttpCall
{
    private readonly Action _abandon;
    private readonly Task<HttpResult> _exchange;

    internal HttpCall(Func<CancellationToken, Task<HttpResult>> start)
    {
        var cancellation = new CancellationTokenSource();
        _abandon = cancellation.Cancel;
        _exchange = start(cancellation.Token);
    }

    public bool IsDone => _exchange.IsCompleted;

    public Wait Completion => Wait.Until(() => IsDone);

    public HttpResult Result =>
        IsDone ? _exchange.Result : throw new InvalidOperationException("No answer has come yet.");

    /// <summary>Gives the request up.</summary>
    public void Abandon() => _abandon();
}
