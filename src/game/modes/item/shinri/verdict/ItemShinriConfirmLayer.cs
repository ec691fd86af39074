namespace Riddlebox.Modes.Item;

/// <summary>
/// Stands between the choice and its reading, with the stage's lead-in. Every so many showings the reading comes
/// after a video. The player may also choose again.
/// </summary>
public sealed class ItemShinriConfirmLayer() : ResultGateScreenBase(ItemShinriMode.Instance)
{
    public override void Create()
    {
        base.Create();
        SetOptionalClick("btn_again", () => ClickThrough(Mode.Miss));
    }

    public override void Initialize()
    {
        // The lead-in belongs to the whole stage, so it is the first section's whichever is answered.
        Node["StageName"].Text = Game.Stage.Section.ElementAtOrDefault(0)?.Cushion;
        base.Initialize();
        Verdict.ShowReview();
    }

    protected override bool IsVideoDue() => IsVideoDueByCount();
}
