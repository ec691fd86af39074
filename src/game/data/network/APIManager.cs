using System.Text;

namespace Riddlebox.Data;

/// <summary>
/// Runs requests side by side. It never retries: callers do so from their error callback, and it ends such a chain
/// by no longer reporting the failure.
/// </summary>
public sealed class APIManager : SceneSingleton<APIManager>
{
    private int _errorCount;

    /// <summary>Seconds to wait before a failure is reported.</summary>
    public float WaiteErrorRetry { get; init; }

    /// <summary>How many failures in a row are reported.</summary>
    public int PermistionErrorCount { get; init; }

    public void SendRequest(RequestData requestData) => StartRoutine(Run(requestData));

    private IEnumerable<Wait> Run(RequestData request)
    {
        var body = request.Json is null ? null : Encoding.UTF8.GetBytes(request.Json);
        var call = Scene.Http.Send(new HttpMethod($"{request.Type}"), request.Url, request.HeaderInfo, body);
        yield return call.Completion;

        if (call.Result.Error is null)
        {
            _errorCount = 0;
            request.SuccessCallback?.Invoke(call.Result.Text);
            yield break;
        }

        yield return Wait.Seconds(WaiteErrorRetry);

        // Where a chain of retries ends, its caller hears nothing more, so the log has to say it.
        if (_errorCount >= PermistionErrorCount)
        {
            var times = _errorCount == 0 ? "" : $" {_errorCount + 1} times in a row, the last time";
            Log.Warning($"{request.Type} {request.Url} failed{times} with {call.Result.Error}; it is not tried again.");
            _errorCount = 0;
            yield break;
        }

        _errorCount++;
        if (call.Result.IsUnauthorized)
        {
            Log.Warning($"{request.Type} {request.Url} was refused ({call.Result.Error}); it is not tried again.");
        }
        else
        {
            request.ErrorCallback?.Invoke(call.Result.Text);
        }
    }
}
