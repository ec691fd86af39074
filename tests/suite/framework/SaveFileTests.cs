/*
 * Checks the save file and its backup: the exact text written, and what the game does when either
 * file is damaged, locked or impossible to write. StartWith puts both texts in the folder before a
 * game of two stages starts, and a FaultyDisk can make reading or writing fail while it runs.
 * Which file was loaded shows in the stage letters and in hint 1 of stage 0. Damaged content is
 * expected under a name ending in .damaged-1, and with no usable file the letters are OL, as on a
 * first launch.
 */
using Riddlebox.Framework;
using static Riddlebox.Tests.PlainGame;

namespace Riddlebox.Tests;

public sealed class SaveFileTests
{
    private const string Save = SaveManager.FileName;
    private const string Backup = SaveManager.BackupFileName;

    /// <summary>
    /// Compared character by character, so the line breaks of the literal are removed. It describes
    /// stage 0 cleared with hint 1 open, stage 1 open, the resume point at (1, 0) and sound effects
    /// off. Loaded into two stages it gives the letters CO.
    /// </summary>
    private static readonly string Sound = """
        {"sound_manager":{"is_music_on":true,"is_sound_effects_on":false},
        "game_manager":{"last_level_completed":1,"last_section_completed":0,"level_save_data":[
        {"level_number":0,"stage_id":1,"status":2,"hint":"0,1,0,0,0,0,0,0,0,0","clearLevel":3},
        {"level_number":1,"stage_id":2,"status":0,"hint":"0,0,0,0,0,0,0,0,0,0","clearLevel":0}]}}
        """.ReplaceLineEndings("");

    [Fact]
    public void Both_files_are_written_to_the_character_on_going_to_the_background_and_on_quitting()
    {
        using var game = Start(World(stages: 2)).FinishStages(1);
        game.Game.GetLevelSaveData(0).OpenHint(1);
        game.Get<SoundManager>().SetSoundTypeOnOff(SoundType.SoundEffect, false);
        // Finishing a stage and opening a hint write no save file by themselves.
        Assert.False(File.Exists(game.Folder[Save]));

        game.Scene.SetBackground(true);
        Assert.Equal((Sound, Sound), (game.SaveText, File.ReadAllText(game.Folder[Backup])));

        // With the file deleted, a write on the return to the foreground would be noticed. The
        // quit in Restart then has to create it again.
        File.Delete(game.Folder[Save]);
        game.Scene.SetBackground(false);
        Assert.False(File.Exists(game.Folder[Save]));
        Assert.Equal(Sound, game.Restart().SaveText);
    }

    /// <summary>
    /// The generated document has three gacha entries, hence acquiredItem_0 to 2 in the first
    /// ending. In the chat mode the text must close right after the stage records, and the prize in
    /// the loaded file is ignored.
    /// </summary>
    [Theory]
    [InlineData(AddMode.Gacha, """],"acquiredItem_0":false,"acquiredItem_1":true,"acquiredItem_2":false}}""", 1)]
    [InlineData(AddMode.Chat, "\"clearLevel\":0}]}}", 0)]
    public void Prizes_are_kept_in_the_capsule_mode_only(AddMode mode, string ending, int owned)
    {
        // Holds nothing but the one prize, so the members it lacks must be filled in by the game.
        var files = new Dictionary<string, string> { [Save] = """{"game_manager":{"acquiredItem_1":true}}""" };
        using var game = Start(World() with { Files = files }, InMode(mode)).Restart();

        Assert.EndsWith(ending, game.SaveText);
        Assert.Equal(owned, game.Game.GetAcquiredItemCount());
    }

