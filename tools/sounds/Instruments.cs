namespace Riddlebox.Sounds;

/// <summary>The voices that everything is played on. Pitches are in hertz, times in seconds.</summary>
internal static class Instruments
{
    // After this many decay times a sound has dropped by 52 dB.
    private const double AudibleDecays = 6;

    public static Voice MusicBox(double pitch) =>
        Struck(pitch, attack: 0.002, new(1, 1, 0.42), new(2, 0.16, 0.25), new(4, 0.09, 0.1), new(6.27, 0.04, 0.03));

    public static Voice Vibraphone(double pitch)
    {
        var bar = Struck(pitch, attack: 0.008, new(1, 1, 0.5), new(4, 0.1, 0.12));
        return bar with { ValueAt = time => bar.ValueAt(time) * (1 + (0.2 * Sine(5 * time))) };
    }

    public static Voice Marimba(double pitch) => Struck(pitch, attack: 0.002, new(1, 1, 0.09), new(4, 0.2, 0.02));

    /// <summary>Rich in low overtones, so that small speakers carry it too.</summary>
    public static Voice PluckedBass(double pitch) =>
        Struck(pitch, attack: 0.008, new(1, 1, 0.24), new(2, 0.7, 0.17), new(3, 0.35, 0.11), new(4, 0.15, 0.07));

    public static Voice WoodBlock(double pitch) =>
        Struck(pitch, attack: 0.0005, new(1, 1, 0.014), new(1.58, 0.5, 0.009), new(2.76, 0.25, 0.005));

    /// <summary>A water-drop sound that slides from one pitch to another as it dies away.</summary>
    public static Voice Bubble(double from, double to, double decay)
    {
        double phase = 0;
        return new(decay * AudibleDecays, time =>
        {
            phase += double.Lerp(to, from, Math.Exp(-time / decay)) / Track.SampleRate;
            return Sine(phase) * Envelope(time, attack: 0.002, decay);
        });
    }

    /// <summary>A swell of noise whose centre slides between two pitches: a whoosh, or a brush on a drum.</summary>
    public static Voice Air(double from, double to, double seconds, Random random)
    {
        double low = 0;
        double band = 0;
        return new(seconds, time =>
        {
            // A state-variable filter, read at its band-pass output.
            double progress = time / seconds;
            double tuning = 2 * Math.Sin(Math.PI * double.Lerp(from, to, progress) / Track.SampleRate);
            low += tuning * band;
            band += tuning * ((random.NextDouble() * 2) - 1 - low - (0.6 * band));
            return band * Math.Pow(Math.Sin(Math.PI * Math.Sqrt(progress)), 3);
        });
    }

    private static Voice Struck(double pitch, double attack, params Overtone[] overtones) => new(
        overtones.Max(overtone => overtone.Decay) * AudibleDecays,
        time => overtones.Sum(overtone =>
            overtone.Level * Sine(pitch * overtone.Ratio * time) * Envelope(time, attack, overtone.Decay)));

    private static double Sine(double turns) => Math.Sin(Math.Tau * turns);

    private static double Envelope(double time, double attack, double decay) =>
        (1 - Math.Exp(-time / attack)) * Math.Exp(-time / decay);

    private readonly record struct Overtone(double Ratio, double Level, double Decay);
}
