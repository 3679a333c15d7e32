namespace Kelvaro2.Game;

/// <summary>Makes a trap clink when it is first shown.</summary>
public sealed class TrapController : Component
{
    protected override void OnStarted() => SoundHelper.PlaySound(UIHelper.csTrapSFXPath);
}
