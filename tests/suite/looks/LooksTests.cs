/*
 * Tours whole builds and fails with a list of the blemishes found at the stops. The first test
 * goes through all builds in English and also demands that the tours together reach each screen
 * and dialog. The second plays three builds with long Japanese texts, where captions in English
 * are not asked for. Tour moves the game as its stops are read, so Blemishes has to be read at
 * each stop.
 */
using System.Text.Json.Nodes;
using Riddlebox.Data;

namespace Riddlebox.Tests;

public sealed class LooksTests
{
    [Fact]
    public void Every_screen_and_dialog_is_reached_in_some_build_and_can_be_read_and_tapped()
    {
        var (blemishes, seen, unseen) = (new List<string>(), new HashSet<string>(), new HashSet<string>());
        foreach (var build in Builds.All)
        {
            using var game = Player.Start(build);
            var tour = new Tour(game);
            foreach (var front in tour.Stops())
            {
                seen.Add(front.Name);
                // AddRange reads the queries at once, while the stop is still on the screen.
                blemishes.AddRange(
                    Blemishes.In(game).Concat(Blemishes.Untranslated(game)).Select(text => $"{build.Name}: {text}"));
            }

            Assert.True(tour.HasSeenTheEnd, $"The tour of {build.Name} did not get to the end.");
            unseen.UnionWith(tour.Unseen);
        }

        // A name that one build misses is fine if another has shown it, so the sets are compared
        // only after the last tour.
        AssertNone(blemishes.Concat(unseen.Except(seen).Select(name => $"{name} is reached in no build")));
    }

    [Theory]
    [InlineData("picture")]
    [InlineData("novel")]
    [InlineData("quiz")]
    public void Long_Japanese_texts_are_played_to_the_end_and_can_be_read(string build)
    {
        var setup = new Setup { EditDocument = document => document["data"] = JapaneseStages(build) };
        using var game = Player.Start(Builds.All.Single(each => each.Name == build), setup);
        var tour = new Tour(game);

        AssertNone(tour.Stops().SelectMany(_ => Blemishes.In(game)));
        Assert.True(tour.HasSeenTheEnd);
        // Shows that the Japanese texts really were in play; otherwise the tour would pass on the
        // bundled ones.
        Assert.DoesNotContain(game.Game.Stages[0].StageName!, char.IsAscii);
    }

    /// <summary>The fixture lays its texts over bundled cases, and so keeps their pictures and answers.</summary>
    private static JsonNode JapaneseStages(string build)
    {
        var fixture = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "looks", "japanese.json"));
        // The fixture stands in for any path that the bundle has no file for, so the composer
        // finds it under the name japanese and still reads the bundled cases.
        var composer = new DocumentComposer(path => Resources.Bundled().ReadFile(path) ?? fixture);
        // The clone has no parent, which it must not have to be put into another document.
        return composer.Compose("japanese")![build]!.DeepClone();
    }

    private static void AssertNone(IEnumerable<string> blemishes)
    {
        // The same blemish can turn up at several stops, so repeats are dropped. An empty report
        // means success.
        var report = string.Join(Environment.NewLine, blemishes.Distinct().Order());
        Assert.True(report == "", report);
    }
}
