namespace Kelvaro2.LocalServer.Combat;

/// <summary>One firing of a list of effects, real or only considered.</summary>
/// <param name="Skill">The ability behind it; its owner gets the credit.</param>
/// <param name="Potency">How strong it is.</param>
/// <param name="Self">The user or, for a trigger, the unit that bears it.</param>
/// <param name="Origin">Where that unit stands, or would stand after walking.</param>
/// <param name="Target">The creature aimed at, or the other party to a trigger's event.</param>
/// <param name="Cell">The centre of areas around the target.</param>
internal readonly record struct Cast(Skill Skill, Potency Potency, Unit Self, GridCell Origin, Unit? Target, GridCell Cell)
{
    public GridCell? SecondCell { get; init; }

    /// <summary>Chosen by its owner rather than triggered. Only such blows can miss, be critical or set off triggers.</summary>
    public bool IsUse { get; init; }

    public Unit Source => Skill.Owner;

    /// <summary>The same cast as it reaches a link of a chain.</summary>
    public Cast AtLink(Chain chain, int index, Unit link) =>
        this with
        {
            Target = link,
            Cell = link.Cell,
            Potency = Potency with { Power = Potency.Power * Math.Pow(1 - chain.Falloff, index) },
        };

    public bool Holds(Condition condition, Unit? target) => Holds(condition, Self, Origin, target);

    public static bool Holds(Condition condition, Unit self, GridCell origin, Unit? target) => condition switch
    {
        Condition.Always => true,
        Condition.SelfWounded => self.HealthShare < 0.5,
        Condition.SelfUnhurt => self.HealthShare >= 1,
        Condition.SelfUnmoved => !self.HasWalked && origin == self.Cell,
        Condition.SelfRooted => self.Is(StatusEffects.Rooted),
        Condition.SelfStunned => self.Is(StatusEffects.Stunned),
        _ when target is not { IsCreature: true } => false,
        Condition.TargetIsAlly => target.Team == self.Team,
        Condition.TargetIsFoe => target.Team != self.Team,
        Condition.TargetAdjacent => HexGrid.GetDistance(origin, target.Cell) == 1,
        Condition.TargetDistant => HexGrid.GetDistance(origin, target.Cell) >= 3,
        Condition.TargetWounded => target.HealthShare < 0.5,
        Condition.TargetUnhurt => target.HealthShare >= 1,
        Condition.TargetAfflicted => target.Buffs.Exists(buff => buff.IsHarmful && !buff.IsFromTerrain),
        Condition.TargetBleeding => target.Is(StatusEffects.Bleeding),
        Condition.TargetPoisoned => target.Is(StatusEffects.Poisoned),
        Condition.TargetRooted => target.Is(StatusEffects.Rooted),
        _ => target.Mana * 2 < target[UnitAttributes.MaxMana],
    };
}
