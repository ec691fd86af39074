namespace Riddlebox.Modes.Common;

/// <summary>
/// A mode's title screen. It is shown before the document is in, so most of its buttons wait for that.
/// </summary>
public abstract class TopScreenBase(Mode mode) : ModeScreenBase(mode)
{
    public IsOpening IsOpening { get; init; }

    /// <summary>Makes the opening overlay, which carries an <see cref="Common.OpeningLayer"/>.</summary>
    public Func<Node>? OpeningLayer { get; init; }

    /// <summary>Play begins when the start button's opening is closed, and not only at the button's next tap.</summary>
    protected virtual bool OpeningLeadsIntoPlay => false;

    /// <summary>The start button shows the opening first.</summary>
    protected virtual bool IsOpeningDue => IsOpening == IsOpening.Playtap && Game.IsFirstOpen;

    public override void Create()
    {
        SetPointerUp("btn_start", OnceLoaded(OnPointerUpBtnStart));
        SetPointerUp("btn_i", OnPointerBtnI);
        SetPointerUp("btn_music", OnPointerBtnBGM);
        SetPointerUp("btn_review", OnPointerBtnReview);
        SetOptionalClick("btn_share", OnPointerBtnShare);
        SetOptionalClick("btn_list", OnceLoaded(OnPointerBtnList));
        SetOptionalClick("btn_profile", OnceLoaded(OnPointerBtnProfile));
        SetOptionalClick("btn_opening", OnceLoaded(OnPointerBtnOpening));
    }

    public override void Initialize()
    {
        base.Initialize();
        AdvertisingManager.Instance.ShowBanner();
        if (IsOpening == IsOpening.Startup)
        {
            WaitLoadMethod(() => ShowOpening());
        }
    }

    /// <summary>The screen of the profile button.</summary>
    protected virtual string ProfileScreen => "ProfileLayer";

    /// <summary>The start button's work, for a screen whose other buttons start as well.</summary>
    protected Action StartButton => OnceLoaded(OnPointerUpBtnStart);

    /// <summary>The resume point cannot be played, and the start says so.</summary>
    protected virtual bool RefusesResumePoint => Game.RefusesEmptyStage(Game.SelectStageNumber);

    /// <summary>Leads to the resume point, which has been selected.</summary>
    protected virtual void StartPlay() => Mode.EnterPlay(PlayEntry.Start);

    protected virtual void OnPointerBtnList() => ShowAtOnce(ChosenList);

    protected static void ShowAtOnce(string screen)
    {
        Sounds.Click();
        Layers.SetLayer(screen);
        UI.IsHeader = true;
    }

    private Action OnceLoaded(Action action) => () =>
    {
        if (Game.LoadDone)
        {
            action();
        }
        else
        {
            ShowFetching();
        }
    };

    /// <summary>
    /// A tap that needs the cases before they are in does nothing, so a word says that they are on their way. It
    /// goes once they are in.
    /// </summary>
    private void ShowFetching()
    {
        if (Node.Find("fetching") is { IsActive: false } word)
        {
            word.IsActive = true;
            WaitLoadMethod(() => word.IsActive = false);
        }
    }

    private void OnPointerUpBtnStart()
    {
        Sounds.Click();
        Game.SelectResumePoint();
        Log.Info("Data Check");
        if (RefusesResumePoint)
        {
            return;
        }

        if (IsOpeningDue)
        {
            ShowOpening(OpeningLeadsIntoPlay ? StartPlay : null);
        }
        else
        {
            StartPlay();
        }
    }

    private void OnPointerBtnBGM() => SoundSwitch.Toggle();

    private void OnPointerBtnI()
    {
        Sounds.Click();
        Links.OpenPrivacyPolicy();
    }

    private void OnPointerBtnReview()
    {
        Sounds.Click();
        Links.OpenStorePage();
    }

    private void OnPointerBtnShare() => Links.Share(EditorSettingData.Current.SHARE_TEXT);

    private void OnPointerBtnProfile() => ShowAtOnce(ProfileScreen);

    private void OnPointerBtnOpening() => ShowOpening();

    private void ShowOpening(Action? closed = null)
    {
        Game.IsFirstOpen = false;
        if (OpeningLayer is not null)
        {
            var opening = AddOverlay(OpeningLayer()).Get<OpeningLayer>();
            opening.Closed = closed;
            opening.Play(IsOpening);
        }
    }
}
