/*
 * Tests the prize draw that follows each solved clue: the machine, the prize screen, the result
 * screen and the collection. Most tests solve a clue through Machine, which leaves the game at the
 * machine, and then Draw taps it and waits for the prize. From there the next button leads to the
 * result and on into play. Prize numbers on screen count from one, while AcquiredItem is indexed
 * from zero, so the tests convert between them. Replacing swaps a single screen of the build where
 * a test needs special settings.
 */
using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Riddlebox.Modes.PictureRiddles;
using Riddlebox.Ui;

namespace Riddlebox.Tests;

public sealed class CapsuleDrawTests
{
    private const string Won = "Fresh from lost property";
    private const string Spare = "You have this one already";

    [Fact]
    public void Every_clue_wins_a_new_prize_until_all_are_owned_and_a_spare_says_so_and_they_survive_a_restart()
    {
        using var game = Player.Start(Builds.PictureCapsule).Tap("btn_start");
        // There are fifteen prizes, so the sixteenth draw is the first that can only give a spare.
        for (var draws = 1; draws <= 16; draws++)
        {
            game.WaitFor<EtokiPlayLayer>();
            // Three sections make a stage: the fifth draw follows stage 1, section 1, as 4 divided
            // by 3 is 1 with 1 left over.
            Assert.Equal(Math.DivRem(draws - 1, 3), (game.Game.SelectStageNumber, game.Game.CurrentSection));

            Draw(game.SolveAndGoOn());
            Assert.Equal(draws > 15 ? Spare : Won, game["subtitle"].Text);
            game.Tap("btn_next").WaitFor<GachaResultLayer>();
            Assert.Equal(($"{Math.Min(draws, 15)}", "15"), (game["acquiredCount"].Text, game["allCount"].Text));
            game.Tap("btn_next");
        }

        // The spare must not have raised the saved count, which stays at fifteen after the
        // restart.
        game.Restart().Tap("btn_start").WaitFor<EtokiPlayLayer>();
        Assert.Equal(15, game.Game.GetAcquiredItemCount());
    }

    [Fact]
    public void The_arm_releases_a_capsule_that_opens_on_a_five_star_prize_the_first_time()
    {
        using var game = Machine(Player.Start(Builds.PictureCapsule)).Tap("touchscreen");
        // These nodes are held on to for the whole animation and read again after each wait.
        var (arm, capsule) = (game["ArmBase"], game["Capsule"]);
        Assert.False(game.Shows("btn_back"));
        Assert.Equal("ui/capsule/top-5", capsule["Top"].Picture!.Name);

        game.Wait(1.1f);
        // The checkpoints fall 1.1, 2.2 and 5.4 seconds after the tap: first the arm has swung
        // out, then it is back upright with the capsule lower down, and at last the capsule is
        // centred with its halves apart.
        Assert.Equal((370, 30, -600), (arm.X, arm.Rotation, capsule.Y));
        game.Wait(1.1f);
        Assert.Equal((0, -800, 3), (arm.Rotation, capsule.Y, capsule.SiblingIndex));
        Assert.Equal(["gacha1", "gacha2", "gacha3"], game.Sounds.TakeLast(3));
        game.Wait(3.2f);
        Assert.Equal((Vector2.Zero, 400, -400), (capsule.Position, capsule["Top"].Y, capsule["Under"].Y));
        // The prize is recorded only when the prize screen comes, so a capsule that has merely
        // opened owns nothing yet.
        Assert.False(game.Game.AcquiredItem.Contains(true));
        game.WaitFor<GachaNextLayer>(patience: 0.2f);

        // The number on screen counts from one, hence the step back for the list; Index counts the
        // same way in the check of AcquiredItem below.
        var prize = Prizes.All[int.Parse(game["text_number"].Text) - 1];
        Assert.Equal((5, prize.Title), (LitStars(game), game["text_title"].Text));
        Assert.Equal(prize.Index - 1, Array.IndexOf(game.Game.AcquiredItem, true));

        // One count for the clear, and one for the machine.
        Assert.Equal(2, game.Preferences.GetInt("review_count"));
    }

