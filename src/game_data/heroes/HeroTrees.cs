/*
 * Builds the hero trees once, from a short table that names each tree's first and last ability,
 * and answers lookups from the result. LayOut turns each id range into rows, and All joins them.
 * Hero generation reads a tree through Of and spends points by the limits stored in its nodes. The
 * ids between first and last must therefore be contiguous and in display order.
 */
using static Kelvaro2.Shared.AbilityTypeIds;
using static Kelvaro2.Shared.HeroAffinities;

namespace Kelvaro2.GameData;

/// <summary>The nine hero trees: three abilities a row in id order, and the last alone at the bottom.</summary>
public static class HeroTrees
{
    public const int Columns = 3;
    public const int PointsPerRow = 4;
    /// <summary>
    /// Also the count that a node's Previous must reach before the node opens in
    /// HeroBuild.Generate.
    /// </summary>
    public const int MaxPointsPerNode = 3;

    private const int MiddleColumn = 1;

    /// <summary>
    /// Must follow the numeric order of HeroAffinities, because BasicAttackOf indexes it, and must
    /// stay above All, whose initializer reads it.
    /// </summary>
    private static readonly (HeroAffinities Affinity, AbilityTypeIds First, AbilityTypeIds Last, AbilityTypeIds Attack)[] Branches =
    [
        (WarriorDefender, DefenderProtect, DefenderMassPurification, DefenderBasicAttack),
        (WarriorFury, FuryHeroPower, FuryDeathPact, FuryBasicAttack),
        (WarriorControl, ControlInitiative, ControlMassRoot, ControlBasicAttack),
        (HealerRestoration, RestorationHeal, RestorationMassHeal, RestorationBasicAttack),
        (HealerPurity, PurityRegeneration, PurityMassRegeneration, PurityBasicAttack),
        (HealerDarkness, DarknessHealthBorrow, DarknessZombieLand, DarknessBasicAttack),
        (MageFlames, FlamesNoMagicProtection, FlamesArmageddon, FlamesBasicAttack),
        (MageIce, IceColdWeakness, IceDeadlyCold, IceBasicAttack),
        (MageMystic, MysticBeatOrHeal, MysticWays, MysticBasicAttack),
    ];

    /// <summary>Tree by tree, each ascending by <see cref="HeroTreeNode.MinTotal"/>.</summary>
    public static IReadOnlyList<HeroTreeNode> All { get; } = [.. Branches.SelectMany(b => LayOut(b.Affinity, b.First, b.Last))];

    public static IEnumerable<HeroTreeNode> Of(HeroAffinities affinity) => All.Where(node => node.Affinity == affinity);

    public static HeroTreeNode? Find(AbilityTypeIds ability) => All.FirstOrDefault(node => node.Ability == ability);

    /// <summary>A hero who has not chosen a tree yet attacks as a defender.</summary>
    public static AbilityTypeIds BasicAttackOf(HeroAffinities? affinity) => Branches[(int)(affinity ?? WarriorDefender)].Attack;

    private static List<HeroTreeNode> LayOut(HeroAffinities affinity, AbilityTypeIds first, AbilityTypeIds last)
    {
        // The range leaves out the last ability, which is appended as its own row. With nine ids
        // before it, that gives three rows of three and a fourth row that opens at 3 * 4 = 12
        // points.
        var rows = Enumerable.Range((int)first, last - first).Select(id => (AbilityTypeIds)id).Chunk(Columns).Append([last]).ToList();
        var nodes = new List<HeroTreeNode>();
        foreach (var (row, abilities) in rows.Index())
        {
            foreach (var (index, ability) in abilities.Index())
            {
                var column = abilities.Length == 1 ? MiddleColumn : index;
                // Nodes are added row by row, so the last match is the nearest cell above; the
                // first row finds none.
                var above = nodes.FindLast(node => node.Column == column);
                // Only active abilities from the third row down wait for the cell above; others
                // need just the row's points.
                var needsAbove = row >= 2 && Abilities.Get(ability).IsActive;
                nodes.Add(new HeroTreeNode(
                    affinity, ability, row * PointsPerRow, column, MaxPointsPerNode, needsAbove ? above?.Ability : null));
            }
        }

        return nodes;
    }
}
