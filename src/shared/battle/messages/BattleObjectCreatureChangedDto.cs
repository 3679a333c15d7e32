/*
 * Describes a creature as it joins the battle: its id and team, then level, rarity, template and
 * primary attribute. Create sets them all at once and the private setters keep other types from
 * altering them later. WriteFields and ReadFields must list the six values in the same order,
 * since no names or tags are written beside them.
 */
namespace Kelvaro2.Shared;

/// <summary>A creature enters the battle.</summary>
public sealed class BattleObjectCreatureChangedDto : BattleChangeDto<BattleObjectCreatureChangedDto>
{
    public override BattleDtoTypes Type => BattleDtoTypes.BattleObjectCreatureChanged;

    public int BattleObjectId { get; private set; }

    public int TeamId { get; private set; }

    public int Level { get; private set; }

    public Rarities Rarity { get; private set; }

    public CreatureTemplateIds TemplateId { get; private set; }

    public UnitAttributes PrimaryAttribute { get; private set; }

    public static BattleObjectCreatureChangedDto Create(
        int battleObjectId,
        int teamId,
        int level,
        Rarities rarity,
        CreatureTemplateIds templateId,
        UnitAttributes primaryAttribute) =>
        new()
        {
            BattleObjectId = battleObjectId,
            TeamId = teamId,
            Level = level,
            Rarity = rarity,
            TemplateId = templateId,
            PrimaryAttribute = primaryAttribute,
        };

    private protected override void ReadFields(IMessageReader reader)
    {
        BattleObjectId = (int)reader.ReadLong();
        TeamId = (int)reader.ReadLong();
        Level = (int)reader.ReadLong();
        // Enums travel as their numbers and are cast back without a check, so a number with no
        // matching member is kept as it is.
        Rarity = (Rarities)reader.ReadLong();
        TemplateId = (CreatureTemplateIds)reader.ReadLong();
        PrimaryAttribute = (UnitAttributes)reader.ReadLong();
    }

    private protected override void WriteFields(IMessageWriter writer)
    {
        writer.Write(BattleObjectId);
        writer.Write(TeamId);
        writer.Write(Level);
        // The cast to long matches the ReadLong on the other side; renumbering a member of these
        // enums would change what the peer understands.
        writer.Write((long)Rarity);
        writer.Write((long)TemplateId);
        writer.Write((long)PrimaryAttribute);
    }
}
