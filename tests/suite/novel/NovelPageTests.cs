/*
 * Checks single pages of the novel build: the order in which story, title and question appear, the
 * typing of texts, the dots, and the choices. Most tests jump to a page with ResumeAt, and ReadOn
 * closes what stands before it. Several measure game time with Wait, so their numbers depend on
 * the speed of the typing and of the effects. SolvePage and TurnPage lead through the answer
 * screen and the closing story to the following page.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Novel;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class NovelPageTests
{
    /// <summary>
    /// When title and frontispiece are both switched on, the frontispiece alone is shown; the
    /// effect is tried by itself.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void Story_title_and_question_come_one_after_the_other(bool title, bool frontispiece, bool effect)
    {
        var page = new NovelEtokiLayer
        {
            Titles = new()
            {
                FrontispieceNum = [3],
                FrontispieceCard = () => new FrontispieceLayer("ui/series-2").In(CardLayouts.Frontispiece()),
            },
        };
        var switches = new NovelManager { useTitle = title, useFrontispiece = frontispiece, useEffect = effect };
        // Takes the picture page out of the build's screens and adds the prepared one under the
        // same name.
        var build = NovelGame.With(switches) with
        {
            Screens = () => Builds.Novel.Screens().Where(screen => screen.Name != nameof(NovelEtokiLayer))
                .Append(page.In(NovelPageLayouts.PicturePage())),
        };
        // Solves the page before, so that the one under test is reached by turning to it rather
        // than by resuming.
        using var game = NovelGame.Start(build).ResumeAt(1, 3).ReadOn().SolvePage().TurnPage();

        // Five seconds with the story left open would let a title or an effect that does not wait
        // for it show up.
        game.WaitFor<NovelTopDialog>().Wait(5);
        Assert.Equal([nameof(NovelTopDialog)], game.Dialogs);
        Assert.False(game.Shows<IntroCard>() || game.Shows<TitleEffect>());

        game.Tap("NovelTopDialog/btn_close");
        Assert.Equal(
            (title && !frontispiece, frontispiece, effect),
            (game.Shows<PlayTitleLayer>(), game.Shows<FrontispieceLayer>(), game.Shows<TitleEffect>()));

        // By 0.6 seconds after the question closes, the picture must be back at full size, so that
        // a tap on the answer lands where it should.
        game.Tap("QuestionDialog/btn_close").Wait(0.6f);
        Assert.Equal(Vector2.One, game["StageImage"].Scale);
        game.TapAnswer().WaitFor<NovelClearLayer>();
    }

    [Fact]
    public void A_full_row_of_letters_gets_its_verdict()
    {
        using var game = NovelGame.Start().ResumeAt(1, 2).ReadOn();
        Assert.Equal("illust/question_image/moon-orchid-3", game["Mojiire/summary"].Picture!.Name);

        game.Miss().Tap("NovelMissLayer/btn_next").Tap("btn_retry").ReadOn();

        // SNAIT fills all five slots and opens the dialog. Closing it takes back the T, and the L
        // completes SNAIL, which btn_ok then confirms.
        game.Spell("SNAIT").Tap("MojiSelectionDialog/summary/btn_close").Spell("L").Tap("btn_ok");
        game.WaitFor<NovelClearLayer>();
    }

    [Fact]
    public void A_story_that_was_closed_early_does_not_type_into_the_next()
    {
        // TurnPage closes the first closing story without waiting for its typing to end, which is
        // the state that this test needs.
        using var game = NovelGame.Start().Tap("btn_start").ReadOn().SolvePage().TurnPage().ReadOn().SolvePage();
        var story = game.Game.Stage.Section[1].EndScript!;

        // The second story has not begun to type after 0.4 seconds, so any letter here would be
        // left over from the first.
        game.Tap("NovelNextLayer/btn_next").Wait(0.4f);
        Assert.Equal("", game.Typed);

        game.Wait(0.6f);
        // One second in, 20 to 35 letters stand; two stories typing at once would break the count
        // or the match with the script.
        Assert.InRange(game.Typed.Length, 20, 35);
        Assert.StartsWith(game.Typed, story);
    }

    /// <summary>Stage 0 opens on a picture page, stage 1 on a quiz page; stage 1's third page is a picture.</summary>
    [Theory]
    [InlineData(0, 0, nameof(NovelEtokiLayer))]
    [InlineData(1, 0, nameof(NovelQuizLayer))]
    [InlineData(1, 2, nameof(NovelEtokiLayer))]
    public void Every_page_counts_its_story_in_the_same_one_row_of_dots_and_a_story_never_repeats_the_question(
        int stage, int section, string page)
    {
        using var game = NovelGame.Start().ResumeAt(stage, section);
        // The opening story is checked for the two first pages; the case of the third page goes
        // straight on to the dots.
        if (section == 0)
        {
            game.WaitFor<NovelTopDialog>().Wait(5);
            var texts = game["NovelTopDialog"].Subtree().Select(node => node.GetOrNone<Label>()?.Text);
            // The texts come from all nodes of the dialog, so the question may not appear in any
            // corner of it.
            Assert.DoesNotContain(game.Game.Section.Question, texts);
            Assert.Contains(game.Game.Section.TopScript, texts);
        }

        game.ReadOn();
        var pages = game.Game.Stage.Section.Count;
        var dots = game[$"{page}/progress/dots"].Children;
        // One dot for each page of the stage, numbered from 1, while section counts from 0 and so
        // picks the current dot directly.
        Assert.Equal(Enumerable.Range(1, pages).Select(number => $"{number}"), dots.Select(dot => dot.Text));
        Assert.Equal(Theme.Amber, dots[section].Get<Panel>().Color);
        Assert.Equal(46, dots[0].Height);
        Assert.False(game.Shows($"{page}/stage_clear"));
    }

    [Fact]
    public void A_quiz_waits_for_its_story_and_its_choices_for_the_question()
    {
        // Even eight seconds with the story open must not start the question.
        using var game = NovelGame.Start().ResumeAt(1, 0).Wait(8);
        var question = game["NovelQuizLayer/text"].Label;
        Assert.Equal(0, question.VisibleLetters);

        game.Tap("NovelTopDialog/btn_close").Wait(1.5f);
        // After 1.5 seconds the question is partly typed, and the choices cannot be tapped until
        // it is finished.
        Assert.InRange(question.VisibleLetters, 1, question.LetterCount - 1);
        Assert.False(game.CanTap("choice2"));

        // Only the first choice counts, and the toolbar is dead until the verdict.
        game.Tap("choice2").TapNow("choice1").TapNow("btn_hint").Wait(1);
        // A second after the tap the verdict is still to come, and the hint button has opened
        // nothing.
        Assert.Equal((nameof(NovelQuizLayer), false), (game.Screen, game.Dialogs.Any()));
        // The verdict follows within the next 0.3 seconds. It is a clear because choice 2 is the
        // right one; had choice 1 counted, it would be a miss.
        Assert.Equal(nameof(NovelClearLayer), game.Wait(0.3f).Screen);
    }

    [Fact]
    public void Spare_choices_are_hidden_and_only_the_right_one_has_the_debug_colour()
    {
        var build = Builds.Novel with { Game = () => new GameManager { isDebugMode = true } };
        // Leaves the first page of stage 1 with three choices, so its fourth button has nothing to
        // show.
        using var game = NovelGame.Start(
            build, stages => stages[1]!["section"]![0]!["quiz_choice"]!.AsArray().RemoveAt(3));
        // A function rather than a stored list, because the same four buttons are read again on
        // another page. Hidden ones are left out, so the length shows how many choices are
        // offered.
        IEnumerable<bool> Marks() => game["choice"].Children.Where(button => button.IsActive)
            .Select(button => button.Label.Color == Theme.Coral);

        game.ResumeAt(0, 1);
        Assert.Equal([false, false, true, false], Marks());

        // Goes through the last two pages of stage 0 to the shortened one. The colour must move
        // from the third button to the second and not stay behind.
        game.SolvePage().TurnPage().ReadOn().SolvePage().TurnPage().ReadOn();
        Assert.Equal([false, true, false], Marks());
    }
}
