using System.Text.Json;

namespace Riddlebox.Data;

/// <summary>
/// Downloads the document that holds all stage content and remote switches, and keeps it for every mode. A bundled
/// document is taken while the manager is being created.
/// </summary>
public sealed class RemoteDataManager : SceneSingleton<RemoteDataManager>
{
    private RemoteData? _remoteData;
    private bool _isKept;

    /// <summary>A document has been taken. Until then the accessors throw, unless they end in OrNull.</summary>
    public bool IsDone => _remoteData is not null;

    /// <summary>The last answer came but was no document that the game can play; the log says why.</summary>
    public bool IsRefused { get; private set; }

    public RemoteData GetRemoteData() =>
        _remoteData ?? throw new InvalidOperationException("The remote document is not in yet.");

    /// <summary>The stages, of which there is at least one.</summary>
    public IReadOnlyList<StageData> GetData() => GetRemoteData().Stages;

    /// <summary>The switches of "status_android". The few readers of "status" go through the document.</summary>
    public Status GetStatus() => GetRemoteData().StatusAndroid;

    /// <summary>For buttons that can be pressed before the document is in.</summary>
    public Status? GetStatusOrNull() => _remoteData?.StatusAndroid;

    /// <summary>Starts another download. One that is still waiting goes on, and the last to finish wins.</summary>
    public void RetryDownload() => StartRoutine(Download(EditorSettingData.Current.REMOTE_URL));

    /// <summary>
    /// Makes the taken document the one for the rest of the run. Progress and screens address its stages by position,
    /// so a late answer must not swap them.
    /// </summary>
    public void KeepDocument() => _isKept = true;

    protected override void OnCreated() => RetryDownload();

    /// <summary>Takes one document text as the game's cases; a text that is no document throws and is not taken.</summary>
    private void SaveMsgData(string text) => _remoteData = RemoteDocument.Parse(text);

    private IEnumerable<Wait> Download(string url)
    {
        var call = Scene.Http.Get(url);
        yield return call.Completion;

        if (_isKept)
        {
            Log.Info("A download ended after play had begun, and is not needed.");
            yield break;
        }

        if (call.Result is { IsNetworkError: true, Error: { } error })
        {
            IsRefused = false;
            Log.Error("===================");
            Log.Error(error);
            Log.Error("S3 Download Failure");
            Log.Info("### データ取得 失敗");
            yield break;
        }

        try
        {
            // Whatever the HTTP status: an error page is refused like any other text that is no document.
            SaveMsgData(call.Result.Text);
            IsRefused = false;
            Log.Info("S3 Download Success");
            Log.Info("### データ取得 成功");
        }
        catch (JsonException exception)
        {
            IsRefused = true;
            Log.Warning($"The remote document was refused (HTTP {call.Result.Status}): {exception.Message}");
        }
    }
}
