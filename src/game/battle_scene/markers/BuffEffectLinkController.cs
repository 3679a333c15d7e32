namespace Kelvaro2.Game;

/// <summary>Ties a lasting effect on a creature to its buff, so that it can be found when the buff ends.</summary>
public sealed class BuffEffectLinkController : Component
{
    public BattleBuff? Buff { get; set; }
}
