/*
 * Asks one question at a time. Ask fades in the dimming, slides the buttons in one after another
 * and only then stores the callback, which is what makes taps count. Choose takes the callback out
 * again, plays the leaving animation and calls it with the position.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>A talk prologue's popup: three buttons that slide in over its dimming "bg".</summary>
public sealed class PrologueChoices : Component
{
    private const int Count = 3;
    private const float AwayX = 1000;
    private const float SlideTime = 0.25f;
    private const float DimAlpha = 0.6f;
    private const float DimTime = 0.5f;
    private const float SettleTime = 0.3f;

    /// <summary>Set only while a choice can be made.</summary>
    private Action<int>? _whenChosen;

    private IEnumerable<Node> Buttons => Enumerable.Range(0, Count).Select(choice => Node[ButtonName(choice)]);

    /// <param name="whenChosen">Gets the choice's position, from 0, once the popup has gone.</param>
    public void Ask(IReadOnlyList<string?> labels, Action<int> whenChosen)
    {
        (Node.IsActive, Node["bg"].Alpha) = (true, 0);
        var opening = Sequence().Then(Node["bg"].FadeTo(DimAlpha, DimTime));
        foreach (var (choice, button) in Buttons.Index())
        {
            (button.X, button.Text) = (AwayX, labels[choice]);
            // The steps run in turn: the buttons are in place at 1.0, 1.35 and 1.7 seconds, and
            // taps count from 2.0.
            opening.Wait(choice == 0 ? 0.25f : 0.1f).Then(button.MoveX(0, SlideTime));
        }

        opening.Wait(SettleTime).Call(() => _whenChosen = whenChosen);
    }

    protected override void OnCreated()
    {
        foreach (var choice in Enumerable.Range(0, Count))
        {
            Node.Bind(ButtonName(choice), CallbackType.PointerClick, () => Choose(choice));
        }
    }

    private static string ButtonName(int choice) => $"btn_choice_{choice + 1}";

    private void Choose(int choice)
    {
        if (_whenChosen is not { } whenChosen)
        {
            return;
        }

        // Emptied first, so that a second tap during the animation cannot choose again.
        _whenChosen = null;
        Sounds.Click();
        var chosen = Node[ButtonName(choice)];
        foreach (var other in Buttons.Where(button => button != chosen))
        {
            other.MoveX(AwayX, SlideTime);
        }

        chosen.Alpha = 0;
        // Seven passes, an odd number, end the blinking at alpha 1; an even number would leave the
        // button invisible at the next Ask, which resets only X and text. The popup is hidden
        // before the callback runs, because the row played next may call Ask and show it again.
        Sequence()
            .Then(chosen.FadeTo(1, over: 0.15f).Eased(Ease.InCubic).Looped(7, LoopType.Yoyo))
            .Then(Node["bg"].FadeTo(0, DimTime))
            .Wait(SettleTime)
            .Call(() => Node.IsActive = false)
            .Call(() => whenChosen(choice));
    }
}
