namespace Kelvaro2.Game;

/// <summary>Plays a sound once, when its object first becomes active. A copy of the object plays it anew.</summary>
public sealed class SoundEffectController : Component
{
    public string? SoundClipPath { get; set; }

    /// <summary>Only recorded: this component never loops its sound.</summary>
    public bool Loop { get; set; }

    /// <summary>Stops the sound, then hides or destroys the object.</summary>
    public void DisableProjectile(bool hide)
    {
        SoundHelper.StopSound(SoundClipPaths.ClipName(SoundClipPath));
        if (hide)
        {
            Node.Active = false;
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnStarted() => SoundHelper.PlaySound(SoundClipPaths.Resource(SoundClipPath), loop: false);
}
