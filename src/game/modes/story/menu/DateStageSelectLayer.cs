namespace Riddlebox.Modes.Story;

/// <summary>
/// The partners of the chosen gender, three to a page, with the selected one's profile and best scores, the hearts
/// and keys, and the two starts: the chat, and the date once the chat has been finished. A key opens a locked partner.
/// Once a start is accepted, nothing on the screen reacts.
/// </summary>
public sealed class DateStageSelectLayer() : MenuScreenBase(DateMode.Instance)
{
    private const int PerPage = 3;
    private const float MarkedPage = 1.5f;
    private const float UnplayedHeartAlpha = 0.3f;

    /// <summary>What the lock box says in place of the key's cost when there is no key to spend.</summary>
    private const string NoKeyText = "No key yet: 60 points in a part win one.";
    private static readonly string[] Cards = ["chara_a", "chara_b", "chara_c"];

    private readonly ReviewPrompt _review = new();
    private IReadOnlyList<StageData> _partners = [];

    private static DateManager Run => DateManager.Instance;

    private StageData? Selected => Run.SelectedStageData;

    private int PageCount => (_partners.Count + PerPage - 1) / PerPage;

    public override void Create()
    {
        base.Create();
        Run.DefaultStageNumber = 0;
        foreach (var (slot, card) in Cards.Index())
        {
            SetPointerClick($"CharacterBox/{card}", () => OnCard(slot));
        }

        SetPointerClick("CharacterBox/left", () => Turn(-1));
        SetPointerClick("CharacterBox/right", () => Turn(1));
        SetPointerClick("LockBg/btn_open", Unlock);
        SetPointerClick("ButtonBox/btn_chat", () => Start(DateManager.DateType.Chat));
        SetPointerClick("ButtonBox/btn_date", () => Start(DateManager.DateType.Date));
    }

    public override void Initialize()
    {
        base.Initialize();
        ModelManager.Instance.AddGestureCallback(FlickDirection.Right, FlickRightCallback);
        ModelManager.Instance.AddGestureCallback(FlickDirection.Left, FlickLeftCallback);
        ModelManager.Instance.IsFlick = true;
        Game.UpdateReviewCount();
        _review.TryShow(questionFollows: false);
        Run.IsPlaying = false;
        _partners = DateManager.PartnersOf(Run.CurrentGenderMode);
        Run.CurrentStageNumber = Math.Clamp(Run.CurrentStageNumber, 0, Math.Max(_partners.Count - 1, 0));
        Run.DefaultStageNumber = Math.Min(Run.DefaultStageNumber, Math.Max(PageCount - 1, 0) * PerPage);
        Run.SelectedStageData = _partners.ElementAtOrDefault(Run.CurrentStageNumber);
        ShowCounts();
        SetList();
        Node["LockBg"].IsActive = false;
        SetProfile();
        SetButton(Selected is not null && Run.IsOpen(Selected));
        SetProgress();
    }

    private void ShowCounts()
    {
        Node["counts/heart_text"].Text = $"{Run.GetHeart()}";
        Node["counts/key_text"].Text = $"{Run.GetKey()}";
    }

    /// <summary>The cards of the page shown. A page that is not full hides its spare cards.</summary>
    private void SetList()
    {
        foreach (var (slot, name) in Cards.Index())
        {
            var card = Node[$"CharacterBox/{name}"];
            var stage = _partners.ElementAtOrDefault(Run.DefaultStageNumber + slot);
            card.IsActive = stage is not null;
            if (stage is null)
            {
                continue;
            }

            var isOpen = Run.IsOpen(stage);
            (card["close"].IsActive, card["hearts"].IsActive) = (!isOpen, isOpen);
            card["Image"].Picture = DatePictures.Portrait(stage);
            ShowHeart(card["hearts/heart_r"], stage, part: 1);
            ShowHeart(card["hearts/heart_b"], stage, part: 2);
        }

        MarkSelected();
    }

    /// <summary>A part's heart: faint before its first finish, grey after it, and in colour once passed.</summary>
    private void ShowHeart(Node heart, StageData stage, int part)
    {
        heart.Alpha = Run.GetClearedData(stage.StageId, part) ? 1 : UnplayedHeartAlpha;
        heart["won"].IsActive = IsPassed(stage, part);
    }

