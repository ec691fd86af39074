/*
 * Sets points on the rank manager and checks the rank name, the announcement, the gauge and the
 * reset by video. Ranked supplies a table of four names and thresholds, and SetPoints stores a
 * value and then has the rank worked out from it. Some tests restart or crash the game afterwards
 * to see what was saved.
 */
using Riddlebox.Framework;
using Riddlebox.Ui;
using static Riddlebox.Tests.PlainGame;

namespace Riddlebox.Tests;

public sealed class ClassPointTests
{
    private static readonly string[] Names = ["Novice", "Sleuth", "Inspector", "Legend"];

    private static Build Ranked => PlainGame.Build with
    {
        Etoki = () => new() { EnableClassPoint = true, ClassNames = Names, ClassPoints = [70, 100, 140, 180] },
    };

    /// <summary>
    /// A threshold is the first value of the next rank: 69 is Novice and 70 is Sleuth. 200 exceeds
    /// all four thresholds and still gives the last of the four names.
    /// </summary>
    [Theory]
    [InlineData(69, 70, "Novice", null)]
    [InlineData(70, 71, "Sleuth", "up")]
    [InlineData(71, 70, "Novice", "down")]
    [InlineData(60, 200, "Legend", "up")]
    public void A_change_of_rank_is_announced_and_the_points_are_kept_through_a_kill(int before, int after, string name, string? news)
    {
        using var game = Start(build: Ranked);
        SetPoints(game, before, announce: false);

        SetPoints(game, after, announce: true);

        Assert.Equal((news == "up", news == "down"), (game.Shows("ClassDialog/up"), game.Shows("ClassDialog/down")));
        if (news is not null)
        {
            Assert.Equal(name, game["ClassDialog/classname"].Text);
            Assert.Equal($"ui/rank-{Array.IndexOf(Names, name)}", game["class"].Picture!.Name);
        }

        // Kept even when the game is killed straight after.
        var rank = game.Step().Crash().Get<EtokiManager>();
        Assert.Equal((after, name), (rank.ClassPoint, rank.NowClass));
    }

    /// <summary>
    /// With names but no thresholds the rank is the last name; with neither it is empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(4, "Legend")]
    public void A_table_without_thresholds_does_no_harm(int names, string expected)
    {
        using var game = Start(build: PlainGame.Build with
        {
            Etoki = () => new() { EnableClassPoint = true, ClassNames = Names[..names] },
        });

        SetPoints(game, 61, announce: true);

        Assert.Equal(expected, game.Get<EtokiManager>().NowClass);
        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// The angles fit 90 minus the points, held at -90: 60 gives 30, while 250 would give -160.
    /// </summary>
    [Theory]
    [InlineData(0, 90, "Novice")]
    [InlineData(60, 30, "Novice")]
    [InlineData(250, -90, "Legend")]
    public void The_gauge_shows_the_points_and_the_rank(int points, float angle, string name)
    {
        using var game = Start(build: Ranked);
        SetPoints(game, points, announce: false);

        game.JumpTo(Cases).Wait(0.5f);

        Assert.Equal((angle, name), (game["hands"].Rotation, game["mater/classname"].Text));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_resets_the_rank_and_reopens_the_stages_for_good()
    {
        using var game = Start(build: Ranked).FinishStages(3);
        SetPoints(game, 150, announce: false);

        // Closing the video early leaves the three finished stages and the screen as they were.
        game.OpenDialog(nameof(ClassHelpDialog)).Tap("btn_reset").Tap("btn_close_ad").Wait(5);
        Assert.Equal(("CCCOL", Home), (game.StageLetters, game.Screen));

        game.Tap("btn_reset").WaitFor<CasesLayer>().Wait(1);
        Assert.Equal(("Novice", false), (game["mater/classname"].Text, game.Shows("OverFade")));
        // Read after a restart, so both the reopened stages and the 60 points must have been
        // saved.
        Assert.Equal(("OOOOL", 60), (game.Restart().StageLetters, game.Get<EtokiManager>().ClassPoint));
    }

    private static void SetPoints(Player game, int points, bool announce)
    {
        // Setting the points comes first, because SetClass judges the rank by them.
        game.Get<EtokiManager>().ClassPoint = points;
        game.Get<EtokiManager>().SetClass(announce);
    }
}
