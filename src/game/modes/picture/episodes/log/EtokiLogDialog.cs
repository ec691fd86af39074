namespace Riddlebox.Modes.PictureRiddles;

/// <summary>In the question dialog's place: the stage's talk as a chat log, one row after another.</summary>
public sealed class EtokiLogDialog : DialogBase
{
    /// <summary>Rows beyond these stay hidden.</summary>
    public const int MostRows = 5;

    private const int Detective = 1;
    private const int Assistant = 2;

    /// <summary>What the header's back button did before this dialog took it over.</summary>
    private Action? _screenBack;

    /// <summary>The template of a row, with a variant for each speaker under "Button".</summary>
    public Func<Node> Listitem { get; init; } = ChatLogLayout.Row;

    private ChatColumn Rows => Node["ScrollView"].Get<ChatColumn>();

    public override void Create()
    {
        SetPointerClick("btn_back", OnPointerBtnBack);
        SetPointerClick("btn_next", OnPointerBtnPlay);
    }

    public override void Initialize()
    {
        CancelJobs();
        (_screenBack, UI.CallbackBtnBack) = (UI.CallbackBtnBack, OnPointerBtnBack);
        var hasBeenRead = Game.IsRetry || Game.onClickQuestionBtn;
        Game.onClickQuestionBtn = false;

        Node["stage_header/Text"].Text = Game.Stage.StageName;
        Node["btn_next"].IsActive = hasBeenRead;
        CreateList(isShown: hasBeenRead);
        Node["ScrollView"].ScrollToTop();
        if (!hasBeenRead)
        {
            StartRoutine(ShowLINE(RemoteDataManager.Instance.GetStatus()));
        }
    }

    public void OnPointerBtnBack()
    {
        Sounds.Click();
        Layers.ChangeLayer(nameof(EtokiTopLayer), dispHeader: false);
        Hide();
    }

    public void OnPointerBtnPlay()
    {
        UI.CallbackBtnBack = _screenBack;
        Close();
    }

    private static string VariantOf(Section section) => section.IllustCharaID switch
    {
        Detective => "tantei",
        Assistant => "zyosyu",
        _ => "white",
    };

    private void CreateList(bool isShown)
    {
        Rows.Clear();
        foreach (var (index, section) in Game.Stage.Section.Take(MostRows).Index())
        {
            var row = Listitem().Named($"{index}");
            foreach (var variant in row["Button"].Children)
            {
                variant.IsActive = variant.Name == VariantOf(section);
            }

            row[$"Button/{VariantOf(section)}/text"].Text = section.Talk;
            Rows.Add(row);
            row.IsActive = isShown;
        }
    }

    private IEnumerable<Wait> ShowLINE(Status status)
    {
        foreach (var (lineCount, row) in Rows.Bubbles.Index())
        {
            Log.Info($"### Chat View Time = {status.ChatViewTime}");
            Log.Info($"### Haptic Time = {status.HapticTime}");
            Log.Info($"### Line Count = {lineCount}");
            yield return Wait.Seconds((float)status.ChatViewTime);
            Rows.Reveal(row);
        }

        Node["btn_next"].IsActive = true;
    }
}
