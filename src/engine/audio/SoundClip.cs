using NVorbis;

namespace Riddlebox.Engine;

/// <summary>
/// An Ogg Vorbis file. Its length is known at once; its samples are decoded off the main thread when needed.
/// </summary>
internal sealed class SoundClip
{
    private readonly Lazy<Task<short[]>> _samples;

    private SoundClip(double seconds, int sampleRate, Func<short[]> decode)
    {
        Seconds = seconds;
        SampleRate = sampleRate;
        _samples = new(() => Task.Run(decode));
    }

    public static SoundClip Silence { get; } = new(0, Mixer.SampleRate, () => []);

    public double Seconds { get; }

    public int SampleRate { get; }

    /// <summary>The sound in mono, or null while it is being decoded.</summary>
    public short[]? Samples => _samples.Value.IsCompleted ? _samples.Value.Result : null;

    public static SoundClip? TryOpen(string file) => Read(file, reader =>
        new SoundClip(reader.TotalTime.TotalSeconds, reader.SampleRate, () => Read(file, Decode) ?? []));

    public void BeginDecoding() => _ = _samples.Value;

    private static T? Read<T>(string file, Func<VorbisReader, T> read)
        where T : class
    {
        try
        {
            using var stream = File.OpenRead(file);
            using var reader = new VorbisReader(stream, closeOnDispose: false);
            return read(reader);
        }
        catch (Exception)
        {
            // The decoder has no exception type of its own; whatever it throws means a bad file.
            return null;
        }
    }

    private static short[] Decode(VorbisReader reader)
    {
        var mono = new short[reader.TotalSamples];
        var block = new float[4096 * reader.Channels];
        var written = 0;
        while (written < mono.Length && reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            for (var start = 0; start < count && written < mono.Length; start += reader.Channels)
            {
                var sum = 0f;
                foreach (var channel in block.AsSpan(start, reader.Channels))
                {
                    sum += channel;
                }

                mono[written++] = (short)(sum / reader.Channels * short.MaxValue);
            }
        }

        return mono;
    }
}
