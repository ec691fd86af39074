/*
 * Builds the node trees of the word riddles by extending the shared layouts. The names given here
 * are the contract with the screens: MojiStageSelectLayer toggles the two counters, and
 * MojiHintDialog toggles "more".
 */
namespace Riddlebox.Modes.Letters;

/// <summary>What the word riddles add to the shared layouts.</summary>
public static class MojiLayouts
{
    public static Node List() => MenuLayouts
        .List("Word cases", counter: new Node("counter").Holding(
            MenuLayouts.SectionCounter("words found").Named("words"),
            MenuLayouts.StageCounter("cases closed").Named("stages")))
        .Holding(MenuLayouts.Toolbar(help: Icons.Question));

    /// <summary>
    /// The help is part of this tree, so MojiireLayer only switches the tutorial panel on or off
    /// for each riddle.
    /// </summary>
    public static Node Play() => PlayLayouts
        .Riddle(
            PlayLayouts.Dots(step: 125, lead: 63),
            letters: LetterLayouts.Board(() => new WordController(), slotStep: 95))
        .Holding(PlayLayouts.Toolbar())
        .Holding(Tutorial());

    public static Node Hint() => HintLayouts.Hint().Holding(
        Words("more", "Still stuck? Ask again for a second hint, free.", Theme.CaptionSize, Theme.Pencil)
            .Sized(Theme.DialogContentWidth, 36).FromBottom(186));

    public static Node HowToPlay() => GeneralDialogs.HowTo(
        "How to play",
        "Read the riddle and look closely.",
        "Tap the tiles to spell the answer. Not all of them are needed.",
        "Tap a placed letter to take it back.");

    /// <summary>The help as a part of the play screen, which binds the button as the panel's own child.</summary>
    private static Node Tutorial()
    {
        var sheet = HowToPlay();
        // The sheet's own close button goes first, so that the panel's replacement is the one
        // "btn_close" left in the tree.
        sheet["btn_close"].Destroy();
        // The button's height follows the sheet: half the height down from the centre, then 100
        // up.
        return Veil(PlayScreenBase.TutorialPanel, Theme.Night.WithAlpha(0.87f)).Holding(
            sheet,
            PrimaryButton("btn_close", "Let's spell").At(0, 100 - (sheet.Height / 2)));
    }
}
