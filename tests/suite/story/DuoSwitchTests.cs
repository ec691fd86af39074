/*
 * Checks the dating build's switches and edge cases by changing one thing at a time: the manager,
 * the play screen or the data document, with some tests on the build as it is. Tests about play go
 * through DuoGame.Start, which passes the opening and the title. The last two call Player.Start
 * instead, because the opening and the title are what they look at.
 */
using Riddlebox.Framework;
using Riddlebox.Modes.Story;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class DuoSwitchTests
{
    [Fact]
    public void Without_titles_a_part_opens_straight_on_its_first_question()
    {
        using var game = DuoGame.Start(Builds.DatingDuo with { Managers = () => [new DateOriginalManager()] });

        game.PartStart().Tap("ChoiceBox/choice1");

        Assert.False(game.Shows<DateOTitleCover>());
        Assert.DoesNotContain("dialog: StartDialog", game.Trail);
        Assert.True(game.Shows("ConfirmBox"));
    }

    [Fact]
    public void A_title_card_without_the_start_notice_closes_at_a_tap_onto_the_question_and_only_the_first_has_one()
    {
        // Swaps the screen that carries DateOPlayLayer and passes the others through, so the title
        // card without its notice is the difference under test.
        var build = Builds.DatingDuo with
        {
            Screens = () => Builds.DatingDuo.Screens().Select(screen => screen.GetOrNone<DateOPlayLayer>() is not null
                ? new DateOPlayLayer { ReactionDelay = 0.75f, TitleCover = () => DuoLayouts.TitleCover(withStartNotice: false) }
                    .In(DuoLayouts.Play())
                : screen),
        };
        using var game = DuoGame.Start(build);

        game.PartStart().WaitFor<DateOTitleCover>();
        Assert.Equal(
            ("チャット編", game.DuoRun.SelectedStageData!.Name),
            (game["StageText"].Text, game["NameText"].Text));
        game.Tap(nameof(DateOTitleCover)).Tap("ChoiceBox/choice1").Tap("ConfirmBox/btn_yes").Onward();

        Assert.DoesNotContain("dialog: StartDialog", game.Trail);
        Assert.Equal("2問目", game["stage_clear/text"].Text);
        Assert.False(game.Shows<DateOTitleCover>());
    }

    [Fact]
    public void Each_showing_of_the_select_screen_counts_towards_the_review_but_never_asks_for_it()
    {
        // With no quiet starts allowed, a review request would come at the first chance.
        var setup = new Setup
        {
            EditDocument = document =>
            {
                // Both status records are changed, so the outcome does not depend on which of them
                // the game reads.
                document["status"]!["review_count"] = 0;
                document["status_android"]!["review_count"] = 0;
            },
        };
        using var game = DuoGame.Start(setup: setup);

        game.PartStart().Tap("DateOPlayLayer/btn_back").Tap("BackBox/btn_yes").WaitFor<DateOStageSelectLayer>();

        // The start shows the select screen once and leaving the part shows it again, which makes
        // 2.
        Assert.Equal(2, game.Game.GetReviewCount());
        Assert.DoesNotContain("dialog: ReviewDialog", game.Trail);
    }

    [Fact]
    public void The_profile_in_play_shows_the_partner_standing_with_the_age_beside_the_name()
    {
        using var game = DuoGame.Start();
        var partner = game.DuoRun.SelectedStageData!;

        game.PartStart().Tap("DateOPlayLayer/btn_profile").WaitFor<DateOProfileDialog>();

        Assert.Equal(
            ($"{partner.Name} ({partner.Age}歳)", $"{partner.Job}/{partner.Personality}"),
            (game["DateOProfileDialog/profile/profile_name"].Text, game["DateOProfileDialog/profile/profile_data"].Text));
    }

    [Fact]
    public void A_document_with_fewer_partners_hides_the_spare_buttons()
    {
        using var game = DuoGame.Start(setup: new Setup
        {
            EditDocument = document =>
            {
                var partners = document["data"]!.AsArray();
                // Partners are taken from the end, so the first three keep their places and their
                // button numbers.
                while (partners.Count > 3)
                {
                    partners.RemoveAt(partners.Count - 1);
                }
            },
        });

        // A spare button disappears altogether, unlike that of a locked partner, which stays
        // visible under its close mark.
        Assert.Equal(
            [true, true, true, false],
            Enumerable.Range(1, 4).Select(number => game.Shows($"CharacterBox/{number}")));
    }

    [Fact]
    public void The_openings_skip_covers_no_button_of_the_title_that_shows_through_its_curtain()
    {
        using var game = Player.Start(Builds.DatingDuo).WaitFor<Modes.Common.OpeningLayer>();
        var skip = game["btn_skip"];

        var covered = game.Scene.Find<DateOTopLayer>()!.Node.Subtree()
            .Where(node => node.Name.StartsWith("btn_", StringComparison.Ordinal) && Overlap(node, skip));

        // Comparing names rather than a count makes a failure tell which buttons are covered.
        Assert.Empty(covered.Select(node => node.Name));
    }

    [Fact]
    public void The_start_blinks_quickly_for_a_second_before_the_select_screen()
    {
        using var game = Player.Start(Builds.DatingDuo);
        game.WaitFor<Modes.Common.OpeningLayer>().Tap("btn_skip").Tap("btn_start").Wait(0.5f);

        Assert.Equal(nameof(DateOTopLayer), game.Screen);
        // ToList fixes the six readings, taken 0.05 s apart. Without it Max, Min and Join would
        // each run the query again, moving the game on and reading other values.
        var alphas = Enumerable.Range(0, 6).Select(_ => game.Wait(0.05f)["btn_start"].Alpha).ToList();
        Assert.True(alphas.Max() - alphas.Min() > 0.3f, string.Join(' ', alphas));
        game.WaitFor<DateOStageSelectLayer>();
        // The title can still be found behind the select screen, and the blink must leave its
        // button fully opaque.
        Assert.Equal(1, game.Scene.Find<DateOTopLayer>()!.Node["btn_start"].Alpha);
    }

    private static bool Overlap(Node one, Node other)
    {
        // On each axis this is the distance between centres less half the summed sizes. Widths of
        // 100 and 60 with centres 70 apart give 70 - 80 = -10, an overlap if the other axis is
        // negative too; 80 apart gives 0, which is touching and does not count.
        var gap = Vector2.Abs(one.Centre - other.Centre) - ((one.Bounds.Size + other.Bounds.Size) / 2);
        return gap is { X: < 0, Y: < 0 };
    }
}
