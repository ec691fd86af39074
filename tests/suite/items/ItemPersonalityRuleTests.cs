/*
 * Checks single rules of the item personality build: which reading and picture an item leads to,
 * what progress is kept, what comes before play, and how the switches of ItemShinriManager change
 * the path. Apart from the plain check of ReadingOf, each case starts its own game, with any
 * switches, saved status or document edits handed in before the start. The helpers of
 * ItemPersonalityGame then lead from the drop through the confirm screen to the reading. The
 * capture under ScreenShot.FileName links those steps: it exists once the confirm screen is up,
 * and the reading takes its picture from it.
 */
using System.Text.Json.Nodes;
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Item;
using Riddlebox.Ui;
using SkiaSharp;

namespace Riddlebox.Tests;

public sealed class ItemPersonalityRuleTests
{
    /// <summary>
    /// Only 1, 2 and 3 are told apart. The fallback also covers -1, the value SelectedItemNumber
    /// has while nothing is chosen.
    /// </summary>
    [Theory]
    [InlineData(1, "first")]
    [InlineData(2, "second")]
    [InlineData(3, "third")]
    [InlineData(4, "fourth")]
    [InlineData(5, "fourth")]
    [InlineData(0, "fourth")]
    [InlineData(-1, "fourth")]
    public void The_first_three_items_have_their_own_readings_and_every_other_number_reads_the_fourth(
        int item, string reading)
    {
        var section = JsonFields.Parse(
            """{"answer_1st": "first", "answer_2nd": "second", "answer_3rd": "third", "answer_4th": "fourth"}""",
            fields => new Section(fields));

        Assert.Equal(reading, ItemShinriNextLayer.ReadingOf(section, item));
    }

    [Fact]
    public void The_reading_shows_the_square_of_the_scene_with_the_item_on_it()
    {
        using var game = ItemPersonalityGame.Start().Tap("btn_start").Drop(2);
        // The canvas has to be taken before "yes" is tapped, because the confirm screen then takes
        // the place of the scene.
        using var canvas = SKBitmap.Decode(game.Scene.CapturePng());
        game.Tap("frame_answer/btn_yes").WaitFor<ItemShinriConfirmLayer>();

        using var square = SKBitmap.Decode(game.Folder[ScreenShot.FileName]);
        Assert.Equal((600, 600), (square.Width, square.Height));
        // The square begins at (75, 217) on the canvas, so its pixel (300, 183) is the canvas
        // pixel (375, 400).
        Assert.Equal(canvas.GetPixel(75 + 300, 217 + 183), square.GetPixel(300, 183));
        game.Read();
        Assert.Equal(new Vector2(600), game["ItemShinriNextLayer/answerImage"].Picture!.Size);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("unreadable")]
    public void Without_a_readable_capture_the_reading_shows_the_plain_scene_and_the_progress_still_runs(string fault)
    {
        using var game = ItemPersonalityGame.Start().Tap("btn_start").ChooseItem(3);
        // The fault is made between the confirm screen and the reading, after the capture was
        // written and before it is used.
        var path = game.Folder[ScreenShot.FileName];
        if (fault == "missing")
        {
            File.Delete(path);
        }
        else
        {
            File.WriteAllText(path, "not a picture");
        }

        game.Read();

        var scene = Illustrations.Load(Illustrations.StageFolder, game.Game.Stages[0].Section[0].Illust);
        // Same compares references, so this relies on Load giving back one and the same picture
        // object for a name.
        Assert.Same(scene, game["ItemShinriNextLayer/answerImage"].Picture);
        Assert.Equal(game.Game.Stages[0].Section[0].Answer3rd, game.Reading);
        // Progress moves on to question 1 while the reading of question 0 is still on screen. That
        // is why the lines above take the question by its index and not from the game's current
        // section.
        Assert.Equal((0, 1), (game.Game.SelectStageNumber, game.Game.CurrentSection));
        Assert.Equal((0, 1), (game.Game.LastCompletedStage, game.Game.LastCompletedSection));
    }

