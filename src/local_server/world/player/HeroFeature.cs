/*
 * Runs the hero's growth: experience raises the level, and each level allows one more ability
 * point in the tree of a single affinity. StateOf decides whether a point may be spent, both for
 * the tree that the client sees and for AddPoint, so the two agree. The points live in
 * UserHeroAbilityRow rows, and Hero gathers them with level and affinity into the build that the
 * rules read. A null affinity means that no tree is chosen; AddPoint sets it and ReturnPoints
 * clears it along with the rows.
 */
using static Kelvaro2.Shared.AbilitySpendPointStates;

namespace Kelvaro2.LocalServer;

/// <summary>The hero's levels, ability points and trees.</summary>
internal static class HeroFeature
{
    public static void Update(World world)
    {
        var user = world.User;
        user.MaxHeroLevel = GameConstants.MaxHeroLevel;
        user.HealerAffinitiesOpenFromAdventureLevel = HeroRules.HealerFromAdventureLevel;
        user.MageAffinitiesOpenFromAdventureLevel = HeroRules.MageFromAdventureLevel;
        user.HeroClass = HeroRules.ClassOf(user.Affinity);
        user.CanChangeClass = user.Affinity is null;
    }

    [Command("WorldHeroGetLevelExperience")]
    public static Reply GetExperience(Call call) =>
        Reply.Success().Table(call.List(() => call.Int(0, Enemies.MaxLevel)), level => [level, HeroRules.ExperienceFor(level)]);

    [Command("WorldHeroGetAbilityTree")]
    public static void GetTree(Call call)
    {
        var (world, affinity) = (call.World, call.Member<HeroAffinities>());
        // Projected rather than sent once, so the states are worked out again for later deltas as
        // points, level or adventure progress change.
        call.Project(affinity, () => TreeRows(world, affinity));
    }

    [Command("WorldHeroGetAbilityTreeByAbility")]
    public static Reply FindTree(Call call) => Reply.Success().Number((long?)HeroTrees.Find(call.Member<AbilityTypeIds>())?.Affinity);

    [Command("WorldHeroAddAbilityPoint2")]
    public static void AddPoint(Call call)
    {
        var world = call.World;
        var node = HeroTrees.Find(call.Member<AbilityTypeIds>()) ?? throw new RefusalException(Refusal.NotFound);
        Refuse.Unless(StateOf(world, world.Hero(), node).HasFlag(CanSpendPoint), Refusal.NotAllowed);
        // The first point ties the hero to this tree until a reset. Later points write the same
        // value again, as StateOf turns down nodes of other trees.
        world.User.Affinity = node.Affinity;
        AddPoints(world, node.Ability, 1);
    }

    [Command("WorldHeroGetResetPrice", ReplyPart.EmptyDelta, ReplyPart.Nothing)]
    public static Reply GetResetPrice(Call call) => new Reply().Delta().Goods(HeroRules.ResetPrice(call.World.User.HeroLevel));

    [Command("WorldHeroReset2")]
    public static void Reset(Call call)
    {
        var world = call.World;
        var freeReset = Goods.Of(ObjectTypes.HeroAbilityReset, 1);

        // With no point spent there is nothing to pay for, which also makes a double tap harmless.
        if (world.User.Affinity is not null)
        {
            // A free reset item goes first; the price for the hero's level is asked only without
            // one.
            world.Pay(world.CanPay(freeReset) ? [freeReset] : HeroRules.ResetPrice(world.User.HeroLevel));
            world.User.HeroAbilityResetCount++;
            ReturnPoints(world);
        }
    }

    [Command("WorldHeroSetLevel")]
    public static void SetLevel(Call call)
    {
        Refuse.InProduction(call.World);
        SetLevel(call.World, Math.Min(call.Int(1, byte.MaxValue), GameConstants.MaxHeroLevel));
    }

    /// <summary>Skips the rewards of the levels in between.</summary>
    public static void SetLevel(World world, int level)
    {
        (world.User.HeroLevel, world.User.HeroExperience) = (level, 0);
        // A level carries as many points as its number. With 12 points spent, a drop to level 10
        // returns all 12, not just 2, while a drop to 12 returns none.
        if (world.Hero().Points.Values.Sum() > level)
        {
            ReturnPoints(world);
        }
    }

