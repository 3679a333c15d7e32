namespace Kelvaro2.Client;

public sealed partial class RovivIvadQuestCreatureRequirementCO
{
    /// <summary>The inventory's creatures that may fill this slot and are neither on a quest nor picked for another slot.</summary>
    public async Task<IEnumerable<ObjectCreatureCO>> GetMatchingCreaturesAsync(IEnumerable<ObjectCreatureCO>? alreadyPicked)
    {
        var away = Client.DB.GetTypeView<UserRovivIvadQuestCO>()
            .Where(quest => quest.State != RovivIvadQuestStates.Claimed)
            .SelectMany(quest => quest.Creatures)
            .Select(sent => sent.Creature)
            .ToHashSet();
        var picked = alreadyPicked?.ToHashSet() ?? [];

        var ofRace = await Client.Inventory.FindCreaturesAsync(creature => !away.Contains(creature) && creature.Level >= MinLevel, RaceId);
        return ofRace.FindAll(creature => !picked.Contains(creature));
    }
}
