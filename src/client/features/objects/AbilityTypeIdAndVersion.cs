namespace Kelvaro2.Client;

/// <summary>An ability at one of its strengths.</summary>
public record struct AbilityTypeIdAndVersion(AbilityTypeIds AbilityTypeId, int Version);
