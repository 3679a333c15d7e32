namespace Kelvaro2.Assets;

/// <summary>A state-variable band-pass filter, whose centre may move from sample to sample.</summary>
internal struct Resonator
{
    private const float HighestStableCentre = 6000;

    private float _low;
    private float _band;

    public float Next(float input, float centre, float damping)
    {
        var step = 2 * MathF.Sin(MathF.PI * Math.Min(centre, HighestStableCentre) / SoundClip.SampleRate);
        _low += step * _band;
        _band += step * (input - _low - damping * _band);
        return _band * damping;
    }
}
