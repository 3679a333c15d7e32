/*
 * Ties an object id to an ability type and kind, which together give its text.
 */
namespace Kelvaro2.Client;

/// <summary>An ability in the catalogue.</summary>
public sealed record AbilityMdo(long Id, AbilityTypeIds AbilityTypeId, AbilityKinds Kind) : MasterDataObject(ObjectTypes.Ability, Id)
{
    public override string ToString() => ObjectTexts.Ability(AbilityTypeId, Kind);
}
