/*
 * Tests the messenger story that is played before the riddles. Open starts either the bundled
 * script or one made of the given rows, each filled up by Row with a default speaker. The progress
 * button brings the next row, and ReadOnTo presses it until something named is on show. Choices,
 * popups and the clear and miss panels must hold the story meanwhile. Talk reads the bubbles back
 * as text, so most checks compare what was said and in which order.
 */
using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.PictureRiddles;

namespace Riddlebox.Tests;

public sealed class MessengerTests
{
    private const string Progress = "btn_progress";
    /// <summary>
    /// The sign of a bubble plate's horizontal centre, with the canvas centre at zero.
    /// </summary>
    private const int Left = -1, Middle = 0, Right = 1;

    [Fact]
    public void The_story_is_played_through_a_wrong_and_the_right_branch_and_leads_on_into_the_riddles()
    {
        using var game = Open();
        Assert.Equal("The pie thief", game.TextAt("stage_text"));
        Assert.Equal("A warm-up chat", game.TextAt("subtitle"));
        ReadOnTo(game, "popup_choice").Tap("choice_2");
        Assert.Equal("Is there a reward?", Talk(game)[^1]);

        // A copy of the talk up to the question, to compare with after the wrong answer.
        var beforeTheAnswer = Talk(ReadOnTo(game, "popup_choice"));
        Assert.True(IsWhollyInView(game.Tap("choice_2").Wait(1), Bubbles(game)[^1]), "The reply is not wholly in view.");
        ReadOnTo(game, "Miss");
        // The miss takes back the wrong choice and its reply, so the talk ends with the question
        // again.
        Assert.Equal(beforeTheAnswer, Talk(game));

        game.Tap("Miss/btn_next").Tap(Progress);
        // Going on after the miss asks the question once more, as a second bubble under the first.
        Assert.Equal([.. beforeTheAnswer, beforeTheAnswer[^1]], Talk(game));

        game.Tap("choice_3").Tap("Clear/btn_next").Tap(Progress);
        Assert.Contains("Only Rufus has both", Talk(game)[^1]);

        ReadOnTo(game, nameof(EtokiPlayLayer));
        for (var section = 0; section < 3; section++)
        {
            game.Tap("QuestionDialog/btn_close").TapAnswer().Tap("btn_next").WaitFor<EtokiNextLayer>();
            (game.Shows<ClassDialog>() ? game.Tap("btn_close") : game).Tap("btn_next");
        }

        game.WaitFor<EtokiScoreLayer>().Tap("btn_next").WaitFor<QuestionDialog>();
        Assert.Equal((1, 0), (game.Game.SelectStageNumber, game.Game.CurrentSection));

        // Once it has been played out, the episode passes the player on until the game is started again.
        game.Tap("btn_close").Tap("btn_back").WaitFor<EtokiStageSelectLayer>().Tap("btn_back");
        game.Tap("btn_start").WaitFor<QuestionDialog>();
        // The restart forgets that the story was played out, so it begins again with its first
        // line instead of the riddle.
        Assert.Single(Talk(game.Restart().Tap("btn_start").WaitFor<AddModeLineChat>().Wait(2)));
    }

    /// <summary>
    /// A close of null means that nothing is tapped: the film's popup has to go away by itself.
    /// </summary>
    [Theory]
    [InlineData("btn_setting", nameof(ConfigDialog), "btn_close", null)]
    [InlineData("btn_question", nameof(QuestionDialog), "btn_close", null)]
    [InlineData("bubble/icon", "popup_profile", "btn_close", "illust/line/profile_4")]
    [InlineData("zoom", "popup_illust", "btn_close", "illust/line/lane-snapshot")]
    [InlineData("play", "popup_movie", "btn_close", null)]
    [InlineData("play", "popup_movie", null, null)]
    public void The_chat_waits_while_something_is_open_over_it_and_goes_on_afterwards(
        string target, string opened, string? close, string? picture)
    {
        using var game = Open(
            """ "event": "動画", "illust": "pie-camera.png" """,
            """ "event": "写真", "illust": "lane-snapshot.png", "chara_id": "4" """,
            """ "talk": "Next" """);
        game.Tap(Progress).Wait(1).TapAt(game[target].Centre).Wait(1);
        if (picture is not null)
        {
            Assert.Equal(picture, game[$"{opened}/picture"].Get<Image>().Picture!.Name);
        }

        // Calls the handler directly, as a tap might be caught by what lies over the button. The
        // story itself must refuse to go on, so the count stays at two.
        game.Get<AddModeLineChat>().OnPointerBtnProgress();
        Assert.Equal((true, 2), (game.Shows(opened), Talk(game).Count));

        (close is null ? game : game.Tap(close)).WaitUntil(() => !game.Shows(opened)).Tap(Progress);
        Assert.Equal("Next", Talk(game)[^1]);
    }