    /// <summary>
    /// The cases are an empty file, a text cut off inside a key, valid JSON that is no object, a
    /// key with half a surrogate pair, and NUL characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"sound_manager\":{\"is_mu")]
    [InlineData("null")]
    [InlineData("""{"game_\ud800manager":{}}""")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_backup_takes_its_place_even_if_the_game_then_crashes(string damaged)
    {
        using var game = StartWith(damaged, Sound);
        // The damaged text must be moved aside unchanged, not dropped.
        Assert.Equal(damaged, File.ReadAllText(game.Folder[$"{Save}.damaged-1"]));
        Assert.Equal("CO", game.StageLetters);

        // A crash skips the save on quitting, so the hint can come only from what is already on
        // disk.
        Assert.True(game.Crash().Game.GetLevelSaveData(0).IsHintOpen(1));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_afresh_and_saves_again()
    {
        using var game = StartWith("{", "[");
        Assert.Equal("OL", game.StageLetters);

        Assert.Equal("CC", game.FinishStages(2).Restart().StageLetters);
        // The backup is set aside under its own name, apart from the damaged save file.
        Assert.Equal("[", File.ReadAllText(game.Folder[$"{Backup}.damaged-1"]));
    }

    [Fact]
    public void Odd_values_in_a_file_neither_stop_the_game_nor_spoil_the_next_file()
    {
        // The text is valid JSON, so the file is read and each odd value has to be replaced by
        // itself. Status 99 becomes open and the broken hint text becomes NoHints, while the good
        // status 2 of stage 1 is kept.
        using var game = StartWith(
            """
            {"sound_manager": 3, "game_manager": {"last_level_completed": -4, "level_save_data":
              [7, {"level_number": 0, "status": 99, "hint": "\"", "clearLevel": "x"},
               {"level_number": 1, "status": 2}]}}
            """,
            backup: "");

        // Restart runs before the hints are read, so both values have passed through a file the
        // game wrote itself.
        Assert.Equal(("OC", LevelSaveData.NoHints), (game.Restart().StageLetters, game.Game.GetLevelSaveData(0).hints));
    }

    /// <summary>
    /// When the save file alone is locked, the backup supplies CO. When nothing can be read, play
    /// goes on from OL for the time being.
    /// </summary>
    [Theory]
    [InlineData(false, "CO", Save)]
    [InlineData(false, "OL", Save, Backup)]
    [InlineData(true, "OL", Backup)]
    public void A_file_that_cannot_be_read_loses_nothing(bool isSaveDamaged, string meanwhile, params string[] locked)
    {
        var disk = new FaultyDisk { Unreadable = locked };
        using var game = StartWith(isSaveDamaged ? "{" : Sound, Sound, disk);
        // Going to the background would normally save. In the OL cases, writing that fresh state
        // over a file that could not be read would destroy the progress expected back below.
        Assert.Equal(meanwhile, game.Background().StageLetters);

        disk.Unreadable = [];
        game.Restart();

        Assert.Equal(("CO", true), (game.StageLetters, game.Game.GetLevelSaveData(0).IsHintOpen(1)));
    }

    public static TheoryData<string, string> OddFiles
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // Pairs both stored files with every kind of odd file, so the preferences are held to
            // the same rule as the save.
            foreach (var name in new[] { Save, Preferences.FileName })
            {
                foreach (var kind in OddFile.Kinds)
                {
                    cases.Add(name, kind);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void A_file_that_is_no_ordinary_file_or_too_long_is_set_aside_at_once_and_play_goes_on(string name, string kind)
    {
        OddFile.WithinPatience(() =>
        {
            using var game = StartWith(Sound, Sound);
            // Put in place while the game runs, so it is met at the next launch. Crash is used for
            // that because a normal quit would write the save file first.
            OddFile.Put(game.Folder[name], kind);

            Assert.Equal("CO", game.Crash().StageLetters);
            Assert.Contains(game.Log.Warnings, warning => warning.Contains($"{name} is damaged. It is"));
            Assert.True(File.Exists(game.Folder[$"{name}.damaged-1"]));
            // A second, ordinary restart shows that saving and loading work again after the odd
            // file was moved.
            Assert.Equal(("CO", true), (game.Restart().StageLetters, game.Game.GetLevelSaveData(0).IsHintOpen(1)));
        });
    }

    [Fact]
    public void A_save_file_that_may_not_be_read_is_kept_aside_when_the_backup_takes_its_place()
    {
        // Makes the backup differ from the save file, so the letters OO prove that the backup was
        // loaded.
        var older = Sound.Replace("\"status\":2", "\"status\":0", StringComparison.Ordinal);
        var disk = new FaultyDisk { Forbidden = [Save] };
        using var game = StartWith(Sound, older, disk);

        Assert.Equal("OO", game.Background().StageLetters);
        // Unlike a locked file, which is left in place, a forbidden one is moved aside with its
        // newer progress intact.
        Assert.Equal(Sound, File.ReadAllText(game.Folder[$"{Save}.damaged-1"]));
    }

    [Fact]
    public void A_write_that_is_cut_off_leaves_the_old_file()
    {
        var disk = new FaultyDisk();
        using var game = StartWith(Sound, Sound, disk).Expect("Could not write");

        // Set after the start, so that loading works and only the later save fails.
        disk.IsFull = true;

        // The game holds two finished stages in memory, but the file must still have its old text
        // in full.
        Assert.Equal(Sound, game.FinishStages(2).Background().SaveText);
    }

    /// <summary>
    /// With the flag on, a backslash goes before each quote, so that the result can be placed
    /// inside another JSON string. Numbers, booleans and brackets stay as they are.
    /// </summary>
    [Theory]
    [InlineData(false, """{"a":-1,"b":["x",true],"c":{}}""")]
    [InlineData(true, """{\"a\":-1,\"b\":[\"x\",true],\"c\":{}}""")]
    public void The_writer_can_escape_its_quotes(bool addQuoteEscapes, string expected)
    {
        var map = new SaveMap { ["a"] = -1, ["b"] = new List<object> { "x", true }, ["c"] = new SaveMap() };

        Assert.Equal(expected, Utilities.ConvertToJsonString(map, addQuoteEscapes));
    }

    /// <summary>
    /// The two stages match the two records in Sound. A test that passes its own disk also expects
    /// the messages about files that could not be read.
    /// </summary>
    private static Player StartWith(string save, string backup, FaultyDisk? disk = null) => Start(World(stages: 2) with
    {
        Files = new() { [Save] = save, [Backup] = backup },
        Disk = disk ?? new FaultyDisk(),
        Expected = disk is null ? ["is damaged"] : ["is damaged", "Could not read", "is left as it is"],
    });
}
