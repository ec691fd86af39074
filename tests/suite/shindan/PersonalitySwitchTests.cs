using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Shindan;
using Riddlebox.Ui;
using static Riddlebox.Ui.Widgets;

namespace Riddlebox.Tests;

/// <summary>The switches and handlers that the personality builds leave off.</summary>
public sealed class PersonalitySwitchTests
{
    [Fact]
    public void A_list_that_continues_still_starts_each_test_afresh_and_one_that_offers_a_restart_asks_first()
    {
        using var game = PersonalityGame.Start(WithScreen(
            nameof(ShindanStageSelectLayer),
            () => new ShindanStageSelectLayer { StartContinue = true, UseRestartDialog = true }
                .In(ShindanLayouts.List())));
        game.PickTest(0).TapAnswer(1).Tap("btn_yes").TapAnswer(2).Tap("btn_yes").WaitFor<ShindanPlayLayer>();
        game.Tap("btn_back").WaitFor<ShindanStageSelectLayer>();
        Assert.Equal(0, game.Personality.ShindanScore);

        // The score lives in memory, so the resume point's later questions are no place to go on from.
        game.PickTest(0);
        Assert.Equal(0, game.Game.CurrentSection);
        game.Tap("btn_back").WaitFor<ShindanStageSelectLayer>();
        game.Game.SetTutorialPlayed();
        game.Tap("0/Button").WaitFor<RestartDialog>().Tap("btn_continue").WaitFor<ShindanPlayLayer>();
        Assert.Equal(0, game.Game.CurrentSection);
    }

    [Fact]
    public void The_cushions_list_leads_to_the_list_and_its_next_goes_through_the_sections_to_the_answer_screen()
    {
        using var game = PersonalityGame.Start(new Setup
        {
            EditDocument = document => document["data"]![0]!["section"] = new JsonArray(
                new JsonObject { ["sectionId"] = 1 }, new JsonObject { ["sectionId"] = 2 }),
            Expected = ["no screen \"ShindanNextLayer\""],
        });
        game.PickTest(0).TapAnswer(1);
        game.Get<ShindanCushionLayer>().OnPointerClickBtnNext();
        game.WaitFor<ShindanPlayLayer>();
        Assert.Equal((1, 1, 1), (game.Game.CurrentSection, game.Game.GetLevelSaveData(0).clearLevel,
            game.Preferences.GetInt("LAST_PLAYED_SECTION")));

        game.TapAnswer(1).Get<ShindanCushionLayer>().OnPointerClickBtnNext();
        Assert.Contains(game.Log.Errors, line => line.Contains("ShindanNextLayer"));
        game.Get<ShindanCushionLayer>().OnPointerClickBtnList();
        game.WaitFor<ShindanStageSelectLayer>();
    }

    [Fact]
    public void The_tops_share_list_and_opening_work_where_a_layout_has_them()
    {
        static Node Top() => new ShindanTopLayer
        {
            IsOpening = IsOpening.Playtap,
            OpeningLayer = () => new OpeningLayer { OpeningText = "Hello" }.In(MenuLayouts.TypedOpening()),
        }.In(MenuLayouts.Top(
            "", "ui/title", hasList: true, IconButton("btn_share", Icons.Share), IconButton("btn_opening", Icons.Play)));
        using var game = Player.Start(WithScreen(nameof(ShindanTopLayer), Top));
        game.WaitUntil(() => game.Game.LoadDone, "the document");

        game.Tap("btn_share").WaitUntil(() => game.Shows("ShareSheet"), "the share sheet");
        Assert.Contains(game.ShownNodes(), node => node.GetOrNone<Label>()?.Text?.Contains("{0} test") == true);
        game.Tap("ShareSheet/btn_close").Wait(1).Tap("btn_opening");
        game.WaitFor<OpeningLayer>().Tap("OpeningLayer").Tap("OpeningLayer");
        game.Tap("btn_list").WaitFor<ShindanStageSelectLayer>();
    }

    [Fact]
    public void The_older_screen_shows_its_title_on_a_card_or_goes_straight_to_the_question()
    {
        foreach (var titles in new TitleOptions[] { new() { IsTitle = true }, new() })
        {
            using var game = Player.Start(Builds.PersonalityClassic with
            {
                Screens = () => Builds.PersonalityClassic.Screens().Select(screen => screen.Name == nameof(ShindanLayer)
                    ? new ShindanLayer { Titles = titles }.In(ShindanLayouts.Daily())
                    : screen),
            });
            game.WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_daily").WaitFor<ShindanLayer>();
            if (titles.IsTitle)
            {
                game.WaitFor<PlayTitleLayer>();
            }

            game.WaitFor<QuestionDialog>();
            Assert.False(game.Shows("TitleEffect"));
        }
    }

    private static Build WithScreen(string name, Func<Node> replacement) => Builds.Personality with
    {
        Screens = () => Builds.Personality.Screens().Select(screen => screen.Name == name ? replacement() : screen),
        Dialogs = () => [.. Builds.Personality.Dialogs(), GeneralDialogs.Restart()],
    };
}
