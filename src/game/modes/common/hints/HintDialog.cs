namespace Riddlebox.Modes.Common;

/// <summary>
/// The current section's hint, under a cover until it is unlocked by a badge, a video or the questionnaire.
/// </summary>
public class HintDialog : DialogBase, IReviewHint
{
    protected const string VideoTitle = "動画を視聴して\nヒントを見ますか?";
    protected const string QuestionnaireTitle = "アンケートに答えて\nヒントを見ますか?";
    protected const string FreeTitle = "ヒントを見ますか?";

    private const string BadgeTitle = "ヒントを見ますか？";
    private const string NoHintText = "There is no hint for this one. Trust your eyes!";
    private const float QuestionnaireUnlockDelay = 0.5f;

    /// <summary>
    /// How long the button that closes an uncovered hint waits before it takes a tap. It lies where the unlock button
    /// lay, so a quick second tap on that would otherwise close the hint as soon as it was uncovered, unread.
    /// </summary>
    private const int UncoverGuardSteps = Scene.StepsPerSecond / 2;

    private long _uncoveredAtStep = -UncoverGuardSteps;

    /// <summary>Runs when the dialog has closed, before play goes on.</summary>
    public Action? Callback { get; set; }

    protected static Status Status => RemoteDataManager.Instance.GetStatus();

    /// <summary>The current section's hint: a text, or the name of a picture.</summary>
    protected virtual string? Hint => IPlayScreen.OnScreen.Hint;

    protected virtual bool IsPictureHint => Hint?.Contains(".png") == true;

    /// <summary>The place of the hint's flag among its stage's hint flags.</summary>
    protected virtual int FlagIndex => Game.CurrentSection;

    /// <summary>An opened hint is written to the save file at once, and not only when the game next saves.</summary>
    protected virtual bool SavesOpenedHint => false;

    /// <summary>What the cover offers; null leaves its title as it was.</summary>
    protected virtual string? CoverTitle => Game.GetBadgeCount() switch
    {
        > 0 => BadgeTitle,
        < 0 => null,
        _ when Status.HintReview == 1 => VideoTitle,
        _ => OffersQuestionnaire ? QuestionnaireTitle : FreeTitle,
    };

    /// <summary>Any document may ask for the questionnaire, but not every build has one.</summary>
    protected static bool OffersQuestionnaire =>
        Status.QuestionNum > 0 && UI.GetDialog(nameof(QandADialog)) is not null;

    public override void Create()
    {
        SetPointerClick("btn_close", Close);
        SetPointerClick("explane_ok", CloseUnlessJustUncovered);
        SetPointerClick("cover/hint", OnPointerClickHintButton);
    }

    public override void Initialize()
    {
        Node["cover/Text"].Text = CoverTitle ?? Node["cover/Text"].Text;
        ShowCover(true);
        if (string.IsNullOrEmpty(Hint) || Game.GetPlayData().IsHintOpen(FlagIndex))
        {
            Reveal();
        }
    }

    /// <summary>Spends a badge, records the hint as unlocked, and shows it if the dialog is open.</summary>
    public void OpenHint()
    {
        Game.UpdateBadgeCount();
        Game.GetPlayData().OpenHint(FlagIndex);
        if (SavesOpenedHint)
        {
            SaveManager.Instance.Save();
        }

        ReportHint();
        if (IsOpen)
        {
            _uncoveredAtStep = Scene.Steps;
            Reveal();
        }
    }

    public void ResetBadgeCount() => Game.SetBadgeCount(Status.HintCount);

    protected virtual void ReportHint() =>
        AnalyticsManager.Instance.CheckPlaied(IPlayScreen.OnScreen.AnalyticsID, AnalyticsType.Hint);

    /// <summary>Takes the cover away. A picture hint is laid on the scene, and play goes on beneath it.</summary>
    protected virtual void Reveal()
    {
        if (IsPictureHint)
        {
            Hide();
            SetIsPlaying();
            HintPicture.Show(Illustrations.Load(Illustrations.HintFolder, Hint));
            return;
        }

        ShowCover(false);
        Node["explane"].Text = string.IsNullOrEmpty(Hint) ? NoHintText : Hint;
        Node["explane"].ScrollToTop();
    }

    /// <summary>The way to the hint when no badge is left.</summary>
    protected virtual void DoOtherHintProcess()
    {
        if (Status.HintReview == 1)
        {
            UnlockByVideo();
        }
        else if (OffersQuestionnaire)
        {
            UnlockByQuestionnaire();
        }
        else
        {
            OpenHint();
        }
    }

    protected void UnlockByVideo()
    {
        MaxAdManager.Instance.RewardCallback = OpenEarnedHint;
        MaxAdManager.Instance.ShowRewardedAdSoon();
    }

    /// <summary>The hint opens beneath the questionnaire, whatever the player answers there.</summary>
    protected void UnlockByQuestionnaire()
    {
        UI.ShowDialog(nameof(QandADialog), UIManager.UsualSlideTime);
        MaxAdManager.Instance.HideBanner();
        After(QuestionnaireUnlockDelay, OpenEarnedHint);
    }

    /// <summary>Opens a hint that was paid for otherwise than by a badge, which also refills the badges.</summary>
    protected void OpenEarnedHint()
    {
        Game.UpdateHintCount();
        OpenHint();
        ResetBadgeCount();
    }

    protected override void SetIsPlaying()
    {
        Callback?.Invoke();
        base.SetIsPlaying();
    }

    private void CloseUnlessJustUncovered()
    {
        if (Scene.Steps - _uncoveredAtStep >= UncoverGuardSteps)
        {
            Close();
        }
    }

    private void ShowCover(bool isCovered)
    {
        Node["cover"].IsActive = isCovered;
        Node["explane"].IsActive = Node["explane_ok"].IsActive = !isCovered;
    }

    private void OnPointerClickHintButton()
    {
        if (Status.IsReview == 1)
        {
            Log.Info($"ん？HintCount = {Game.GetHintCount()}");
            OpenHint();
        }
        else if (Game.GetBadgeCount() > 0)
        {
            Log.Info($"HintCount = {Game.GetHintCount()}");
            Game.UpdateHintCount();
            OpenHint();
        }
        else if (Game.GetBadgeCount() == 0)
        {
            DoOtherHintProcess();
        }
        else if (OffersQuestionnaire)
        {
            UnlockByQuestionnaire();
        }
        else
        {
            UnlockByVideo();
        }
    }
}
