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

    /// <summary>A pick goes through the confirm panel, and is not taken at once.</summary>
    public bool Confirms { get; set; } = confirms;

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
        Choices["btn_A"].OnClick(OnPointerBtnA);
        Choices["btn_B"].OnClick(OnPointerBtnB);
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

    private void OnPointerBtnA() => Pick(1);

    private void OnPointerBtnB() => Pick(2);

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
        DoItemClickedProcess();
    }

    private void DoItemClickedProcess()
    {
        if (!Confirms)
        {
            DoCheckItem();
            return;
        }

        After(PanelOutTime, HideItemSelect);
        After(PanelInTime, ShowItemConfirm);
    }

    private void ShowItemSelect() => Choices.IsActive = true;

    private void HideItemSelect() => Choices.IsActive = false;

    private void ShowItemConfirm() => (_clicked, Confirmation.IsActive) = (false, true);

    private void HideItemConfirm() => (_clicked, Confirmation.IsActive) = (false, false);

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

        pulse.Wait(0.1f).Call(DoCheckItem);
    }

    private void OnPointerBtnNo()
    {
        Sounds.Play(Sounds.Cancel);
        if (!Claim())
        {
            return;
        }

        Selected = None;
        After(PutBackTime, HideItemConfirm);
        After(ReturnTime, ShowItemSelect);
    }

    /// <summary>Takes the pick: B unless A was picked.</summary>
    public void DoCheckItem()
    {
        var answer = Selected == 1 ? 1 : 2;
        Selected = None;
        Taken?.Invoke(answer);
    }
}
