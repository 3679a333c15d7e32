namespace Kelvaro2.GameData;

/// <summary>
/// Whom an effect reaches. "Self" is the unit that uses the ability or bears the trait; the "target" is what was aimed at or, in a
/// trigger, the other party to the event.
/// </summary>
public enum Area
{
    Target,
    Self,
    FoeHero,
    Allies,
    Foes,
    WeakestAlly,
    RandomFoe,

    /// <summary>Enemies on the target's cell and next to it. From here on, areas depend on where units stand.</summary>
    FoesAtTarget,
    AlliesAtTarget,
    FoesBesideTarget,
    FoesWithinTwoOfTarget,

    /// <summary>Enemies next to the target that are further from the user than it is.</summary>
    FoesBehindTarget,
    FoesBesideSelf,
    AlliesBesideSelf,
}
