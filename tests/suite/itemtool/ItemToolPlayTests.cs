/*
 * Plays single questions of the item game on the ItemToolRig and checks the order of title,
 * question, pick and verdict. Most tests open a case from the list; those for a later question or
 * a retry set the game's flags and go to the play layer directly. ReadItemQuestion closes the
 * dialogs and returns once the items can be picked, so whatever is checked after it concerns a
 * question in play. Timed waits around a verdict check that it comes neither early nor twice.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.ItemTool;
using Riddlebox.Modes.Quiz;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class ItemToolPlayTests
{
    [Fact]
    public void A_case_opens_with_its_title_on_the_picture_and_a_pick_is_shown_again_before_it_is_judged()
    {
        using var game = new ItemToolRig().Start().Tap("0/Button").WaitFor<ItemToolPlayLayer>();
        var picture = game["Frame/StageImage"];

        // The title stands over the enlarged picture, which comes into focus before the question.
        game.WaitUntil(() => game.Shows("TitleEffect/Title"), "the title");
        Assert.Equal(("CASE 01", "The rainy alibi"), (game["TitleEffect/StageText"].Text, game["Title/txt_title"].Text));
        // The picture is at double size under the title, and must be back at 1 with no effect left
        // when the items can be picked.
        Assert.Equal(2, picture.Scale.X);
        game.ReadItemQuestion();
        Assert.Equal((1, 0), (picture.Scale.X, picture.Get<Image>().EffectAmount));
        Assert.Equal(["0/4", "CASE 01"], [game["stage_clear/clear_text"].Text, game["txt_case"].Text]);
        // Four questions give four dots, 120 apart and centred on 0.
        Assert.Equal([-180f, -60f, 60f, 180f], game["progress/dots"].Children.Select(dot => dot.X));

        // No puts the pick back; the item shown for confirmation is the one picked.
        var itemB = game["ItemSelect/btn_B"].Picture;
        game.Tap("ItemSelect/btn_B").WaitUntil(() => game.Shows("ItemConfirm"), "the confirm panel");
        Assert.Equal(itemB, game["ItemConfirm/ImageBg/SelectedImage"].Picture);
        game.Tap("ItemConfirm/btn_no").WaitUntil(() => game.CanTap("ItemSelect/btn_A"), "the items");

        // The verdict comes once yes has pulsed, and a short pause is over; a second yes changes nothing.
        game.Tap("ItemSelect/btn_A").WaitUntil(() => game.CanTap("ItemConfirm/btn_yes"), "the confirm panel");
        // The second yes comes 0.3 s after the first. The play screen must still show after 1.3 s
        // and the verdict by 1.45 s, so the second tap may not start the wait again.
        game.TapNow("ItemConfirm/btn_yes").Wait(0.3f).TapNow("ItemConfirm/btn_yes").Wait(1);
        Assert.True(game.Shows<ItemToolPlayLayer>());
        game.Wait(0.15f);
        Assert.True(game.Shows<NitakuClearLayer>());
        game.Wait(1);
        // A further second would bring out a second verdict or change of screen set off by the
        // repeated tap.
        Assert.Equal(nameof(NitakuClearLayer), game.Screen);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_later_question_or_another_try_starts_with_the_question_and_the_picture_in_focus(bool isNext, bool isRetry)
    {
        var titles = 0;
        // Both kinds of title are switched on, so their absence comes from the flags and not from
        // the options.
        using var game = new ItemToolRig
        {
            Titles = new() { IsEffect = true, IsTitle = true, TitleCard = () => CountedCard(ref titles) },
        }.Start();
        (game.Game.IsNext, game.Game.IsRetry) = (isNext, isRetry);
        // The index counts from 0, so selecting question 2 leaves two behind it and the counter
        // reads "2/4". A retry selects 0 and reads "0/4".
        game.Game.Select(1, isNext ? 2 : 0);
        game.Get<LayerManager>().SetLayer(nameof(ItemToolPlayLayer));

        game.ReadItemQuestion();
        Assert.False(game.Shows("TitleEffect"));
        Assert.Equal(1, game["Frame/StageImage"].Scale.X);
        Assert.Equal(isNext ? "2/4" : "0/4", game["stage_clear/clear_text"].Text);
        game.Miss().WaitFor<NitakuMissLayer>();
    }

    [Fact]
    public void A_case_reached_from_the_last_answer_of_the_one_before_gets_one_title_and_one_question()
    {
        var titles = 0;
        using var game = new ItemToolRig { Titles = new() { IsTitle = true, TitleCard = () => CountedCard(ref titles) } }
            .Start();
        (game.Game.IsNext, game.Game.IsRetry) = (true, false);
        // IsNext is set as for a later question, but index 0 opens a new case, which still has to
        // bring its title.
        game.Game.Select(1, 0);
        game.Get<LayerManager>().SetLayer(nameof(ItemToolPlayLayer));

        game.WaitUntil(() => game.Shows("PlayTitleLayer"), "the title card").Tap("PlayTitleLayer").ReadItemQuestion();
        // Three more seconds give a repeated title or question the time to appear.
        game.Wait(3);
        Assert.Equal(1, titles);
        Assert.False(game.Shows<QuestionDialog>() || game.Shows("PlayTitleLayer"));
    }

    [Fact]
    public void Without_the_effect_the_title_comes_on_a_card_or_not_at_all()
    {
        var titles = 0;
        using var game = new ItemToolRig { Titles = new() { IsTitle = true, TitleCard = () => CountedCard(ref titles) } }
            .Start().Tap("0/Button").WaitFor<ItemToolPlayLayer>();

        game.WaitUntil(() => game.Shows("PlayTitleLayer"), "the title card").Tap("PlayTitleLayer").ReadItemQuestion();
        Assert.Equal(1, titles);
        Assert.False(game.Shows("TitleEffect"));
        game.Solve().WaitFor<NitakuClearLayer>();

        // With default options neither the effect nor the card is on, so the question comes
        // without a title.
        using var plain = new ItemToolRig { Titles = new() }.Start().Tap("0/Button").ReadItemQuestion();
        Assert.False(plain.Shows("PlayTitleLayer") || plain.Shows("TitleEffect"));
    }

    [Fact]
    public void An_item_whose_key_is_absent_leaves_its_button_blank_and_can_still_be_picked()
    {
        using var game = new ItemToolRig
        {
            EditDocument = document =>
            {
                var first = document["data"]![0]!["section"]![0]!.AsObject();
                first.Remove("item_img2");
                // The item without a picture is made the right answer, so picking it must lead to
                // the clear screen and not merely be accepted.
                first["correct_img_num"] = 2;
            },
        }.Start().Tap("0/Button").ReadItemQuestion();

        Assert.True(game["ItemSelect/btn_B"].Picture is null or { IsEmpty: true });
        game.PickAnswer(2).WaitFor<NitakuClearLayer>();
    }

    [Fact]
    public void The_review_is_asked_for_in_place_of_every_so_many_question_starts()
    {
        using var game = new ItemToolRig { Titles = new(), Status = "\"review_count\": 1" }.Start();
        // The count is read before the first question starts. Two starts follow, the second of
        // which asks for the review, and both are counted.
        var reviewCount = game.Game.GetReviewCount();

        game.Tap("0/Button").ReadItemQuestion().Tap("btn_back").WaitFor<ItemToolStageSelectLayer>();
        game.Tap("0/Button").WaitUntil(() => game.CanTap("ReviewDialog/btn_close"), "the review request");
        game.Tap("ReviewDialog/btn_close").ReadItemQuestion();
        Assert.Equal(reviewCount + 2, game.Game.GetReviewCount());
    }

    [Theory]
    [InlineData(true, typeof(NitakuClearLayer))]
    [InlineData(false, typeof(NitakuMissLayer))]
    public void A_build_may_let_a_tap_on_the_picture_answer(bool onTheClue, Type verdict)
    {
        using var game = new ItemToolRig
        {
            Options = new() { AnswerPattern = AnswerPattern.TapImage },
            EditDocument = document =>
            {
                // The box gives the picture a place that counts as right, so that a tap inside it
                // and one outside lead to different verdicts.
                var first = document["data"]![0]!["section"]![0]!.AsObject();
                (first["answer_x"], first["answer_y"], first["answer_w"], first["answer_h"]) = (210, 362, 104, 364);
            },
        }.Start().Tap("0/Button").ReadItemQuestion();

        (onTheClue ? game.TapAnswer() : game.TapWrong()).Wait(1.1f);
        // The verdict is held back after the tap: play still shows at 1.1 s, and the verdict must
        // be there by 1.3 s.
        Assert.True(game.Shows<ItemToolPlayLayer>());
        game.Wait(0.2f);
        Assert.Equal(verdict, game.Get<LayerManager>().Current!.GetType());
    }

    [Fact]
    public void A_bound_answer_button_clears_the_question_and_the_picture_alone_does_not_answer()
    {
        using var game = new ItemToolRig().Start().Tap("0/Button").ReadItemQuestion();

        // The rig's default options are in use, so even a tap on the right spot changes nothing
        // within two seconds.
        game.TapWrong().TapAnswer().Wait(2);
        Assert.True(game.Shows<ItemToolPlayLayer>());
        // The handler is called directly, in place of a button bound to it.
        game.Get<ItemToolPlayLayer>().OnClickAnswer();
        game.WaitFor<NitakuClearLayer>();
    }

    /// <summary>
    /// The count rises each time a card is built, not when it is shown. The ref parameter lets the
    /// lambdas in the tests count in their own local variable.
    /// </summary>
    private static Node CountedCard(ref int titles)
    {
        titles++;
        return new PlayTitleLayer().In(CardLayouts.Title());
    }
}
