namespace Kelvaro2.GameData;

/// <summary>A creature at one position of a squad.</summary>
public sealed record SquadMember(CreatureTemplateIds TemplateId, Rarities Rarity, int Level, int Position)
{
    public int Power => Creatures.Get(TemplateId).PowerAt(Rarity, Level);
}
