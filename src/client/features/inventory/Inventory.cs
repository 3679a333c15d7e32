namespace Kelvaro2.Client;

/// <summary>What the player owns: currencies, resources and creatures, read live from the replica.</summary>
public sealed class Inventory : IChangeSource
{
    public Inventory(KelvaroClient client)
    {
        Client = client;
        client.OnRowsChanged(() => Changed?.Invoke(this, EventArgs.Empty), typeof(UserInventoryItemCO));
    }

    /// <summary>A delta touched a stack; a change to a creature alone does not count. Raised off the main thread.</summary>
    public event EventHandler? Changed;

    public KelvaroClient Client { get; }

    /// <summary>Every stack, the empty ones too.</summary>
    public SdbView<UserInventoryItemCO> Items => Client.User.InventoryItems;

    /// <summary>How many creatures the player may keep.</summary>
    public int MaxArmySize => Client.User.MaxArmySize;

    public int FragmentsPiecesToAssmebleCount => Client.User.AssembleFragmentCount;

    public DateTime? MagicDustNextGrantAt => Client.User.MagicDustNextGrantAt;

    public int Gold => Balance(ObjectTypes.CurrencyGold);

    public int Ingots => Balance(ObjectTypes.CurrencyIngots);

    public int Crystalls => Balance(ObjectTypes.CurrencyCrystalls);

    public IEnumerable<ObjectCreatureCO> GetCreatures() =>
        Client.DB.Select<ObjectCreatureCO>("").Where(creature => creature.UsedInInventory);

    /// <summary>Everything but creatures of which the player has at least one.</summary>
    public IEnumerable<IObject> GetResources() =>
        Items.Where(stack => stack.Count > 0)
            .Select(stack => stack.Object)
            .OfType<IObject>()
            .Where(resource => resource.ObjectType != ObjectTypes.Creature);

    public int GetQuantity(IObject obj) => GetQuantity(obj.Id);

    public int GetQuantity(long objectId) =>
        Items.FirstOrDefault(stack => stack.ObjectId == objectId)?.Count
        ?? (Client.DB.Select<ObjectCreatureCO>(
            "Id = @id AND UsedInInventory = @usedInInventory", ("@id", objectId), ("@usedInInventory", true)).FirstOrDefault() is null
            ? 0
            : 1);

    /// <summary>The price of more room for creatures. The server keeps it in the replica, so nothing is sent.</summary>
    public Task<SdbView<InventoryUpgrdePriceCO>> GetUpgradePriceAsync() => Task.FromResult(Client.DB.GetTypeView<InventoryUpgrdePriceCO>());

    public Task UpgradeAsync() => Client.CommandAsync("WorldInventoryUpgrade");

    /// <summary>Breaks a creature up and returns what came of it.</summary>
    public async Task<IReadOnlyList<ResourceAndQuantity>> Disassemble(ObjectCreatureCO creature)
    {
        var received = await Client.QueryAsync("WorldInventoryDisassemble", writer => writer.Write(creature.Id), async reply =>
        {
            if (!reply.ReadLowByteSuccess())
            {
                return null;
            }

            await reply.ApplyDeltaAsync();
            return reply.ReadResourceIds();
        });
        return [.. ResourceAndQuantity.FromResourceIdAndQuantity(Client, received ?? throw new ArgumentException("Failed to disassemble creature."))];
    }

    /// <summary>Puts a creature together from fragments and returns it.</summary>
    public async Task<IObject?> AssembleAsync(IObject resource)
    {
        var (succeeded, creatureId) = await Client.QueryAsync("WorldInventoryAssemble", writer => writer.Write(resource.Id), async reply =>
        {
            var outcome = (reply.ReadLowByteSuccess(), reply.ReadLong());
            await reply.ApplyDeltaAsync();
            return outcome;
        });
        return succeeded ? Client.ObjectStorage.GetCreatureById(creatureId) : throw new ArgumentException("Failed to asseble resource.");
    }

    /// <summary>Adds objects for free; for the developer scenes.</summary>
    public async Task<IReadOnlyList<ResourceAndQuantity>> AddAsync(IEnumerable<InventoryObjectTemplate> objects)
    {
        // Unlike a disassembly's, what was added is looked up while the reply is read, so an unknown object fails the request.
        var added = await Client.QueryAsync(
            "WorldInventoryAddObject",
            writer => writer.WriteMany(objects, (output, entry) => entry.Serialize(output)),
            reply => reply.ReadResourcesAfterDeltaAsync());
        return added ?? throw new ArgumentException("Failed to add creature.");
    }

    public async Task<ObjectCreatureCO> AddCreatureAsync(CreatureTemplateIds template, Rarities rarity, int level) =>
        (ObjectCreatureCO)(await AddAsync([InventoryObjectTemplate.CreateCreature(template, rarity, (byte)level)]))[0].Resource;

    public Task AddResourceAsync(IObject resource, int quantity) => AddAsync([InventoryObjectTemplate.CreateResource(resource, quantity)]);

    /// <summary>
    /// The creatures that pass a test and are of a race, if one is given. Their templates are fetched either way, as the pickers that
    /// show them need those; a creature without one is of no race.
    /// </summary>
    internal async Task<List<ObjectCreatureCO>> FindCreaturesAsync(Func<ObjectCreatureCO, bool> test, Races? race)
    {
        List<ObjectCreatureCO> found = [];
        foreach (var creature in GetCreatures().Where(test))
        {
            var template = await Client.ObjectStorage.GetCreatureTemplateAsync(creature.TemplateId).ConfigureAwait(false);
            if (race is null || template?.Race == race)
            {
                found.Add(creature);
            }
        }

        return found;
    }

    public int Balance(ObjectTypes currency) => Items.FirstOrDefault(stack => stack.Object?.ObjectType == currency)?.Count ?? 0;
}
