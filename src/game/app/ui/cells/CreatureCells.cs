namespace Kelvaro2.Game;

/// <summary>
/// Fills the cells that show a creature: "Hero", "Frame", "Rarity", "Faction/Image", "Level/Text", and "Name/Text" if any.
/// </summary>
public static class CreatureCells
{
    private const int HighestLevel = 10;

    /// <summary>The parts that an empty slot hides.</summary>
    private static readonly string[] CreatureParts = ["Hero", "Frame", "Rarity", "Faction", "Level", "Name"];

    public static Node ShowCreature(this Node cell, ObjectCreatureCO? creature) =>
        creature is null ? cell.ShowNoCreature() : cell.ShowCreature(creature.TemplateId, creature.Rarity, creature.Level);

    public static Node ShowCreature(this Node cell, ReadonlySquadUnit? unit) =>
        unit is null ? cell.ShowNoCreature() : cell.ShowCreature(unit.TemplateId, unit.Rarity, unit.Level);

    public static Node ShowCreature(this Node cell, CreatureTemplateIds templateId, Rarities rarity, int level)
    {
        UIHelper.SetRarityStarsState(cell.Part("Rarity"), rarity);
        return cell.ShowCreatureBesidesStars(templateId, rarity, level);
    }

    /// <summary>Fills all but the star row, for a list that lays its stars out later.</summary>
    public static Node ShowCreatureBesidesStars(this Node cell, CreatureTemplateIds templateId, Rarities rarity, int level)
    {
        SetOccupied(cell, true);
        cell.Search("Name/Text")?.Require<Label>().Text = UIHelper.GetCreatureTemplateName(templateId);
        return cell
            .SetSprite("Hero", CommonResourceLoader.GetCachedHeroIconSprite(templateId))
            .SetSprite("Frame", CommonResourceLoader.GetCachedRarityFrame(rarity))
            .SetText("Level/Text", level)
            .ShowRace(UIHelper.GetRaceFromTemplate(templateId));
    }

    /// <summary>Shows the cell as an empty slot.</summary>
    public static Node ShowNoCreature(this Node cell)
    {
        SetOccupied(cell, false);
        return cell;
    }

    public static Node ShowRace(this Node cell, Races race) =>
        cell.SetSprite("Faction/Image", CommonResourceLoader.GetCachedRaceIconSprite(race));

    /// <summary>Fills "Experience/Full" and "Experience/Text" with the creature's way to its next level.</summary>
    public static async Task UpdateXPAsync(this Node cell, ObjectCreatureCO creature)
    {
        var template = creature.Level < HighestLevel
            ? await creature.Client.ObjectStorage.GetCreatureTemplateAsync(creature.TemplateId) : null;
        var needed = template is null ? 0 : await template.GetLevelExperienceAsync(creature.Level + 1);
        if (cell.Exists())
        {
            cell.Part<Image>("Experience/Full").Fill = needed > 0 ? (float)creature.Experience / needed : 1;
            cell.SetText("Experience/Text", $"{creature.Experience}/{needed}");
        }
    }

    private static void SetOccupied(Node cell, bool isOccupied)
    {
        foreach (var part in CreatureParts)
        {
            cell.Search(part)?.Active = isOccupied;
        }
    }
}
