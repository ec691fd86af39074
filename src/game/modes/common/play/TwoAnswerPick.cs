namespace Riddlebox.Modes.Common;

/// <summary>
/// A pick of one of two answers, A and B, on the panel "ItemSelect". With the confirm step the pick is shown once more
/// on the panel "ItemConfirm", to be taken with "btn_yes" or put back with "btn_no". One tap at a time counts: while a
/// panel is on its way, or a pick is being taken, every tap is ignored.
/// </summary>
/// <param name="confirms">The pick goes through the confirm panel, and is not taken at once.</param>
public sealed class TwoAnswerPick(bool confirms) : Component
{
    /// <summary>The number of no answer.</summary>
    public const int None = -1;

    private const float PanelOutTime = 0.25f;
    private const float PanelInTime = 0.26f;
    private const float PutBackTime = 0.2f;
    private const float ReturnTime = 0.21f;
    private const float PulseStep = 0.2f;
    private static readonly float[] Pulse = [1.3f, 1.1f, 1.3f, 1.1f, 1.2f];

    private bool _clicked;

    /// <summary>Raised with 1 for A or 2 for B, once the pick is taken.</summary>
    public event Action<int>? Taken;

    /// <summary>1 for A, 2 for B, or <see cref="None"/>.</summary>
    public int Selected { get; private set; } = None;

    private Node Choices => Node["ItemSelect"];

    private Node Confirmation => Node["ItemConfirm"];

    /// <summary>Shows the two answers, with nothing picked, and takes taps again.</summary>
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
        Choices["btn_A"].OnClick(() => Pick(1));
        Choices["btn_B"].OnClick(() => Pick(2));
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

        // A picture answer is shown on the confirm panel; a text answer leaves it as it was.
        if (Choices[answer == 1 ? "btn_A" : "btn_B"].GetOrNone<Image>() is { Picture: { } picture })
        {
            Confirmation["ImageBg/SelectedImage"].Picture = picture;
        }

        Selected = answer;
        if (!confirms)
        {
            Take();
            return;
        }

        After(PanelOutTime, () => Choices.IsActive = false);
        After(PanelInTime, () => (Confirmation.IsActive, _clicked) = (true, false));
    }

    private void OnPointerBtnYes()
    {
        Sounds.Click();
        if (!Claim())
        {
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
        After(ReturnTime, () => Choices.IsActive = true);
    }

    private void Take()
    {
        var answer = Selected == 1 ? 1 : 2;
        Selected = None;
        Taken?.Invoke(answer);
    }
}
