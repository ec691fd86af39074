namespace Riddlebox.Sounds;

internal static class Pitch
{
    private const string Octave = "C D EF G A B";

    /// <summary>The frequency in hertz of a note written like "A4" or "F#5".</summary>
    public static double Of(string note)
    {
        int semitone = Octave.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        int semitonesFromA4 = semitone - Octave.IndexOf('A') + (12 * (note[^1] - '4'));
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }
}
