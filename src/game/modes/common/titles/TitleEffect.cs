namespace Riddlebox.Modes.Common;

/// <summary>
/// Shows the stage's title over its blurred picture, which then comes into focus. Its node blocks all taps.
/// </summary>
public sealed class TitleEffect : Component
{
    private const float StartScale = 2;
    private const float OpenDelay = 0.3f;
    private const float MoveTime = 0.5f;
    private const float ReadingTime = 2;
    private const float FocusDelay = 1;

    /// <param name="isFull">Otherwise only the blurred picture shows, for the time that the title takes to
    /// read.</param>
    public void Play(PlayScreenBase screen, Image picture, bool isFull)
    {
        var (plate, number) = (Node["Title"], Node["StageText"]);
        Node.IsActive = true;
        plate["txt_title"].Text = GameManager.Instance.Stage.StageName;
        number.Text = screen.TitleBadge;
        plate.Scale = number.Scale = new Vector2(1, 0);
        (picture.Node.Scale, picture.EffectAmount) = (new Vector2(StartScale), 1);

        // The sequence is the screen's, so it is dropped when the screen is left.
        var title = screen.Sequence();
        if (isFull)
        {
            title.Wait(OpenDelay).Then(plate.ScaleY(1, MoveTime)).With(number.ScaleY(1, MoveTime)).Wait(ReadingTime)
                .Then(plate.ScaleY(0, MoveTime)).With(number.ScaleY(0, MoveTime)).Wait(FocusDelay);
        }
        else
        {
            title.Wait(ReadingTime);
        }

        title.Call(() => End(screen, picture, isFull ? MoveTime : 0));
    }

    private void End(PlayScreenBase screen, Image picture, float focusTime)
    {
        picture.Node.ScaleTo(1, focusTime);
        picture.Node.TweenValue(1, 0, focusTime, amount => picture.EffectAmount = amount);
        Node.IsActive = false;
        UIManager.Instance.IsHeader = true;
        screen.ShowQuestion();
    }
}
