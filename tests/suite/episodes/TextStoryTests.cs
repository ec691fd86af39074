/*
 * Plays the short text stories that come before the picture riddles, from the story page through
 * question and answer to the next screen. The expected texts are taken from the loaded document,
 * while the later tests rely on the right answers to the first three stories being 3, 2 and 1.
 * Answer plays one story to its end, and Panels tells which of the overlaid panels are showing.
 */
using System.Text.Json.Nodes;
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class TextStoryTests
{
    [Fact]
    public void Two_stories_come_before_each_case_and_begin_again_after_the_last()
    {
        using var game = Player.Start(Builds.PictureStory).Tap("btn_start");
        var stories = game.Get<RemoteDataManager>().GetRemoteData().dummy;
        for (var stage = 0; stage < 4; stage++)
        {
            // Stage 2 starts at index 4. The remainder leads back to the start, so with six
            // stories stage 3 would begin at index 0 again; an even number of stories keeps the
            // pairs whole.
            foreach (var story in stories.Skip(stage * 2 % stories.Count).Take(2))
            {
                game.WaitFor<TextStoryPlayLayer>();
                Assert.Equal((story.Title, story.Talk), (game["StageText"].Text, game["frame/explane"].Text));
                Assert.False(game["frame/explane"].Get<ScrollView>().CanDrag, $"\"{story.Title}\" overruns its page.");

                // The text of the choice is read before the tap, to be compared with what the
                // answer panel repeats.
                var choice = game.Tap("btn_question")[$"Answer{story.Answer}"].Text;
                Assert.Equal(story.Question, game["flame/explane"].Text);
                game.Tap($"Answer{story.Answer}");
                Assert.Equal((choice, story.Comment), (game["Answer/Text"].Text, game["Answer/explane"].Text));
                game.Tap("btn_next");
            }

            game.WaitFor<TitleEffect>();
            Assert.Equal((stage, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));
            game.SolveAndGoOn().SolveAndGoOn().SolveAndGoOn();
        }
    }

    [Fact]
    public void A_wrong_answer_leads_back_to_the_same_story_and_does_not_count()
    {
        using var game = Player.Start(Builds.PictureStory).Tap("btn_start").Tap("btn_question").Tap("btn_back");
        var title = game["StageText"].Text;
        Assert.Empty(Panels(game));

        game.Tap("btn_question").Tap("Answer1");
        Assert.Equal(["Retry"], Panels(game));
        Assert.False(game.CanTap("btn_question"));

        game.Tap("btn_retry");
        Assert.Empty(Panels(game));
        Assert.Equal(title, game["StageText"].Text);

        // One right answer leaves the visit on the story screen. Had the wrong one counted as
        // well, two would be done and the riddle would have opened.
        Answer(game, 3).Wait(2);
        Assert.Equal(nameof(TextStoryPlayLayer), game.Screen);
    }

    [Fact]
    public void A_visit_that_was_broken_off_starts_afresh_with_the_story_that_was_open()
    {
        using var game = Player.Start(Builds.PictureStory).Tap("btn_start");
        var title = Answer(game, 3)["StageText"].Text;

        game.Tap("btn_list").WaitFor<EtokiStageSelectLayer>().Tap("0/Button").WaitFor<TextStoryPlayLayer>();
        Assert.Equal(title, game["StageText"].Text);

        // The story position is kept but the count starts again: after one story before the break,
        // two more are needed to reach the riddle.
        Answer(Answer(game, 2), 1).WaitFor<EtokiPlayLayer>();
    }

    [Fact]
    public void A_document_without_stories_skips_the_episode()
    {
        var setup = new Setup { EditDocument = document => document["dummy"] = new JsonArray() };
        using var game = Player.Start(Builds.PictureStory, setup).Tap("btn_start");

        game.WaitFor<EtokiPlayLayer>().WaitFor<QuestionDialog>();

        Assert.Equal(0, game.Game.CurrentSection);
    }

    /// <summary>
    /// The choice must be right, since a wrong one brings up the Retry panel, which is left by
    /// btn_retry.
    /// </summary>
    private static Player Answer(Player game, int choice) =>
        game.Tap("btn_question").Tap($"Answer{choice}").Tap("btn_next");

    private static IEnumerable<string> Panels(Player game) => new[] { "Question", "Answer", "Retry" }.Where(game.Shows);
}
