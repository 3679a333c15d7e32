/*
 * Keeps a board of quests that creatures are sent on and that pay when their time is up. A quest
 * goes from Created, or Locked, to InProgress, then CompletedNotClaimed, and Claim removes it.
 * Update moves finished quests on and restocks the board by its timer; Refresh restocks it for a
 * price. PutUp and TakeDown add and remove a quest together with its rows, and the rows of sent
 * creatures are what marks a creature as busy.
 */
using static Kelvaro2.Shared.RovivIvadQuestStates;

namespace Kelvaro2.LocalServer;

/// <summary>The tavern's board of quests. A creature on a quest can still fight, but takes no second quest.</summary>
internal static class TavernMode
{
    public static void Update(World world)
    {
        var user = world.User;
        user.RovivIvadMinHeroLevel = TavernRules.MinHeroLevel;
        user.RovivIvadQuestRegenerationInterval = TavernRules.RestockInterval;
        user.RovivIvadRefreshCrystalPrice = TavernRules.RefreshPrice.Quantity;
        user.RovivIvadRegenerateQuestCount = TavernRules.BaseQuests + world.Vip.ExtraTavernQuests;
        // Written as a negation so that a missing time, for which the comparison is false, also
        // leads to a restock.
        if (user.HeroLevel >= TavernRules.MinHeroLevel && !(user.RovivIvadNextRegenerationAt > world.Now))
        {
            // Must be set before Restock, since PutUp copies it into each new quest as its expiry.
            user.RovivIvadNextRegenerationAt = world.Now + TavernRules.RestockInterval;
            Restock(world);
        }

        foreach (var quest in world.Where<UserRovivIvadQuestRow>(quest => quest.State == InProgress && quest.CompletedAt <= world.Now))
        {
            quest.State = CompletedNotClaimed;
            world.Notify(NotificationTypes.RovivIvadQuestCompleted, quest.Id);
        }
    }

    [Command("WorldModeRovivIvadRefreshForCrystalls")]
    public static void Refresh(Call call)
    {
        Refuse.BelowHeroLevel(call.World, TavernRules.MinHeroLevel);
        call.World.Pay(TavernRules.RefreshPrice);
        // The timer is left as it is, so the new quests expire at the restock already planned.
        Restock(call.World);
    }

    [Command("WorldModeRovivIvadQuestStart")]
    public static void Start(Call call)
    {
        var (world, quest) = (call.World, ReadQuest(call, Created, Locked));
        var party = call.List(() => world.Creature(call.Long()));
        var slots = world.Where<RovivIvadQuestCreatureRequirementRow>(slot => slot.QuestId == quest.Id);
        Refuse.Unless(party.Count == slots.Count, Refusal.NotEnough);
        foreach (var (slot, creature) in slots.Zip(party))
        {
            // A slot without a race is compared with the creature's own, which always matches.
            Refuse.Unless(creature.Level >= slot.MinLevel && creature.RaceId == (slot.RaceId ?? creature.RaceId), Refusal.NotAllowed);
            // Rows added earlier in this loop are seen as well, so a creature named twice is
            // refused.
            Refuse.If(world.Rows<RovivIvadQuestCreatureRow>().Any(sent => sent.CreatureId == creature.Id), Refusal.WrongState);
            world.Add(new RovivIvadQuestCreatureRow { QuestId = quest.Id, CreatureId = creature.Id, Order = slot.Order });
        }

        (quest.State, quest.CompletedAt) = (InProgress, world.Now + TavernRules.Duration(quest.Level));
    }

    [Command("WorldModeRovivIvadQuestChangeLockState")]
    public static void ChangeLock(Call call) => ReadQuest(call, Created, Locked).State = call.Bool() ? Locked : Created;

    [Command("WorldModeRovivIvadQuestCompleteForCrystalls")]
    public static void Finish(Call call)
    {
        // A quest that has ended while the player was deciding costs nothing.
        if (ReadQuest(call, InProgress, CompletedNotClaimed) is { State: InProgress } quest)
        {
            call.World.Pay(Goods.Crystals(quest.CrystalCompletionPrice));
            (quest.State, quest.CompletedAt) = (CompletedNotClaimed, call.World.Now);
        }
    }

