namespace Kelvaro2.Client;

/// <summary>The server's catalogue of object ids, from which the developer scenes fill an inventory.</summary>
public sealed class MasterData
{
    private readonly OrderedDictionary<long, MasterDataObject> _objects = [];
    private readonly Dictionary<ObjectTypes, long> _simpleObjects = [];
    private readonly Dictionary<FragmentKey, long> _fragments = [];

    private MasterData(ServerReply reply)
    {
        if (reply.ReadLong() != 0)
        {
            throw new ArgumentException("Failed to read data.");
        }

        var fragments = reply.ReadList(ReadFragment);
        var simpleObjects = reply.ReadList(item => new SimpleMdo(item.ReadLong(), (ObjectTypes)item.ReadLong()));
        var abilities = reply.ReadList(
            item => new AbilityMdo(item.ReadLong(), (AbilityTypeIds)item.ReadLong(), (AbilityKinds)item.ReadLong()));

        // Creatures are added by template, not by object id, so the templates are only checked like the other keys.
        var templates = reply.ReadList(item => (Id: item.ReadLong(), Template: (CreatureTemplateIds)item.ReadLong()));
        var spellLevels = reply.ReadList(item => new SpellLevelMdo(item.ReadLong(), (int)item.ReadLong()));

        // A catalogue that names one thing twice cannot be trusted for either.
        fragments.ForEach(entry => _fragments.Add(new FragmentKey(entry.Type, entry.Race, entry.Rarity, entry.TemplateId), entry.Id));
        simpleObjects.ForEach(entry => _simpleObjects.Add(entry.TypeId, entry.Id));
        RequireDistinct(abilities.Select(entry => entry.AbilityTypeId));
        RequireDistinct(templates.Select(entry => entry.Template));
        RequireDistinct(spellLevels.Select(entry => entry.Level));
        List<MasterDataObject> all = [.. simpleObjects, .. abilities, .. fragments, .. spellLevels];
        all.ForEach(entry => _objects.Add(entry.Id, entry));
    }

    public static Task<MasterData> LoadAsync(KelvaroClient client) =>
        client.QueryAsync("WorldMasterDataGetAll", null, reply => new MasterData(reply));

    public IEnumerable<AbilityMdo> GetAllAbilities() => _objects.Values.OfType<AbilityMdo>();

    /// <summary>What an inventory can hold: the simple objects, then the hero spells, then the fragments.</summary>
    public IEnumerable<MasterDataObject> GetInventoryResources() =>
        _objects.Values.Where(entry => entry is SimpleMdo or AbilityMdo { Kind: AbilityKinds.HeroSpell } or FragmentMdo);

    public long GetSimpleObjectId(ObjectTypes objectType) =>
        _simpleObjects.TryGetValue(objectType, out var id) ? id : throw new ArgumentException("Simple object not found.");

    /// <summary>The fragment that fixes exactly the traits that are given, and no others.</summary>
    public long GetFragmentId(FragmentTypes type, Races? race, Rarities? rarity, CreatureTemplateIds? templateId) =>
        _fragments.TryGetValue(new FragmentKey(type, race, rarity, templateId), out var id)
            ? id
            : throw new ArgumentException("Fragment not found.");

    /// <summary>Throws an argument exception when a key comes twice.</summary>
    private static void RequireDistinct<TKey>(IEnumerable<TKey> keys)
        where TKey : notnull =>
        _ = keys.ToDictionary(key => key);

    private static FragmentMdo ReadFragment(IMessageReader reader) => new(
        reader.ReadLong(),
        (FragmentTypes)reader.ReadLong(),
        (Races?)reader.ReadLongNullable(),
        (Rarities?)reader.ReadLongNullable(),
        (CreatureTemplateIds?)reader.ReadLongNullable());

    private readonly record struct FragmentKey(FragmentTypes Type, Races? Race, Rarities? Rarity, CreatureTemplateIds? TemplateId);
}
