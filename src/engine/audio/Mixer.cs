namespace Kelvaro2.Engine;

/// <summary>Sums the playing sounds into one mono stream, which an audio device pulls on its own thread.</summary>
public sealed class Mixer
{
    // Below this level the sum passes unchanged; above it, it is bent so that it never passes 1.
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Overwrites the buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(buffer))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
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
