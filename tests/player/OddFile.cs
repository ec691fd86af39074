using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Riddlebox.Testing;

/// <summary>Things other than a sound file that can lie under a data file's name.</summary>
public static class OddFile
{
    /// <summary>The kinds that <see cref="Put"/> makes.</summary>
    public static readonly string[] Kinds = ["pipe", "huge", "endless"];

    /// <summary>Far more than any file of the game's, and cheap, since nothing is written.</summary>
    private const long HugeBytes = 1L << 30;

    /// <summary>Real time after which a start that has not come back is taken to hang.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Replaces the file with a named pipe, a sparse file of a gigabyte, or a link to an endless device.</summary>
    public static void Put(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "huge":
                using (var file = File.Create(path))
                {
                    file.SetLength(HugeBytes);
                }

                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                throw new ArgumentException($"No odd file is called {kind}.", nameof(kind));
        }
    }

    /// <summary>
    /// Runs a test's body on a thread of its own, so that a start that hangs fails the test instead of stopping the
    /// run. A thread that hangs is left behind.
    /// </summary>
    public static void WithinPatience(Action body)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                body();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        })
        { IsBackground = true };
        thread.Start();

        if (!thread.Join(Patience))
        {
            throw new TimeoutException($"Still not done after {Patience.TotalSeconds} s.");
        }

        if (failure is not null)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }
}
