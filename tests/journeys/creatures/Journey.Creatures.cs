namespace Kelvaro2.Journeys;

public sealed partial class Journey
{
    /// <summary>The player's first creature of a template.</summary>
    public ObjectCreatureCO Creature(CreatureTemplateIds template) =>
        Client.Inventory.GetCreatures().First(one => one.TemplateId == template);

    /// <summary>Waits for a list of creature cards, and tells whom it shows.</summary>
    public async Task<List<CreatureTemplateIds>> ListedCreatures()
    {
        var first = await Sees("HeroCell");
        return await Read(() => first.Parent!.Children
            .Where(cell => cell.Active)
            .Select(cell => cell.Require<CreatureInventoryCell>().CreatureData.TemplateId)
            .ToList());
    }

    /// <summary>The path of the first card that shows a template.</summary>
    public async Task<string> CellOf(CreatureTemplateIds template) => $"HeroCell[{(await ListedCreatures()).IndexOf(template)}]";
}
