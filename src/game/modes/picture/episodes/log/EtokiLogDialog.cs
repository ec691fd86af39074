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

    /// <summary>The rows that show so far.</summary>
    private int _revealed;

    /// <summary>The template of a row, with a variant for each speaker under "Button".</summary>
    public Func<Node> Listitem { get; init; } = ChatLogLayout.Row;

    private ChatColumn Rows => Node["ScrollView"].Get<ChatColumn>();

    public override void Create()
    {
        SetPointerClick("btn_back", OnPointerBtnBack);
        SetPointerClick("btn_next", OnPointerBtnPlay);
        Node["ScrollView"].OnTap(OnTapLog);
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
        _revealed = hasBeenRead ? Rows.Bubbles.Count : 0;
        Node["ScrollView"].ScrollToTop();
        if (!hasBeenRead)
        {
            DoShowLINE();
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

    /// <summary>As a typed text does, the log gives way to a tap: the next row shows, and the pace restarts.</summary>
    private void OnTapLog()
    {
        if (_revealed < Rows.Bubbles.Count)
        {
            CancelJobs();
            Rows.Reveal(Rows.Bubbles[_revealed++]);
            DoShowLINE();
        }
    }

    private void DoShowLINE() => StartRoutine(ShowLINE());

    private IEnumerable<Wait> ShowLINE()
    {
        var status = RemoteDataManager.Instance.GetStatus();
        while (_revealed < Rows.Bubbles.Count)
        {
            Log.Info($"### Chat View Time = {status.ChatViewTime}");
            Log.Info($"### Haptic Time = {status.HapticTime}");
            Log.Info($"### Line Count = {_revealed}");
            yield return Wait.Seconds((float)status.ChatViewTime);
            Rows.Reveal(Rows.Bubbles[_revealed++]);
        }

        Node["btn_next"].IsActive = true;
    }
}
