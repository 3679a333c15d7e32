namespace Kelvaro2.Client;

/// <summary>Creatures to be given up for an upgrade. A filter without a value admits any creature.</summary>
public sealed class HouseOfTransformationCreatureRequirement : HouseOfTransformationRequirement
{
    private readonly KelvaroClient _world;

    internal HouseOfTransformationCreatureRequirement(KelvaroClient world, IMessageReader reader)
        : base(reader)
    {
        _world = world;
        TemplateId = (CreatureTemplateIds?)reader.ReadFlagged();
        Rarity = (Rarities?)reader.ReadFlagged();
        Race = (Races?)reader.ReadFlagged();
        MinLevel = (byte?)reader.ReadFlagged();
        Count = (byte)reader.ReadLong();
    }

    public override HouseOfTransformationRequirementTypes Type => HouseOfTransformationRequirementTypes.Creature;

    public CreatureTemplateIds? TemplateId { get; }

    public Rarities? Rarity { get; }

    public Races? Race { get; }

    public byte? MinLevel { get; }

    public byte Count { get; }

    /// <summary>The inventory's creatures that would do. List the creature being upgraded among those already picked.</summary>
    public async Task<IEnumerable<ObjectCreatureCO>> GetSuitableCreaturesAsync(IEnumerable<ObjectCreatureCO>? alreadyPicked)
    {
        var picked = alreadyPicked?.ToHashSet() ?? [];
        var ofRace = await _world.Inventory.FindCreaturesAsync(creature => !picked.Contains(creature) && IsOfKind(creature), Race);
        return ofRace.FindAll(creature => creature.Level >= (MinLevel ?? 0));
    }

    private bool IsOfKind(ObjectCreatureCO creature) =>
        (TemplateId is null || TemplateId == creature.TemplateId) && (Rarity is null || Rarity == creature.RarityId);
}
