namespace Riddlebox.Modes.Story;

/// <summary>
/// Every partner as a button, the hearts won out of 40, the selected partner's profile with the best points of each
/// part, and the two starts: the chat, and the date once the chat has been finished. Partners are opened by play.
/// Once a start is accepted, nothing on the screen reacts.
/// </summary>
public sealed class DateOStageSelectLayer() : MenuScreenBase(DateOMode.Instance)
{
    /// <summary>
    /// The number of the partner whose part was started last. The way back from a part comes to that partner, so
    /// that the start buttons go on with the partner just met; before any part is played, the resume point shows.
    /// </summary>
    private int? _played;

    private static DateOriginalManager Run => DateOriginalManager.Instance;

    private static IReadOnlyList<StageData> Stages => RemoteDataManager.Instance.GetData();

    private StageData? Selected => Run.SelectedStageData;

    private IReadOnlyList<Node> Buttons => Node["CharacterBox"].Children;

    public override void Create()
    {
        base.Create();
        Run.DefaultStageNumber = 0;
        foreach (var (index, button) in Buttons.Index())
        {
            var number = index + 1;
            SetPointerClick($"CharacterBox/{button.Name}", () => OnPointerClickBtnListItem(number));
        }

        SetPointerClick("ProfileBox/ButtonBox/btn_chat", () => Start(DateOriginalManager.DateType.Chat));
        SetPointerClick("ProfileBox/ButtonBox/btn_date", () => Start(DateOriginalManager.DateType.Date));
    }

    public override void Initialize()
    {
        base.Initialize();

        // Each showing counts towards the review request, which this screen itself never makes.
        Game.UpdateReviewCount();
        Run.IsPlaying = false;
        Node["frame_heart/heart_text"].Text = $"{Run.GetHeart()}/40";
        if (_played is { } number && Stages.ElementAtOrDefault(number - 1) is { } played)
        {
            Run.Choose(number, played);
        }
        else
        {
            var resume = Math.Clamp(Game.LastCompletedStage, 0, Math.Max(Stages.Count - 1, 0));
            Run.SelectedStageData = Stages.ElementAtOrDefault(resume);
        }

        SetList();
        SetProfile();
        SetButton(Selected is not null && Run.IsOpen(Selected));
    }

    /// <summary>The partners' buttons. Buttons beyond the document's partners are hidden.</summary>
    private void SetList()
    {
        foreach (var (index, button) in Buttons.Index())
        {
            var stage = Stages.ElementAtOrDefault(index);
            button.IsActive = stage is not null;
            if (stage is null)
            {
                continue;
            }

            button["Image"].Picture = DatePictures.Portrait(stage, DatePictures.FigurePrefix);
            button["close"].IsActive = !Run.IsOpen(stage);
            button["hearts/heart_r/won"].IsActive = IsPassed(stage, part: 1);
            button["hearts/heart_b/won"].IsActive = IsPassed(stage, part: 2);
        }
    }

    private bool IsPassed(StageData stage, int part) =>
        Run.GetClearedData(stage.StageId, part) && Run.GetHighScore(stage.StageId, part) >= DatingRules.PassPoints;

    private void SetProfile()
    {
        var box = Node["ProfileBox"];
        box.IsActive = Selected is not null;
        if (Selected is null)
        {
            return;
        }

        box["profile_image"].Picture =
            Scene.Current.Resources.Picture($"illust/character/base_chara_{Selected.CharacterId:00}");
        box["profile_name"].Text = Selected.Name;
        box["profile_comment"].Text = Selected.Profile;
        box["profile_comment"].ScrollToTop();
        box["score_chat"].Text = Points(Run.GetHighScore(Selected.StageId, 1));
        box["score_date"].Text = Points(Run.GetHighScore(Selected.StageId, 2));
        foreach (var (index, button) in Buttons.Index())
        {
            button["selected"].IsActive = ReferenceEquals(Stages.ElementAtOrDefault(index), Selected);
        }
    }

    private static string Points(int best) => best <= 0 ? "-点" : $"{best}点";

    private void SetButton(bool isActive)
    {
        var canDate = isActive && Selected is not null && Run.GetClearedData(Selected.StageId, 1);
        var buttons = Node["ProfileBox/ButtonBox"];
        buttons["btn_chat"].Alpha = isActive ? 1 : 0.45f;
        buttons["btn_date"].Alpha = canDate ? 1 : 0.45f;
        buttons["btn_chat/heart_r"].IsActive = Selected is not null && IsPassed(Selected, part: 1);
        buttons["btn_date/heart_b"].IsActive = Selected is not null && IsPassed(Selected, part: 2);
    }

    /// <summary>Shows the partner's profile, a locked one's too, with its starts greyed.</summary>
    private void OnPointerClickBtnListItem(int number)
    {
        Sounds.Click();
        if (Run.IsPlaying || Stages.ElementAtOrDefault(number - 1) is not { } stage)
        {
            return;
        }

        Run.Choose(number, stage);
        SetProfile();
        SetButton(Run.IsOpen(stage));
    }

    private void Start(DateOriginalManager.DateType part)
    {
        Sounds.Click();
        var number = Stages.Index().FirstOrDefault(entry => ReferenceEquals(entry.Item, Selected)).Index + 1;
        if (!Run.TryStartPart(Selected, part))
        {
            return;
        }

        _played = number;
        ModelManager.Instance.IsFlick = false;
        Layers.PreInitialize(Mode.Play);
        Layers.AfterLeadIn(() =>
        {
            Game.IsRetry = false;
            Layers.SetLayer(Mode.Play);
        });
    }
}
