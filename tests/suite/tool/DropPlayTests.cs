/*
 * Plays the tool build to check when the question opens, when play begins and how a dropped item
 * is judged. Tests that depend on a switch start the game with their own ToolManager; ToolGame
 * then supplies the shared moves, with ReachTray clearing away the card and question before an
 * item is dragged. Some tests also watch the game through its Stepped event, to catch states that
 * pass between two waits.
 */
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Tools;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>The rules of the drop play screen, played on the tool screen.</summary>
public sealed class DropPlayTests
{
    /// <summary>
    /// Copies the tool build with its managers replaced by this one, so switches left unset keep
    /// ToolManager's own defaults.
    /// </summary>
    private static Build With(ToolManager switches) => Builds.Tool with { Managers = () => [switches] };

    [Fact]
    public void No_after_yes_cannot_reopen_play_so_a_showing_has_one_verdict()
    {
        using var game = ToolGame.Start().Tap("btn_start");
        // No is tapped right after yes, before the miss screen comes, when a second verdict could
        // still slip in.
        game.DropWrong().Tap("frame_answer/btn_yes").TapNow("frame_answer/btn_no");

        Assert.False(game.Game.isPlaying);
        Assert.False(game.Shows("ItemSelect"));
        game.WaitFor<ToolMissLayer>().Wait(1.5f);
        // The extra wait has passed by now, so a second miss or a reopened screen would show up
        // here.
        Assert.Equal(1, game.Game.StageMissCount);
        Assert.True(game.Shows<ToolMissLayer>());
    }

    [Fact]
    public void Giving_up_is_shut_once_an_item_is_taken_and_a_late_reward_changes_nothing()
    {
        using var game = ToolGame.Start().Tap("btn_start");
        // The item is already taken, so btn_giveup must not bring up its YesNoBox while the
        // verdict is pending.
        game.DropWrong().Tap("frame_answer/btn_yes").TapNow("btn_giveup").Wait(0.2f);
        Assert.False(game.Shows("YesNoBox"));
        game.WaitFor<ToolMissLayer>().Tap("ToolMissLayer/btn_next").WaitFor<ToolRetryLayer>().Tap("btn_retry");

        // Given up for a video: the clear counts once, however often the reward is run again.
        game.ReachTray().Tap("btn_giveup").AcceptVideo().WaitFor<ToolClearLayer>();
        var points = game.Get<EtokiManager>().ClassPoint;
        // Runs the reward a second time, after the clear has been counted. The points must stay
        // equal and the clear screen must stay up.
        game.Get<MaxAdManager>().RewardCallback!();
        game.Wait(1.5f);
        Assert.Equal(points, game.Get<EtokiManager>().ClassPoint);
        Assert.True(game.Shows<ToolClearLayer>());
    }

    /// <summary>Without a card the title step goes straight to the question, which then must not start again.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_question_starts_once_a_showing_and_only_after_the_title_card(bool useTitle)
    {
        using var game = ToolGame.Start(With(new ToolManager { useTitle = useTitle }));
        // Counts openings rather than steps: only a step where the dialog shows and did not show
        // on the step before adds one. A dialog up for many steps in a row counts once.
        var (opened, wasShown) = (0, false);
        game.Stepped += () =>
        {
            var isShown = game.Shows<QuestionDialog>();
            opened += isShown && !wasShown ? 1 : 0;
            wasShown = isShown;
        };

        // The card stays a while unless tapped, and the question waits for it.
        game.Tap("btn_start").WaitFor<ToolPlayLayer>().Wait(1);
        // One second in, just one of the two is up: the card when useTitle is on, the question
        // when it is off.
        Assert.Equal(useTitle, game.Scene.Find<ToolPlayTitleLayer>() is not null);
        Assert.Equal(!useTitle, game.Shows<QuestionDialog>());
        // ReachTray closes the question; the three further seconds leave time for a wrong second
        // opening to be counted.
        game.ReachTray().Wait(3);

        Assert.Equal(1, opened);
        Assert.True(game.Game.isPlaying);
    }