    [Fact]
    public void The_video_moves()
    {
        using var game = Open(""" "event": "動画", "illust": "pie-camera.png" """);

        var early = game.Tap("illust").Wait(1).Scene.CapturePng();
        var later = game.Wait(3).Scene.CapturePng();

        Assert.True(game.Shows("popup_movie"));
        // Two captures taken three seconds apart differ only if something in the picture moves.
        Assert.NotEqual(early, later);
    }

    [Fact]
    public void A_riddle_picture_cannot_be_opened_and_keeps_its_own_size_where_the_build_says_so()
    {
        var parts = new PictureGame
        {
            MoreScreens = () => [new AddModeLineChat { IsSetNativeSizePhoto = true }.In(MessengerLayout.Screen())],
        };
        // Takes just the screens from the specially set up game and keeps everything else of the
        // usual build.
        var build = Builds.PictureMessenger with { Screens = parts.Assemble("", "").Screens };
        using var game = Open(build, """ "event": "絵解き", "illust": "icon_3.png" """);

        game.TapAt(game["illust"].Centre).Wait(1);

        Assert.Equal((new Vector2(176), false), (game["illust"].Size, game.Shows("popup_illust")));
    }

    /// <summary>
    /// Speaker 0 stands in the middle, 1 on the right and 3 on the left with an icon. Speaker 9
    /// without a name goes to the right, while an empty name, unlike a missing one, gives no bubble
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("0", "Somebody", Middle)]
    [InlineData("1", "Somebody", Right)]
    [InlineData("9", null, Right)]
    [InlineData("3", "Somebody", Left)]
    [InlineData("3", "", null)]
    public void The_speaker_picks_the_bubble(string id, string? name, int? side)
    {
        // Creating a node from null gives null instead of a JSON node, so the literal has to be
        // written out; otherwise ToJsonString adds the quotes.
        var nameValue = JsonValue.Create(name)?.ToJsonString() ?? "null";
        using var game = Open($""" "chara_id": "{id}", "chara_name": {nameValue}, "talk": "Hi" """);

        var plate = Bubbles(game).SingleOrDefault()?["plate"];

        // Rounding first turns a tiny offset from the centre into zero, which would otherwise
        // count as a side.
        Assert.Equal(side, plate is null ? null : MathF.Sign(MathF.Round(plate.Centre.X)));
        Assert.Equal(side == Left, game.Shows("Content/bubble/Text/icon"));
    }

    [Theory]
    [InlineData(""" "status": "clear" """)]
    [InlineData(""" "event": "ページ送り" """)]
    public void A_clear_row_holds_the_story_until_its_panel_is_closed(string row)
    {
        using var game = Open(""" "talk": "One" """, row + """, "talk": "Two" """, """ "talk": "Three" """);

        // The second tap comes half a second after the clear row, before its panel is up, and must
        // not bring the third row either.
        game.Tap(Progress).Wait(0.5f).TapNow(Progress);
        Assert.False(game.Shows("Clear"));
        Assert.Equal(["One", "Two"], Talk(game.Wait(0.6f)));

        game.TapNow("Clear/btn_next").Tap(Progress);
        Assert.Equal(["One", "Two", "Three"], Talk(game));
    }

    [Fact]
    public void Open_choices_hold_the_story_hide_the_missing_ones_and_leave_the_question_in_view()
    {
        var question = """
            "talk": "Well?", "event": "問題",
            "line_choice": [{ "text": "Yes", "junp_talkId": 1 }, { "text": "No", "junp_talkId": 1 }]
            """;
        // Eight filler rows come first so that the question lies far down the column and has to be
        // kept clear of the tray.
        using var game = Open([.. Enumerable.Repeat(""" "talk": "Filler" """, 8), question, """ "talk": "Next" """]);
        ReadOnTo(game, "popup_choice").Wait(1).Get<AddModeLineChat>().OnPointerBtnProgress();

        var (bubble, tray) = (Bubbles(game)[^1], game["popup_choice"]);
        // Canvas heights grow upwards: the bubble's lower edge must be above the tray's upper
        // edge, by 60 at most.
        Assert.InRange(bubble.ToCanvas(bubble.Bounds.Min).Y - tray.ToCanvas(tray.Bounds.Max).Y, 0, 60);
        Assert.False(game.Shows("choice_3"));

        // A free choice does not jump.
        game.Tap("choice_2").Tap(Progress);
        // Next stands directly after the reply and only once, so the call made while the choices
        // were open added nothing.
        Assert.Equal(["Well?", "No", "Next"], Talk(game).TakeLast(3));
    }

    /// <summary>
    /// The right answer is 2, so choice_1 is wrong and jumps. Of the two rows, 2 names the last,
    /// which a further tap runs past, while 0 and 99 name none.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(99)]
    public void A_jump_outside_the_rows_or_a_tap_past_the_last_ends_the_episode(int target)
    {
        using var game = Open(
            $$""" "event": "問題", "correct": "2", "line_choice": [{ "text": "Jump", "junp_talkId": {{target}} }] """,
            """ "talk": "The last row" """);

        ReadOnTo(game.Tap("choice_1"), nameof(EtokiPlayLayer)).WaitFor<QuestionDialog>();
    }

    [Fact]
    public void Without_a_script_the_episode_is_skipped()
    {
        using var game = Player.Start(
            Builds.PictureMessenger, new Setup { EditDocument = document => document["dummy"] = null });

        game.Tap("btn_start").WaitFor<QuestionDialog>();
    }

    private static Player Open(params string[] rows) => Open(Builds.PictureMessenger, rows);

    /// <param name="rows">A script to play in place of the bundled one: what each row sets, as JSON members.</param>
    private static Player Open(Build build, params string[] rows)
    {
        var setup = new Setup
        {
            EditDocument = document => document["dummy"]![0]!["section"] = new JsonArray([.. rows.Select(Row)]),
        };
        // Without rows there is no setup, and the bundled script plays.
        return Player.Start(build, rows.Length > 0 ? setup : null).Tap("btn_start").WaitFor<AddModeLineChat>();
    }

    private static JsonNode Row(string members)
    {
        // Defaults for a plain line of talk; members given by the test replace them or are added.
        var row = new JsonObject { ["chara_id"] = "2", ["chara_name"] = "Wren", ["status"] = "", ["correct"] = "" };
        foreach (var (key, value) in JsonNode.Parse($"{{{members}}}")!.AsObject())
        {
            // A JSON node can have only one parent, so it must be cloned before it is put into
            // another object. A JSON null arrives as null and is stored as such.
            row[key] = value?.DeepClone();
        }

        return row;
    }

    private static Player ReadOnTo(Player game, string goal)
    {
        const int MostTaps = 20;
        // Waits before each look, so a goal already reached costs no tap, and the limit turns a
        // story that is stuck into a failed test instead of an endless loop.
        for (var taps = 0; taps < MostTaps && !game.Wait(1.6f).Shows(goal); taps++)
        {
            game.TapNow(Progress);
        }

        Assert.True(game.Shows(goal), $"The story never came to {goal}.");
        return game;
    }

    private static IReadOnlyList<Node> Bubbles(Player game) => game.Get<ChatColumn>().Bubbles;

    private static bool IsWhollyInView(Player game, Node bubble)
    {
        // The bubble and the viewport have their own coordinates, so both are converted to the
        // canvas before their edges are compared.
        var view = game.Get<ChatColumn>().Node["Viewport"];
        return bubble.ToCanvas(bubble.Bounds.Min).Y >= view.ToCanvas(view.Bounds.Min).Y
            && bubble.ToCanvas(bubble.Bounds.Max).Y <= view.ToCanvas(view.Bounds.Max).Y;
    }

    /// <summary>
    /// A bubble without a text node is listed as a picture, so that it still counts and keeps its
    /// place in the order.
    /// </summary>
    private static List<string> Talk(Player game) =>
        [.. Bubbles(game).Select(bubble => bubble.Find("Text")?.Get<Label>().Text ?? "(picture)")];
}
