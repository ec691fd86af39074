namespace Riddlebox.Modes.Story;

/// <summary>
/// The two-choice mode's title screen. Its start button blinks slowly while it waits, and quickly for a moment once
/// it is pressed, before the select screen.
/// </summary>
public sealed class DateOTopLayer() : TopScreenBase(DateOMode.Instance)
{
    private const float SlowBlink = 1.5f;
    private const float FastBlink = 0.15f;

    /// <summary>How long the quick blinking shows that the start was taken.</summary>
    private const float FastBlinkTime = 1;

    private static DateOriginalManager Run => DateOriginalManager.Instance;

    private Node StartButtonImage => Node["btn_start"];

    /// <summary>The characters have no sections of their own: which one is played is chosen on the select screen.</summary>
    protected override bool RefusesResumePoint => false;

    public override void Create()
    {
        base.Create();
        Run.CurrentPlayMode = DateOriginalManager.DateType.None;
    }

    public override void Initialize()
    {
        base.Initialize();
        SlowMovementButton();
    }

    protected override void StartPlay() => FastMovemontButton();

    protected override void OnPointerBtnList() => ShowAtOnce(Mode.List);

    /// <summary>The start button breathes while the screen waits.</summary>
    private void SlowMovementButton() => Blink(SlowBlink);

    /// <summary>The start button flickers for a moment to show that the start was taken, then the select follows.</summary>
    private void FastMovemontButton()
    {
        Blink(FastBlink);
        After(FastBlinkTime, () =>
        {
            StopBlinking();
            Layers.PreInitialize(Mode.List);
            Layers.AfterLeadIn(() =>
            {
                Game.IsRetry = false;
                Layers.SetLayer(Mode.List);
            });
        });
    }

    private void Blink(float half)
    {
        StopBlinking();
        StartButtonImage.FadeTo(0, half).Eased(Ease.InCubic).Looped(Tween.Forever, LoopType.Yoyo);
    }

    private void StopBlinking()
    {
        StartButtonImage.KillTweens();
        StartButtonImage.Alpha = 1;
    }
}
