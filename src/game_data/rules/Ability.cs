namespace Kelvaro2.GameData;

/// <summary>One row of the ability tables: what using it does, or what having it does.</summary>
public sealed record Ability(AbilityTypeIds Id, string Name, School School)
{
    private const int SpellsPerLevel = 5;

    public Aim Aim { get; init; }

    public int ManaCost { get; init; }

    /// <summary>How many of its owner's turns it is unavailable after a use.</summary>
    public int Cooldown { get; init; }

    public bool ConsumesTurn { get; init; } = true;

    public bool IsBasicHit { get; init; }

    /// <summary>What happens when it is used; empty for a passive ability.</summary>
    public IReadOnlyList<Effect> Effects { get; init; } = [];

    /// <summary>What a passive ability gives for the whole battle.</summary>
    public IReadOnlyList<Trait> Traits { get; init; } = [];

    /// <summary>The traits of this hero ability go to each of the hero's creatures rather than to the hero.</summary>
    public bool IsForArmy { get; init; }

    public bool IsActive => Effects.Count > 0;

    public AbilityKinds Kind => Id switch
    {
        >= AbilityTypeIds.DefenderProtect => AbilityKinds.HeroAbility,
        >= AbilityTypeIds.MagicBolt and <= AbilityTypeIds.Ressurection => AbilityKinds.HeroSpell,
        _ => AbilityKinds.CreatureAbility,
    };

    /// <summary>The level of a spell's scroll, from 1; null for any other ability.</summary>
    public int? SpellLevel => Kind == AbilityKinds.HeroSpell ? ((Id - AbilityTypeIds.MagicBolt) / SpellsPerLevel) + 1 : null;

    /// <summary>The kind of damage that using it deals, or null when it deals none.</summary>
    public ImpactTypes? ImpactType => Effects.SelectMany(effect => effect.WithNested()).OfType<Damage>().FirstOrDefault()?.Type;

    /// <summary>Physical blows can miss and magic cannot; null when it deals no damage.</summary>
    public bool? CanMiss => ImpactType is { } type ? type == ImpactTypes.Physical : null;

    /// <summary>Every effect and trait in the row, nested ones included, in reading order.</summary>
    public IEnumerable<Rule> Rules => Effects.Concat<Rule>(Traits).SelectMany(rule => rule.WithNested());

    /// <summary>The English description, with a placeholder for every number that can vary.</summary>
    public string Description => Describe(default).Text;

    public Potency PotencyAt(int version, double ownerPower) =>
        new(ownerPower, 1 + (version * (Kind == AbilityKinds.HeroAbility && !IsActive ? 0.5 : 0.2)));

    /// <summary>The values of the description's placeholders.</summary>
    public IReadOnlyList<FormulaNameAndValue> Formulas(int version, double ownerPower) => Describe(PotencyAt(version, ownerPower)).Values;

    private Wording Describe(Potency potency)
    {
        var wording = new Wording(potency, Name)
        {
            HasSecondTarget = Aim.Second is not null,
            SpellsOutSigns = Kind == AbilityKinds.HeroAbility,
        };
        var self = Kind == AbilityKinds.CreatureAbility ? "this creature" : "your hero";
        wording.Effects(Effects, new Parties(self, Aim.First is null ? self : Wording.NameOf(Aim.First.Value)));
        wording.Traits(Traits, IsForArmy ? "each of your creatures" : self);
        if (!ConsumesTurn)
        {
            wording.Sentence("does not end the turn");
        }

        return wording;
    }
}
