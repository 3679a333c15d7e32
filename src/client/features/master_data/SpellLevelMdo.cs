namespace Kelvaro2.Client;

/// <summary>A spell level in the catalogue.</summary>
public sealed record SpellLevelMdo(long Id, int Level) : MasterDataObject(ObjectTypes.SpellLevel, Id)
{
    public override string ToString() => ObjectTexts.SpellLevel(Level);
}
