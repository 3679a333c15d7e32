/*
 * Finds a small set of seeded battles that together show the wanted abilities. Covering drives it:
 * Fight plays out the battle of one seed, and AbilitiesIn reads from its changes which abilities
 * would be animated. IsAnimated holds the rule for that, and Rehearsal asks it too, so an ability
 * counted here is also one that gets played there.
 */
using Kelvaro2.GameData;

namespace Kelvaro2.Journeys;

/// <summary>Battles that the server has fought against itself, picked so that a few of them hold every ability that is wanted.</summary>
internal static class Repertory
{
    private const int MostSeeds = 2000;

    /// <summary>Groups under these abilities are only animated when they are not a use.</summary>
    public static readonly AbilityTypeIds[] Triggered =
    [
        AbilityTypeIds.AlanCounterAttack, AbilityTypeIds.Retreat, AbilityTypeIds.ItsNotOver, AbilityTypeIds.IceDeathFarewell,
        AbilityTypeIds.TrapAbility,
    ];

    public static List<BattleStep> Covering(IEnumerable<AbilityTypeIds> wanted)
    {
        // Two copies, because the search empties one and the picking empties the other.
        var (unseen, uncovered) = (wanted.ToHashSet(), wanted.ToHashSet());
        var battles = new List<(BattleStep Step, HashSet<AbilityTypeIds> Shows)>();
        for (var seed = 0; seed < MostSeeds && unseen.Count > 0; seed++)
        {
            var step = Fight(seed);
            battles.Add((step, AbilitiesIn(step)));
            unseen.ExceptWith(battles[^1].Shows);
        }

        // This also makes the loop below end: each uncovered ability is now known to be in some
        // battle, so each pick removes at least one.
        Assert.Empty(unseen);
        var picked = new List<BattleStep>();
        while (uncovered.Count > 0)
        {
            // Greedy choice: with A, B and C wanted and battles that show {A}, {A, B} and {C}, the
            // second is picked, then the third.
            var (step, shows) = battles.MaxBy(battle => battle.Shows.Count(uncovered.Contains));
            picked.Add(step);
            uncovered.ExceptWith(shows);
        }

        return picked;
    }

    public static bool IsAnimated(ActionGroupDto group, AbilityTypeIds ability) =>
        group is { Kind: ActionGroupKinds.AbilityActivation, Changes.Count: > 0 }
        && (group.Tag == ActionGroupDto.UseTag || Triggered.Contains(ability));

    private static HashSet<AbilityTypeIds> AbilitiesIn(BattleStep step)
    {
        // An ability may be reported more than once, and ToDictionary would throw on the repeated
        // id, so the first report stands for it.
        var types = step.Changes.OfType<BattleObjectAbilityChangedDto>()
            .DistinctBy(ability => ability.BattleObjectId)
            .ToDictionary(ability => ability.BattleObjectId, ability => ability.AbilityTypeId);
        return
        [
            .. step.Changes.OfType<ActionGroupDto>()
                .Where(group => types.TryGetValue(group.AbilityOrBuffId, out var ability) && IsAnimated(group, ability))
                .Select(group => types[group.AbilityOrBuffId]),
        ];
    }

    private static BattleStep Fight(int seed)
    {
        // Both sides draw from this one generator in a fixed order, so adding or moving a draw
        // changes the battle of each seed.
        var random = new Random(seed);
        return new BattleSession(Side(), Side(), seed).Start();

        BattleSide Side() => new(
            [.. Enumerable.Range(0, 6).Select(position => new Entrant(new(Pick(Creatures.All).Id, Rarities.Epic, 10, position)))],
            HeroBuild.Generate(Pick(Enum.GetValues<HeroAffinities>()), random.Next(15, 41), random.Next()))
        {
            Scrolls = Abilities.Spells.Where(_ => random.Next(8) == 0).ToDictionary(spell => spell.Id, _ => 1),
        };

        T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
    }
}
