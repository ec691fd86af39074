/*
 * Starts each build from stored files that are cut short, garbled or filled with wild values, and
 * checks that it stays playable and keeps the broken texts. A second test harms one file at a time
 * and expects the progress to survive in full. StoredProgress supplies the sound files, and every
 * case works on a changed copy of them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Riddlebox.Framework;
using Xunit.Abstractions;

namespace Riddlebox.Tests;

public sealed class DamagedFileTests(ITestOutputHelper output)
{
    private const int ActionsPerStart = 60;

    private static readonly string[] Garbage = ["\0", "\"", "}", "-", "9", "e9", "\\", "\\ud800", "\ufffd", ",", "x"];

    [Theory]
    [MemberData(nameof(Rounds.BuildNames), MemberType = typeof(Rounds))]
    public void Whatever_the_files_hold_the_game_can_be_played_and_none_that_is_broken_is_lost(string name)
    {
        var build = Rounds.BuildNamed(name);
        var sound = StoredProgress.Of(build);

        var starts = Rounds.Run(seed =>
        {
            var random = Rounds.ChanceFor(build, seed);
            Play(build, sound.ToDictionary(file => file.Key, file => Damage(file.Value, random)), seed);
            return 1;
        });

        output.WriteLine($"{name}: {starts.Count} starts with all three files damaged");
    }

    [Theory]
    [MemberData(nameof(Rounds.BuildNames), MemberType = typeof(Rounds))]
    public void The_loss_of_any_one_file_costs_no_progress(string name)
    {
        var build = Rounds.BuildNamed(name);
        var sound = StoredProgress.Of(build);
        var before = ProgressWith(sound);

        Assert.All(sound, file =>
        {
            // The new dictionary copies the sound files before one is cut to its first half, so
            // the next pass starts from whole files again.
            Assert.Equal(before, ProgressWith(new(sound) { [file.Key] = file.Value[..(file.Value.Length / 2)] }));
            Assert.Equal(before, ProgressWith(sound.Except([file]).ToDictionary()));
        });

        (int, int, int) ProgressWith(Dictionary<string, string> files)
        {
            using var game = Player.Start(build, new Setup { Files = files, Expected = ["is damaged"] });
            // Progress is read after a restart, so it also depends on what the first start wrote
            // back to the folder.
            return game.Restart().Progress;
        }
    }

    private static string Damage(string text, Random random)
    {
        // The place runs from 0 to the last character, so the text must not be empty; a cut at 0
        // leaves an empty file.
        var place = random.Next(text.Length);
        // Two of the four numbers fall to the last case, so about half of the files stay valid
        // JSON with wrong values, and a quarter each are cut or garbled.
        return random.Next(4) switch
        {
            0 => text[..place],
            1 => text.Remove(place, 1).Insert(place, Garbage[random.Next(Garbage.Length)]),
            _ => WithWildValues(JsonNode.Parse(text)!, new JsonVandal(random)),
        };
    }

    private static string WithWildValues(JsonNode file, JsonVandal vandal)
    {
        vandal.Spoil(file);
        vandal.Spoil(file);
        vandal.Spoil(file);
        return file.ToJsonString();
    }

    private static void Play(Build build, Dictionary<string, string> files, int seed)
    {
        var setup = new Setup { Files = files, Seed = seed, Expected = ["is damaged", "picture list was refused"] };
        using var game = Player.Start(build, setup);
        var (player, witness) = (new RandomPlayer(game, seed), new Witness(game));
        for (var action = 0; action < ActionsPerStart; action++)
        {
            player.Act();
        }

        var solved = witness.Solved;
        // The count is taken just before, so only a new right answer satisfies this, not one that
        // came from the random actions.
        player.Strive(() => witness.Solved > solved, "a right answer");
        game.Restart();

        // The backup is looked at only when the save file is of no use.
        var kept = Directory.GetFiles(game.Folder.Path).Select(File.ReadAllText).ToList();
        var isBackupNeeded = !Parses(files[SaveManager.FileName]);
        // Broken texts are looked for by content in the whole folder, so they may be kept under
        // another name. A broken backup is exempt while the save file still parses.
        Assert.All(
            files.Where(file => !Parses(file.Value) && (isBackupNeeded || file.Key != SaveManager.BackupFileName)),
            file => Assert.Contains(file.Value, kept));
    }

    /// <summary>
    /// This judges syntax only: a file with wild but well-formed values counts as parsed and need
    /// not be kept.
    /// </summary>
    private static bool Parses(string text)
    {
        try
        {
            JsonElement.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
