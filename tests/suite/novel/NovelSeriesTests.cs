/*
 * Checks the way through the novel game's series shelf: which stories a chosen series lists, where
 * the back button leads, when a series counts as cleared, and how the list works when there is no
 * series screen. Each test starts its own game, drives it by button taps and reads rows and texts
 * by node name. Rows are named by index, so the path 2/Button is the button in row 2.
 */
using Riddlebox.Modes.Novel;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class NovelSeriesTests
{
    [Fact]
    public void The_rows_follow_the_series_and_back_leads_to_the_shelf()
    {
        using var game = NovelGame.Start();

        game.Tap("btn_list").Tap("2/Button").WaitFor<NovelStageSelectLayer>();
        Assert.Equal(["2", "3"], game.Rows);
        Assert.Equal("Gullhaven Harbour", game["title"].Text);
        Assert.Equal(nameof(NovelStageSelectLayer), game.Tap("2/Button").Wait(2).Screen);

        game.Tap("btn_back").WaitFor<NovelSeriesLayer>().Tap("1/Button").WaitFor<NovelStageSelectLayer>();
        Assert.Equal(["0", "1"], game.Rows);
        game.Tap("btn_help").Tap("HelpDialog/btn_close").Tap("0/Button").WaitFor<NovelTopDialog>();
    }

    [Fact]
    public void A_page_that_was_reached_from_the_top_screen_leads_back_to_its_own_series()
    {
        using var game = NovelGame.Start().ResumeAt(2, 1);

        game.Tap("btn_back").WaitFor<NovelStageSelectLayer>();

        Assert.Equal(["2", "3"], game.Rows);
    }

    [Fact]
    public void A_series_is_cleared_with_the_last_of_its_stories()
    {
        // Series 1 holds stories 0 and 1, so finishing story 0 alone must leave the shelf without
        // a clear icon; story 1 then completes it.
        using var game = NovelGame.Start().ResumeAt(0, 2).ReadOn().SolvePage().Tap("btn_list").Tap("btn_back");
        Assert.False(game.WaitFor<NovelSeriesLayer>().Shows("clear_icon"));

        game.Tap("btn_back").WaitFor<NovelTopLayer>().ResumeAt(1, 3).ReadOn().SolvePage();

        game.Tap("btn_list").Tap("btn_back").WaitFor<NovelSeriesLayer>();
        Assert.Equal(["1"], game.Rows.Where(series => game.Shows($"{series}/Button/clear_icon")));
    }

    [Fact]
    public void Without_the_series_screen_the_list_has_the_ungrouped_stories_and_continues_them()
    {
        // With the series screen filtered out, back on the list must lead to the top screen.
        var build = NovelGame.With(new NovelManager { useStartContinue = true }) with
        {
            Screens = () => Builds.Novel.Screens().Where(screen => screen.Name != nameof(NovelSeriesLayer)),
        };
        // The first story alone loses its group, so row 0 is the one row expected.
        using var game = NovelGame.Start(build, stages => stages[0]!.AsObject().Remove("group"));
        game.Game.SetPlayStageIdAndSectionId(0, 0);

        game.Tap("btn_list");
        Assert.Equal(["0"], game.Rows);
        Assert.Equal("0/3", game["pages/stage_text"].Text);

        game.Tap("0/Button").WaitFor<NovelQuizLayer>().Tap("btn_back").WaitFor<NovelStageSelectLayer>();
        game.Tap("btn_back").WaitFor<NovelTopLayer>();
    }
}
