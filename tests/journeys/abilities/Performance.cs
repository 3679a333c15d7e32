namespace Kelvaro2.Journeys;

/// <summary>What was seen of one ability's animation. Times are seconds from its start.</summary>
internal sealed class Performance(AbilityTypeIds ability, ActionGroupDto group, BattleCreatureU? caster)
{
    private readonly TimeSpan _start = Clock.Elapsed;

    public AbilityTypeIds Ability => ability;

    public ActionGroupDto Group => group;

    /// <summary>Null for a hero and for a trap.</summary>
    public BattleCreatureU? Caster => caster;

    public double Age => (Clock.Elapsed - _start).TotalSeconds;

    /// <summary>When its first result was shown.</summary>
    public double? Hit { get; set; }

    /// <summary>When its caster was first seen in an attack's or ability's clip.</summary>
    public double? WindUp { get; set; }

    public double? End { get; set; }

    /// <summary>True from the moment at which its effects are at their fullest, just after the hit.</summary>
    public bool IsPastItsPeak => Age >= (Hit ?? End) + 0.2;
}
