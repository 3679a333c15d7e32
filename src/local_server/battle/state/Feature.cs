namespace Kelvaro2.LocalServer.Combat;

/// <summary>A trait that a unit has, with the passive ability or the buff that it comes from.</summary>
internal sealed class Feature(Trait trait, Skill source, ActiveBuff? buff = null)
{
    public Trait Trait { get; } = trait;

    public Skill Source { get; } = source;

    public ActiveBuff? Buff { get; } = buff;

    /// <summary>A once-a-battle trigger has fired.</summary>
    public bool IsSpent { get; set; }

    public Potency Potency => Buff is null ? Source.Potency : Buff.Potency with { Scale = Buff.Potency.Scale * Buff.Stacks };
}
