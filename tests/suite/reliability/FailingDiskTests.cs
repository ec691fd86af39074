/*
 * Plays one build to its end again and again, each time with a disk that fails one step later,
 * until a run finishes without reaching the failing step. After each run the stored files must
 * hold whole texts, and a new start must find the progress that was reached. The disk counts
 * writes, moves and deletes, and can either recover after the failure or stay dead.
 */
using System.Text;
using Riddlebox.Framework;
using Xunit.Abstractions;

namespace Riddlebox.Tests;

public sealed class FailingDiskTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_fails_or_is_cut_off_at_any_step_leaves_whole_files_and_the_progress(bool isCutOff)
    {
        // The save file is torn, so that the steps of its repair fail in their turn too.
        var files = StoredProgress.Of(Builds.Letters, solved: 13);
        files[SaveManager.FileName] = "{";

        var step = 0;
        // If play takes 40 steps, the disks for steps 0 to 39 each fail once, and the one for step
        // 40 never does, which ends the loop at 40.
        while (PlayToTheEnd(files, new FailingDisk(step, isCutOff)))
        {
            step++;
        }

        output.WriteLine($"Each of {step} steps failed in its turn.");
        // Without this the test would also pass if play never touched the disk.
        Assert.NotEqual(0, step);
    }

    /// <returns>Whether play came as far as the step that fails.</returns>
    private static bool PlayToTheEnd(Dictionary<string, string> files, FailingDisk disk)
    {
        var setup = new Setup { Files = files, Disk = disk, Expected = ["is damaged", "Could not", "is left as"] };
        using var game = Player.Start(Builds.Letters, setup);
        var safe = game.Progress.Solved;
        // The count follows play until the disk dies and then stands still, since later answers
        // can no longer be stored. A disk that recovers lets it follow to the end.
        game.Stepped += () => safe = disk.IsDead ? safe : game.Progress.Solved;

        game.Background().SolveUntil(game.Game.GetAllStageCount()).Scene.Dispose();

        // Every file must equal a text offered in full or one from the start; half a write matches
        // neither.
        Assert.All(
            StoredProgress.FileNames.Select(name => game.Folder[name]).Where(File.Exists),
            path => Assert.Contains(File.ReadAllText(path), disk.Offered.Concat(files.Values)));
        // One answer more is allowed, because it may have been stored in the very step that was
        // cut off, before the count was taken.
        Assert.InRange(game.Crash(new Setup()).Progress.Solved, safe, safe + 1);
        return disk.HasFailed;
    }

    /// <summary>Fails halfway through one step and, for a process that is cut off there, does nothing more.</summary>
    private sealed class FailingDisk(int failingStep, bool isCutOff) : IDisk
    {
        private readonly UnflushedDisk _disk = new();
        private int _steps;

        /// <summary>The whole texts that were to be written.</summary>
        public List<string> Offered { get; } = [];

        public bool HasFailed => _steps > failingStep;

        public bool IsDead => isCutOff && HasFailed;

        public bool Exists(string path) => _disk.Exists(path);

        public byte[] Read(string path, int mostBytes) => _disk.Read(path, mostBytes);

        public void Write(string path, byte[] bytes)
        {
            // The text is noted before the step is tried, so a write that fails still counts as
            // offered.
            Offered.Add(Encoding.UTF8.GetString(bytes));
            Take(() => _disk.Write(path, bytes), halfway: () => _disk.Write(path, bytes[..(bytes.Length / 2)]));
        }

        public void Move(string from, string to) => Take(() => _disk.Move(from, to));

        public void Delete(string path) => Take(() => _disk.Delete(path));

        /// <summary>
        /// Only changes to the disk pass through here. Reading and looking for a file are not
        /// counted and go on working after the failure.
        /// </summary>
        private void Take(Action step, Action? halfway = null)
        {
            if (IsDead)
            {
                throw new IOException("The process is gone.");
            }

            // The count rises even when the step fails, so exactly one step meets this condition
            // and later ones run normally unless the process was cut off.
            if (_steps++ == failingStep)
            {
                halfway?.Invoke();
                throw new IOException("The disk failed.");
            }

            step();
        }
    }
}
