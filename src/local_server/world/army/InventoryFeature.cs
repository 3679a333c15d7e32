/*
 * Turns fragments into creatures and creatures into black stones, and sells room in the army.
 * Update works out the limits from the rules, the upgrades and the VIP bonus and stores them in
 * the user row, where Army reads the maximum size. The commands refuse by exception, which ends
 * the transaction, so a command takes effect as a whole or not at all.
 */
namespace Kelvaro2.LocalServer;

/// <summary>Assembling, exiling and locking creatures, and making room for more.</summary>
internal static class InventoryFeature
{
    /// <summary>
    /// The number that opens each entry of AddObjects and tells which fields follow.
    /// </summary>
    private const int CreatureEntry = 0;
    private const int ResourceEntry = 1;

    public static void Update(World world)
    {
        var user = world.User;
        user.AssembleFragmentCount = ArmyRules.FragmentsPerCreature;
        user.MaxCreatureLevel = GameConstants.MaxCreatureLevel;
        user.CreatureManaBlockSize = GameConstants.CreatureManaBlockSize;
        user.BaseMaxArmySize = ArmyRules.BaseSize;
        user.InventoryExtraSlotsPerUpgrade = ArmyRules.SlotsPerUpgrade;
        // If the base were 50, with two upgrades of 10 slots and 5 extra from VIP, the maximum
        // would be 75.
        user.MaxArmySize = ArmyRules.BaseSize + (user.InventoryUpgradesCount * ArmyRules.SlotsPerUpgrade) + world.Vip.ExtraArmySlots;
    }

    /// <summary>
    /// The price is passed as a function, so it is worked out from the upgrade count at the time of
    /// the call.
    /// </summary>
    public static void Show(Session session, World world) => session.Project(
        typeof(InventoryUpgrdePriceRow),
        () => ArmyRules.UpgradePrice(world.User.InventoryUpgradesCount)
            .Select(line => new InventoryUpgrdePriceRow { ResourceTypeId = line.Type, ResourceId = line.Id, Quantity = line.Quantity }));

    /// <summary>
    /// The price is that of the old count: the third upgrade is priced with 2, and the count
    /// becomes 3. It is raised before Pay, and a refusal there undoes it with the transaction.
    /// </summary>
    [Command("WorldInventoryUpgrade")]
    public static void Upgrade(Call call) => call.World.Pay(ArmyRules.UpgradePrice(call.World.User.InventoryUpgradesCount++));

    [Command("WorldInventoryAssemble", ReplyPart.Code, ReplyPart.Nothing, ReplyPart.EmptyDelta)]
    public static Reply Assemble(Call call)
    {
        var world = call.World;
        var kind = FragmentKind.Find(call.Long()) ?? throw new RefusalException(Refusal.NotFound);
        // Room is checked before the fragments are taken and the dice are rolled.
        Refuse.Unless(world.HasRoomForCreature(), Refusal.Full);
        world.Pay(Goods.Fragments(kind, ArmyRules.FragmentsPerCreature));
        var (template, rarity) = kind.Assemble(world.Dice);
        var creature = world.AddCreature(new SquadMember(template, rarity, Level: 1, Position: 0));
        // One creature counts four times: as a creature, and by its race, its rarity and its
        // template.
        Deed[] deeds = [StatItemTypes.CreatureAcquire, Deed.Gaining(creature.RaceId), Deed.Gaining(rarity), Deed.Gaining(template)];
        Array.ForEach(deeds, deed => world.Count(deed));
        return Reply.Success().Number(creature.Id).Delta();
    }

    [Command("WorldInventoryDisassemble")]
    public static Reply Exile(Call call)
    {
        var world = call.World;
        var creature = world.Creature(call.Long());
        // The last creature must stay. The lookup above has found one, so the count is at least 1
        // here.
        Refuse.If(world.Rows<ObjectCreatureRow>().Count() == 1, Refusal.NotAllowed);
        world.Dismiss(creature);
        world.Count(StatItemTypes.BlackStoneHerosDisassembled);
        // The row has left the world, but the object still holds its black stone count.
        return Reply.Success().Delta().Goods(world.Grant(Goods.BlackStones(creature.DisassembleBlackStoneCount)));
    }

    /// <summary>
    /// Dismiss refuses a locked creature, so it can be neither exiled nor given as a tribute.
    /// </summary>
    [Command("WorldInventoryChangeDisassembleLockState")]
    public static void ChangeLock(Call call) => call.World.Creature(call.Long()).IsLockedForDisassembling = call.Bool();

    [Command("WorldInventoryAddObject")]
    public static Reply AddObjects(Call call)
    {
        Refuse.InProduction(call.World);
        // Entries are read and applied one after the other, because the kind of each decides how
        // much is read next.
        return Reply.Success().Delta().Goods(call.List(() =>
            call.Int(CreatureEntry, ResourceEntry) == CreatureEntry ? AddCreature(call) : AddResource(call)));
    }

    private static Goods AddCreature(Call call)
    {
        // The fields are read from left to right, in the order in which the message holds them.
        var (level, experience) = (call.Int(1, Enemies.MaxLevel), call.Int());
        var (rarity, template) = (call.Member<Rarities>(), call.Template());
        var creature = call.World.AddCreature(new SquadMember(template.Id, rarity, level, Position: 0));
        // A new creature starts at zero, so this sets its experience, up to what the next level
        // needs.
        creature.GainExperience(experience);
        return new Goods(ObjectTypes.Creature, creature.Id, 1);
    }

    private static Goods AddResource(Call call)
    {
        var goods = call.Goods();
        Refuse.Unless(ObjectIds.IsStackable(goods.Type, goods.Id), Refusal.NotFound);
        return call.World.Grant(goods)[0];
    }
}