    public static HeroBuild Hero(this World world) => new(
        world.User.HeroLevel,
        world.User.Affinity,
        world.Rows<UserHeroAbilityRow>().ToDictionary(row => row.AbilityTypeId, row => row.Points));

    public static void AddPoints(World world, AbilityTypeIds ability, int points)
    {
        var row = world.Find<UserHeroAbilityRow>(row => row.AbilityTypeId == ability)
            ?? world.Add(new UserHeroAbilityRow { AbilityId = ObjectIds.Of(ability), AbilityTypeId = ability });
        row.Points += points;
    }

    public static ExperienceGain GainExperience(World world, int amount)
    {
        var user = world.User;
        var (oldLevel, oldExperience) = (user.HeroLevel, user.HeroExperience);
        user.HeroExperience += amount;
        // One gain can cross several levels. If the next two cost 100 and 150, then 300 experience
        // from zero gives both and leaves 50.
        while (user.HeroLevel < GameConstants.MaxHeroLevel && user.HeroExperience >= HeroRules.ExperienceFor(user.HeroLevel + 1))
        {
            LevelUp(world);
        }

        // This caps the leftover at the highest level; below it, the loop has already left less
        // than is needed.
        var needed = HeroRules.ExperienceFor(user.HeroLevel + 1);
        user.HeroExperience = Math.Min(user.HeroExperience, needed);
        // After a level-up the gain is reported as starting from 0, as the old experience belonged
        // to an earlier level.
        return Battles.Gain(amount, user.HeroLevel == oldLevel ? oldExperience : 0, new(user.HeroExperience, user.HeroLevel, needed));
    }

    private static void LevelUp(World world)
    {
        var level = ++world.User.HeroLevel;
        // This is the amount that the loop in GainExperience compared with, so experience cannot
        // fall below 0.
        world.User.HeroExperience -= HeroRules.ExperienceFor(level);
        world.Notify(NotificationTypes.NewHeroLevel, level);
        world.SendMail(MailTypes.HeroLevelIncreased, new JsonClass { ["Level"] = level }, HeroRules.LevelReward(level));
        FameFeature.Gain(world, HeroRules.FamePerLevel);
        InvitationsFeature.RewardLevel(world, level);
    }

    private static void ReturnPoints(World world)
    {
        world.RemoveAll<UserHeroAbilityRow>(_ => true);
        world.User.Affinity = null;
    }

    private static IEnumerable<Row> TreeRows(World world, HeroAffinities affinity)
    {
        var hero = world.Hero();
        return HeroTrees.Of(affinity).Select(node => new HeroTreeItemRow
        {
            Affinity = affinity,
            AbilityTypeId = node.Ability,
            Column = node.Column,
            MinTotal = node.MinTotal,
            MaxCount = node.MaxCount,
            PreviousAbility = node.Previous,
            CanAddPointState = StateOf(world, hero, node),
        });
    }

    private static AbilitySpendPointStates StateOf(World world, HeroBuild hero, HeroTreeNode node)
    {
        var spent = hero.Points.Values.Sum();
        // With no affinity yet the node's own is taken, so any tree passes the first test.
        // MinTotal is weighed against all points spent, not those on this node.
        if ((hero.Affinity ?? node.Affinity) != node.Affinity || spent < node.MinTotal)
        {
            return None;
        }

        if (hero.Points.GetValueOrDefault(node.Ability) >= node.MaxCount)
        {
            return Reachable | MaxSpent;
        }

        // The sandbox builder tries any tree on a fresh account.
        var isTreeOpen = !world.Realm.IsProduction || world.User.AdventureMaxCompletedLevel >= HeroRules.OpensAfter(node.Affinity);
        // A node without a predecessor is free of this rule; otherwise the predecessor must hold
        // exactly MaxPointsPerNode points.
        var isPathFull = node.Previous is not { } previous || hero.Points.GetValueOrDefault(previous) == HeroTrees.MaxPointsPerNode;
        // At level 5 with 4 points spent a fifth may follow; with 5 spent the node is Reachable
        // but takes none.
        return isTreeOpen && isPathFull && spent < hero.Level ? Reachable | CanSpendPoint : Reachable;
    }
}
