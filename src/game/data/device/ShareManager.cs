namespace Riddlebox.Data;

/// <summary>Opens the share sheet with a text, the document's share link and, if asked, the last screenshot.</summary>
public sealed class ShareManager : SceneSingleton<ShareManager>
{
    /// <summary>The name of the screenshot's file in the data folder.</summary>
    public const string ScreenshotFile = "image.png";

    private const string DefaultText = "あなたのレビューで事件は早期解決する https://example.org/riddlebox";

    /// <summary>Leaves time for a screenshot to be written.</summary>
    private const float DelaySeconds = 1;

    /// <summary>A share is waiting for its second, so a double click opens one sheet and not two.</summary>
    private bool _isPending;

    /// <summary>
    /// Shares after a second. Before the document is in there is no link, and nothing happens; while a share is on
    /// its way, another is dropped.
    /// </summary>
    /// <param name="message">The text, or null for the default one.</param>
    public void Share(string? message, bool screenshot = false)
    {
        if (!_isPending && RemoteDataManager.Instance.GetStatusOrNull() is { } status)
        {
            _isPending = true;
            var imagePath = screenshot ? Scene.Files.PathOf(ScreenshotFile) : null;
            After(DelaySeconds, () => OpenSheet(message ?? DefaultText, status.ShareLink, imagePath));
        }
    }

    private void OpenSheet(string text, string? link, string? imagePath)
    {
        _isPending = false;
        var sheet = Scene.Find<IShareSheet>() ?? throw new InvalidOperationException("The build has no share sheet.");

        // The last attempt leaves the link out, in case that is what the sheet cannot take.
        string?[] attempts = [link, link, null];
        if (!attempts.Any(attempt => sheet.Share(text, attempt, imagePath)))
        {
            Log.Warning("The share sheet could not be opened.");
        }
    }
}
