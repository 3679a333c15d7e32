/*
 * Registers the small cells that other windows load by path: creatures, items, scrolls, fragments
 * and rewards. Most are written out as methods with a path of their own, while the reward cells
 * come from one table that yields an entry per pair. Fragment and Reward finish what their callers
 * start, so a change there reaches each cell of that kind.
 */
namespace Kelvaro2.Assets;

/// <summary>The cells that many windows show: creatures, resources, scrolls and fragments.</summary>
internal static class CommonCells
{
    /// <summary>
    /// A key serves as the last part of the path and as the node's name, so renaming one changes
    /// the path that it is loaded by. The value picks the sprite.
    /// </summary>
    private static readonly Dictionary<string, ObjectTypes> Rewards = new()
    {
        ["GoldReward"] = ObjectTypes.CurrencyGold,
        ["IngotsReward"] = ObjectTypes.CurrencyIngots,
        ["CurrencyCrystallsReward"] = ObjectTypes.CurrencyCrystalls,
        ["MysticalTomeReward"] = ObjectTypes.MysticalTome,
        ["MagicStoneReward"] = ObjectTypes.MagicStone,
        ["ArenaScrollReward"] = ObjectTypes.ArenaScroll,
        ["FragmentReward"] = ObjectTypes.Fragment,
        ["LargeSummoningStoneReward"] = ObjectTypes.SummoningStone,
        ["SmallSummoningStoneReward"] = ObjectTypes.SmallSummoningStone,
    };

    [Resource("Default/UI/Prefabs/HeroCell")]
    private static Node HeroCell() => Kit.CreatureCard("HeroCell");

    /// <summary>
    /// Turns on the picture and frame, as BattleHud.UnitCell does, so the cell shows as occupied
    /// from the start. The name stays hidden until activated.
    /// </summary>
    [Resource("Default/UI/Prefabs/HeroCellButton")]
    private static Node HeroCellButton() =>
        Kit.CreatureCell("HeroCellButton").Holding(Group("Name", Kit.Small("Text")).Inactive(), Kit.Selection("Overlay"))
            .Also(cell => cell.Part("Hero").Active = cell.Part("Frame").Active = true).Pressable();

    /// <summary>A creature received, with its name under it and how many came.</summary>
    [Resource("Default/UI/Prefabs/HeroCellAmount")]
    private static Node HeroCellAmount() =>
        Kit.Card("HeroCellAmount",
                Kit.CreatureCell("Portrait", 136).At(Anchor.Top, y: 4),
                Group("Name", Kit.Small("Text").With<Label>(label => label.Wraps = false)).SpanX(6, 6).Height(32).At(Anchor.Bottom, y: 2),
                Kit.Glass("Amount", Kit.Strong("Text", size: 28).Fill(6, 0, 6, 0)).Size(52, 40).At(Anchor.BottomRight, -2, 72))
            .Size(176);

    [Resource("Default/UI/Prefabs/InventoryResourceCell")]
    private static Node InventoryResourceCell() => Kit.ItemCell("InventoryResourceCell", null).Pressable();

    /// <summary>
    /// The shade covers the lower half, from 0.04 to 0.5 of the height, since these areas are
    /// measured from the bottom.
    /// </summary>
    [Resource("Default/UI/Prefabs/ScrollCell")]
    private static Node ScrollCell() =>
        Picture("ScrollCell", null, Kit.CellShade().Area(0.04f, 0.04f, 0.96f, 0.5f), Kit.CellFrame("Scroll"),
            Kit.LevelBadge(), Kit.Amount(), Kit.Selection("Overlay"))
            .Size(Kit.CellSize).Pressable();

    /// <summary>
    /// The fragment cells differ in what they reveal: this one has just the shard, and the others
    /// add a race badge, a frame with stars, or both.
    /// </summary>
    [Resource("Default/UI/Prefabs/Resources/RandomFragment")]
    private static Node RandomFragment() => Fragment("RandomFragment", Shard());

    [Resource("Default/UI/Prefabs/Resources/FactionFragment")]
    private static Node FactionFragment() => Fragment("FactionFragment", Shard(), Kit.RaceBadge());

    [Resource("Default/UI/Prefabs/Resources/RarityFragment")]
    private static Node RarityFragment() => Fragment("RarityFragment", Shard(), Kit.CellFrame(), Stars());

    [Resource("Default/UI/Prefabs/Resources/FactionRarityFragment")]
    private static Node FactionRarityFragment() => Fragment("FactionRarityFragment", Shard(), Kit.CellFrame(), Stars(), Kit.RaceBadge());

    /// <summary>
    /// Shows a creature's picture in place of the shard, so its picture part is called "Hero" here
    /// and "Icon" in the other fragments.
    /// </summary>
    [Resource("Default/UI/Prefabs/Resources/HeroFragment")]
    private static Node HeroFragment() => Fragment("HeroFragment", Kit.CellPicture("Hero"), Kit.CellFrame(), Stars(), Kit.RaceBadge());

    /// <summary>
    /// GoldReward, for example, is registered as "Default/UI/TempResource/GoldReward". The node is
    /// built inside the lambda, so listing the entries creates no cells.
    /// </summary>
    [ResourceTable]
    private static IEnumerable<ResourceEntry> RewardCells() =>
        Rewards.Select(reward => ResourceEntry.Of($"Default/UI/TempResource/{reward.Key}", () => Reward(reward.Key, reward.Value)));

    /// <summary>
    /// The amount's part is named "Count", and the next step finds it by that name, so the two
    /// strings must agree. It is then spread over the width, 6 in from each side, with its text
    /// centred.
    /// </summary>
    private static Node Reward(string name, ObjectTypes type) =>
        Kit.ItemCell(name, Kit.SpriteOf(type), amount: "Count")
            .Also(cell => cell.Part("Count").SpanX(6, 6).Part("Text").Align(Anchor.Center));

    /// <summary>
    /// Puts the amount after the given parts and makes the card pressable at the common cell size,
    /// so callers pass neither.
    /// </summary>
    private static Node Fragment(string name, params IEnumerable<Node> parts) =>
        Kit.Card(name, [.. parts, Kit.Amount()]).Size(Kit.CellSize).Pressable();

    /// <summary>
    /// Leaves a margin of 0.12 on each side, 0.76 of the cell, and keeps the picture's proportions
    /// within it.
    /// </summary>
    private static Node Shard() =>
        PictureOf("Icon", "Default/UI/TempResource/FragmentRandom").KeepAspect().Area(0.12f, 0.12f, 0.88f, 0.88f);

    // Along the upper edge, as the amount takes the lower one.
    private static Node Stars() => Kit.Stars().Area(0.26f, 0.82f, 0.98f, 0.92f);
}
