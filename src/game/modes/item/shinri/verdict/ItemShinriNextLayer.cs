namespace Riddlebox.Modes.Item;

/// <summary>
/// The reading of the chosen item, beside the scene as the player left it. Showing it records the question as
/// answered, and selects the next.
/// </summary>
public sealed class ItemShinriNextLayer() : ExplainingScreenBase(ItemShinriMode.Instance)
{
    public override void Initialize()
    {
        base.Initialize();
        ShareText = Game.ShareText;
        AttributionEvent.CheckTenjin(Game.Section);
        ProgressStep.Record();
    }

    /// <summary>The reading for an item: the first three have their own, and every other number the fourth's.</summary>
    public static string? ReadingOf(Section section, int itemNumber) => itemNumber switch
    {
        1 => section.Answer1st,
        2 => section.Answer2nd,
        3 => section.Answer3rd,
        _ => section.Answer4th,
    };

    protected override void SetAnswerData()
    {
        var reading = ReadingOf(Game.Section, Game.SelectedItemNumber);
        if (ItemShinriManager.Instance.useIllustImage)
        {
            Explain(ItemShinriCapture.Read() ?? PlainScene, reading);
        }
        else
        {
            Explain(Picture.Empty, reading);
            Node["answerImage"].IsActive = false;
        }
    }

    /// <summary>Where there is no capture of this question, the scene as it was drawn.</summary>
    private static Picture PlainScene => Illustrations.Load(Illustrations.StageFolder, Game.Section.Illust);
}
