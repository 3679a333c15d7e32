/*
 * Builds the rows of the hero spells as one array that Abilities.All splices in. The rows are
 * Active or Quick, with plain mana numbers and no range, and none of them holds a trigger.
 * Abilities.Spells later picks hero spells out of All by Ability.Kind, which these rows do not set
 * themselves, so adding a row here is not by itself what puts it in that list.
 */
using static Kelvaro2.GameData.Area;
using static Kelvaro2.GameData.Relocation;
using static Kelvaro2.GameData.School;
using static Kelvaro2.Shared.AbilityTypeIds;
using static Kelvaro2.Shared.ActionTargetRequirements;
using static Kelvaro2.Shared.BuffTypeIds;
using static Kelvaro2.Shared.StatusEffects;
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.GameData;

public static partial class Abilities
{
    /// <summary>
    /// The class already has a Spells property, so this method needs another name. The Power row
    /// writes AbilityTypeIds.Power in full because the bare word means the attribute constant, as
    /// in Has(Power, 0.6) in the same row. Swap and Teleport need two choices, so they copy the aim
    /// of Anyone and set Second: another living creature for Exchange, an unoccupied cell for Send.
    /// Purification aims at a cell and must name an area in each effect, since cleansing and
    /// healing go to allies and stripping to foes. Resurrection revives before it gives the Armor
    /// buff, so the buff has a living creature to land on.
    /// </summary>
    private static Ability[] SpellRows() =>
    [
        Active(MagicBolt, "Magic Bolt", Arcane, 5, 1, Foe(), Blast(2)),
        Active(Rust, "Rust", Dark, 5, 1, Foe(), Give(RustBuff, Target, 4, Has(Armor, -50))),
        Active(Fortification, "Fortification", Steel, 5, 1, Ally(), Give(FortificationBuff, Target, 4, Has(Armor, 70))),
        Active(Enhancement, "Enhancement", Light, 5, 1, Ally(), Give(EnhancementBuff, Target, 4, Has(Power, 0.35))),
        Active(Roots, "Roots", Nature, 5, 1, Foe(), Give(RootsBuff, Target, 3, Is(Rooted))),

        Active(Healing, "Healing", Life, 10, 1, Ally(), Heal(3.5)),
        Active(ResistanceCurse, "Curse of Frailty", Dark, 10, 1, Foe(),
            Give(ResistanceCurseBuff, Target, 4, Has(PhysicalResistanceRate, -0.3), Has(MagicResistanceRate, -0.3))),
        Active(Shock, "Shock", Storm, 10, 2, Foe(), Blast(1.5), Give(ShockBuff, Target, 1, Is(Stunned))),
        Active(Acceleration, "Acceleration", Storm, 10, 1, Ally(),
            Give(AccelerationBuff, Target, 4, Has(Initiative, 0.5), Has(MoveDistance, 1))),
        Active(Slow, "Slow", Ice, 10, 1, Foe(), Give(SlowBuff, Target, 3, Has(Initiative, -0.4), Has(MoveDistance, -1))),

        Active(CloudedMind, "Clouded Mind", Dark, 15, 3, Foe(), Give(CloudedMindBuff, Target, 2, Is(LostControl))),
        Active(Destruction, "Destruction", Dark, 15, 2, Foe(), Blast(2.8), Give(DestructionBuff, Target, Lasting, Has(Armor, -30))),
        Active(Purification, "Purification", Light, 15, 2, Cell(),
            Cleanse(AlliesAtTarget),
            Strip(FoesAtTarget),
            Heal(1.5, AlliesAtTarget)),
        Active(MassShock, "Mass Shock", Storm, 15, 2, Foe(), Chain(3, 0.25, Blast(2))),
        Active(Reflection, "Reflection", Arcane, 15, 2, Ally(), Give(ReflectionBuff, Target, 4, Has(DamageReflectionRate, 0.7))),

        Quick(Swap, "Swap", Arcane, 15, 2, Anyone() with { Second = AliveCreature }, Move(Exchange)),
        Active(Cure, "Cure", Life, 20, 2, Ally(), Cleanse(), Heal(6)),
        Active(Fireball, "Fireball", Fire, 20, 2, Foe(), Blast(3.2), Blast(1.8, FoesBesideTarget)),
        Active(AbilityTypeIds.Power, "Power", Blood, 20, 2, Ally(), Give(PowerBuff, Target, 4, Has(Power, 0.6), Has(CritRate, 0.25))),
        Active(WordOfLight, "Word of Light", Light, 20, 3, NoAim, Heal(2.5, Allies)),

        Active(RealityRift, "Reality Rift", Arcane, 25, 3, Cell(),
            Blast(1.2, FoesAtTarget),
            Give(RealityRiftBuff, FoesAtTarget, 2, Is(HelperSkipTurnNoMove))),
        Quick(Teleport, "Teleport", Arcane, 15, 2, Anyone() with { Second = NonOccupiedCell }, Move(Send)),
        Active(WordOfDarkness, "Word of Darkness", Dark, 25, 3, NoAim, Blast(2, Foes)),
        Active(OnTheVerge, "On the Verge", Blood, 25, 5, NoAim, Give(OnTheVergeBuff, Allies, 2, Is(CantDie))),
        Active(Ressurection, "Resurrection", Light, 25, 4, new Aim(DeadFriendCreatureOnNonOccupiedCell),
            new Revive(0.6, Target),
            Give(RessurectionBuff, Target, 2, Has(Armor, 50))),
    ];
}
