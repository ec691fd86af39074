namespace Riddlebox.Engine;

/// <summary>A request on its way. A routine waits for it with <c>yield return call.Completion</c>.</summary>
public sealed class HttpCall
{
    private readonly Action abandon;
    private readonly Task<HttpResult> exchange;

    internal HttpCall(Func<CancellationToken, Task<HttpResult>> start)
    {
        var cancellation = new CancellationTokenSource();
        abandon = cancellation.Cancel;
        exchange = start(cancellation.Token);
    }

    public bool IsDone => exchange.IsCompleted;

    public Wait Completion => Wait.Until(() => IsDone);

    public HttpResult Result =>
        IsDone ? exchange.Result : throw new InvalidOperationException("No answer has come yet.");

    /// <summary>Gives the request up.</summary>
    public void Abandon() => abandon();
}