    [Fact]
    public void A_new_question_keeps_neither_the_last_capture_nor_the_last_choice()
    {
        using var game = ItemPersonalityGame.Start().Tap("btn_start").ChooseItem(2).Read().Tap("btn_next");

        // Both are cleared by the time the next question can be played, so the checks must wait
        // for its items.
        game.ReachItems();

        Assert.False(File.Exists(game.Folder[ScreenShot.FileName]));
        Assert.Equal(-1, game.Game.SelectedItemNumber);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_how_to_opens_once_on_the_first_question_after_the_title_and_the_question(bool title, bool question)
    {
        using var game = ItemPersonalityGame.Start(
            ItemPersonalityGame.With(new ItemShinriManager { useTitle = title, useQuestion = question }));

        game.Tap("btn_start").WaitFor<ItemShinriPlayLayer>().Wait(1);
        // After a second the how-to is up only if nothing comes before it; a title card or a
        // question holds it back until ReachItems has closed them. The trail then shows that it
        // opened exactly once in each of the four cases.
        Assert.Equal(!title && !question, game.Shows<TutorialDialog>());
        game.ReachItems();

        Assert.Single(game.Trail, line => line.EndsWith(nameof(TutorialDialog), StringComparison.Ordinal));
        Assert.Equal(question, game.Trail.Any(line => line.EndsWith(nameof(QuestionDialog), StringComparison.Ordinal)));
    }

    [Fact]
    public void With_the_effect_the_picture_is_at_its_own_size_once_play_starts_and_no_title_shows()
    {
        using var game = ItemPersonalityGame.Start(
            ItemPersonalityGame.With(new ItemShinriManager { useEffect = true, useTitle = true }));

        game.Tap("btn_start").ReachItems();

        // ReachItems returns only when play is on, so the scale is read after the effect and not
        // in the middle of it.
        Assert.Equal(Vector2.One, game.Get<ItemShinriPlayLayer>().Picture.Image.Node.Scale);
        Assert.False(game.Shows("Card"));
    }

    [Theory]
    [InlineData("absent", "5:1")]
    [InlineData("missing picture", "1:1 2:2 3:3 4:4")]
    public void An_absent_second_item_leaves_a_lone_item_and_otherwise_every_slot_shows(string edit, string shown)
    {
        // The edit changes the first question of the first scene, the one that the tap on the
        // start button opens.
        using var game = ItemPersonalityGame.Start(setup: new Setup
        {
            EditDocument = document => Edit(document["data"]![0]!["section"]![0]!.AsObject(), edit),
            Expected = ["illust/item/nothing-here"],
        });

        game.Tap("btn_start").ReachItems();

        // Each entry is the last character of the slot's name and the number of the item in it.
        // "5:1" means that slot 5 alone is shown and holds item 1, which is why ReachItems accepts
        // item5 as well as item1. Hidden slots stay in the tree, so they are filtered out by their
        // parent's active flag.
        var slots = game.Get<ItemShinriPlayLayer>().Node.All<DraggableItem>()
            .Where(item => item.Node.Parent!.IsActive)
            .Select(item => $"{item.Node.Parent!.Name[^1]}:{item.ItemNumber}");
        Assert.Equal(shown, string.Join(' ', slots));

        static void Edit(JsonObject section, string edit)
        {
            if (edit == "absent")
            {
                section.Remove("item_img2");
            }
            else
            {
                section["item_img3"] = "nothing-here.png";
            }
        }
    }

    [Fact]
    public void Switches_lead_the_miss_to_the_reading_leave_the_picture_out_and_count_questions_on_the_list()
    {
        using var game = ItemPersonalityGame.Start(ItemPersonalityGame.With(
            new ItemShinriManager { useMoveNextLayer = true, useIllustImage = false }));

        game.Tap("btn_start").ChooseItem(2).Tap("btn_again").WaitFor<ItemShinriMissLayer>().Tap("btn_next");

        game.WaitFor<ItemShinriNextLayer>();
        // The miss screen skips the retry here, yet the choice made before it, item 2, must still
        // decide the reading.
        Assert.Equal(game.Game.Stages[0].Section[0].Answer2nd, game.Reading);
        Assert.False(game.Shows("ItemShinriNextLayer/answerImage"));

        // Without the switch for whole scenes, the list counts the questions answered.
        game.Tap("btn_list").WaitFor<ItemShinriStageSelectLayer>();
        Assert.Equal("1/12", game["section_counter/stage_text"].All<Label>().First().Text);
        Assert.False(game.Shows("stage_counter"));
    }

    [Fact]
    public void A_change_of_heart_costs_a_point_of_rank_on_an_open_scene_and_the_video_on_the_retry_gives_the_reading()
    {
        using var game = ItemPersonalityGame.Start().Tap("btn_start");
        // The points are read before the choice so that the check needs only the difference,
        // whatever rank the game starts with.
        var points = game.Get<EtokiManager>().ClassPoint;

        game.ChooseItem(4).Tap("btn_again").WaitFor<ItemShinriMissLayer>();
        Assert.Equal(points - 1, game.Get<EtokiManager>().ClassPoint);
        game.Tap("btn_next").WaitFor<ItemShinriRetryLayer>().Tap("btn_answer").AcceptVideo();

        game.WaitFor<ItemShinriClearLayer>().Tap("ItemShinriClearLayer/btn_next").WaitFor<ItemShinriNextLayer>();
        Assert.Equal(game.Game.Stages[0].Section[0].Answer4th, game.Reading);
    }

    [Fact]
    public void A_video_closed_early_leaves_the_confirm_screen_with_its_video_button_to_be_tapped_again()
    {
        // This saved count makes the very first confirm screen offer the video; a fresh game does
        // so only at the third showing.
        using var game = ItemPersonalityGame.Start(setup: new Setup { Status = "\"reward_count\": 1" });
        game.Tap("btn_start").ChooseItem(1);
        Assert.True(game.Shows("btn_movie"));
        Assert.False(game.Shows("btn_result"));

        // The button is tapped twice before the video is up. Together with the video closed early,
        // that gives two chances for a false completion, which the single log line at the end
        // rules out.
        game.Tap("btn_movie").TapNow("btn_movie").WaitUntil(() => game.Shows("RewardedAd"), "the video");
        // The extra second leaves time for a wrong move to the reading to show itself before the
        // screen is checked.
        game.Tap("btn_close_ad").Wait(1);
        Assert.Equal(nameof(ItemShinriConfirmLayer), game.Screen);
        Assert.True(game.Shows("btn_movie"));

        game.Tap("btn_movie").WatchVideo().WaitFor<ItemShinriNextLayer>();
        Assert.Single(game.Log.Lines, line => line.EndsWith("### Shindan Result Completed", StringComparison.Ordinal));
    }
}
