namespace Kelvaro2.LocalServer.Combat;

/// <summary>What can own an ability. Traps and cell effects count, so that their effects need no rules of their own.</summary>
internal enum UnitKind
{
    Creature,
    Hero,
    Trap,
    HallowedGround,
    CursedGround,
}
