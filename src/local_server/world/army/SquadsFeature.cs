/*
 * Stores for each purpose a squad row, its units and its spell slots. A change replaces the whole
 * set: the rows of that purpose are removed and the new ones added. Input is checked in ReadLineUp
 * and ChangeSpellBook, and the methods that write rows do not check it again. The squad row must
 * exist before its spell book is set, because every slot stores its id; Create makes it.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The line-up and the spell book that the player keeps for each play mode.</summary>
internal static class SquadsFeature
{
    [Command("WorldSquadChange")]
    public static void ChangeLineUp(Call call)
    {
        // Read from left to right: the purpose comes before the line-up in the message.
        var (world, purpose, lineUp) = (call.World, call.Member<SquadPurposes>(), ReadLineUp(call));
        var squad = world.Squad(purpose);
        var current = world.LineUp(purpose).Select(slot => KeyValuePair.Create(slot.Unit.Position, slot.Creature));
        // Compared as sets, so the order of the slots does not matter. Sending the same line-up
        // again writes nothing and is accepted even for a fixed squad.
        if (!lineUp.ToHashSet().SetEquals(current))
        {
            Refuse.If(squad.Fixed, Refusal.WrongState);
            SetLineUp(world, purpose, lineUp);
        }
    }

    /// <summary>The book only orders the buttons, so it may change during a battle and keep a spell whose scrolls have run out.</summary>
    [Command("WorldSquadChangeHeroAbilities2")]
    public static void ChangeSpellBook(Call call)
    {
        var purpose = call.Member<SquadPurposes>();
        // Positions run from 0 to one less than the size of the book.
        var slots = call.List(() => (Position: call.Int(0, HeroRules.SpellBookSize - 1), Ability: call.Member<AbilityTypeIds>()));
        // Two spells in one position are refused.
        Refuse.Unless(slots.DistinctBy(slot => slot.Position).Count() == slots.Count, Refusal.Malformed);
        // Both an unknown ability and one that belongs to creatures fail this pattern.
        Refuse.Unless(
            slots.TrueForAll(slot => Abilities.Find(slot.Ability) is { Kind: not AbilityKinds.CreatureAbility }), Refusal.NotFound);
        SetSpellBook(call.World, purpose, slots);
    }

    /// <summary>The player's own creatures by position, each at most once.</summary>
    public static Dictionary<int, ObjectCreatureRow> ReadLineUp(Call call)
    {
        var slots = call.List(() => (Position: call.Int(0, GameConstants.SquadSize - 1), Creature: call.World.Creature(call.Long())));
        // A creature in positions 0 and 1 leaves one distinct slot out of two, and so do two
        // creatures in position 0. Both are refused, which also keeps ToDictionary from meeting a
        // key twice.
        var distinct = slots.DistinctBy(slot => slot.Position).DistinctBy(slot => slot.Creature);
        Refuse.Unless(distinct.Count() == slots.Count, Refusal.Malformed);
        return slots.ToDictionary();
    }

    /// <summary>
    /// For callers that can go on without a squad; the others use Squad.
    /// </summary>
    public static UserSquadRow? FindSquad(this World world, SquadPurposes purpose) =>
        world.Find<UserSquadRow>(row => row.Purpose == purpose);

    public static UserSquadRow Squad(this World world, SquadPurposes purpose) => world.Get<UserSquadRow>(row => row.Purpose == purpose);

    /// <summary>
    /// Each unit must still have its creature, which is why Dismiss removes the units too.
    /// </summary>
    public static List<(SquadUnitRow Unit, ObjectCreatureRow Creature)> LineUp(this World world, SquadPurposes purpose) =>
        world.Where<SquadUnitRow>(unit => unit.Purpose == purpose).ConvertAll(unit => (unit, world.Creature(unit.ObjectId)));

    /// <summary>Makes the squad if there is none yet.</summary>
    public static void Create(World world, SquadPurposes purpose, Dictionary<int, ObjectCreatureRow> lineUp)
    {
        // A squad that exists keeps its row, and with it its id and its spell book; only the
        // line-up is replaced.
        if (world.FindSquad(purpose) is null)
        {
            world.Add(new UserSquadRow { Id = world.NewId(), Purpose = purpose });
        }

        SetLineUp(world, purpose, lineUp);
    }

    /// <summary>
    /// An empty sequence clears the book.
    /// </summary>
    public static void SetSpellBook(World world, SquadPurposes purpose, IEnumerable<(int Position, AbilityTypeIds Ability)> slots)
    {
        var squadId = world.Squad(purpose).Id;
        world.RemoveAll<SquadHeroAbilityRow>(slot => slot.Purpose == purpose);
        foreach (var (position, ability) in slots)
        {
            var abilityId = ObjectIds.Of(ability);
            world.Add(new SquadHeroAbilityRow { Purpose = purpose, UserSquadId = squadId, Position = position, AbilityId = abilityId });
        }
    }

    private static void SetLineUp(World world, SquadPurposes purpose, Dictionary<int, ObjectCreatureRow> lineUp)
    {
        world.RemoveAll<SquadUnitRow>(unit => unit.Purpose == purpose);
        // Rows are added by rising position, whatever order the message had.
        foreach (var (position, creature) in lineUp.OrderBy(slot => slot.Key))
        {
            world.Add(new SquadUnitRow { Purpose = purpose, UserId = world.Id, Position = position, ObjectId = creature.Id });
        }
    }
}
