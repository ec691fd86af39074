/*
 * Plays the item build with one rule of its play screen switched at a time and checks what the
 * player then sees. With swaps the play layer into the build's screens, so the start screen, the
 * verdicts and the dialogs stay those of the real build. Each test starts such a game, taps
 * btn_start, and then waits, answers or drags an item onto the picture.
 */
using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Item;

namespace Riddlebox.Tests;

public sealed class ItemRuleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_third_question_start_asks_for_a_review_with_or_without_the_question_dialog(bool asks)
    {
        // The saved count is seeded with 2 and reads 3 at the end, although three questions are
        // started in between.
        using var game = ItemGame.Start(
            With(new ItemPlayLayer { _isTitle = true, _isQuestion = asks }), new Setup { Status = "\"review_count\": 2" });
        game.Tap("btn_start");

        foreach (var start in new[] { false, false, true })
        {
            game.WaitFor<ItemPlayLayer>().Wait(3);
            Assert.Equal(start, game.Shows<ReviewDialog>());
            game.TakeRight().LeaveItemAnswer();
        }

        Assert.Equal(3, game.Get<GameManager>().GetReviewCount());
    }

    [Fact]
    public void With_the_effect_the_picture_is_at_its_own_size_once_play_starts_and_no_title_shows()
    {
        using var game = ItemGame.Start(With(new ItemPlayLayer { _isEffect = true, _isTitle = true }));

        game.Tap("btn_start").ReachItem();

        Assert.Equal(Vector2.One, game.Get<ItemPlayLayer>().Picture.Image.Node.Scale);
        Assert.DoesNotContain(game.Trail, line => line.Contains(nameof(PlayTitleLayer), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(345, 400, true)]
    [InlineData(60, 60, false)]
    public void With_the_answer_box_the_right_item_must_also_land_inside_it(float x, float y, bool isRight)
    {
        using var game = ItemGame.Start(
            With(new ItemPlayLayer { _useAnswerLocation = true }),
            new Setup
            {
                EditDocument = document =>
                {
                    // The edit gives the first question a 200 by 200 box at 345, 400. A drop at
                    // 345, 400 counts, while one at 60, 60 misses.
                    var section = document["data"]![0]!["section"]![0]!;
                    (section["answer_x"], section["answer_y"], section["answer_w"], section["answer_h"]) =
                        (345, 400, 200, 200);
                },
            });
        game.Tap("btn_start").ReachItem();

        // Both cases drag the correct item, so only the place of the drop can change the verdict.
        game.DragOntoPicture($"item{game.Game.Section.CorrectNumber}/ItemImage", x, y).Tap("frame_answer/btn_yes");

        Assert.True(isRight ? game.WaitFor<ClearLayer>().Shows<ClearLayer>() : game.WaitFor<MissLayer>().Shows<MissLayer>());
    }

    /// <summary>The item build with another play screen.</summary>
    private static Build With(ItemPlayLayer play) => Builds.Item with
    {
        Screens = () => Builds.Item.Screens()
            .Select(screen => screen.GetOrNone<ItemPlayLayer>() is null ? screen : play.In(ItemPlayLayouts.Play())),
    };
}
