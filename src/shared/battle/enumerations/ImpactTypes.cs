namespace Kelvaro2.Shared;

/// <summary>Which resistance meets an impact.</summary>
public enum ImpactTypes
{
    Physical = 0,
    Magical = 1,
}
