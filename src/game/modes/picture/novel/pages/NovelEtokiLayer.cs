namespace Riddlebox.Modes.Novel;

/// <summary>A page that is answered by a tap on its picture, or with letter tiles.</summary>
public sealed class NovelEtokiLayer() : RiddleScreenBase(NovelMode.Instance)
{
    /// <summary>The cards are the page's own; the switches are the mode's.</summary>
    public override TitleOptions Titles => base.Titles with
    {
        IsEffect = Switches.useEffect,
        IsTitle = Switches.useTitle,
        FrontispieceCard = Switches.useFrontispiece ? base.Titles.FrontispieceCard : null,
    };

    /// <summary>The answer pattern is the page's own; the switches are the mode's.</summary>
    public override RiddleOptions Options => base.Options with
    {
        IsMojiire = Switches.useMojiireMode,
        IsFadeStageImage = Switches.useFadeStageImage,
        IsShake = Switches.useShake,
        ComparisonMode = Switches.useComparison,
    };

    protected override Picture SummaryPicture =>
        Illustrations.Load(Illustrations.QuestionFolder, Game.Section.QuestionImage);

    private static NovelManager Switches => NovelManager.Instance;

    /// <summary>An opening story takes the title's place, unless the stage follows straight on from another.</summary>
    protected override void Introduce(PlayEntry entry)
    {
        if (NovelTopDialog.IsDue)
        {
            NovelTopDialog.ShowTopNovel(then: entry == PlayEntry.Next ? ShowTitle : ShowQuestion);
        }
        else
        {
            base.Introduce(entry);
        }
    }
}
