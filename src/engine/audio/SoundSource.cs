namespace Kelvaro2.Engine;

/// <summary>
/// Plays one clip at a time. It keeps time by the engine's clock, so it behaves the same with and without an audio device.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;
    private TimeSpan _startedAt;
    private SoundClip? _playing;

    /// <summary>The clip that the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>Whether the next <see cref="Play"/> repeats its clip until it is stopped.</summary>
    public bool Loops { get; set; }

    public bool IsPlaying => _playing is not null && Position < _playing.Length;

    /// <summary>Seconds into the clip: its length once it has finished, and 0 after <see cref="Stop"/>.</summary>
    public float Position
    {
        get
        {
            if (_playing is null)
            {
                return 0;
            }

            var seconds = (float)(Clock.Elapsed - _startedAt).TotalSeconds;
            return _voice!.Loops && _playing.Length > 0 ? seconds % _playing.Length : Math.Min(seconds, _playing.Length);
        }
    }

    public void Play()
    {
        Stop();
        if (Clip is not null && IsActive)
        {
            (_playing, _startedAt, _voice) = (Clip, Clock.Elapsed, new Voice(Clip, Volume, Loops));
            Runtime.Current.Host.Mixer?.Add(_voice);
        }
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        (_playing, _voice) = (null, null);
    }

    protected override void OnDisabled() => Stop();
}