    [Fact]
    public void With_the_effect_the_picture_starts_enlarged_without_a_card_and_is_at_its_size_when_play_starts()
    {
        using var game = ToolGame.Start(With(new ToolManager { useEffect = true, useTitle = true }));
        var screen = game.Get<ToolPlayLayer>();
        var scaleAtPlay = Vector2.Zero;
        // Keeps the scale from the first step on which this screen is current and play is on. Zero
        // means not yet taken, so later steps cannot overwrite the value.
        game.Stepped += () => scaleAtPlay = screen.IsCurrent && game.Game.isPlaying && scaleAtPlay == Vector2.Zero
            ? screen.Picture.Image.Node.Scale
            : scaleAtPlay;

        // Prepares the screen before the start tap, so the enlarged scale can be read before the
        // effect begins to shrink it.
        game.Get<LayerManager>().PreInitialize(nameof(ToolPlayLayer));
        Assert.Equal(new Vector2(2), screen.Picture.Image.Node.Scale);
        game.Tap("btn_start").WaitFor<ToolPlayLayer>();
        // useTitle is on as well, yet no card comes: the effect takes precedence over it.
        Assert.Null(game.Scene.Find<ToolPlayTitleLayer>());
        game.ReachTray();

        Assert.Equal(Vector2.One, scaleAtPlay);
    }

    [Theory]
    [InlineData("showQuestion off")]
    [InlineData("usePlayQuestionView")]
    public void Without_the_question_dialog_the_question_stands_on_the_screen_and_play_begins_at_once(string which)
    {
        var switches = which == "showQuestion off" ? new ToolManager { showQuestion = false }
            : new ToolManager { usePlayQuestionView = true };
        using var game = ToolGame.Start(With(switches)).Tap("btn_start").WaitFor<ToolPlayLayer>().Wait(0.6f);

        Assert.True(game.Game.isPlaying);
        Assert.False(game.Shows<QuestionDialog>());
        Assert.Equal(game.Game.Section.Question, game["question_text"].Text);
    }

    [Fact]
    public void The_character_frame_holds_the_picture_and_the_question()
    {
        using var game = ToolGame.Start(With(new ToolManager { useFrameCharacterImage = true }));
        game.Tap("btn_start").ReachTray();

        // Asks for the same picture object, not merely an equal one.
        Assert.Same(game.Get<ToolPlayLayer>().Picture.Image.Picture, game["ImageFmage/Picture"].Picture);
        Assert.Equal(game.Game.Section.Question, game["ImageFmage/Fukidashi/Text"].Text);
    }

    /// <summary>The first section's answer box lies around the umbrella, away from the picture's corner.</summary>
    [Theory]
    [InlineData(true, true, "in the box", true)]
    [InlineData(false, true, "in the box", false)]
    [InlineData(true, true, "in the corner", false)]
    [InlineData(true, false, "in the corner", true)]
    [InlineData(false, false, "in the box", false)]
    public void The_right_item_must_land_in_the_box_only_where_the_build_asks(
        bool isRightItem, bool useAnswerLocation, string where, bool isClear)
    {
        using var game = ToolGame.Start(With(new ToolManager { useAnswerLocation = useAnswerLocation }));
        game.Tap("btn_start").ReachTray();
        var section = game.Game.Section;
        // Picks another of the three items: 1 gives 2, 2 gives 3 and 3 gives 1, so it never equals
        // the right one.
        var item = isRightItem ? section.CorrectNumber : (section.CorrectNumber % 3) + 1;
        // Pixel (60, 60) lies near the picture's corner, outside the answer box. The right item
        // dropped there clears only when useAnswerLocation is off.
        var (x, y) = where == "in the box" ? (section.AnswerX, section.AnswerY) : (60, 60);

        game.Drop(item, x, y).Tap("frame_answer/btn_yes").Wait(1.2f);

        Assert.Equal(isClear, game.Shows<ToolClearLayer>());
        // Checked along with the clear screen, so a drop that leads to neither outcome fails too.
        Assert.Equal(!isClear, game.Shows<ToolMissLayer>());
        Assert.Equal(item, game.Game.SelectedItemNumber);
    }

    [Fact]
    public void The_dots_of_five_sections_stand_at_their_places()
    {
        using var game = ToolGame.Start(editDocument: document =>
        {
            var sections = document["data"]![0]!["section"]!.AsArray();
            for (var id = 4; id <= 5; id++)
            {
                // A JSON node can have only one parent, so the section must be cloned before it is
                // added again. Ids 4 and 5 bring the stage to five sections.
                var copy = sections[0]!.DeepClone();
                copy["sectionId"] = id;
                sections.Add(copy);
            }
        });
        game.Tap("btn_start").ReachTray();

        // The dots stand 125 apart around -2: the first is at -2 - 2 × 125 = -252 and the last at
        // -2 + 2 × 125 = 248.
        Assert.Equal([-252, -127, -2, 123, 248], game["progress/dots"].Children.Select(dot => dot.X));
    }
}
