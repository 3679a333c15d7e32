namespace Kelvaro2.Game;

/// <summary>What the detail popup shows, be it a creature of the player's or a bare template.</summary>
public sealed class PreviewHeroData
{
    public const int HighestLevel = 10;

    /// <summary>Null for a template, as is <see cref="Experience"/>.</summary>
    public ObjectCreatureCO? Hero { get; set; }

    public CreatureTemplateIds TemplateId { get; set; }

    public Rarities Rarity { get; set; }

    public int Level { get; set; }

    public Races Race { get; set; }

    /// <summary>The template's attributes at <see cref="Rarity"/> and <see cref="Level"/>.</summary>
    public IReadOnlyUnitAttributeSet Attributes { get; set; } = null!;

    public int? Experience { get; set; }

    /// <summary>Takes a template at its best.</summary>
    public async Task ToPreviewHeroData(ObjectCreatureTemplateCO objectCreatureTemplateCO)
    {
        (TemplateId, Race) = (objectCreatureTemplateCO.TemplateId, objectCreatureTemplateCO.Race);
        (Rarity, Level) = (Rarities.Epic, HighestLevel);
        Attributes = await objectCreatureTemplateCO.GetAttributesAsync(Rarity, Level);
    }

    public async Task ToPreviewHeroData(ObjectCreatureCO objectCreatureCO)
    {
        (TemplateId, Race) = (objectCreatureCO.TemplateId, objectCreatureCO.RaceId);
        (Rarity, Level) = (objectCreatureCO.Rarity, objectCreatureCO.Level);
        Attributes = await objectCreatureCO.GetBaseAttributesAsync();
        (Hero, Experience) = (objectCreatureCO, objectCreatureCO.Experience);
    }
}
