namespace Kelvaro2.Engine;

/// <summary>A sound: mono samples between -1 and 1 at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task>? _making;
    private volatile float[]? _samples;

    public SoundClip(string name, float[] samples)
    {
        Name = name;
        Length = (float)samples.Length / SampleRate;
        _samples = samples;
    }

    /// <summary>A clip that takes long to make. It is made on another thread when first heard, so never where there is no device.</summary>
    public SoundClip(string name, float length, Func<float[]> make)
    {
        Name = name;
        Length = length;
        _making = new Lazy<Task>(() =>
        {
            var making = Task.Run(() => _samples = make());
            making.Forget();
            return making;
        });
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public async Task<IReadOnlyList<float>> GetSamplesAsync()
    {
        await (_making?.Value ?? Task.CompletedTask).ConfigureAwait(false);
        return _samples!;
    }

    /// <summary>The samples, or null while they are still being made.</summary>
    internal float[]? TrySamples()
    {
        _ = _making?.Value;
        return _samples;
    }
}
