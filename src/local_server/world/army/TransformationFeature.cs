/*
 * Offers two services for a creature: a level for ingots and tributes, and another template of the
 * same race for a price. The client asks for the numbered requirements first, then sends its
 * offers to Upgrade under the same numbers. Prices and tribute rules come from the same private
 * helpers for the commands and for the hints, CanChangeAny and ReadyForUpgrade, so they agree.
 * Tributes are dismissed one by one, and a refusal on the way undoes them with the transaction.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The house of transformation: raising a creature's level, and turning it into another of its race.</summary>
internal static class TransformationFeature
{
    /// <summary>The tributes follow, from 1.</summary>
    private const int ExperienceRequirement = 0;

    /// <summary>
    /// The penalty depends on the count of changes, so clearing it brings the price back to that of
    /// a first change.
    /// </summary>
    public static void BeginDay(World world)
    {
        world.User.NextResetCreatureChangeTemplateCountAt = world.Tomorrow;
        foreach (var creature in world.Rows<ObjectCreatureRow>())
        {
            creature.ChangeTemplateCount = 0;
        }
    }

    [Command("WorldHouseOfTransformationGetRequirements", ReplyPart.Code, ReplyPart.Nothing, ReplyPart.EmptyDelta)]
    public static Reply GetRequirements(Call call)
    {
        var creature = call.World.Creature(call.Long());
        var tributes = TributesOf(creature);
        // At the highest level the list is empty. Otherwise two tributes, for instance, give three
        // requirements: 0 for experience, then 1 and 2.
        var count = creature.Level < GameConstants.MaxCreatureLevel ? tributes.Count + 1 : 0;
        return Reply.Success().List(Enumerable.Range(0, count), (writer, id) =>
        {
            if (id == ExperienceRequirement)
            {
                WriteExperience(writer, ExperiencePrice(creature));
            }
            else
            {
                // Requirement 1 is the first tribute, at index 0.
                WriteTribute(writer, id, tributes[id - 1], creature);
            }
        }).Delta();
    }

    [Command("WorldHouseOfTransformationUpgrade")]
    public static void Upgrade(Call call)
    {
        var world = call.World;
        var creature = world.Creature(call.Long());
        // Flattens the offers into lines by requirement number. A number that was not offered
        // gives an empty sequence instead of an error.
        var offered = call.List(() => (Id: call.Int(), Lines: call.List(call.Goods)))
            .SelectMany(item => item.Lines, (item, line) => (item.Id, line))
            .ToLookup(item => item.Id, item => item.line);
        Refuse.BelowHeroLevel(world, ArmyRules.MinHeroLevel);
        Refuse.If(creature.Level >= GameConstants.MaxCreatureLevel, Refusal.Full);

        // Never more than the player has agreed to: a second tap meets the price of the next level.
        var price = ExperiencePrice(creature);
        // The offer is only a ceiling: 40 offered for a price of 30 costs 30, while a price of 50
        // is refused.
        Refuse.If(price.Quantity > offered[ExperienceRequirement].FirstOrDefault(line => line.Id == price.Id).Quantity, Refusal.NotEnough);
        world.Pay(price);
        // The tributes belong to the level that is being bought, so they are taken before SetLevel
        // raises it. Index 0 goes with offer 1.
        foreach (var (index, tribute) in TributesOf(creature).Index())
        {
            TakeTribute(world, creature, tribute, [.. offered[index + 1]]);
        }

        // Comes last because price and tributes are derived from the level. It also clears the
        // experience that was paid for.
        creature.SetLevel(creature.Level + 1);
        world.Count(StatItemTypes.CreatureUpgradeCount);
    }

    [Command("WorldHoTGetChangeTemlatePrice")]
    public static Reply GetChangePrice(Call call)
    {
        var creature = call.World.Creature(call.Long());
        // The price and the penalty are sent as two separate lists, while ChangePrice joins them
        // for payment.
        return Reply.Success()
            .Goods(ArmyRules.TransformationPrice(creature.RarityId, creature.Level))
            .Goods(ArmyRules.TransformationPenalty(creature.ChangeTemplateCount))
            .Delta();
    }

    [Command("WorldHoTChangeTemlate")]
    public static void ChangeTemplate(Call call)
    {
        var world = call.World;
        var creature = world.Creature(call.Long());
        Refuse.BelowHeroLevel(world, ArmyRules.MinHeroLevel);
        // Paid before the count goes up, so the player pays the price that GetChangePrice showed.
        world.Pay(ChangePrice(creature));
        // Leaving out the present template makes sure that the creature really changes, and its
        // race stays the same.
        var others = Creatures.All.Where(template => template.Race == creature.RaceId && template.Id != creature.TemplateId);
        world.SetTemplate(creature, world.Dice.Pick([.. others]).Id);
        creature.ChangeTemplateCount++;
        world.Count(StatItemTypes.CreatureTransform);
    }

    /// <summary>
    /// One creature whose change can be paid is enough.
    /// </summary>
    public static bool CanChangeAny(World world) =>
        world.User.HeroLevel >= ArmyRules.MinHeroLevel
        && world.Rows<ObjectCreatureRow>().Any(creature => world.CanPay(ChangePrice(creature)));

    /// <summary>The creatures that have all their experience, and whose tributes can be met from outside the squads.</summary>
    public static IEnumerable<ObjectCreatureRow> ReadyForUpgrade(World world) => world.Rows<ObjectCreatureRow>().Where(creature =>
        world.User.HeroLevel >= ArmyRules.MinHeroLevel
        && creature.Level < GameConstants.MaxCreatureLevel
        && ExperiencePrice(creature).Quantity == 0
        && CanSpareTributes(world, creature));

    /// <summary>
    /// Each tribute takes its creatures out of the spare list, so none serves twice. With two spare
    /// creatures and tributes of 2 and 1, the first takes both, the second finds none and the
    /// answer is false. FindAll gives a separate list, so removing from spare does not disturb the
    /// loop.
    /// </summary>
    private static bool CanSpareTributes(World world, ObjectCreatureRow creature)
    {
        var inSquads = world.Rows<SquadUnitRow>().Select(unit => unit.ObjectId).ToHashSet();
        var spare = world.Where<ObjectCreatureRow>(other => !inSquads.Contains(other.Id) && !other.IsLockedForDisassembling);
        return TributesOf(creature).All(tribute =>
            spare.FindAll(other => Suits(tribute, other, creature)).Take(tribute.Count).Count(spare.Remove) == tribute.Count);
    }

    private static void TakeTribute(World world, ObjectCreatureRow creature, Tribute tribute, List<Goods> offered)
    {
        // The number must match exactly: one creature too many is refused like one too few.
        Refuse.Unless(offered.Count == tribute.Count, Refusal.NotEnough);

        // Looked up one by one, so that a creature that is named twice is missed the second time.
        foreach (var victim in offered.Select(line => world.Creature(line.Id)))
        {
            Refuse.Unless(Suits(tribute, victim, creature), Refusal.NotAllowed);
            world.Dismiss(victim);
        }
    }

    /// <summary>
    /// A demand that the tribute does not make is passed, and a missing minimum level counts as 0.
    /// The creature can never be its own tribute.
    /// </summary>
    private static bool Suits(Tribute tribute, ObjectCreatureRow victim, ObjectCreatureRow creature) =>
        victim != creature
        && victim.Level >= (tribute.MinLevel ?? 0)
        && (!tribute.SameRace || victim.RaceId == creature.RaceId)
        && (!tribute.SameRarity || victim.RarityId == creature.RarityId)
        && (!tribute.SameTemplate || victim.TemplateId == creature.TemplateId);

    /// <summary>
    /// Looked up by the next level: a creature of level 4 needs the tributes for level 5.
    /// </summary>
    private static IReadOnlyList<Tribute> TributesOf(ObjectCreatureRow creature) => ArmyRules.TributesFor(creature.Level + 1);

    /// <summary>
    /// If the next level needs 100, the creature has 70 and a point costs 2 ingots, the price is
    /// 60. With full experience it is zero, never less.
    /// </summary>
    private static Goods ExperiencePrice(ObjectCreatureRow creature) =>
        Goods.Ingots(Math.Max(0, ArmyRules.ExperienceFor(creature.Level + 1) - creature.Experience) * ArmyRules.IngotsPerExperience);

    private static Goods[] ChangePrice(ObjectCreatureRow creature) =>
    [
        .. ArmyRules.TransformationPrice(creature.RarityId, creature.Level),
        .. ArmyRules.TransformationPenalty(creature.ChangeTemplateCount),
    ];

    /// <summary>
    /// The requirement counts as met when nothing is left to pay. The order of the writes is the
    /// layout of the message.
    /// </summary>
    private static void WriteExperience(IMessageWriter writer, Goods price)
    {
        writer.Numbers((long)HouseOfTransformationRequirementTypes.Experience, ExperienceRequirement);
        writer.Write(price.Quantity == 0);
        price.ToMessage().Serialize(writer);
    }

    private static void WriteTribute(IMessageWriter writer, int id, Tribute tribute, ObjectCreatureRow creature)
    {
        // The creatures are only named in the call to Upgrade, so a tribute is not yet met when
        // the list is written.
        const bool IsFulfilled = false;
        writer.Numbers((long)HouseOfTransformationRequirementTypes.Creature, id);
        writer.Write(IsFulfilled);
        // A demand for likeness is sent as the creature's own value, and as null where the tribute
        // does not ask for it.
        writer.Flagged(tribute.SameTemplate ? (long)creature.TemplateId : null);
        writer.Flagged(tribute.SameRarity ? (long)creature.RarityId : null);
        writer.Flagged(tribute.SameRace ? (long)creature.RaceId : null);
        writer.Flagged(tribute.MinLevel);
        writer.Write(tribute.Count);
    }
}
