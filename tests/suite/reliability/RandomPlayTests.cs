/*
 * Plays every build with seeded random actions and checks the game's records after each one.
 * Rounds.Run hands out the seeds and gathers the failures; Play runs one game per seed, in which
 * RandomPlayer acts and Witness checks. One test plays full rounds and prints which pages were
 * reached, the other plays quarter rounds with random values in the document's switches.
 */
using Riddlebox.Framework;
using Xunit.Abstractions;

namespace Riddlebox.Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int ActionsPerRound = 1000;

    /// <summary>After this many actions the player has to show that the game can still be played on.</summary>
    private const int ActionsPerProof = 16;

    private static readonly string[] Switches =
    [
        "isReview", "hint_count", "hint_review", "question_num", "review_on", "review_count", "trap_on", "trap_count",
        "trap_time", "qa_trap_count", "interstitial_count", "reward_count", "rectangle_on",
    ];

    [Theory]
    [MemberData(nameof(Rounds.BuildNames), MemberType = typeof(Rounds))]
    public void Whatever_the_player_does_the_game_goes_on_and_its_records_are_true(string name)
    {
        var build = Rounds.BuildNamed(name);

        var rounds = Rounds.Run(seed => Play(build, new Setup { Seed = seed }, ActionsPerRound));

        // Except compares plain strings, so PagesOf has to word its entries exactly as the trail
        // does. The result is only printed: an unseen page fails nothing.
        var (all, seen) = (PagesOf(build), rounds.SelectMany(round => round.Trail).ToHashSet());
        output.WriteLine(
            $"{name}: {rounds.Count * ActionsPerRound} actions, {rounds.Sum(round => round.Solved)} right answers, "
            + $"{rounds.Count(round => round.HasEnded)} of {rounds.Count} rounds through the last stage, "
            + $"{seen.Count} of {all.Count} screens and dialogs. Not seen: {string.Join(", ", all.Except(seen))}");
    }

    [Theory]
    [MemberData(nameof(Rounds.BuildNames), MemberType = typeof(Rounds))]
    public void The_same_holds_however_the_document_sets_its_switches(string name)
    {
        var build = Rounds.BuildNamed(name);

        Rounds.Run(seed =>
        {
            var random = Rounds.ChanceFor(build, seed);
            // Next(3) leaves out its upper bound, so each switch gets 0, 1 or 2. The pairs are
            // joined without outer braces, the form in which Setup.Status is given.
            var status = string.Join(',', Switches.Select(key => $"\"{key}\": {random.Next(3)}"));
            // 1000 / 4 gives 250 actions, with a proof after each 16th: 15 proofs, the last after
            // action 240.
            return Play(build, new Setup { Seed = seed, Status = status }, ActionsPerRound / 4);
        });
    }

    private static (int Solved, bool HasEnded, HashSet<string> Trail) Play(Build build, Setup setup, int actions)
    {
        using var game = Player.Start(build, setup);
        var (player, witness) = (new RandomPlayer(game, setup.Seed), new Witness(game));
        for (var action = 1; action <= actions; action++)
        {
            player.Act();
            witness.CheckRecords();
            if (action % ActionsPerProof == 0)
            {
                // Copied before striving, because witness.Solved moves on during it; compared with
                // itself it could never be greater.
                var solved = witness.Solved;
                player.Strive(() => witness.Solved > solved, "a right answer");
                witness.CheckRecords();
            }
        }

        // The trail is copied into a set of its own, as the game is disposed of on return.
        return (witness.Solved, witness.HasSeenTheEnd, [.. game.Trail]);
    }

    private static List<string> PagesOf(Build build)
    {
        using var game = Player.Start(build);
        return
        [
            .. game.Get<LayerManager>().Node.Children.Select(screen => $"screen: {screen.Name}"),
            .. game.Get<UIManager>().Node.All<DialogBase>().Select(dialog => $"dialog: {dialog.Node.Name}"),
        ];
    }
}
