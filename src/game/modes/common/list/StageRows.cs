namespace Riddlebox.Modes.Common;

/// <summary>Fills its node's scroll view with one row per stage. A row is named by its stage's index.</summary>
/// <param name="listitem">Makes a row.</param>
public sealed class StageRows(Func<Node> listitem) : Component
{
    /// <summary>A locked stage's picture takes on the muted ink, and lets the dark backing show through.</summary>
    private static readonly Color LockedTint = Theme.Muted.WithAlpha(0.35f);

    private List<int> _stages = [];

    /// <summary>Raised with the index of the stage whose row was tapped.</summary>
    public event Action<int>? Picked;

    public StatusColor TitleColor { get; init; } = new(Theme.Text, Theme.Text, Theme.Muted);

    public StatusColor IdColor { get; init; } = new(Theme.Ochre, Theme.Ochre, Theme.Muted);

    /// <summary>Stands before the number of a row without a picture.</summary>
    public string StageIdText { get; init; } = "";

    /// <summary>The format of that number.</summary>
    public string StageIdStringType { get; init; } = "";

    /// <summary>Rows without a picture are numbered from 1, and not by their stages' ids.</summary>
    public bool NumbersInOrder { get; init; }

    private Node Content => Node.Get<ScrollView>().Content;

    /// <summary>The stage's own picture, or else that of its current section, or else of its first.</summary>
    public static Picture PictureOf(StageData stage)
    {
        var section = stage.Section.ElementAtOrDefault(GameManager.Instance.CurrentSection)
            ?? stage.Section.ElementAtOrDefault(0);
        var name = string.IsNullOrEmpty(stage.Illust) ? section?.Illust : stage.Illust;
        return Illustrations.Load(Illustrations.StageFolder, name);
    }

    /// <summary>
    /// Shows a stage's picture in a row or tile. Under a lock it is dimmed into the row's colours, and the image's
    /// lock mark, if it has one, stands over it.
    /// </summary>
    public static void ShowPicture(Node image, StageData stage, bool isLocked) =>
        ShowPicture(image, PictureOf(stage), isLocked);

    private static void ShowPicture(Node image, Picture picture, bool isLocked)
    {
        image.Picture = picture;
        image.Image.Color = isLocked ? LockedTint : Color.White;
        image.Find("lock_mark")?.IsActive = isLocked;
    }

    /// <summary>The state of a stage by its record. Whatever is neither open nor cleared is stored as locked.</summary>
    public static StageStatus SavedStatus(int stage)
    {
        var record = GameManager.Instance.GetLevelSaveData(stage);
        return record.status = record.status == StageStatus.None ? StageStatus.Lock : record.status;
    }

    /// <summary>
    /// The state of a stage by the flags that an answer screen writes for each section: cleared with its last section,
    /// open as the resume point's stage or once its first section has been opened.
    /// </summary>
    public static StageStatus FlaggedStatus(int stage)
    {
        var game = GameManager.Instance;
        return game.IsClearedStage(stage, game.Stages[stage].Section.Count - 1) ? StageStatus.Clear
            : stage == game.LastCompletedStage || game.IsOpendedStage(stage, 0) ? StageStatus.Open
            : StageStatus.Lock;
    }

    /// <summary>The row of a stage that is in view.</summary>
    public Node RowOf(int stage) => Content[$"{stage}"];

    /// <summary>What a row shows of a stage by default: its id, its name and its picture.</summary>
    public static RowFace FaceOf(StageData stage) => new(stage.StageId, stage.StageName, PictureOf(stage));

    /// <param name="faceOf">What each row shows of its stage, by the stage's index.</param>
    public void Show(IEnumerable<int> stages, Func<int, StageStatus> statusOf, Func<int, RowFace>? faceOf = null)
    {
        faceOf ??= stage => FaceOf(GameManager.Instance.Stages[stage]);
        if (!_stages.SequenceEqual(stages))
        {
            Node.ScrollToTop();
            _stages = [.. stages];
        }

        var statuses = _stages.ConvertAll(stage => statusOf(stage));
        Content.Get<LazyColumn>().Show(_stages.Count, place => MakeRow(_stages[place], statuses[place], place, faceOf));
    }

    private Node MakeRow(int stage, StageStatus status, int place, Func<int, RowFace> faceOf)
    {
        var row = listitem().Named($"{stage}");
        row["Button"].OnClick(() => Pick(stage));
        Fill(row["Button"], GameManager.Instance.Stages[stage], status, place, faceOf(stage));
        return row;
    }

    private void Pick(int stage)
    {
        if (GameManager.Instance.RefusesEmptyStage(stage))
        {
            Sounds.Click();
        }
        else
        {
            Picked?.Invoke(stage);
        }
    }

    /// <summary>
    /// A row whose clear mark has a complete icon shows it in place of the plain one, for a stage whose every section
    /// was once answered wrongly.
    /// </summary>
    private static void ShowCompleteIcon(Node row, StageData stage)
    {
        if (row.Find("clear/complete_icon") is { } complete)
        {
            complete.IsActive = WrongAnswers.IsComplete(stage);
            row["clear/clear_icon"].IsActive = !complete.IsActive;
        }
    }

    private void Fill(Node row, StageData stage, StageStatus status, int place, RowFace face)
    {
        row["lock"].IsActive = status == StageStatus.Lock;
        row["clear"].IsActive = status == StageStatus.Clear;
        ShowCompleteIcon(row, stage);
        row.Find("open_icon")?.IsActive = status == StageStatus.Open;
        row["title_text"].Text = face.Title;
        row["title_text"].Label.Color = TitleColor.For(status);
        row["stage_text"].Label.Color = IdColor.For(status);
        if (row.Find("Image") is { } thumbnail)
        {
            row["stage_text"].Text = $"{face.Number}";
            ShowPicture(thumbnail, face.Picture, status == StageStatus.Lock);
        }
        else
        {
            var number = NumbersInOrder ? place + 1 : face.Number;
            row["stage_text"].Text = StageIdText + number.ToString(StageIdStringType);
        }
    }
}
