/*
 * Reports whatever type its own TypeId holds, and keeps its text once built.
 */
namespace Kelvaro2.Client;

public sealed partial class ObjectSimpleCO : IObject
{
    private string? _toString;

    public ObjectTypes ObjectType => TypeId;

    public override string ToString() => _toString ??= ObjectTexts.Simple(TypeId);
}
