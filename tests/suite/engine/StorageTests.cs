/*
 * Checks that preferences and data files outlive restarts, damage and a full disk. Start builds a
 * scene over the test's one temporary folder and one FillingDisk, so disposing a game and starting
 * another acts as a restart. xUnit makes a new instance for each test case, which keeps the
 * folders and the write counts apart. FillingDisk passes its calls on to the real disk, but counts
 * the writes and can break them off.
 */
namespace Riddlebox.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly FillingDisk _disk = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Preferences_keep_their_values_and_types_over_a_restart()
    {
        // Nothing is flushed here, so leaving the block has to save the values before the second
        // game reads them.
        using (var first = Start())
        {
            first.Scene.Preferences.SetInt("number", int.MinValue);
            first.Scene.Preferences.SetString("text", "\"謎\"\n");
            // The first half of a surrogate pair has no valid UTF-8 form. Saving it must not cost
            // the other values.
            first.Scene.Preferences.SetString("cut", "🔍"[..1]);
            first.Scene.Preferences.SetInt("gone", 1);
            first.Scene.Preferences.DeleteKey("gone");
        }

        using var second = Start();
        var stored = second.Scene.Preferences;

        Assert.Equal((int.MinValue, "\"謎\"\n"), (stored.GetInt("number"), stored.GetString("text")));
        // A value read as the wrong type gives that type's default, 0 or an empty string, and is
        // not converted.
        Assert.Equal((0, "", false), (stored.GetInt("text"), stored.GetString("number"), stored.HasKey("gone")));
    }

    [Fact]
    public void Preferences_reach_the_disk_after_a_flush_or_on_leaving_and_only_when_changed()
    {
        using var game = Start();
        var preferences = game.Scene.Preferences;

        // The expected numbers are running totals. Setting alone writes nothing, the flush of 2
        // makes the first write, setting the same 2 again adds none, and going to the background
        // saves the 3.
        Assert.Equal(0, WritesAfterSetting(1, () => { }));
        Assert.Equal(1, WritesAfterSetting(2, preferences.Flush));
        Assert.Equal(1, WritesAfterSetting(2, preferences.Flush));
        Assert.Equal(2, WritesAfterSetting(3, () => game.Scene.SetBackground(true)));

        int WritesAfterSetting(int value, Action then)
        {
            preferences.SetInt("key", value);
            then();
            game.Step();
            return _disk.Writes;
        }
    }

    /// <summary>
    /// An empty file, a torn one, a wrong root and values of unsupported kinds. One bad entry
    /// condemns the whole file, so even the readable "key" is not kept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"key": 1, "torn""")]
    [InlineData("[1]")]
    [InlineData("""{"key": 1, "other": 1.5}""")]
    [InlineData("""{"key": 1, "other": null}""")]
    public void Damaged_preferences_are_set_aside_and_never_overwritten(string damaged)
    {
        File.WriteAllText(_folder["preferences.json"], damaged);
        // An earlier damaged file already has number 1, so the new one has to take number 2 and
        // leave it alone.
        File.WriteAllText(_folder["preferences.json.damaged-1"], "earlier");

        using (var game = Start())
        {
            Assert.False(game.Scene.Preferences.HasKey("key"));
            Assert.Single(game.Log.Warnings);
            // Gives the game something to save on leaving, so that a new preferences.json is
            // written while the damaged text must survive under its other name.
            game.Scene.Preferences.SetInt("key", 2);
        }

        Assert.Equal("earlier", File.ReadAllText(_folder["preferences.json.damaged-1"]));
        Assert.Equal(damaged, File.ReadAllText(_folder["preferences.json.damaged-2"]));
    }

    public static TheoryData<string> OddKinds => [.. OddFile.Kinds];

    [Theory]
    [MemberData(nameof(OddKinds))]
    public void Preferences_that_are_no_ordinary_file_or_too_long_are_set_aside_at_once(string kind)
    {
        OddFile.Put(_folder["preferences.json"], kind);

        // The game is disposed inside the delegate, so key 2 has been saved by the time the files
        // are checked.
        OddFile.WithinPatience(() =>
        {
            using var game = Start();
            Assert.Contains("preferences.json is damaged. It is", Assert.Single(game.Log.Warnings));
            game.Scene.Preferences.SetInt("key", 2);
        });

        Assert.True(File.Exists(_folder["preferences.json.damaged-1"]));
        Assert.Contains("\"key\": 2", File.ReadAllText(_folder["preferences.json"]));
    }

    [Fact]
    public void A_file_as_long_as_the_limit_is_read_and_one_byte_more_is_damaged()
    {
        var files = new DataFolder(_folder.Path, _disk);
        File.WriteAllBytes(_folder["long"], new byte[DataFolder.MostFileBytes]);
        File.WriteAllBytes(_folder["longer"], new byte[DataFolder.MostFileBytes + 1]);
        using var game = Start();

        // The limit is inclusive. One byte more makes Read return null and moves the file aside,
        // as with damaged preferences.
        Assert.Equal(DataFolder.MostFileBytes, files.Read("long")?.Length);
        Assert.Null(files.Read("longer"));
        Assert.True(File.Exists(_folder["longer.damaged-1"]));
    }

    [Fact]
    public void A_write_that_is_cut_off_leaves_the_old_file_is_logged_and_is_made_up_for()
    {
        using var game = Start();
        game.Scene.Preferences.SetString("key", "old");
        Flush();

        // From here a write leaves a single byte at its path and then throws. The old text can
        // survive only if new text goes to another path first and is moved into place once whole.
        _disk.IsFull = true;
        game.Scene.Preferences.SetString("key", "new");
        Assert.Contains("old", Flush());
        Assert.Contains("preferences.json", Assert.Single(game.TakeErrors()));

        _disk.IsFull = false;
        // The value is not set again, so the failed save must have left it waiting for the next
        // flush.
        Assert.Contains("new", Flush());

        string Flush()
        {
            game.Scene.Preferences.Flush();
            game.Step(2);
            return File.ReadAllText(_folder["preferences.json"]);
        }
    }

    private ServiceScene Start() => new(files: new DataFolder(_folder.Path, _disk));

    /// <summary>The real disk, which once full breaks a write off after its first byte.</summary>
    private sealed class FillingDisk : IDisk
    {
        private readonly Disk _real = new();

        public bool IsFull { get; set; }

        public int Writes { get; private set; }

        public bool Exists(string path) => _real.Exists(path);

        public byte[] Read(string path, int mostBytes) => _real.Read(path, mostBytes);

        public void Move(string from, string to) => _real.Move(from, to);

        public void Delete(string path) => _real.Delete(path);

        public void Write(string path, byte[] bytes)
        {
            // Counted before the disk can fail, so a write that is broken off counts as well.
            Writes++;
            _real.Write(path, IsFull ? bytes[..1] : bytes);
            if (IsFull)
            {
                throw new IOException("No space left on device.");
            }
        }
    }
}
