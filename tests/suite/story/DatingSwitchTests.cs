using Riddlebox.Ads;
using Riddlebox.Framework;
using Riddlebox.Modes.Classic;
using Riddlebox.Modes.Common;
using Riddlebox.Modes.Story;

namespace Riddlebox.Tests;

public sealed class DatingSwitchTests
{
    [Fact]
    public void A_document_with_fewer_partners_hides_the_spare_cards_pages_and_arrows()
    {
        using var game = Player.Start(Builds.Dating, new Setup
        {
            EditDocument = document =>
            {
                var partners = document["data"]!.AsArray();
                while (partners.Count > 4)
                {
                    partners.RemoveAt(partners.Count - 1);
                }
            },
        });
        game.WaitUntil(() => game.Game.LoadDone, "the document").Tap("btn_start_w").WaitFor<DateStageSelectLayer>();
        Assert.Equal(2, game["progress"].Children.Count(marker => marker.IsActive));

        game.Tap("CharacterBox/right");

        Assert.Equal((true, false, false), (game.Shows("chara_a"), game.Shows("chara_b"), game.Shows("chara_c")));
        Assert.Equal((true, false), (game.Shows("CharacterBox/left"), game.Shows("CharacterBox/right")));

        // No woman is listed, so there is no one to start with.
        game.Tap("btn_back").WaitFor<DateTopLayer>().Tap("btn_start_m").WaitFor<DateStageSelectLayer>();
        Assert.False(game.Shows("chara_a") || game.Shows("ProfileBox"));
        game.Tap("ButtonBox/btn_chat").Wait(1);
        Assert.Equal(nameof(DateStageSelectLayer), game.Screen);
    }

    [Fact]
    public void The_select_asks_for_a_review_on_the_show_after_the_quiet_ones_and_never_once_it_is_written()
    {
        using var game = Player.Start(Builds.Dating, new Setup
        {
            EditDocument = document =>
            {
                document["status"]!["review_count"] = 2;
                document["status_android"]!["review_count"] = 2;
            },
        });
        game.WaitUntil(() => game.Game.LoadDone, "the document");
        var reviews = () => game.Trail.Count(line => line == "dialog: ReviewDialog");
        var shows = (int count) =>
        {
            for (var show = 0; show < count; show++)
            {
                game.Tap("btn_start_w").WaitFor<DateStageSelectLayer>().Tap("btn_back").WaitFor<DateTopLayer>();
            }
        };

        shows(2);
        Assert.Equal(0, reviews());
        game.Tap("btn_start_w").WaitFor<ReviewDialog>().Tap("ReviewDialog/btn_review");
        game.WaitUntil(() => !game.Shows<ReviewDialog>(), "the request to close").Tap("btn_back").WaitFor<DateTopLayer>();

        shows(4);
        Assert.Equal(1, reviews());
    }

    [Fact]
    public void The_top_can_show_an_opening_once_the_partners_are_in()
    {
        var build = Builds.Dating with
        {
            Screens = () => Builds.Dating.Screens().Skip(1).Prepend(new DateTopLayer
            {
                IsOpening = IsOpening.Startup,
                OpeningLayer = () => new OpeningLayer
                {
                    ProrogueList = [.. Enumerable.Range(1, 3).Select(n => Scene.Current.Resources.Picture($"illust/phone/phone_{n}"))],
                }.In(ClassicLayouts.SkippableFlipBook()),
            }.In(DatingLayouts.Top())),
        };
        using var game = Player.Start(build);

        game.WaitFor<OpeningLayer>().Tap(nameof(OpeningLayer));

        game.WaitUntil(() => !game.Shows<OpeningLayer>(), "the opening to close").Tap("btn_start_w");
        game.WaitFor<DateStageSelectLayer>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reward_throws_confetti_only_with_particles_on(bool particles)
    {
        var build = Builds.Dating with
        {
            Screens = () => Builds.Dating.Screens().Select(screen => screen.GetOrNone<DateResultLayer>() is null
                ? screen
                : new DateResultLayer { useParticle = particles }.In(DatingLayouts.Result())),
        };
        using var game = DatingGame.Start(build);
        game.Tap("btn_start_w").PlayPart(score: 2);

        var confetti = game.Wait(0.3f).Scene.Root.Subtree().Any(node => node.Name == "clear" && node.IsActive);

        Assert.Equal(particles, confetti);
    }
}
