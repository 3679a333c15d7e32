/*
 * Presents an ability row as an object, building its text once on demand.
 */
namespace Kelvaro2.Client;

public sealed partial class ObjectAbilityCO : IObject
{
    private string? _toString;

    public ObjectTypes ObjectType => ObjectTypes.Ability;

    public override string ToString() => _toString ??= ObjectTexts.Ability(AbilityTypeId, Kind);
}
