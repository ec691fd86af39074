namespace Riddlebox.Engine;

/// <summary>Adds the playing sounds up to one mono stream, for an audio device to fetch from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();

    /// <summary>Fills the buffer with the next samples, from -1 to 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(buffer))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal void Add(Voice voice)
    {
        lock (_gate)
        {
            _voices.Add(voice);
        }
    }
}
