namespace Kelvaro2.GameData;

/// <summary>One cell of a hero tree. Its ability's version is the points spent on it, less one.</summary>
/// <param name="Affinity">The tree.</param>
/// <param name="Ability">What the points buy.</param>
/// <param name="MinTotal">The points that must be in the tree before it opens; this also names its row.</param>
/// <param name="Column">From 0 to 2.</param>
/// <param name="MaxCount">The most points it takes.</param>
/// <param name="Previous">The cell above, if that must be full first.</param>
public sealed record HeroTreeNode(
    HeroAffinities Affinity, AbilityTypeIds Ability, int MinTotal, int Column, int MaxCount, AbilityTypeIds? Previous);
