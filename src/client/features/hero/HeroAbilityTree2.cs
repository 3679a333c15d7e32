/*
 * Keeps only the affinity and queries the replica's tree rows anew on each access; the points come
 * from the hero's ability rows, matched by ability type.
 */
namespace Kelvaro2.Client;

/// <summary>The ability tree of one affinity, read live from the replica.</summary>
public sealed class HeroAbilityTree2(KelvaroClient client, HeroAffinities affinity)
{
    public HeroAffinities Affinity => affinity;

    public IEnumerable<HeroTreeItemCO> Items => client.DB.Select<HeroTreeItemCO>("Affinity = @affinity", ("@affinity", (long)affinity));

    /// <summary>
    /// A node whose ability has no row for the player adds 0.
    /// </summary>
    public int SpentPoints => Items.Sum(node => client.Hero.GetAbilityPoints(node.AbilityTypeId));

    public HeroTreeItemCO? GetItem(AbilityTypeIds abilityTypeId) =>
        client.DB.Select<HeroTreeItemCO>(
            "AbilityTypeId = @abilityTypeId AND Affinity = @affinity",
            ("@abilityTypeId", (long)abilityTypeId),
            ("@affinity", (long)affinity)).FirstOrDefault();
}
