/*
 * Lists the stages of the series in Game.SelectGroupNumber, which NovelSeriesLayer sets before it
 * leads here. The heading is looked up on each Initialize, because another series may have been
 * chosen since.
 */
namespace Riddlebox.Modes.Novel;

/// <summary>The stories of the selected series.</summary>
public sealed class NovelStageSelectLayer() : ListScreenBase(NovelMode.Instance)
{
    /// <summary>The list's headings, for the series from 1 on.</summary>
    public IReadOnlyList<string> SeriesTitles { get; init; } = [];

    public override bool UseRestartDialog => NovelManager.Instance.useRestartDialog;

    public override bool StartContinue => NovelManager.Instance.useStartContinue;

    protected override IEnumerable<int> ListedStages => NovelMode.StagesOf(Game.SelectGroupNumber);

    protected override string BackTarget => NovelMode.HasSeries ? nameof(NovelSeriesLayer) : Mode.Top;

    public override void Create()
    {
        base.Create();
        Node["counter/stages"].IsActive = NovelManager.Instance.useDoubleObjectClearText;
        Node["counter/pages"].IsActive = !NovelManager.Instance.useDoubleObjectClearText;
    }

    public override void Initialize()
    {
        base.Initialize();
        // Series count from 1 and the list from 0, so series 2 takes SeriesTitles[1]. A number
        // outside the list, such as 0, leaves the title as it stands.
        Node["title"].Text = SeriesTitles.ElementAtOrDefault(Game.SelectGroupNumber - 1) ?? Node["title"].Text;
    }
}
