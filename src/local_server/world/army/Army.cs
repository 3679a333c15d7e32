/*
 * Gives the other features one place to create, level, retype and remove creatures. AddCreature
 * builds on SetLevel and SetTemplate, so that race, black stones and glossary follow the values
 * they depend on. The size limit is not enforced here: a caller that must keep to it asks
 * HasRoomForCreature first.
 */
namespace Kelvaro2.LocalServer;

/// <summary>How creatures join, change and leave a player's army.</summary>
internal static class Army
{
    public static ObjectCreatureRow Creature(this World world, long id) => world.Get<ObjectCreatureRow>(creature => creature.Id == id);

    public static SquadMember At(this ObjectCreatureRow creature, int position) =>
        new(creature.TemplateId, creature.RarityId, creature.Level, position);

    /// <summary>
    /// With a maximum of 50, the fiftieth creature still fits and the next does not.
    /// InventoryFeature.Update keeps the maximum current.
    /// </summary>
    public static bool HasRoomForCreature(this World world) => world.Rows<ObjectCreatureRow>().Count() < world.User.MaxArmySize;

    /// <summary>
    /// The rarity is set with the new row because SetLevel reads it for the black stones. The
    /// position in kind is not used.
    /// </summary>
    public static ObjectCreatureRow AddCreature(this World world, SquadMember kind)
    {
        var creature = world.Add(new ObjectCreatureRow
        {
            Id = world.NewId(),
            UserId = world.Id,
            CreatedAt = world.Now,
            RarityId = kind.Rarity,
            UsedInInventory = true,
        });
        creature.SetLevel(kind.Level);
        world.SetTemplate(creature, kind.TemplateId);
        return creature;
    }

    /// <summary>
    /// Experience counts within one level, so it starts again from zero.
    /// </summary>
    public static void SetLevel(this ObjectCreatureRow creature, int level)
    {
        creature.Level = level;
        creature.Experience = 0;
        creature.DisassembleBlackStoneCount = ArmyRules.BlackStonesFor(creature.RarityId, level);
    }

    public static void SetTemplate(this World world, ObjectCreatureRow creature, CreatureTemplateIds template)
    {
        creature.TemplateId = template;
        creature.RaceId = Creatures.Get(template).Race;
        GlossaryFeature.Discover(world, ObjectTypes.CreatureTemplate, ObjectIds.Of(template));
    }

    /// <summary>Experience stops at what the next level needs; the upgrade is up to the player.</summary>
    public static ExperienceGain GainExperience(this ObjectCreatureRow creature, int amount)
    {
        // With 80 experience, 100 needed and 50 offered, the creature ends at 100 and the gain
        // reported is 20.
        var (before, needed) = (creature.Experience, ArmyRules.ExperienceFor(creature.Level + 1));
        creature.Experience = Math.Min(before + amount, needed);
        return Battles.Gain(creature.Experience - before, before, new XPMileStone(creature.Experience, creature.Level, needed));
    }

    /// <summary>Gives a creature up, unless it is locked. It leaves every squad; a tavern quest goes on without it.</summary>
    public static void Dismiss(this World world, ObjectCreatureRow creature)
    {
        // The lock is checked before anything is removed. Squad units must go along with the
        // creature, since LineUp looks up the creature of each unit.
        Refuse.If(creature.IsLockedForDisassembling, Refusal.NotAllowed);
        world.RemoveAll<SquadUnitRow>(unit => unit.ObjectId == creature.Id);
        world.RemoveAll<RovivIvadQuestCreatureRow>(sent => sent.CreatureId == creature.Id);
        world.Remove(creature);
    }
}
