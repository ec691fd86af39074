using Riddlebox.Modes.Story;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

/// <summary>What the two select screens show a player coming back to them.</summary>
public sealed class DatingSelectTests
{
    /// <summary>The female partner that the two-choice document opens from the start, by its button.</summary>
    private const int OpenPartner = 11;

    [Fact]
    public void The_two_choice_select_comes_back_to_the_partner_just_played_and_before_any_play_to_the_resume_point()
    {
        using var game = DuoGame.Start();
        var first = game.DuoRun.SelectedStageData;

        // A partner tapped and left unplayed is not kept: the next show is the resume point's.
        game.Choose(OpenPartner).Tap("DateOStageSelectLayer/btn_back").WaitFor<DateOTopLayer>();
        game.Tap("btn_start").WaitFor<DateOStageSelectLayer>();
        Assert.Same(first, game.DuoRun.SelectedStageData);

        game.Choose(OpenPartner).PartPlay(right: 3).PartEnd();
        var played = game.DuoRun.SelectedStageData!;
        Assert.NotSame(first, played);
        Assert.Equal(played.Name, game["ProfileBox/profile_name"].Text);
        Assert.Equal((OpenPartner, OpenPartner - 1), (game.DuoRun.CurrentStageNumber, game.Game.SelectStageNumber));
        Assert.Equal(1f, game["ButtonBox/btn_date"].Alpha);

        // The date button now goes on with the partner just met.
        game.PartStart(date: true);
        Assert.Same(played, game.DuoRun.SelectedStageData);
        Assert.Equal(DateOriginalManager.DateType.Date, game.DuoRun.CurrentPlayMode);
    }

    [Fact]
    public void The_lock_box_says_how_to_win_a_key_once_there_is_none_and_never_shows_a_spent_one()
    {
        using var game = DatingGame.Start();
        game.Preferences.SetInt("key_count", 1);
        game.Tap("btn_start_w").WaitFor<DateStageSelectLayer>().Tap("CharacterBox/right").Tap("CharacterBox/chara_a");
        Assert.Equal("1 → 0", game["LockBg/key_change"].Text);

        game.Tap("LockBg/btn_open").Tap("CharacterBox/chara_b");
        Assert.True(game.Shows("LockBg"));
        Assert.Equal("No key yet: 60 points in a part win one.", game["LockBg/key_change"].Text);
    }

    [Fact]
    public void A_cards_heart_is_faint_before_its_part_is_finished_grey_after_it_and_in_colour_only_once_passed()
    {
        using var game = DatingGame.Start();
        var (first, second) = (Partner(game, 0), Partner(game, 1));
        Finish(game, first, part: 1, points: 55);
        Finish(game, first, part: 2, points: 60);
        Finish(game, second, part: 1, points: 0);

        game.Tap("btn_start_w").WaitFor<DateStageSelectLayer>();

        Assert.Equal(
            [(Theme.Muted, 1f), (Theme.Teal, 1f), (Theme.Muted, 1f), (Theme.Muted, 0.3f)],
            new[] { "chara_a/hearts/heart_r", "chara_a/hearts/heart_b", "chara_b/hearts/heart_r", "chara_b/hearts/heart_b" }
                .Select(heart => Look(game, heart)));
    }

    [Fact]
    public void Paging_keeps_the_selected_partner_and_marks_a_card_only_on_that_partners_page()
    {
        using var game = DatingGame.Start();
        game.Tap("btn_start_w").WaitFor<DateStageSelectLayer>().Tap("CharacterBox/chara_b");
        var chosen = game["ProfileBox/profile_name"].Text;
        string[] cards = ["a", "b", "c"];

        game.Tap("CharacterBox/right");
        Assert.Equal(chosen, game["ProfileBox/profile_name"].Text);
        Assert.DoesNotContain(true, cards.Select(card => game.Shows($"chara_{card}/selected")));

        game.Tap("CharacterBox/left");
        Assert.Equal([false, true, false], cards.Select(card => game.Shows($"chara_{card}/selected")));
    }

    /// <summary>A partner of the men's list, whose cards come first in the document.</summary>
    private static int Partner(Player game, int index) => game.Game.Stages[index].StageId;

    /// <summary>Stores a part as finished at its best points, as its result screen would.</summary>
    private static void Finish(Player game, int stageId, int part, int points)
    {
        game.Preferences.SetInt($"date_clear_{stageId}_{part}", 1);
        game.Preferences.SetInt($"high_score_{stageId}_{part}", points);
    }

    /// <summary>The colour of the frontmost heart that shows, and how faint the heart is.</summary>
    private static (Color Colour, float Alpha) Look(Player game, string heart)
    {
        var front = game.Shows($"{heart}/won") ? game[$"{heart}/won"] : game[heart];
        return (front.Get<Image>().Color, game[heart].Alpha);
    }
}
