/*
 * Brings up the managers, then polls for the remote document. OnStarted makes the first check, and
 * CheckSaveData reschedules itself until the download is done, then prepares a first run, loads
 * the progress and sets LoadDone, for which screens wait. When the checks run out, a dialog
 * appears and polling rests until GetRemoteData starts it again.
 */
namespace Riddlebox.Framework;

// The start-up: show the first screen, wait for the document, then load the progress.
public sealed partial class GameManager
{
    private const int ChecksBeforeGivingUp = 11;
    private const float CheckInterval = 1;
    private const float NetworkCheckDelay = 0.1f;

    private int _getRemoteCount;

    /// <summary>Starts the download again, and with it a new series of checks.</summary>
    public void GetRemoteData()
    {
        RemoteDataManager.Instance.RetryDownload();
        After(CheckInterval, CheckSaveData);
    }

    /// <summary>Tells the player in a moment if there is no connection.</summary>
    public void CheckNetwork() => After(NetworkCheckDelay, CheckNetworkState);

    protected override void OnStarted()
    {
        // FirstPlay sets this flag once the document is in, so a start that never gets that far
        // leaves the default to be written again.
        if (!Flag(FirstOpenKey))
        {
            Preferences.SetInt(SoundKey, 1);
        }

        SoundSwitch.CheckSound();
        UIManager.Instance.Initialize();
        LayerManager.Instance.Initialize();
        AnalyticsManager.Instance.Initialize();
        AdvertisingManager.Instance.Initialize();
        // Registered before the wait, because a save made meanwhile keeps the stored member of
        // registered parts only.
        SaveManager.Instance.Register(this);
        CheckSaveData();
    }

    protected override void OnUpdate()
    {
        ModelManager.Instance.UpdateTask();
        ParticleManager.Instance.UpdateTask();
    }

    /// <summary>
    /// The first check runs at once, so the eleventh failure, about ten seconds later, brings the
    /// count to 11 and ends the series.
    /// </summary>
    private void CheckSaveData()
    {
        if (RemoteDataManager.Instance.IsDone)
        {
            RemoteDataManager.Instance.KeepDocument();
            FirstPlay();
            ATTLmxManager.Instance.DoInitAdvertising();
            LoadProgress();
            LoadDone = true;
        }
        else if (++_getRemoteCount < ChecksBeforeGivingUp)
        {
            After(CheckInterval, CheckSaveData);
        }
        else
        {
            _getRemoteCount = 0;
            After(0.001f, ShowOffLinePopup);
        }
    }

    private void FirstPlay()
    {
        if (Flag(FirstOpenKey))
        {
            return;
        }

        IsFirstOpen = true;
        SetFlag(FirstOpenKey);
        SetOpenedStage(0, 0);
        SetHintBadge();
    }

    private void CheckNetworkState()
    {
        if (!Scene.Desktop.IsOnline)
        {
            AdvertisingManager.Instance.HideRectangle();
            ShowNetworkPopup();
        }
    }

    private void ShowOffLinePopup() => UIManager.Instance.ShowNoAniDialog(nameof(OffLineDialog), slideTime: 0.1f);

    private void ShowNetworkPopup() => UIManager.Instance.ShowNoAniDialog(nameof(NetworkDialog), slideTime: 0.01f);
}
