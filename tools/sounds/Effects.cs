/*
 * Composes the game's short sound effects by layering instrument voices on a track. Each method
 * starts a new Track of a set length in seconds, adds voices at their start times and returns it.
 * AddRun takes the instrument itself and plays a line of notes with it, while Add takes a finished
 * voice. Where a room is wanted it is added last, so that its echoes take in all the voices before
 * it.
 */
using static Riddlebox.Sounds.Instruments;

namespace Riddlebox.Sounds;

/// <summary>The sound effects. The tuned ones keep to A minor and C major, so that they suit the music.</summary>
internal static class Effects
{
    public static Track ButtonClick() => new Track(0.16)
        .Add(0, Bubble(620, 990, decay: 0.022))
        .Add(0, WoodBlock(1320), 0.3);

    public static Track PlayTap() => new Track(0.4)
        .Add(0, Marimba(Pitch.Of("E5")))
        .Add(0, Bubble(260, 440, decay: 0.025), 0.6);

    public static Track Cancel() => new Track(0.5).AddRun(0, 0.075, "E5 A4", Marimba);

    /// <summary>
    /// The noise has its own generator with a fixed seed, so the whoosh is the same each time the
    /// sound is made.
    /// </summary>
    public static Track SceneSwitch() => new Track(0.8)
        .Add(0, Air(450, 2200, 0.5, new Random(1)))
        .AddRun(0.1, 0.07, "A5 E6", Marimba, 0.12)
        .AddRoom(0.5);

    /// <summary>
    /// The spacing decides how a run is heard: 0.085 seconds gives separate rising notes, while
    /// 0.012 makes the vibraphone's five notes one gently spread chord.
    /// </summary>
    public static Track StageClear() => new Track(2.2)
        .AddRun(0, 0.085, "G4 C5 E5 G5", Marimba)
        .AddRun(0, 0.085, "G5 C6 E6 G6", MusicBox, 0.25)
        .AddRun(0.42, 0.012, "C4 G4 E5 G5 C6", Vibraphone, 0.5)
        .AddRun(0.6, 0.07, "E6 G6 C7", MusicBox, 0.2)
        .AddRoom(0.7);

    /// <summary>
    /// Three notes 0.17 seconds apart start at 0, 0.17 and 0.34, so the low chord and the bubble at
    /// 0.51 land exactly where a fourth would.
    /// </summary>
    public static Track StageFailure() => new Track(1.5)
        .AddRun(0, 0.17, "E4 D#4 D4", Marimba)
        .AddRun(0.51, 0.01, "A2 A3 C4", PluckedBass, 0.4)
        .Add(0.51, Bubble(262, 220, decay: 0.16), 0.4)
        .AddRoom(0.5);

    /// <summary>A capsule machine's handle: two half turns of a ratchet, each ending in a clunk.</summary>
    public static Track Crank()
    {
        const int teeth = 7;
        var track = new Track(1.2);
        foreach (double turn in (double[])[0, 0.58])
        {
            // Seven clicks 0.06 apart climb from 760 to 1030 hertz and end 0.36 into the turn,
            // leaving a short pause before the clunk at 0.45. The second turn's clunk falls at
            // 1.03, within the 1.2 seconds of the track.
            for (int tooth = 0; tooth < teeth; tooth++)
            {
                double at = turn + (tooth * 0.06);
                track.Add(at, WoodBlock(760 + (tooth * 45)), 0.6).Add(at + 0.012, WoodBlock(1900), 0.2);
            }

            track.Add(turn + 0.45, WoodBlock(420)).Add(turn + 0.45, Bubble(240, 130, decay: 0.03), 0.8);
        }

        return track.AddRoom(0.25);
    }

    /// <summary>Capsules tumbling over each other, and one dropping into the tray.</summary>
    public static Track Rattle()
    {
        var random = new Random(2);
        var track = new Track(0.8);
        // The gaps vary between 0.012 and 0.042 seconds. Timing, pitch and loudness draw on one
        // generator, so an added or reordered draw changes the whole rattle after it.
        for (double at = 0; at < 0.52; at += 0.012 + (0.03 * random.NextDouble()))
        {
            track.Add(at, WoodBlock(random.Next(650, 1700)), 0.3 + (0.4 * random.NextDouble()));
        }

        // The gaps shrink from 0.09 to 0.05 seconds as the knocks grow fainter, like something
        // bouncing to rest.
        return track.Add(0.58, WoodBlock(520)).Add(0.67, WoodBlock(540), 0.6).Add(0.72, WoodBlock(560), 0.3);
    }

    /// <summary>
    /// The pop and its puff of air come first; the sparkle waits until 0.12 so as not to cover
    /// them, and its seventh note starts at 0.45.
    /// </summary>
    public static Track PopAndSparkle() => new Track(1.9)
        .Add(0, Bubble(220, 900, decay: 0.035), 1.6)
        .Add(0, Air(1200, 3000, 0.08, new Random(3)), 0.6)
        .AddRun(0.12, 0.055, "C6 E6 G6 A6 C7 G6 E7", MusicBox, 0.3)
        .AddRun(0.12, 0.01, "C5 G5", Vibraphone, 0.3)
        .AddRoom(0.8);
}
