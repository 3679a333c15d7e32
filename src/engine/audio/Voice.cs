namespace Kelvaro2.Engine;

/// <summary>One playing of a clip. The main thread sets its volume and stops it; the device's thread moves it along.</summary>
internal sealed class Voice(SoundClip clip, float volume, bool loops)
{
    // The volume slides over about 10 ms, because a jump is heard as a click.
    private const float GainStep = 100f / SoundClip.SampleRate;

    private int _cursor;
    private float _gain = volume;

    public float Volume { get; set; } = volume;

    public bool Loops { get; } = loops;

    public bool IsStopped { get; set; }

    /// <summary>Adds the next samples to the buffer; false once there are no more.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (clip.TrySamples() is not { } samples)
        {
            return !IsStopped;
        }

        var goal = IsStopped ? 0 : Volume;
        foreach (ref var sample in buffer)
        {
            if (_cursor >= samples.Length)
            {
                if (!Loops || samples.Length == 0)
                {
                    return false;
                }

                _cursor = 0;
            }

            _gain += Math.Clamp(goal - _gain, -GainStep, GainStep);
            sample += samples[_cursor++] * _gain;
        }

        return !IsStopped || _gain > 0;
    }
}
