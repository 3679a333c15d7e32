namespace Kelvaro2.LocalServer.Combat;

/// <summary>A buff on one unit.</summary>
internal sealed class ActiveBuff(int id, Unit bearer, Buff row, Skill source) : IDescribed
{
    public int Id { get; } = id;

    public Buff Row { get; } = row;

    public Skill Source { get; } = source;

    /// <summary>The creature that guards, challenges or hunts the bearer.</summary>
    public Unit? Patron { get; init; }

    /// <summary>Of one stack, fixed when the buff was given.</summary>
    public Potency Potency { get; init; }

    public int Stacks { get; init; }

    /// <summary>The turn of its bearer at whose end it fades.</summary>
    public int? LastTurn { get; init; }

    public int ShieldLeft { get; set; }

    public bool IsFromTerrain => Source.Owner.Kind is not (UnitKind.Creature or UnitKind.Hero);

    public bool IsHarmful => Source.Owner.Team != bearer.Team;

    public IReadOnlyList<FormulaNameAndValue> Formulas => Row.Formulas(Potency, Stacks);

    /// <summary>What the client needs to draw this buff.</summary>
    public BattleObjectBuffChangedDto Describe() =>
        BattleObjectBuffChangedDto.Create(Id, bearer.Id, Source.Owner.Id, Source.Ability.Id, Row.Id, Stacks, LastTurn);

    public bool CanBeDispelled(Dispel dispel) => !IsFromTerrain && IsHarmful == dispel.Harmful;
}
