using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Riddlebox.Data;

namespace Riddlebox.Testing;

/// <summary>Passes the bundled documents through a test's changes, and keeps count of the requests on their way.</summary>
internal sealed class EditingServer(HttpMessageHandler bundled, Setup setup) : DelegatingHandler(bundled)
{
    /// <summary>The tag of each request that has no answer yet.</summary>
    private readonly ConcurrentDictionary<HttpRequestMessage, string> _unanswered = new();

    /// <summary>
    /// Whether an answer is on its way that no loopback server holds back on purpose. On a slow machine it may take
    /// seconds of real time, in which the virtual clock must not run ahead.
    /// </summary>
    public bool IsAnswerComing => _unanswered.Values.Any(tag => !LoopbackServer.IsHeldBack(tag));

    /// <summary>Whether any request has no answer yet.</summary>
    public bool IsWaiting => !_unanswered.IsEmpty;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var tag = Guid.NewGuid().ToString("N");
        request.Headers.TryAddWithoutValidation(LoopbackServer.TagHeader, tag);
        _unanswered[request] = tag;
        try
        {
            return await Edit(request, cancellationToken).ConfigureAwait(false);
        }
        finally
        {
            _unanswered.TryRemove(request, out _);
        }
    }

    private async Task<HttpResponseMessage> Edit(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var sending = base.SendAsync(request, cancellationToken);
        if (request.RequestUri!.Host == BundledServer.Host)
        {
            // Bundled pictures are rendered in real time, which on a busy machine the virtual clock would outrun.
            sending.Wait(cancellationToken);
        }

        var response = await sending.ConfigureAwait(false);
        var isDocument = request.RequestUri.AbsolutePath.StartsWith("/documents/", StringComparison.Ordinal);
        if (isDocument && response.IsSuccessStatusCode)
        {
            var text = await response.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
            var document = JsonNode.Parse(text)!;
            foreach (var (key, value) in JsonNode.Parse($"{{{setup.Status}}}")!.AsObject())
            {
                document["status"]![key] = value?.DeepClone();
                document["status_android"]![key] = value?.DeepClone();
            }

            setup.EditDocument?.Invoke(document);
            response.Content = new StringContent(document.ToJsonString());
        }

        return response;
    }
}
