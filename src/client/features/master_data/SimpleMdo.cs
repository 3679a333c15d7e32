namespace Kelvaro2.Client;

/// <summary>A plain resource in the catalogue.</summary>
public sealed record SimpleMdo(long Id, ObjectTypes TypeId) : MasterDataObject(TypeId, Id)
{
    public override string ToString() => ObjectTexts.Simple(TypeId);
}
