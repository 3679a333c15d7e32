namespace Kelvaro2.Client;

/// <summary>A kind of fragment in the catalogue.</summary>
public sealed record FragmentMdo(long Id, FragmentTypes Type, Races? Race, Rarities? Rarity, CreatureTemplateIds? TemplateId)
    : MasterDataObject(ObjectTypes.Fragment, Id)
{
    public override string ToString() => ObjectTexts.Fragment(Type, Race, Rarity, TemplateId);
}
