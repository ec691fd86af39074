namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The play screen of the picture riddles.</summary>
public sealed class EtokiPlayLayer() : PlayLayerBase(EtokiMode.Instance)
{
    private const string LogDialog = "EtokiLogDialog";
    private const float TimerDelay = 1;
    private const float TimeUpDelay = 0.1f;

    private readonly LongPress _longPress = new();

    /// <summary>The download of the stage picture that is under way, if any.</summary>
    private Job? _download;

    /// <summary>The notice of a missing picture is up, and its close is to try the picture again.</summary>
    private bool _isTellingOfPicture;

    /// <summary>A touch held this many seconds is no answer.</summary>
    public float LongTapTime { get; init; } = 1;

    /// <summary>The document measures its answer areas from the picture's bottom.</summary>
    public bool TouchPositionMirror { get; init; }

    /// <summary>Makes the cover case, for a first try or a retry, that takes the place of title and question.</summary>
    public Func<bool, Node>? PlayAndReplayCase { get; init; }

    /// <summary>The answer picture lies under the stage picture, which slowly fades.</summary>
    public bool UseAnswerIllust { get; init; }

    /// <summary>A question start opens the question dialog.</summary>
    public bool ShowsQuestion { get; init; } = true;

    protected override bool IsDebugMode => Switches.UseDebugMode;

    protected override Picture SummaryPicture =>
        Illustrations.Load(Illustrations.StageFolder, Game.Section.QuestionImage);

    protected override string SelectionDialogName => nameof(EtokiAndMojiSelectionDialog);

    private static EtokiManager Switches => EtokiManager.Instance;

    private static bool IsLogMode => Game.addMode == AddMode.LINE;

    private Countdown? Countdown =>
        Switches.timer == CountdownFormat.None ? null : Node["TimeLineBox"].Get<Countdown>();

    private AnswerUnderlay? Underlay => StagePicture.Node["AnswerImage"].GetOrNone<AnswerUnderlay>();

    public override void Create()
    {
        base.Create();
        if (UseAnswerIllust)
        {
            StagePicture.Node["AnswerImage"].Add(new AnswerUnderlay(StagePicture.Image));
        }

        Node.Add(_longPress);
        Countdown?.TimeUp += () => JudgeTimeUp(TimeUpDelay);
    }

    protected override void EnterSection()
    {
        base.EnterSection();
        if (IsLogMode)
        {
            // The rows before the last are the log that leads up to the riddle.
            Game.CurrentSection = Game.Stage.Section.Count - 1;
        }
    }

    protected override void Present(PlayEntry entry)
    {
        base.Present(entry);
        Countdown?.Reset(Switches.time, Switches.timer);
        After(TimerDelay, StartTimer);
    }

    protected override void Introduce(PlayEntry entry)
    {
        if (PlayAndReplayCase is not null && (entry != PlayEntry.Next || Game.CurrentSection == 0))
        {
            AddOverlay(PlayAndReplayCase(entry == PlayEntry.Retry)).Get<EtokiCoverCase>().Setup(OpenPlay);
        }
        else
        {
            base.Introduce(entry);
        }
    }

    protected override void DoShowQuestion()
    {
        if (Switches.usePlayQuestionView || !ShowsQuestion)
        {
            OpenPlay();
        }
        else if (IsLogMode)
        {
            UI.ShowDialog(LogDialog, slideTime: 0);
        }
        else
        {
            base.DoShowQuestion();
        }
    }

    protected override void OnPointerClickQuestion()
    {
        if (IsLogMode)
        {
            Game.onClickQuestionBtn = true;
            UI.ShowDialog(LogDialog);
        }
        else
        {
            base.OnPointerClickQuestion();
        }
    }

    protected override void SetStageImage()
    {
        if (Switches.spriteResourceType == SpriteResourceType.DOWNLOAD)
        {
            StagePicture.Clear();
            _download = StartRoutine(DownloadStageImage(tellsOfFailure: true));
            return;
        }

        base.SetStageImage();
        Underlay?.Lay(Illustrations.Load(Illustrations.AnswerFolder, Game.Section.AnswerImage));
    }

    /// <summary>Closing the notice of a missing picture tries the picture again.</summary>
    public override void OnDialogsClosed()
    {
        base.OnDialogsClosed();
        if (_isTellingOfPicture)
        {
            _isTellingOfPicture = false;
            _download = StartRoutine(DownloadStageImage(tellsOfFailure: false));
        }
    }

    protected override void CheckMojiire()
    {
        base.CheckMojiire();

        // The letter board shows the question itself.
        Node.Find("txt_question")?.IsActive = !IsLetterSection;
    }

    protected override void OnClickStageImage()
    {
        // There is nothing to answer on: the tap asks for the picture again, unless it is already on its way.
        if (Switches.spriteResourceType == SpriteResourceType.DOWNLOAD && StagePicture.Image.Picture is null)
        {
            if (_download is not { IsPending: true })
            {
                TellOfMissingPicture();
            }
        }
        else if (!AnswerCheck && (UseAnswerIllust || _longPress.Seconds < LongTapTime))
        {
            base.OnClickStageImage();
        }
    }

    protected override Vector2 GetStageImagePosition()
    {
        var point = base.GetStageImagePosition();
        return TouchPositionMirror ? point with { Y = StagePicture.PixelSize.Y - point.Y } : point;
    }

    protected override void Answer(bool isRight)
    {
        if (!EpisodeMode.IsUnderReview || !Switches.UseResultDialogMode)
        {
            base.Answer(isRight);
        }
        else if (TakeVerdict())
        {
            DoShowResultDialog(isRight);
        }
    }

    protected override bool TakeVerdict()
    {
        Countdown?.IsCounting = false;
        return base.TakeVerdict();
    }

    private void StartTimer()
    {
        Countdown?.IsCounting = !AnswerCheck;
        Underlay?.ShowThrough();
    }

    /// <summary>
    /// A picture that fails gets one more try, after a fresh list. Should that fail too, the riddle cannot be played.
    /// </summary>
    /// <param name="tellsOfFailure">
    /// The player is told at once. After a try that the player asked for, a failure waits for a tap on the empty
    /// picture, so that the notice does not come straight back over the way back.
    /// </param>
    private IEnumerable<Wait> DownloadStageImage(bool tellsOfFailure)
    {
        var network = new NetworkFunction(Switches);
        var name = Game.Stage.Illust;
        var isRetried = false;
        var first = network.GetTexture_Coroutine(name, StagePicture.Image, errorCallback: () => isRetried = true);
        foreach (var wait in first)
        {
            yield return wait;
        }

        if (isRetried)
        {
            foreach (var wait in network.GetTexture_Coroutine(name, StagePicture.Image))
            {
                yield return wait;
            }
        }

        if (StagePicture.Image.Picture is null && IsCurrent)
        {
            Log.Warning($"The picture server did not give the picture \"{name}\".");
            if (tellsOfFailure)
            {
                TellOfMissingPicture();
            }
        }
    }

    private void TellOfMissingPicture()
    {
        _isTellingOfPicture = true;
        UI.ShowNoAniDialog(nameof(NetworkDialog), UIManager.UsualSlideTime);
    }

    private void DoShowResultDialog(bool isClear)
    {
        // The dialog selects the next section at once, whose hint and question are not to be had yet.
        Game.isPlaying = false;
        UI.GetDialog<ResultDialog>().SetResultEvent(isClear);
        After(VerdictDelay, () => UI.ShowDialog(nameof(ResultDialog), UIManager.UsualSlideTime));
    }
}
