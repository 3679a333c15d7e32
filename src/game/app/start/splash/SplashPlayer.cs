namespace Kelvaro2.Game;

/// <summary>A short film that plays by itself, once.</summary>
public abstract class SplashPlayer : Component
{
    private float _played;

    /// <summary>How many frames have been shown.</summary>
    public int Frame { get; private set; }

    public bool IsPlaying => _played < Seconds;

    protected abstract float Seconds { get; }

    /// <summary>Shows the moment at a share of the film's length, from 0 to 1.</summary>
    protected abstract void ShowAt(float progress);

    protected override void OnFrame()
    {
        Frame++;
        _played += Clock.Delta;
        ShowAt(Math.Min(1, _played / Seconds));
    }
}
