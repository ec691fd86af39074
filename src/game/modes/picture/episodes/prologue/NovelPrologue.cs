/*
 * Plays prologue rows as talk and, when the layout allows, as branches. PlayRow in the base hands
 * each row to Play, which either asks the popup for a choice or sets the scene and types the text.
 * A tap, a choice, a closed "Miss" panel or a timer then calls PlayRow with the next position.
 * While a choice or panel is due, _isActing holds back taps, and Play resets it at each row.
 */
namespace Riddlebox.Modes.PictureRiddles;

/// <summary>A prologue played as a talk scene: a speaker before a background, and perhaps choices.</summary>
public class NovelPrologue : PrologueBase
{
    private const string Folder = "illust/prologue/";
    private const string MissPanel = "Miss";
    private const string ClearPanel = "Clear";
    private const float PanelDelay = 0.6f;
    private const float SilenceTime = 1;

    /// <summary>A panel or the choices have their turn, and taps on the text do not count.</summary>
    private bool _isActing;

    /// <summary>What closing the panel that is up leads to.</summary>
    private Action? _afterPanel;

    /// <summary>The layout has the choices and the two panels. Without them, every row is plain talk.</summary>
    public bool IsChoice { get; init; }

    protected override Node Parts => Node["Prologue"];

    protected override Node Arrow => ChatBox["NextImage"];

    protected override TypedText Text { get; } = new(secondsPerLetter: 0.08f);

    private Node ChatBox => Parts[nameof(ChatBox)];

    private PrologueChoices Choices { get; } = new();

    protected override void OnStarted()
    {
        ChatBox["CharacterText"].Add(Text);
        Node.Bind("Prologue/ChatBox/Button", CallbackType.PointerClick, OnTap);
        if (IsChoice)
        {
            Parts["ChoicePopup"].Hidden().Add(Choices);
            foreach (var name in new[] { MissPanel, ClearPanel })
            {
                var panel = Parts[name].Hidden();
                Node.Bind($"Prologue/{name}/btn_next", CallbackType.PointerClick, () => ClosePanel(panel));
            }
        }

        base.OnStarted();
    }

    protected override void Play(Prologue row)
    {
        Parts["StageImage"].Alpha = Parts["CharacterImage"].Alpha = 1;
        _isActing = false;
        // The row still plays its scene and text below. Its panel follows 0.6 seconds later, and
        // taps are shut out from now on so that none can leave the row first.
        if (IsChoice && row.Status is MissPanel or ClearPanel)
        {
            _isActing = true;
            After(PanelDelay, () => ShowPanel(row));
        }

        if (IsChoice && row.Type == "Choice")
        {
            _isActing = true;
            int[] targets = [row.Choice1Id, row.Choice2Id, row.Choice3Id];
            // Ids count from 1 and positions from 0, so an id of 5 plays position 4. An id of 0
            // gives -1, which ends the prologue.
            Choices.Ask([row.Choice1, row.Choice2, row.Choice3], choice => PlayRow(targets[choice] - 1));
        }
        else
        {
            SetScene(row);
            Say(row.Text);
        }
    }

    private void SetScene(Prologue row)
    {
        if (!string.IsNullOrEmpty(row.BackImage))
        {
            Parts["StageImage"].Picture = Illustrations.Load(Folder, row.BackImage);
        }

        var character = Parts["CharacterImage"];
        character.IsActive = !string.IsNullOrEmpty(row.Character);
        character.Picture = Illustrations.Load(Folder, row.Character);
        character.Image.SetNativeSize();
        ChatBox["NameBox"].IsActive = !string.IsNullOrEmpty(row.Speaker);
        ChatBox["NameBox/CharacterName"].Text = row.Speaker;
    }

    private void Say(string? text)
    {
        ChatBox.IsActive = !string.IsNullOrEmpty(text);
        if (ChatBox.IsActive)
        {
            Type(text);
            return;
        }

        // A row without text hides the box, and its tap button with it, so a timer leads on
        // instead.
        After(SilenceTime, () =>
        {
            // A choice row that comes next does not call Say, so the box has to be shown again
            // here.
            ChatBox.IsActive = true;
            PlayRow(Row + 1);
        });
    }

    private void ShowPanel(Prologue row)
    {
        Parts[row.Status!].IsActive = true;
        // "Miss" jumps to the row that JumpId names, while "Clear" only frees the taps, and the
        // next tap goes on from the current row.
        _afterPanel = row.Status == MissPanel ? () => PlayRow(row.JumpId - 1) : () => _isActing = false;
    }

    private void ClosePanel(Node panel)
    {
        if (_afterPanel is not { } next)
        {
            return;
        }

        // Emptied before the delay, so a second tap on the button finds nothing to do and the step
        // runs once.
        _afterPanel = null;
        After(PanelDelay, () =>
        {
            panel.IsActive = false;
            next();
        });
    }

    private void OnTap()
    {
        if (_isActing)
        {
            return;
        }

        if (Text.IsTyping)
        {
            Text.Finish();
        }
        else
        {
            PlayRow(Row + 1);
        }
    }
}
