namespace Riddlebox.Sounds;

/// <summary>A mono recording that voices are mixed into. On a loop, what rings past the end wraps round.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    public const int SampleRate = 44100;

    // Every voice and every one-shot track is faded out, since a wave that is cut off clicks.
    private const double FadeSeconds = 0.03;

    private const int EchoCount = 90;
    private const double FirstEchoSeconds = 0.02;
    private const double LastEchoSeconds = 0.9;

    private readonly double[] _samples = new double[ToSamples(seconds)];

    public Track Add(double at, Voice voice, double gain = 1)
    {
        int start = ToSamples(at);
        int length = ToSamples(voice.Seconds);
        for (int i = 0; i < length; i++)
        {
            Mix(start + i, gain * voice.ValueAt((double)i / SampleRate) * FadeOut(length - i));
        }

        return this;
    }

    /// <summary>Plays the named notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Track AddRun(double at, double step, string notes, Func<double, Voice> instrument, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(at + (index * step), instrument(Pitch.Of(note)), gain);
        }

        return this;
    }

    /// <summary>Puts the track in a small room by adding scattered, dying echoes of it.</summary>
    public Track AddRoom(double amount)
    {
        double[] dry = [.. _samples];
        var random = new Random(1);
        for (int echo = 0; echo < EchoCount; echo++)
        {
            double lateness = (echo + random.NextDouble()) / EchoCount;
            int delay = ToSamples(double.Lerp(FirstEchoSeconds, LastEchoSeconds, lateness));
            double polarity = random.Next(2) == 0 ? 1 : -1;
            double gain = polarity * amount * Math.Exp(-4 * lateness) / Math.Sqrt(EchoCount);
            for (int i = 0; i < dry.Length; i++)
            {
                Mix(i + delay, gain * dry[i]);
            }
        }

        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is at <paramref name="peakDecibels"/>.</summary>
    public float[] Master(double peakDecibels)
    {
        double gain = Math.Pow(10, peakDecibels / 20) / _samples.Max(Math.Abs);
        return [.. _samples.Select((value, i) => (float)(value * gain * (loops ? 1 : FadeOut(_samples.Length - i))))];
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static double FadeOut(int samplesLeft) => Math.Min(1, samplesLeft / (FadeSeconds * SampleRate));

    private void Mix(int index, double value)
    {
        if (loops || index < _samples.Length)
        {
            _samples[index % _samples.Length] += value;
        }
    }
}
