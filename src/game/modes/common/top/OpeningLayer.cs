namespace Riddlebox.Modes.Common;

/// <summary>
/// The overlay of a top screen's opening. It types into its child "OpeningText", or turns pages in its child "Page"
/// behind the curtain "Fade".
/// </summary>
public sealed class OpeningLayer : Component
{
    private const float CurtainCloseTime = 2;
    private const float CurtainOpenTime = 1;
    private const float LastPageTime = 2;

    private TypedText? _typing;

    public string OpeningText { get; init; } = "";

    /// <summary>Seconds per letter.</summary>
    public float TextSpeed { get; init; } = 0.12f;

    /// <summary>The pages of the flip-book.</summary>
    public IReadOnlyList<Picture> ProrogueList { get; init; } = [];

    /// <summary>The time from the first page to the last.</summary>
    public float MotionTime { get; init; } = 3;

    public Ease EaseType { get; init; } = Ease.Flash;

    /// <summary>Runs when the player has tapped the typed text away.</summary>
    public Action? Closed { get; set; }

    public void Play(IsOpening kind)
    {
        if (kind == IsOpening.Playtap)
        {
            GameManager.Instance.isPlaying = false;
            _typing = Node["OpeningText"].Add(new TypedText(TextSpeed));
            _typing.Type(OpeningText);
            Node.OnTap(OnClickClose);
        }
        else if (kind == IsOpening.Startup)
        {
            PlayFlipBook();
        }
        else
        {
            Node.Destroy();
        }
    }

    private void OnClickClose()
    {
        if (_typing is { IsTyping: true })
        {
            _typing.Finish();
        }
        else
        {
            Node.Destroy();
            Closed?.Invoke();
        }
    }

    private void PlayFlipBook()
    {
        var (page, curtain) = (Node["Page"], Node["Fade"]);
        (page.IsActive, curtain.Alpha) = (false, 0);
        TurnTo(0);
        Sequence()
            .Then(curtain.FadeTo(1, CurtainCloseTime)).Call(() => page.IsActive = true)
            .Then(curtain.FadeTo(0, CurtainOpenTime))
            .Then(Node.TweenValue(0, ProrogueList.Count - 1, MotionTime, TurnTo).Eased(EaseType)).Wait(LastPageTime)
            .Then(curtain.FadeTo(1, CurtainCloseTime)).Call(() => page.IsActive = false)
            .Then(curtain.FadeTo(0, CurtainOpenTime))
            .Call(Node.Destroy);

        void TurnTo(float place) => page.Picture = ProrogueList.ElementAtOrDefault((int)place);
    }
}
