/*
 * Damages the document of each build at random and checks that the parser either refuses it with a
 * JSON path or accepts something that can be played. Each round gathers the accepted damages in
 * one document, then plays it with random actions and solver moves. The seed of the round drives
 * the damage and the play, so that a failing round can be repeated.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Riddlebox.Data;
using Xunit.Abstractions;

namespace Riddlebox.Tests;

public sealed class DamagedDocumentTests(ITestOutputHelper output)
{
    private const int DamagesPerDocument = 8;
    private const int ActionsPerDocument = 150;

    [Theory]
    [MemberData(nameof(Rounds.BuildNames), MemberType = typeof(Rounds))]
    public void A_damaged_document_is_refused_with_a_reason_or_played_without_a_fault(string name)
    {
        var refusals = Rounds.Run(seed => Play(Rounds.BuildNamed(name), seed));

        // Each entry is one round and holds its number of refusals, so ten rounds make 80 damages.
        output.WriteLine(
            $"{name}: {refusals.Count} documents played, {refusals.Count * DamagesPerDocument} damages, "
            + $"{refusals.Sum()} of them refused");
    }

    /// <returns>How many of the damages were refused. The document is played with all the others.</returns>
    private static int Play(Build build, int seed)
    {
        var vandal = new JsonVandal(Rounds.ChanceFor(build, seed));
        var document = new DocumentComposer(Resources.Bundled().ReadFile).Compose(build.Name)!;
        var taken = new List<string>();
        for (var i = 0; i < DamagesPerDocument; i++)
        {
            // Damage is tried on a copy, so a refused one leaves no trace while accepted ones pile
            // up. If 3 of 8 are accepted, the document carries those 3 and the method returns 5.
            var damaged = document.DeepClone();
            var damage = vandal.Spoil(damaged);
            if (IsTaken(damaged))
            {
                document = damaged;
                taken.Add(damage);
            }
        }

        try
        {
            Play(build, document, seed);
            return DamagesPerDocument - taken.Count;
        }
        catch (PlayException exception)
        {
            // The message gains the accepted damages, since the fault alone would not tell which
            // change to the document led to it.
            throw new PlayException($"{exception.Message}{Environment.NewLine}Damage: {string.Join(", ", taken)}");
        }
    }

    private static bool IsTaken(JsonNode document)
    {
        try
        {
            RemoteDocument.Parse(document.ToJsonString());
            return true;
        }
        catch (JsonException refusal)
        {
            // A refusal has to name the place in the document. An exception of another type is not
            // caught here and fails the test.
            Assert.StartsWith("$.", refusal.Message);
            return false;
        }
    }

    private static void Play(Build build, JsonNode document, int seed)
    {
        using var game = Player.Start(build, new Setup
        {
            Seed = seed,
            Expected = ["\" is missing.", "no http or https link", "cannot be played"],
            EditDocument = served =>
            {
                // The served node is changed in place, so it is emptied and refilled. The values
                // are cloned because a JsonNode can have only one parent.
                served.AsObject().Clear();
                foreach (var (key, value) in document.AsObject())
                {
                    served[key] = value?.DeepClone();
                }
            },
        });
        var (player, solver) = (new RandomPlayer(game, seed), new Solver(game, new Random(seed)));
        for (var action = 0; action < ActionsPerDocument; action++)
        {
            player.Act();
            solver.Move();
        }

        Assert.True(game.Game.LoadDone);
        Assert.All(game.Desktop.OpenedLinks, link => Assert.Matches("^https?://", link));
    }
}
