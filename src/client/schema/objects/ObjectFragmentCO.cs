/*
 * Builds a fragment's text on first use and keeps it, whatever changes later.
 */
namespace Kelvaro2.Client;

public sealed partial class ObjectFragmentCO : IObject
{
    private string? _toString;

    public ObjectTypes ObjectType => ObjectTypes.Fragment;

    public override string ToString() => _toString ??= ObjectTexts.Fragment(Type, RaceId, RarityId, TemplateId);
}
