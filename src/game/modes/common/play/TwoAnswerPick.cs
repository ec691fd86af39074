namespace Riddlebox.Modes.Common;

/// <summary>
/// A pick of one of a few answers, A and B by default, on the choice panel "ItemSelect". With the confirm step the
/// pick is shown once more on the panel "ItemConfirm", to be taken with "btn_yes" or put back with "btn_no". One tap at
/// a time counts: while a panel is on its way, or once a pick is being taken, every tap is ignored until the next
/// <see cref="Reset"/>.
/// </summary>
/// <param name="confirms">The pick goes through the confirm panel, and is not taken at once.</param>
public sealed class TwoAnswerPick(bool confirms) : Component
{
    /// <summary>The number of no answer.</summary>
    public const int None = -1;

    private const float PanelOutTime = 0.25f;
    private const float PutBackTime = 0.2f;
    private const float ReturnTime = 0.21f;
    private const float PulseStep = 0.2f;
    private static readonly float[] Pulse = [1.3f, 1.1f, 1.3f, 1.1f, 1.2f];

    private bool _clicked;

    /// <summary>Raised with the number of the answer, from 1 for A, once the pick is taken.</summary>
    public event Action<int>? Taken;

    /// <summary>The number of the picked answer, from 1 for A, or <see cref="None"/>.</summary>
    public int Selected { get; private set; } = None;

    /// <summary>The names of the answers' buttons on the choice panel, in the order of their numbers.</summary>
    public IReadOnlyList<string> Buttons { get; init; } = ["btn_A", "btn_B"];

    /// <summary>The name of the panel that holds the answers.</summary>
    public string ChoicePanel { get; init; } = "ItemSelect";

    /// <summary>The name of the panel that asks whether the pick is meant.</summary>
    public string ConfirmPanel { get; init; } = "ItemConfirm";

    /// <summary>The answers give way to the confirm panel, and come back when the pick is put back.</summary>
    public bool HidesChoices { get; init; } = true;

    /// <summary>From a pick to its confirm panel.</summary>
    public float ConfirmDelay { get; init; } = 0.26f;

    /// <summary>Yes pulses before the pick is taken. Otherwise it is taken at once, and the panel goes.</summary>
    public bool Pulses { get; init; } = true;

    /// <summary>
    /// What the confirm panel shows of a pick, by its number. By default the picture of its button; a text answer
    /// leaves the panel's picture as it was.
    /// </summary>
    public Func<int, Picture?>? PictureOf { get; init; }

    private Node Choices => Node[ChoicePanel];

    private Node Confirmation => Node[ConfirmPanel];

    /// <summary>Shows the answers, with nothing picked, and takes taps again.</summary>
    public void Reset()
    {
        CancelJobs();
        Node.KillTweens();
        Confirmation["btn_yes"].KillTweens();
        (Selected, _clicked) = (None, false);
        (Choices.IsActive, Confirmation.IsActive) = (true, false);
        Confirmation["btn_yes"].Scale = Vector2.One;
    }

    protected override void OnCreated()
    {
        foreach (var (index, button) in Buttons.Index())
        {
            Choices[button].OnClick(() => Pick(index + 1));
        }

        Confirmation["btn_yes"].OnClick(OnPointerBtnYes);
        Confirmation["btn_no"].OnClick(OnPointerBtnNo);
    }

    private bool Claim()
    {
        if (_clicked)
        {
            return false;
        }

        _clicked = true;
        return true;
    }

    private void Pick(int answer)
    {
        Sounds.Click();
        if (!Claim())
        {
            return;
        }

        var picture = PictureOf is { } pictureOf
            ? pictureOf(answer)
            : Choices[Buttons[answer - 1]].GetOrNone<Image>()?.Picture;
        if (picture is not null)
        {
            Confirmation["ImageBg/SelectedImage"].Picture = picture;
        }

        Selected = answer;
        if (!confirms)
        {
            Take();
            return;
        }

        if (HidesChoices)
        {
            After(PanelOutTime, () => Choices.IsActive = false);
        }

        After(ConfirmDelay, () => (Confirmation.IsActive, _clicked) = (true, false));
    }

    private void OnPointerBtnYes()
    {
        Sounds.Click();
        if (!Claim())
        {
            return;
        }

        if (!Pulses)
        {
            After(PanelOutTime, () => Confirmation.IsActive = false);
            Take();
            return;
        }

        var yes = Confirmation["btn_yes"];
        var pulse = Sequence().Wait(0.01f).Call(() => yes.Scale = new Vector2(Pulse[^1]));
        foreach (var scale in Pulse)
        {
            pulse.Then(yes.ScaleTo(scale, PulseStep));
        }

        pulse.Wait(0.1f).Call(Take);
    }

    private void OnPointerBtnNo()
    {
        Sounds.Play(Sounds.Cancel);
        if (!Claim())
        {
            return;
        }

        Selected = None;
        After(PutBackTime, () => (Confirmation.IsActive, _clicked) = (false, false));
        if (HidesChoices)
        {
            After(ReturnTime, () => Choices.IsActive = true);
        }
    }

    /// <summary>Hands the pick on. Nothing is picked any more, and taps stay ignored until the next reset.</summary>
    private void Take()
    {
        var answer = Selected == None ? Buttons.Count : Selected;
        Selected = None;
        Taken?.Invoke(answer);
    }
}
