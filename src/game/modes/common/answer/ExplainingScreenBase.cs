namespace Riddlebox.Modes.Common;

/// <summary>A screen with a picture, an explanation, and the ways on: next, share and the list.</summary>
public abstract class ExplainingScreenBase(Mode mode) : ModeScreenBase(mode)
{
    /// <summary>The heading; {0} stands for the number of the selected stage.</summary>
    public string TitleText { get; init; } = "Case {0:00}";

    /// <summary>What the share button sends; null for the default text.</summary>
    protected string? ShareText { get; set; }

    public override void Create()
    {
        SetPointerClick("btn_next", () =>
        {
            Log.Info("LevelCompleted");
            Sounds.Click();
            OnPointerClickBtnNext();
        });
        SetPointerClick("btn_share", OnPointerClickBtnShare);
        SetPointerClick("btn_list", OnPointerClickBtnList);
    }

    public override void Initialize()
    {
        base.Initialize();
        Node.Find("title")?.Text = string.Format(TitleText, TitleNumber);
        SetAnswerData();
    }

    /// <summary>The number that the heading names: the selected stage's.</summary>
    protected virtual int TitleNumber => Game.SelectStageNumber + 1;

    /// <summary>Fills the picture and the explanation.</summary>
    protected abstract void SetAnswerData();

    protected virtual void OnPointerClickBtnNext() => Mode.PlayOn();

    protected void Explain(Picture picture, string? text)
    {
        Node["answerImage"].Picture = picture;
        Node["answerImage"].IsActive = true;
        Node["explane"].Text = text;
        Node["explane"].ScrollToTop();
    }

    protected virtual void OnPointerClickBtnShare() => ClickAndShare(ShareText);
}
