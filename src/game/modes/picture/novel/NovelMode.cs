namespace Riddlebox.Modes.Novel;

/// <summary>Stories in series. Each section of a stage is a page: a picture to search, or a quiz.</summary>
public sealed class NovelMode : Mode
{
    private NovelMode()
        : base("Novel") => FadesIntoPlay = false;

    public static NovelMode Instance { get; } = new();

    /// <summary>The build has the series screen, which then lies between the top screen and the stage list.</summary>
    public static bool HasSeries => LayerManager.Instance.GetLayer(nameof(NovelSeriesLayer)) is not null;

    private static GameManager Game => GameManager.Instance;

    /// <summary>The indexes of the stages of a series.</summary>
    public static IEnumerable<int> StagesOf(int series) =>
        Enumerable.Range(0, Game.Stages.Count).Where(stage => Game.Stages[stage].Group == series);

    public override string RouteTo(PlayEntry entry)
    {
        // Play may begin without the series screen, and runs on from one series into the next. The list follows it.
        Game.SelectGroupNumber = Game.Stage.Group;
        return Game.Section.Trigger == 0 ? nameof(NovelEtokiLayer) : nameof(NovelQuizLayer);
    }
}
