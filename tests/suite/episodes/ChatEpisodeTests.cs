/*
 * Tests the episode told as a chat in front of a case's riddles. Open starts the game and stops at
 * the chat, whose door, the Case node, must be tapped before any talk shows. Listen then taps
 * through the talk until the question is offered, and the answer leads either to a miss and a
 * retry or on into the riddles. Lines reads the bubbles, which is how the tests see that talk was
 * added, kept or left alone. Other tests edit the document or the saved status before the start,
 * or check the text of a line without a game.
 */
using System.Text.Json.Nodes;
using Riddlebox.Ads;
using Riddlebox.Data;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Tests;

public sealed class ChatEpisodeTests
{
    [Fact]
    public void A_chat_is_missed_and_answered_and_after_its_case_the_next_chat_opens()
    {
        using var game = Open();
        var lines = Lines(Listen(game)).Count;
        game.Tap("QuestionButton").Tap("Answer1").WaitFor<EtokiMissLayer>().Tap("btn_next").Tap("btn_retry");

        // The retry finds the talk as it was left.
        game.Tap("QuestionButton");
        Assert.Equal(lines, Lines(game).Count);
        game.Tap("Answer2").WaitFor<EtokiClearLayer>().Tap("btn_next").WaitFor<EtokiNextLayer>();
        Assert.StartsWith("Between lunch and tea. The rose was still there", game["explane/Viewport/Content"].Get<Label>().Text);

        // One wrong answer and then three right ones carry play through the case and up to the
        // chat of the next.
        game.Tap("btn_next").Tap("QuestionDialog/btn_close").TapWrong().Tap("ResultDialog/btn_next");
        for (var section = 0; section < 3; section++)
        {
            game.Tap("QuestionDialog/btn_close").TapAnswer().Tap("ResultDialog/btn_next");
        }

        game.WaitFor<ChatPlayLayer>();
        Assert.Equal("Granny's busy day", game["Case/Text"].Get<Label>().Text);
        // The door of the new case is still shut, yet its column already holds one line.
        Assert.Single(Lines(game));

        // The list leads back through a case's chat too.
        game.Tap("btn_back").Tap("GroupList_0").Tap("0/Button").WaitFor<ChatPlayLayer>();
        Assert.Equal("1", game["Case/Image/number"].Get<Label>().Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_tap_after_the_door_adds_a_line_and_the_last_offers_the_question(int length)
    {
        using var game = Open(new Setup { EditDocument = document => SetChat(document, length) });

        game.Tap("Case");
        // The door brings the first line and each tap one more. With a length of 3, the loop sees
        // 1 and then 2 lines, and the taps that follow must stop at 3.
        for (var shown = 1; shown < length; shown++)
        {
            Assert.Equal((shown, false), (Lines(game).Count, game.Shows("QuestionButton")));
            game.TapAt(Vector2.Zero);
        }

        game.TapAt(Vector2.Zero);
        Assert.Equal((length, true, false), (Lines(game).Count, game.Shows("QuestionButton"), game.Shows("TapArea")));
    }

    [Fact]
    public void Taps_in_the_settings_add_no_line_and_back_closes_the_answers_before_it_leaves()
    {
        using var game = Open().Tap("Case").Tap("btn_setting");
        var lines = Lines(game).Count;
        Assert.Equal(lines, Lines(game.Tap("btn_music").Tap("btn_close")).Count);

        // The first back only closes the answers and stays in the chat; the second one leaves.
        Listen(game).Tap("QuestionButton").Tap("btn_back").Wait(1);
        Assert.Equal((nameof(ChatPlayLayer), false), (game.Screen, game.Shows("Answer")));
        game.Tap("btn_back").WaitFor<EtokiStageSelectLayer>();
    }

    /// <summary>
    /// The speaker's id is a zero-based index into the colour table: 1 finds red, while 2 and -1
    /// lie outside and leave the name plain. Speaker 0 gets no name at all. The talk of 40
    /// characters breaks into rows of 18, 18 and 4.
    /// </summary>
    [Theory]
    [InlineData(0, "123456789012345678", "", "123456789012345678")]
    [InlineData(1, "1234567890123456789", "<color=red>Ann</color>\n", "123456789012345678\n9")]
    [InlineData(2, "a23456789012345678b23456789012345678c234", "Ann\n", "a23456789012345678\nb23456789012345678\nc234")]
    [InlineData(-1, "", "Ann\n", "")]
    public void A_line_breaks_every_eighteen_characters_under_the_name_in_its_colour_if_it_has_one(
        int speaker, string talk, string label, string rows)
    {
        var line = JsonFields.Parse(
            $$"""{ "charaId": {{speaker}}, "charaName": "Ann", "talk": "{{talk}}" }""", json => new Chat(json));
        var table = JsonFields.Parse(
            """{ "chara": [{ "fontColor": "blue" }, { "fontColor": "red" }] }""", json => new ID(json));

        Assert.Equal(label, ChatLineText.Label(line, table.Chara));
        // A row of 67 spaces follows every talk, even an empty one.
        Assert.Equal($"{rows}\n{new string(' ', 67)}", ChatLineText.Talk(line));
    }

    [Fact]
    public void A_stage_without_an_episode_begins_with_its_first_riddle()
    {
        using var game = Player.Start(
            Builds.PictureChat, new Setup { EditDocument = document => document["dummy"] = null });

        game.Tap("btn_start").Tap("QuestionDialog/btn_close").TapAnswer().WaitFor<ResultDialog>();

        Assert.Equal(1, game.Game.CurrentSection);
    }

    [Fact]
    public void Every_show_past_the_review_count_asks_for_a_review_until_one_is_written()
    {
        using var game = Open(new Setup { Status = """ "review_count": 1 """ });
        List<int> asked = [];

        // Opening the chat was show 1, so counting goes on from 2. Show 2 asks and is declined,
        // show 3 passes, show 4 asks and gets its review, and shows 5 and 6 stay quiet.
        for (var show = 2; show <= 6; show++)
        {
            game.Get<LayerManager>().SetLayer(nameof(ChatPlayLayer));
            if (game.Shows<ReviewDialog>())
            {
                game.Tap(asked.Count == 0 ? "btn_close" : "btn_review");
                asked.Add(show);
            }
        }

        Assert.Equal([2, 4], asked);
    }

    private static Player Open(Setup? setup = null) =>
        Player.Start(Builds.PictureChat, setup).Tap("btn_start").WaitFor<ChatPlayLayer>();

    private static Player Listen(Player game)
    {
        // After a retry the door is already open, and there would be nothing to tap.
        if (game.Shows("Case"))
        {
            game.Tap("Case");
        }

        // The condition itself taps the talk, so every check also moves the chat on by a step
        // until the question shows.
        return game.WaitUntil(() => game.Tap("ScrollView").Shows("QuestionButton"), "the question", patience: 0.5f);
    }

    /// <summary>
    /// Replaces the first episode's chat with numbered lines that set nothing but their talk.
    /// </summary>
    private static void SetChat(JsonNode document, int length) => document["dummy"]![0]!["chat"] =
        new JsonArray([.. Enumerable.Range(0, length).Select(line => new JsonObject { ["talk"] = $"{line}" })]);

    private static IReadOnlyList<Node> Lines(Player game) => game.Get<ChatColumn>().Bubbles;
}
