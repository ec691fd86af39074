using static Riddlebox.Sounds.Instruments;

namespace Riddlebox.Sounds;

/// <summary>The background music: sixteen swung bars in A minor, on tiptoe, that lead back to their start.</summary>
internal static class Music
{
    private const double BeatSeconds = 60.0 / 105;
    private const int BeatsPerBar = 4;

    // How far into its beat an off-beat eighth falls.
    private const double Swing = 0.62;

    // The melody is in eighths ("." lets the last note ring), the bass in quarters, the chords in halves.
    private static readonly Bar[] Score =
    [
        new("E5 .  A5 .  C6  B5 A5  .  ", "A2 E2  A2 B2 ", "A3 C4 E4", "A3 C4 E4"),
        new("F#5 . .  E5 .   .  .   .  ", "C3 A2  E2 C#3", "A3 C4 F#4", "A3 C4 E4"),
        new("D5 .  F5 .  A5  G5 F5  .  ", "D3 A2  D2 F2 ", "A3 C4 F4", "A3 C4 F4"),
        new("E5 .  .  B4 .   .  .   D#5", "E2 B2  E2 G#2", "G#3 D4 E4", "G#3 B3 D4"),
        new("E5 .  A5 .  C6  B5 A5  .  ", "A2 C3  A2 G2 ", "A3 C4 E4", "A3 C4 E4"),
        new("E6 .  .  C6 .   .  A5  .  ", "F2 A2  C3 A2 ", "A3 C4 E4", "A3 C4 F4"),
        new("B5 .  A5 F5 G#5 .  B5  .  ", "B2 F2  E2 G#2", "A3 D4 F4", "G#3 D4 E4"),
        new("A5 .  .  .  .   .  E5  G5 ", "A2 E2  A2 C#3", "A3 C4 E4", "G3 C#4 E4"),

        new("F5 .  A5 .  C6  .  .   A5 ", "D3 C3  A2 F2 ", "A3 C4 F4", "A3 C4 F4"),
        new("B5 .  .  G5 .   .  F5  .  ", "G2 D2  G2 B2 ", "G3 B3 F4", "B3 D4 F4"),
        new("E5 .  G5 .  B5  .  .   G5 ", "C3 B2  G2 E2 ", "G3 B3 E4", "G3 B3 E4"),
        new("A5 .  .  F5 .   .  E5  .  ", "F2 A2  C3 A2 ", "A3 C4 E4", "A3 C4 E4"),
        new("D5 .  F5 .  A5  .  B5  A5 ", "B2 D3  B2 F2 ", "A3 D4 F4", "A3 D4 F4"),
        new("G#5 . .  E5 .   .  D5  .  ", "E2 F#2 G#2 B2", "G#3 D4 E4", "G#3 B3 E4"),
        new("C5 .  E5 .  D#5 .  C5  .  ", "A2 G2  F2 A2 ", "A3 C4 E4", "A3 C4 D#4"),
        new("B4 .  .  .  .   .  .   D#5", "E2 B2  E2 G#2", "G#3 D4 F4", "G#3 D4 E4"),
    ];

    public static Track Compose()
    {
        var track = new Track(Score.Length * BeatsPerBar * BeatSeconds, loops: true);
        var random = new Random(4);
        foreach (var (index, bar) in Score.Index())
        {
            PlayUpperParts(track, index, bar, random);
        }

        // The bass is added after the room, whose echoes would blur it.
        track.AddRoom(0.9);
        foreach (var (index, bar) in Score.Index())
        {
            foreach (var (beat, note) in Notes(bar.Bass))
            {
                track.Add(TimeOf(index, beat * 2), PluckedBass(Pitch.Of(note)), beat % 2 == 0 ? 0.62 : 0.5);
            }
        }

        return track;
    }

    private static void PlayUpperParts(Track track, int index, Bar bar, Random random)
    {
        foreach (var (eighth, note) in Notes(bar.Melody))
        {
            double touch = (eighth % 2 == 0 ? 0.55 : 0.44) + (0.08 * random.NextDouble());
            var voice = MusicBox(Pitch.Of(note));

            // A note that leads into the next bar is damped, or it would clash with the note it leads to.
            track.Add(TimeOf(index, eighth), eighth == 7 ? voice with { Seconds = BeatSeconds / 2 } : voice, touch);
        }

        track.AddRun(TimeOf(index, 0), 0.014, bar.FirstChord, Vibraphone, 0.17);
        track.AddRun(TimeOf(index, 4), 0.014, bar.SecondChord, Vibraphone, 0.12);
        track.AddRun(TimeOf(index, 6), 0.004, bar.SecondChord, Marimba, 0.1);

        track.Add(TimeOf(index, 2), Air(4200, 3000, 0.14, random), 0.07);
        track.Add(TimeOf(index, 6), Air(4200, 3000, 0.14, random), 0.07);
        track.Add(TimeOf(index, 7), Air(5000, 4200, 0.07, random), 0.04);
    }

    private static IEnumerable<(int Index, string Item)> Notes(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index().Where(step => step.Item != ".");

    private static double TimeOf(int bar, int eighth) =>
        ((bar * BeatsPerBar) + (eighth / 2) + (eighth % 2 * Swing)) * BeatSeconds;

    private sealed record Bar(string Melody, string Bass, string FirstChord, string SecondChord);
}
