/*
 * Sends queued requests strictly in order and reports each result through the request's callback.
 * connect only enqueues; update then moves one step per call, from noticing a request to Send, and
 * from there to Poll until Finish. The request stays at the head of the queue while its call is in
 * flight, and Finish removes it.
 */
namespace Riddlebox.Data;

/// <summary>A queue of GET requests, sent one at a time. It moves only while its owner calls it every frame.</summary>
public sealed class NetworkManager
{
    private static readonly TimeSpan TIME_OUT = TimeSpan.FromSeconds(60);

    private readonly Scene _scene;
    private readonly Queue<WWWParam> _queue = new();
    private bool _isAboutToSend;
    private HttpCall? _inFlight;
    private long _sentAt;

    private NetworkManager(Scene scene) => _scene = scene;

    /// <summary>The running scene's queue, made on first use.</summary>
    public static NetworkManager getInstance()
    {
        var scene = Scene.Current;
        var instance = scene.Find<NetworkManager>() ?? new NetworkManager(scene);
        scene.Provide(instance);
        return instance;
    }

    public void connect(WWWParam wwwParam) => _queue.Enqueue(wwwParam);

    /// <summary>Takes one step: notices a request, sends it, or looks for its answer.</summary>
    public void update()
    {
        if (_inFlight is { } call)
        {
            Poll(call);
        }
        else if (_isAboutToSend)
        {
            // The flag is cleared before Send, so a request that Send drops does not leave the
            // next update peeking at an empty queue.
            _isAboutToSend = false;
            Send(_queue.Peek());
        }
        else
        {
            _isAboutToSend = _queue.Count > 0;
        }
    }

    private void Send(WWWParam request)
    {
        // A dropped request leaves the queue without its callback being called.
        if (request.baseUrl.Length == 0 || request.pList.Count == 0)
        {
            _queue.Dequeue();
            return;
        }

        _sentAt = _scene.Clock.GetTimestamp();
        _inFlight = _scene.Http.Get(
            $"{request.baseUrl}?func_id={request.funcId}&interstitial_registration_id={request.regId}");
    }

    private void Poll(HttpCall call)
    {
        if (!call.IsDone)
        {
            // The time limit counts only while the call is unfinished; an answer found after 60
            // seconds is still delivered.
            if (_scene.Clock.GetElapsedTime(_sentAt) >= TIME_OUT)
            {
                call.Abandon();
                Finish(NetStatusID.TIME_OUT, "");
            }
        }
        else if (call.Result is { Error: null, Text: { Length: > 0 } body })
        {
            Finish(NetStatusID.SUCCESS, body);
        }
        else
        {
            Finish(NetStatusID.CONNECT, call.Result.Error ?? "");
        }
    }

    private void Finish(NetStatusID status, string text)
    {
        // Both the call and the queue entry are gone before the callback runs, so it may call
        // connect again, and an exception from it does not send the request twice.
        _inFlight = null;
        _queue.Dequeue().callback?.Invoke(status, text);
    }
}
