namespace Kelvaro2.LocalServer;

/// <summary>
/// Puts a world into any state, past the game's rules and without the rewards that getting there would have brought. Calls chain:
/// <c>world => world.UnlockEverything().AddMail(gold: 500)</c>. It is valid only during <see cref="WorldServer.Edit"/>.
/// </summary>
public sealed class WorldEditor
{
    private const int FullStars = 3;

    private readonly World _world;

    internal WorldEditor(World world) => _world = world;

    /// <summary>The player's row. Caps, prices and whatever else follows from the rules are put right again afterwards.</summary>
    public UserRow User => _world.User;

    /// <summary>The stored rows of a type; setting their fields changes the world.</summary>
    public IReadOnlyList<T> Rows<T>()
        where T : Row => [.. _world.Rows<T>()];

    /// <summary>Makes battles, drops and whatever is restocked from now on come out the same on every run.</summary>
    public WorldEditor Seed(int seed) => Do(() => _world.Dice = new Random(seed));

    public WorldEditor SetHeroLevel(int level) => Do(() => HeroFeature.SetLevel(_world, level));

    /// <summary>Unlike setting the level, this brings the mail, the notifications and the fame of each new level.</summary>
    public WorldEditor AddHeroExperience(int amount) => Do(() => HeroFeature.GainExperience(_world, amount));

    public WorldEditor SetVipLevel(int level) => Do(() => (User.VipLevel, User.VipExperience) = (level, 0));

    /// <summary>Marks the adventure as beaten up to a level, counted through all chapters.</summary>
    public WorldEditor ClearLevels(int count, int stars = FullStars) =>
        Each(Enumerable.Range(1, count), level => AdventureMode.RecordStars(_world, level, stars));

    /// <summary>Hero level 10 and the first chapter beaten: every mode, market and hero tree is open.</summary>
    public WorldEditor UnlockEverything() => SetHeroLevel(Math.Max(User.HeroLevel, 10)).ClearLevels(GameConstants.LevelsPerChapter);

    /// <summary>Sets how much of a currency, stone or token the player holds.</summary>
    public WorldEditor Set(ObjectTypes resource, int quantity) => Do(() => _world.SetHolding(Goods.Of(resource, quantity)));

    public WorldEditor Give(params IEnumerable<Goods> goods) =>
        Each(goods, line => _world.SetHolding(line with { Quantity = _world.Holding(line.Id) + line.Quantity }));

    /// <summary>A million gold and ingots, ten thousand crystals and black stones, and a hundred of all else that is spent.</summary>
    public WorldEditor MakeRich() => Give(
    [
        Goods.Gold(1_000_000), Goods.Ingots(1_000_000), Goods.Crystals(10_000), Goods.BlackStones(10_000), Goods.SmallStones(100),
        Goods.Stones(100), Goods.MagicStones(100), Goods.Tomes(100), Goods.ArenaScrolls(100), Goods.Dust(100),
        .. TrialRules.Tokens.Select(token => Goods.Of(token.Type, 100)),
    ]);

    /// <summary>Empties every stack.</summary>
    public WorldEditor MakePoor() => Each(Rows<UserInventoryItemRow>(), stack => stack.Count = 0);

    public WorldEditor AddCreature(CreatureTemplateIds template, Rarities rarity = Rarities.Common, int level = 1, int count = 1) =>
        Each(Enumerable.Range(0, count), _ => _world.AddCreature(new SquadMember(template, rarity, level, Position: 0)));

    /// <summary>Gives every creature that the player owns this rarity and level.</summary>
    public WorldEditor SetArmyStrength(Rarities rarity, int level) => Each(Rows<ObjectCreatureRow>(), creature =>
    {
        creature.RarityId = rarity;
        creature.SetLevel(level);
    });

    public WorldEditor AddMail(int gold, string text = "A purse of gold.", bool notify = false) =>
        AddMail(text, [Goods.Gold(gold)], notify);

    public WorldEditor AddMail(string text, IEnumerable<Goods> attachments, bool notify = false) =>
        Do(() => _world.SendMail(new UserMailItemRow { Type = MailTypes.FreeText, Text = text }, attachments, notify));

    /// <summary>Throws all mail away, the welcome letter too.</summary>
    public WorldEditor ClearMail() => Each(Rows<UserMailItemRow>(), mail => MailFeature.Discard(_world, mail.Id));

    /// <summary>Counts something towards the challenges, which pay by mail as usual.</summary>
    public WorldEditor Count(Deed deed, int amount) => Do(() => _world.Count(deed, amount));

    /// <summary>Replaces the running world events.</summary>
    public WorldEditor RunEvents(params ChallengeTypes[] events) =>
        Do(() => ChallengesFeature.Replace(_world, ChallengeKinds.WorldEvent, events.Select(ChallengeRules.Of), _world.SeasonEnd()));

    /// <summary>Marks the personal offer as seen, so that it does not present itself.</summary>
    public WorldEditor DismissOffers() => Do(() => ShopFeature.MarkViewed(_world));

    public WorldEditor AddPassiveIncome(int hours) =>
        Each(Enumerable.Range(0, hours * AdventureRules.PassiveRewardsPerHour), _ => AdventureMode.Accrue(_world));

    /// <summary>Befriends computer players, each with a gift waiting.</summary>
    public WorldEditor AddFriends(int count) => Each(ComputerStrangers(count), other => FriendsFeature.Befriend(_world, other));

    /// <summary>Has computer players ask for friendship.</summary>
    public WorldEditor AddFriendRequests(int count) => Each(ComputerStrangers(count), other => FriendsFeature.AddRequest(other, _world));

    /// <summary>Has computer players apply the player's invitation code.</summary>
    public WorldEditor AddInvitees(int count) => Each(ComputerStrangers(count), other => InvitationsFeature.Invite(_world, other));

    /// <summary>Makes the adventure squad the arena's defence, and has computer players attack it so many times.</summary>
    public WorldEditor JoinArena(int attacksSuffered = 0)
    {
        var lineUp = _world.LineUp(SquadPurposes.ModeAdventure).ToDictionary(slot => slot.Unit.Position, slot => slot.Creature);
        SquadsFeature.Create(_world, SquadPurposes.ModeArenaDefence, lineUp);
        return Each(Enumerable.Range(0, attacksSuffered), _ => ArenaMode.SufferAttack(_world));
    }

    /// <summary>Begins the dungeon's rest.</summary>
    public WorldEditor CloseDungeon() => Do(() => DungeonMode.Close(_world, _world.Now));

    public WorldEditor ClearTavern() => Each(Rows<UserRovivIvadQuestRow>(), quest => TavernMode.TakeDown(_world, quest));

    /// <summary>Puts up a quest for up to five creatures.</summary>
    public WorldEditor AddTavernQuest(params (int MinLevel, Races? Race)[] party) => Do(() =>
    {
        var quest = TavernMode.PutUp(_world, type: 0, level: party.Length);
        foreach (var slot in _world.Where<RovivIvadQuestCreatureRequirementRow>(slot => slot.QuestId == quest.Id))
        {
            (slot.MinLevel, slot.RaceId) = party[slot.Order];
        }
    });

    private List<World> ComputerStrangers(int count) =>
        [.. FriendsFeature.Strangers(_world).Where(other => other.Ledger.IsComputer).Take(count)];

    private WorldEditor Each<T>(IEnumerable<T> items, Action<T> change) => Do(() => items.ToList().ForEach(change));

    // The upkeep lets the next call build on what this one has opened, such as the tavern's quests.
    private WorldEditor Do(Action change)
    {
        change();
        Upkeep.Run(_world);
        return this;
    }
}
