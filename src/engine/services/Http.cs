namespace Riddlebox.Engine;

/// <summary>Sends requests in the background. Game code looks at their progress from the main thread.</summary>
public sealed class Http : IDisposable
{
    public const int MostBodyBytes = 32 * 1024 * 1024;

    private readonly HttpClient _client;
    private readonly List<HttpCall> _calls = [];

    internal Http(HttpMessageHandler handler) => _client = new HttpClient(handler)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MostBodyBytes,
    };

    /// <summary>Whether any request is still waiting for its answer.</summary>
    public bool IsBusy => _calls.Exists(call => !call.IsDone);

    public HttpCall Get(string? url) => Send(HttpMethod.Get, url);

    /// <summary>Starts a request. It never throws: whatever goes wrong ends up in the result.</summary>
    public HttpCall Send(
        HttpMethod method, string? url, IEnumerable<(string Name, string Value)>? headers = null, byte[]? body = null)
    {
        var call = new HttpCall(cancellation => Exchange(method, url, headers ?? [], body, cancellation));
        _calls.RemoveAll(earlier => earlier.IsDone);
        _calls.Add(call);
        return call;
    }

    public void Dispose() => _client.Dispose();

    private async Task<HttpResult> Exchange(
        HttpMethod method,
        string? url,
        IEnumerable<(string Name, string Value)> headers,
        byte[]? body,
        CancellationToken cancellation)
    {
        if (!WebAddress.TryParse(url, out var address))
        {
            return HttpResult.NoAnswer("The address is no http or https address.");
        }

        try
        {
            using var request = new HttpRequestMessage(method, address);
            request.Content = body is null ? null : new ByteArrayContent(body);
            foreach (var (name, value) in headers)
            {
                _ = request.Headers.TryAddWithoutValidation(name, value)
                    || request.Content?.Headers.TryAddWithoutValidation(name, value) == true;
            }

            using var response = await _client.SendAsync(request, cancellation).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new HttpResult(status, bytes, status < 400 ? null : $"{status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            // Nobody awaits this task, so a failure of any kind has to travel in the result.
            return HttpResult.NoAnswer(exception.Message);
        }
    }
}
