namespace Kelvaro2.GameData;

/// <summary>The events that set a trigger off. Only abilities that are used count as hits; one trigger never sets off another's.</summary>
public enum Moment
{
    TurnStart,
    TurnEnd,
    Hit,
    CriticalHit,
    Struck,
    Dodge,

    /// <summary>The unit healed an ally with an ability.</summary>
    Mend,

    /// <summary>The unit used an ability that costs mana.</summary>
    Cast,
    Kill,
    Death,
    AllyDeath,
    FoeDeath,

    /// <summary>A creature arrives on the cell of a trap or cell effect, and stands as the unit itself.</summary>
    Entered,
}
