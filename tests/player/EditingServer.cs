using System.Text.Json.Nodes;
using Riddlebox.Data;

namespace Riddlebox.Testing;

/// <summary>Passes the bundled documents through a test's changes.</summary>
internal sealed class EditingServer(HttpMessageHandler bundled, Setup setup) : DelegatingHandler(bundled)
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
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
