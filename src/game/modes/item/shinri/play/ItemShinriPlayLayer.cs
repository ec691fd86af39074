namespace Riddlebox.Modes.Item;

/// <summary>
/// A scene and four items: the player puts one on the scene and confirms it. There is nothing to get wrong; the
/// scene is captured with the item on it, and the confirm screen follows.
/// </summary>
public sealed class ItemShinriPlayLayer() : DropPlayScreenBase(ItemShinriMode.Instance)
{
    private const float ConfirmDelay = 1;

    /// <summary>This showing puts the very first question to a player who has not just tried it.</summary>
    private bool _explainsGame;

    /// <summary>The how-to waits for its turn on this showing.</summary>
    private bool _isHowToDue;

    private static ItemShinriManager Switches => ItemShinriManager.Instance;

    public override TitleOptions Titles
    {
        get => base.Titles with { IsTitle = Switches.useTitle };
        init => base.Titles = value;
    }

    /// <summary>Every slot shows, as the content fills them all.</summary>
    protected override EmptySlots EmptySlots => EmptySlots.Shown;

    protected override int ItemCount => 4;

    protected override bool IsEffect => Switches.useEffect;

    protected override bool AsksQuestion => Switches.useQuestion;

    protected override void Present(PlayEntry entry)
    {
        // Whatever was chosen or captured for another question is no longer this one's.
        Game.SelectedItemNumber = -1;

        // Whoever comes back from "choose again" has just been shown how to play.
        _explainsGame = entry != PlayEntry.Retry && Game.SelectStageNumber == 0 && Game.Section.SectionID == 1;
        _isHowToDue = false;
        ItemShinriCapture.Forget();
        base.Present(entry);
    }

    /// <summary>The stage's title comes when the test is entered from its list or its title screen.</summary>
    protected override bool HasTitle(PlayEntry entry) => Layers.CameFrom(Mode.List, Mode.Top);

    /// <summary>
    /// The very first question explains the game, once per showing, as soon as nothing else is open: after the title,
    /// and after the question's dialog; but not again when the player comes back to it to choose again. From the first
    /// question on, the list offers to go on or to start a scene again.
    /// </summary>
    protected override void OnQuestionStarted()
    {
        Game.SetTutorialPlayed();
        _isHowToDue = _explainsGame;
        ShowHowToWhenClear();
    }

    public override void OnDialogsClosed()
    {
        base.OnDialogsClosed();
        ShowHowToWhenClear();
    }

    /// <summary>No item is wrong: the scene is captured as it stands, and the choice goes on to be confirmed.</summary>
    protected override void CheckAnswer()
    {
        if (TakeVerdict())
        {
            ItemShinriCapture.Take();
            After(ConfirmDelay, ShowConfirmLayer);
        }
    }

    private void ShowConfirmLayer() => Layers.SetLayer(nameof(ItemShinriConfirmLayer));

    private void ShowHowToWhenClear()
    {
        if (_isHowToDue && !UI.HasOpenDialog)
        {
            _isHowToDue = false;
            UI.ShowDialog(nameof(TutorialDialog), UIManager.UsualSlideTime);
        }
    }
}