    [Command("WorldModeRovivIvadQuestClaimReward")]
    public static void Claim(Call call)
    {
        var (world, quest) = (call.World, ReadQuest(call, CompletedNotClaimed));
        world.Grant(new Goods(quest.RewardObjectTypeId, quest.RewardObjectId, quest.RewardQuantity));
        world.Count(StatItemTypes.TavernMissions);
        world.Count(Deed.TavernQuest(quest.Level));
        TakeDown(world, quest);
    }

    [Command("WorldModeRovivIvadQuestMarkViewed")]
    public static void MarkViewed(Call call)
    {
        var id = call.Long();
        // A quest that is no longer there is passed over without a refusal.
        call.World.Find<UserRovivIvadQuestRow>(quest => quest.Id == id)?.WasViewed = true;
    }

    /// <summary>
    /// Takes the id from the request, so callers must use it before they read their own arguments,
    /// and refuses a quest in any state but the expected ones.
    /// </summary>
    private static UserRovivIvadQuestRow ReadQuest(Call call, params RovivIvadQuestStates[] expected)
    {
        var id = call.Long();
        var quest = call.World.Get<UserRovivIvadQuestRow>(quest => quest.Id == id);
        Refuse.Unless(expected.Contains(quest.State), Refusal.WrongState);
        return quest;
    }

    /// <summary>Replaces the quests that are neither locked nor begun. The first new one is always within anybody's reach.</summary>
    private static void Restock(World world)
    {
        world.Where<UserRovivIvadQuestRow>(quest => quest.State == Created).ForEach(quest => TakeDown(world, quest));
        var kept = world.Rows<UserRovivIvadQuestRow>().Select(quest => quest.TypeId).ToList();
        // Leaves out the types still on the board, so a restock doesn't repeat one. With 10 types
        // and 2 kept, 8 remain to choose from.
        var types = Enumerable.Range(0, TavernRules.QuestTypes).Except(kept).ToArray();
        world.Dice.Shuffle(types);
        // Kept quests do not lower the number put up, but too few free types do.
        foreach (var (index, type) in types.Take(world.User.RovivIvadRegenerateQuestCount).Index())
        {
            // Next gives 0 up to one below its bound, so the later quests range from level 1 to
            // the highest for the hero.
            PutUp(world, type, index == 0 ? 1 : world.Dice.Next(TavernRules.HighestLevelFor(world.User.HeroLevel)) + 1);
        }
    }

    public static UserRovivIvadQuestRow PutUp(World world, int type, int level)
    {
        var reward = world.Dice.Pick(TavernRules.Rewards).Times(level);
        var quest = world.Add(new UserRovivIvadQuestRow
        {
            Id = world.NewId(),
            TypeId = type,
            Level = level,
            ExpireAt = world.User.RovivIvadNextRegenerationAt!.Value,
            CrystalCompletionPrice = TavernRules.FinishPrice(level),
            RewardObjectTypeId = reward.Type,
            RewardObjectId = reward.Id,
            RewardQuantity = reward.Quantity,
        });
        for (var slot = 0; slot < TavernRules.Slots(level); slot++)
        {
            // Level 1 quests ask for no race, which helps keep the first quest of a restock within
            // reach.
            world.Add(new RovivIvadQuestCreatureRequirementRow
            {
                QuestId = quest.Id,
                Order = slot,
                MinLevel = TavernRules.MinCreatureLevel(level, slot),
                RaceId = level > 1 && world.Dice.Chance(TavernRules.RaceChance) ? world.Dice.Pick(Enum.GetValues<Races>()) : null,
            });
        }

        return quest;
    }

    /// <summary>
    /// Also frees the creatures sent, since Start looks for their rows, and withdraws the notice
    /// kept under the quest's id.
    /// </summary>
    public static void TakeDown(World world, UserRovivIvadQuestRow quest)
    {
        world.RemoveAll<RovivIvadQuestCreatureRequirementRow>(slot => slot.QuestId == quest.Id);
        world.RemoveAll<RovivIvadQuestCreatureRow>(sent => sent.QuestId == quest.Id);
        world.Retract(quest.Id);
        world.Remove(quest);
    }
}
