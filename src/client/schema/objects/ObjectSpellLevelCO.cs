/*
 * Builds the text from the level once; later calls return the kept string.
 */
namespace Kelvaro2.Client;

public sealed partial class ObjectSpellLevelCO : IObject
{
    private string? _toString;

    public ObjectTypes ObjectType => ObjectTypes.SpellLevel;

    public override string ToString() => _toString ??= ObjectTexts.SpellLevel(Level);
}