    private bool IsPassed(StageData stage, int part) =>
        Run.GetClearedData(stage.StageId, part) && Run.GetHighScore(stage.StageId, part) >= DatingRules.PassPoints;

    /// <summary>
    /// The marker sits on the selected partner's card. Paging keeps the selection, so on any other page no card is
    /// marked: a marker on the same place of another page would name a partner whom the profile does not show.
    /// </summary>
    private void MarkSelected()
    {
        var slot = Run.CurrentStageNumber - Run.DefaultStageNumber;
        foreach (var (index, name) in Cards.Index())
        {
            Node[$"CharacterBox/{name}/selected"].IsActive = index == slot;
        }
    }

    private void SetProfile()
    {
        var box = Node["ProfileBox"];
        box.IsActive = Selected is not null;
        if (Selected is null)
        {
            return;
        }

        DateProfile.Fill(box, Selected);
        Node["LockBg"].IsActive = false;
        MarkSelected();

        box["score_chat"].Text = $"ハイスコア {Run.GetHighScore(Selected.StageId, 1)}";
        box["score_date"].Text = $"ハイスコア {Run.GetHighScore(Selected.StageId, 2)}";
    }

    private void SetButton(bool isActive)
    {
        var canDate = isActive && Selected is not null && Run.GetClearedData(Selected.StageId, 1);
        Node["ButtonBox/btn_chat"].Alpha = isActive ? 1 : 0.45f;
        Node["ButtonBox/btn_date"].Alpha = canDate ? 1 : 0.45f;
        var keys = Run.GetKey();
        var unlock = Node["LockBg/btn_open"];
        unlock.Alpha = keys > 0 ? 1 : 0.45f;

        // Without a key the box says how to win one, and never shows the cost of a key that was spent before.
        Node["LockBg/key_change"].Text = keys > 0 ? $"{keys} → {keys - 1}" : NoKeyText;
    }

    private void SetProgress()
    {
        foreach (var (page, marker) in Node["progress"].Children.Index())
        {
            marker.IsActive = page < PageCount;
            marker.ScaleTo(page == Run.DefaultStageNumber / PerPage ? MarkedPage : 1, 0.01f);
        }

        Node["CharacterBox/left"].IsActive = Run.DefaultStageNumber >= PerPage;
        Node["CharacterBox/right"].IsActive = Run.DefaultStageNumber + PerPage < _partners.Count;
    }

    /// <summary>A flick to the right brings the previous page, as if it were pulled back into view.</summary>
    private void FlickRightCallback() => Page(-1);

    private void FlickLeftCallback() => Page(1);

    private void Turn(int pages)
    {
        Sounds.Click();
        Page(pages);
    }

    private void Page(int pages)
    {
        var first = Run.DefaultStageNumber + (pages * PerPage);
        if (first >= 0 && first < _partners.Count)
        {
            Run.DefaultStageNumber = first;
            SetList();
            SetProgress();
        }
    }

    private void OnCard(int slot)
    {
        Sounds.Click();
        if (Run.IsPlaying || _partners.ElementAtOrDefault(Run.DefaultStageNumber + slot) is not { } stage)
        {
            return;
        }

        (Run.CurrentStageNumber, Run.SelectedStageData) = (Run.DefaultStageNumber + slot, stage);
        if (Run.IsOpen(stage))
        {
            SetProfile();
            SetButton(true);
        }
        else
        {
            // The marker goes to the locked card too: the offer to spend a key must show whom it would open.
            Node["LockBg"].IsActive = true;
            MarkSelected();
            SetButton(false);
        }
    }

    /// <summary>Spends a key, and only on a locked partner.</summary>
    private void Unlock()
    {
        Sounds.Click();
        if (Run.IsPlaying || Run.GetKey() <= 0 || Selected is null || Run.IsOpen(Selected))
        {
            return;
        }

        Run.SetOpenedStage(Selected.StageId);
        Run.UseKey();
        ShowCounts();
        SetProfile();
        SetButton(true);
        SetList();
    }

    private void Start(DateManager.DateType part)
    {
        Sounds.Click();
        if (!Run.TryStartPart(Selected, part))
        {
            return;
        }

        ModelManager.Instance.IsFlick = false;
        Layers.PreInitialize(Run.StartCard);
        Layers.AfterLeadIn(() =>
        {
            Game.IsRetry = false;
            Layers.SetLayer(Run.StartCard);
        });
    }
}
