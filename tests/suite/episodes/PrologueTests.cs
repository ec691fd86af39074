/*
 * Plays the typed and the talk prologue on small hand-built layouts and checks their timing, their
 * choices and their end. Start puts the script rows into the document, a layout supplies nodes
 * under the names that the tests look up, and Show adds the overlay to the running scene. Most
 * steps depend on game time, so the order and length of the waits are part of what is tested. The
 * Kept classes hold off the removal that otherwise happens on creation.
 */
using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;
using static Riddlebox.Ui.Widgets;

namespace Riddlebox.Tests;

public sealed class PrologueTests
{
    /// <summary>
    /// Ids in the script count rows from 1: choice 3 leads to "No.", whose jump_id 2 leads back to
    /// the choice, and choice 4 leads to "Yes!". Id 99 lies beyond the six rows.
    /// </summary>
    private const string Talk = """
        { "back_image": "office.png", "character": "wren.png", "speaker": "Wren", "text": "Who did it?" },
        { "type": "Choice", "choice_1": "Ada", "choice_1_id": 3, "choice_2": "Bruno", "choice_2_id": 4,
          "choice_3": "Leave", "choice_3_id": 99 },
        { "text": "No.", "status": "Miss", "jump_id": 2 },
        { "text": "Yes!", "status": "Clear" },
        { "text": "" },
        { "text": "The end." }
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prologue_removes_itself_when_it_is_created(bool isTalk)
    {
        // Review is on here, so the removal cannot be put down to the status that the next test
        // switches off.
        using var game = Start(Talk);

        var overlay = isTalk ? TalkLayout().With(new NovelPrologue()) : TypedLayout().With(new TextPrologue());

        Assert.True(Show(game, overlay).IsDestroyed);
    }

    [Fact]
    public void Outside_review_a_prologue_goes_as_soon_as_the_document_is_in()
    {
        using var game = Start(Talk, isReview: 0);

        var overlay = Show(game, TypedLayout().With(new KeptTextPrologue()));

        game.WaitUntil(() => overlay.IsDestroyed, patience: 0.1f);
    }

    [Fact]
    public void The_typed_prologue_pauses_at_a_line_end_cannot_be_hurried_and_fades_away()
    {
        using var game = Start("""{ "text": "Hi\nyou" }, { "text": "Bye" }""");
        var overlay = Show(game, TypedLayout().With(new KeptTextPrologue()));
        var text = overlay["PrologueText"].Label;

        // The waits add up, so the letters are read at 0.3, 0.4, 0.6, 0.8 and 0.9 seconds. The
        // line break counts as the third letter, and the count stands still at 3 during the pause
        // that follows it.
        int[] letters = [.. new[] { 0.3f, 0.1f, 0.2f, 0.2f, 0.1f }.Select(LettersAfter)];
        Assert.Equal([0, 1, 3, 3, 4], letters);
        Assert.False(game.Shows("Loading") || game.Shows("NextBtnImage"));

        // This tap comes while the line is still being typed and must neither complete nor skip
        // it, so the same text is there when the next mark appears.
        game.TapNow("NextButton").WaitUntil(() => game.Shows("NextBtnImage"));
        Assert.Equal("Hi\nyou", text.Text);
        Assert.Equal(0.6f, overlay["Fade"].Alpha, 0.01f);

        game.TapNow("NextButton").WaitUntil(() => game.Shows("NextBtnImage"));
        Assert.Equal("Bye", text.Text);

        // The text goes first and the overlay about a second after the tap: it still exists at 0.9
        // seconds and has to be gone soon after.
        game.TapNow("NextButton").Wait(0.9f);
        Assert.False(overlay.IsDestroyed || game.Shows("PrologueText"));
        game.WaitUntil(() => overlay.IsDestroyed, patience: 0.2f);

        int LettersAfter(float seconds) => game.Wait(seconds)["PrologueText"].Label.VisibleLetters;
    }

    [Fact]
    public void The_talk_prologue_follows_a_wrong_choice_back_and_a_right_one_to_its_end()
    {
        using var game = Start(Talk);
        var overlay = Show(game, TalkLayout().With(new KeptNovelPrologue { IsChoice = true }));
        // Half a second is too short for the whole line, so the next mark is still hidden and the
        // first tap completes the text instead of moving on.
        game.Wait(0.5f);
        Assert.Equal(("Wren", true), (game["CharacterName"].Text, game.Shows("CharacterImage")));
        Assert.False(game.Shows("NextImage"));

        game.TapNow("Button");
        Assert.Equal(("Who did it?", true), (game["CharacterText"].Text, game.Shows("NextImage")));

        Choose(game.TapNow("Button"), 1);
        Assert.Equal("No.", game["CharacterText"].Text);
        // The row "No." names neither speaker nor character, so the name box and the portrait of
        // the first row must be gone.
        Assert.False(game.Shows("NameBox") || game.Shows("CharacterImage"));

        // Neither a tap on the text nor a second one on the panel's button moves the script.
        game.Tap("Button").Tap("Button").Tap("Miss/btn_next").TapNow("Miss/btn_next");
        Choose(game, 2).Tap("Clear/btn_next").Wait(1);
        Assert.Equal(("Yes!", false), (game["CharacterText"].Text, game.Shows("Clear")));

        // The row with empty text hides the chat box, and the script then goes on to the last row
        // without a tap.
        Assert.False(game.TapNow("Button").Wait(0.9f).Shows("ChatBox"));
        Assert.Equal("The end.", game.Wait(2)["CharacterText"].Text);
        game.TapNow("Button");
        Assert.True(overlay.IsDestroyed);
        Assert.Contains(game.Log.Problems, line => line.Contains("\"illust/prologue/office\""));
    }

    [Fact]
    public void A_choice_that_leads_outside_the_script_ends_the_talk()
    {
        using var game = Start(Talk);
        var overlay = Show(game, TalkLayout().With(new KeptNovelPrologue { IsChoice = true }));

        // Two seconds let the line finish, so a single tap reaches the choice.
        Choose(game.Wait(2).TapNow("Button"), 3);

        Assert.True(overlay.IsDestroyed);
    }

    /// <summary>No prologue pictures are bundled, so the log tells which were asked for.</summary>
    private static Player Start(string rows, int isReview = 1) => Player.Start(Builds.Picture, new Setup
    {
        Status = $"\"isReview\": {isReview}",
        EditDocument = document => document["prologue"] = JsonNode.Parse($"[{rows}]"),
        Expected = ["illust/prologue/"],
    });

    /// <summary>
    /// OnCreated has run by the time Add returns, which is why a test can look at IsDestroyed
    /// straight away.
    /// </summary>
    private static Node Show(Player game, Node overlay) => game.Scene.Root[CanvasLayer.OverUI].Add(overlay);

    /// <summary>
    /// The script must already be on its way to a choice row. Returning after the popup has gone
    /// lets the caller read the row that was chosen.
    /// </summary>
    private static Player Choose(Player game, int number) => game
        .WaitUntil(() => game.Shows("ChoicePopup")).Wait(2.1f).TapNow($"btn_choice_{number}")
        .WaitUntil(() => !game.Shows("ChoicePopup"));

    /// <summary>
    /// Fade starts at 0, so the 0.6 read later can come from nothing but the prologue.
    /// </summary>
    private static Node TypedLayout() => Group(
        "Overlay",
        Group("StageImage"), new Node("Fade") { Alpha = 0 }, Group("Loading"), Body("PrologueText", "", Theme.Paper),
        Group("NextBtnImage"), Group("NextButton"));

    /// <summary>
    /// Both result panels have a btn_next, so tests must name it by its path, such as
    /// "Miss/btn_next".
    /// </summary>
    private static Node TalkLayout() => Group("Overlay", Group(
        "Prologue",
        Photo("StageImage", 100, 100), Photo("CharacterImage", 100, 100), Group("Loading"),
        Group(
            "ChatBox",
            Group("NameBox", Body("CharacterName", "", Theme.Paper)), Body("CharacterText", "", Theme.Paper),
            Group("NextImage"), Group("Button")),
        Group("ChoicePopup", Group("bg")).Holding(
            Enumerable.Range(1, 3).Select(number => PrimaryButton($"btn_choice_{number}", "").At(0, 120 * number))),
        Group("Miss", Footer(PrimaryButton("btn_next", ""))),
        Group("Clear", Footer(PrimaryButton("btn_next", "")))));

    /// <summary>
    /// The empty override leaves out the base OnCreated, which would remove the overlay before
    /// anything could be seen.
    /// </summary>
    private sealed class KeptTextPrologue : TextPrologue
    {
        protected override void OnCreated()
        {
        }
    }

    private sealed class KeptNovelPrologue : NovelPrologue
    {
        protected override void OnCreated()
        {
        }
    }
}