    [Fact]
    public void Each_of_several_spins_finds_the_machine_as_new()
    {
        var build = Replacing(() => new GachaResultLayer { numberOfSpins = 3 }.In(CapsuleLayouts.Result()));
        using var game = Machine(Player.Start(build));
        // Taken before the first touch, as the pattern that every later spin must match.
        var asNew = Poses();
        for (var spin = 0; spin < 3; spin++)
        {
            game.WaitFor<GachaPlayLayer>();
            Assert.Equal(0, game["Fade"].Alpha);
            Assert.Equal(asNew, Poses());
            // The first tap leaves the prize for the result, the second leaves the result for the
            // next spin or, after the third, for the riddles.
            Draw(game).Tap("btn_next").Tap("btn_next");
        }

        // Solving the next clue must grant three spins afresh: after one draw the machine comes
        // back instead of the next riddle.
        game.WaitFor<EtokiPlayLayer>().SolveAndGoOn();
        Draw(game).Tap("btn_next").Tap("btn_next").WaitFor<GachaPlayLayer>();

        // Tuples compare by value, so two lists are equal when every node below the machine has
        // the same name, place, scale and turn in the same order.
        List<object> Poses() =>
            [.. game["Gacha"].Subtree().Select(node => (node.Name, node.Position, node.Scale, node.Rotation))];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_draw_of_no_rarity_comes_in_the_plainest_capsule(bool isRarity)
    {
        var build = Replacing(() => new GachaPlayLayer
        {
            IsRarity = isRarity,
            Parcent = [-1, -1, -1, -1, -1],
            CapsuelImages = CapsuleLayouts.Capsules,
        }.In(CapsuleLayouts.Machine()));
        using var game = Player.Start(build);
        // Prizes 1 to 14 are owned, which leaves number 15 as the only new one and makes the
        // outcome certain.
        Array.Fill(game.Game.AcquiredItem, true, startIndex: 0, count: 14);

        Machine(game);
        Assert.Equal("ui/capsule/under-1", game["Under"].Picture!.Name);

        Draw(game);
        // The prize is the same either way; the flag decides only whether its stars show.
        Assert.Equal(("15", isRarity), (game["text_number"].Text, game.Shows("stars/1")));
    }

    [Fact]
    public void The_letter_shows_each_frame_in_turn_and_stays_on_the_last()
    {
        Picture[] frames = [Icons.Lock, Icons.Folder, Icons.Magnifier, Icons.Check, Icons.Star];
        var build = Replacing(() => new GachaPlayLayer { GachaType = Gacha.LetterGacha, LetterGachaSprite = frames }
            .In(CapsuleLayouts.Machine().Holding(Widgets.Photo("Letter", 300, 300))));
        using var game = Machine(Player.Start(build)).Tap("touchscreen");
        Assert.Same(frames[0], game["Letter"].Picture);

        // The short wait shifts the samples off the start: they fall at 0.4, 0.7, 1.0, 1.3 and 1.6
        // seconds, one for each frame.
        game.Wait(0.1f);
        foreach (var frame in frames)
        {
            Assert.Same(frame, game.Wait(0.3f)["Letter"].Picture);
        }

        Assert.Same(frames[^1], game.Wait(1)["Letter"].Picture);
        game.WaitFor<GachaNextLayer>(patience: 0.2f);
    }

    [Fact]
    public void The_collection_shows_what_is_owned_and_both_it_and_a_prize_opened_there_lead_back()
    {
        using var game = Player.Start(Builds.PictureCapsule).Tap("btn_collection").WaitFor<GachaCollectionLayer>();
        // A card shows its Back only once its prize is owned, so here none does.
        Assert.False(game.Shows("Back"));
        var won = Draw(Machine(game.Tap("btn_back")))["text_number"].Text;
        Assert.Equal(Won, game["subtitle"].Text);
        game.Tap("btn_next").Tap("btn_colect").WaitFor<GachaStageSelectLayer>();
        Assert.Equal([won], Owned());

        game.Tap("Back/Button").WaitFor<GachaNextLayer>();
        Assert.Equal(("From your collection", "Back to my collection"), (game["subtitle"].Text, game["btn_next"].Text));
        game.Tap("btn_next").WaitFor<GachaStageSelectLayer>().Tap("btn_back").WaitFor<GachaResultLayer>();
        game.Tap("btn_home").Tap("btn_collection");
        Assert.Equal([won], Owned());
        Assert.Equal(15, game["Content"].Children.Count);

        game.Restart();
        // Index 4 is prize number 5, a two-star one. The first draw gives five stars, so this
        // cannot be the prize already won, and two are owned from here on.
        game.Game.AcquiredItem[4] = true;
        var reviews = game.Preferences.GetInt("review_count");
        game.Tap("btn_collection").Tap("4/Back/Button");
        Assert.Equal(("5", 2, 0), (game["text_number"].Text, LitStars(game), game["Fade"].Alpha));
        Assert.Equal("illust/item/disguise", game["Image"].Picture!.Name);

        // Looking a prize up, either way out, is no draw: it leads neither to the result screen nor into play.
        game.Tap("btn_list").WaitFor<GachaCollectionLayer>().Tap("4/Back/Button").Tap("btn_next");
        // The extra second gives a late change of screen time to happen before the screen is
        // checked.
        game.WaitFor<GachaCollectionLayer>().Wait(1);
        Assert.Equal(nameof(GachaCollectionLayer), game.Screen);
        Assert.Equal((2, reviews), (game.Game.GetAcquiredItemCount(), game.Preferences.GetInt("review_count")));
        game.Tap("btn_back").WaitFor<EtokiTopLayer>();

        // Gives the one-based numbers of the owned cards, to match the number shown on the prize
        // screen.
        IEnumerable<string> Owned() => game["Content"].Children.Index()
            .Where(entry => entry.Item["Back"].IsShown).Select(entry => $"{entry.Index + 1}");
    }

    [Fact]
    public void Every_screen_of_the_draw_has_a_way_to_the_top_and_a_capsule_left_there_waits_for_the_start()
    {
        // Leaves the machine without touching it, so the capsule is still due and the start button
        // must lead back to it instead of to a riddle.
        using var game = Machine(Player.Start(Builds.PictureCapsule)).Tap("btn_back").WaitFor<EtokiTopLayer>();
        Assert.Equal(0, game.Game.GetAcquiredItemCount());

        Draw(game.Tap("btn_start").WaitFor<GachaPlayLayer>()).Tap("btn_share").Tap("btn_copy").Tap("btn_close");
        Assert.StartsWith(Builds.PictureCapsule.Settings.SHARE_TEXT, game.Desktop.Clipboard);

        // That capsule was the only one won, so the next start goes on with the case.
        game.Tap("btn_list").WaitFor<EtokiTopLayer>().Tap("btn_start").WaitFor<EtokiPlayLayer>();
        Draw(game.SolveAndGoOn()).Tap("btn_next").Tap("btn_home").WaitFor<EtokiTopLayer>();
    }

    [Fact]
    public void A_document_without_prizes_skips_the_draw()
    {
        var setup = new Setup { EditDocument = document => document["gacha"] = new JsonArray() };
        using var game = Player.Start(Builds.PictureCapsule, setup).Tap("btn_start");

        // The next riddle opens straight after the explanation, with no machine in between.
        game.SolveAndGoOn().WaitFor<EtokiPlayLayer>().WaitFor<QuestionDialog>();

        Assert.Equal(1, game.Game.CurrentSection);
    }

    /// <summary>Solves the clue on which play starts, which wins a capsule.</summary>
    private static Player Machine(Player game) => game.Tap("btn_start").SolveAndGoOn().WaitFor<GachaPlayLayer>();

    /// <summary>
    /// Needs the machine on screen; the wait covers the whole animation and ends on the prize
    /// screen.
    /// </summary>
    private static Player Draw(Player game) => game.Tap("touchscreen").WaitFor<GachaNextLayer>();

    private static int LitStars(Player game) =>
        game["stars"].Children.Count(star => star.Picture == CapsuleLayouts.OnStar);

    /// <summary>The capsule build with one of its screens set up differently.</summary>
    private static Build Replacing(Func<Node> screen) => Builds.PictureCapsule with
    {
        Screens = () =>
        {
            // Built once and put in place of the usual screen with the same name. If no name
            // matches, the build stays as it was, so a wrongly named screen would go unnoticed
            // here.
            var own = screen();
            return Builds.PictureCapsule.Screens().Select(usual => usual.Name == own.Name ? own : usual);
        },
    };
}
