namespace Riddlebox.Modes.Story;

/// <summary>The four-choice mode's title screen. Its two start buttons choose the partners' gender.</summary>
public sealed class DateTopLayer() : TopScreenBase(DateMode.Instance)
{
    private static DateManager Run => DateManager.Instance;

    /// <summary>The characters have no sections of their own: which one is played is chosen on the select screen.</summary>
    protected override bool RefusesResumePoint => false;

    public override void Create()
    {
        base.Create();
        Run.CurrentPlayMode = DateManager.DateType.None;
        SetPointerUp("btn_start_m", () => StartWith(DateManager.GenderType.Female));
        SetPointerUp("btn_start_w", () => StartWith(DateManager.GenderType.Male));
    }

    /// <summary>Goes to the select screen at once.</summary>
    protected override void StartPlay()
    {
        Layers.PreInitialize(Mode.List);
        Layers.AfterLeadIn(() =>
        {
            Game.IsRetry = false;
            Layers.SetLayer(Mode.List);
        });
    }

    protected override void OnPointerBtnList() => ShowAtOnce(Mode.List);

    private void StartWith(DateManager.GenderType gender)
    {
        Run.CurrentGenderMode = gender;
        StartButton();
    }
}
