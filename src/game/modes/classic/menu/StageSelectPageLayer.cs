/*
 * Shows the stages as tiles on pages one canvas width apart, and turns pages by sliding their
 * common parent. Initialize builds the tiles when their number differs from the number of stages,
 * then refills each one from the save data. A tap selects the stage and, if it can be played,
 * zooms its picture and enters play.
 */
namespace Riddlebox.Modes.Classic;

/// <summary>The stages as a grid of tiles, on pages that lie side by side. </summary>
/// <param name="listitem">Makes a tile.</param>
public sealed class StageSelectPageLayer(Func<Node> listitem) : MenuScreenBase(ClassicMode.Instance)
{
    private const float LeastStep = 110;
    private const float GridLift = 50;
    private const float TurnTime = 0.6f;

    private readonly List<Node> _tiles = [];
    private int _currentPage;

    /// <summary>The number of tiles across a page.</summary>
    public int NumOfLines { get; init; } = 6;

    /// <summary>The number of tiles down a page.</summary>
    public int NumOfColumns { get; init; } = 5;

    /// <summary>How much further apart than the least the tiles lie, across.</summary>
    public float offsetX { get; init; } = 20;

    public float offsetY { get; init; } = 20;

    private Node Content => Node["StageItemPage/Content"];

    private int TilesPerPage => NumOfLines * NumOfColumns;

    public override void Create()
    {
        base.Create();
        SetPointerClick("btn_next_page", OnPointerBtnNextPage);
        SetPointerClick("btn_back_page", OnPointerBtnBackPage);
    }

    public override void Initialize()
    {
        base.Initialize();
        // Existing tiles are kept, and with them the page last turned to; only a changed stage
        // count rebuilds them and returns to the first page.
        if (_tiles.Count != Game.Stages.Count)
        {
            CreateList();
        }

        foreach (var (stage, tile) in _tiles.Index())
        {
            Fill(tile["Button"], stage);
        }

        Game.StageMissCount = 0;
    }

    private static void Fill(Node button, int stage)
    {
        var status = StageRows.SavedStatus(stage);
        var isLocked = status == StageStatus.Lock;
        button["lock"].IsActive = isLocked;
        // Despite its name, "clear" marks an open stage, and "icon_clear" a solved one.
        button["clear"].IsActive = status == StageStatus.Open;
        button["icon_clear"].IsActive = status == StageStatus.Clear;
        button["stage_id"].IsActive = !isLocked;
        button["stage_id"].Text = $"{stage + 1:D2}";
        button.Find("title_text")?.Text = Game.Stages[stage].StageName;
        button.Find("title_text")?.Label.Color = isLocked ? Theme.Muted : Theme.Text;
        if (button.Find("Image") is { } image)
        {
            StageRows.ShowPicture(image, Game.Stages[stage], isLocked);
        }
    }

    private void CreateList()
    {
        _tiles.Clear();
        Content.DestroyChildren();
        for (var page = 0; page <= Game.Stages.Count / TilesPerPage; page++)
        {
            Content.Add(new Node($"Page{page}").At(Scene.CanvasSize.X * page, 0));
        }

        foreach (var stage in Enumerable.Range(0, Game.Stages.Count))
        {
            var tile = Content.Children[stage / TilesPerPage].Add(listitem().Named($"{stage}"));
            // With 30 tiles a page, stage 31 goes to page 31 / 30 = 1, slot 31 % 30 = 1.
            tile.Position = PlaceOf(stage % TilesPerPage);
            tile["Button"].OnClick(() => OnPointerClickBtnListItem(stage));
            _tiles.Add(tile);
        }

        // This comes after the pages are made, because TurnTo counts them.
        TurnTo(0);
    }

    /// <summary>
    /// Centres the grid across and lifts it by GridLift. With the defaults the step is 130, so slot
    /// 0 lies at (-325, 310) and slot 29 at (325, -210).
    /// </summary>
    private Vector2 PlaceOf(int slot) => new(
        (offsetX + LeastStep) * ((slot % NumOfLines) - ((NumOfLines - 1) / 2f)),
        GridLift - ((offsetY + LeastStep) * ((slot / NumOfLines) - ((NumOfColumns - 1) / 2f))));

    private void OnPointerBtnNextPage() => TurnTo(_currentPage + 1);

    private void OnPointerBtnBackPage() => TurnTo(_currentPage - 1);

    /// <summary>
    /// The page is not clamped: hiding the button at either end keeps it in range.
    /// </summary>
    private void TurnTo(int page)
    {
        _currentPage = page;
        Node["btn_back_page"].IsActive = page > 0;
        Node["btn_next_page"].IsActive = page < Content.Children.Count - 1;
        Node.Find("page_text")?.Text = $"Page {page + 1} of {Content.Children.Count}";
        Content.MoveX(-Scene.CanvasSize.X * page, TurnTime);
    }

    private void OnPointerClickBtnListItem(int stage)
    {
        Sounds.Click();
        Game.Select(stage, 0);
        // The lock is tested first, so RefusesEmptyStage is asked only about stages that are not
        // locked.
        if (StageRows.SavedStatus(stage) != StageStatus.Lock && !Game.RefusesEmptyStage(stage))
        {
            Node["SelectImage"].Get<SelectionZoom>().Play(_tiles[stage]);
            // The pause lasts as long as the zoom, so the screen changes only after it.
            Mode.EnterPlay(PlayEntry.Pick, pause: SelectionZoom.Duration);
        }
    }
}
