using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.GameData;

/// <summary>A hero as it enters a battle: its level, its chosen tree and the points it has spent.</summary>
public sealed record HeroBuild(int Level, HeroAffinities? Affinity, IReadOnlyDictionary<AbilityTypeIds, int> Points)
{
    public static UnitAttributeSet AttributesAt(int level)
    {
        (UnitAttributes Id, double Value)[] values =
        [
            (Power, 64 + (6 * level)),
            (MaxMana, 40 + level),
            (ManaRegenRate, 0.15),
            (Initiative, 90),
            (AccuracyRate, 1),
            (CritRate, 0.05),
            (CritStrengthRate, 1.5),
        ];
        var attributes = new UnitAttributeSet(Strength);
        foreach (var (id, value) in values)
        {
            attributes.SetValue(id, FPFraction2_32.Nearest(value));
        }

        return attributes;
    }

    /// <summary>A computer hero with a point for each level, spent by the rules of its tree and spread over what is open.</summary>
    public static HeroBuild Generate(HeroAffinities affinity, int level, int seed)
    {
        var random = new Random(seed);
        var tree = HeroTrees.Of(affinity).ToList();
        var points = new Dictionary<AbilityTypeIds, int>();
        for (var spent = 0; spent < level; spent++)
        {
            var open = tree.FindAll(node => node.MinTotal <= spent
                && points.GetValueOrDefault(node.Ability) < node.MaxCount
                && (node.Previous is not { } previous || points.GetValueOrDefault(previous) == HeroTrees.MaxPointsPerNode));
            if (open.Count == 0)
            {
                break;
            }

            var chosen = open.Find(node => !points.ContainsKey(node.Ability) && Abilities.Get(node.Ability).IsActive)
                ?? open[random.Next(open.Count)];
            points[chosen.Ability] = points.GetValueOrDefault(chosen.Ability) + 1;
        }

        return new HeroBuild(level, affinity, points);
    }
}
