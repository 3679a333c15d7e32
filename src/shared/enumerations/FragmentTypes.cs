namespace Kelvaro2.Shared;

/// <summary>Which traits of the assembled creature a fragment fixes.</summary>
public enum FragmentTypes : byte
{
    Random = 0,
    RaceFixed = 1,
    RarityFixed = 2,
    TeamplateAndRarityFixed = 3,
    RaceAndRarityFixed = 4,
}
