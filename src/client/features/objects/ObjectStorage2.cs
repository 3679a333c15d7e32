/*
 * Looks up game objects in the replica behind client.DB and, for abilities and creature templates,
 * has the server fill gaps. The synchronous methods read only what is held. The asynchronous ones
 * first check the rows, or a mark that a whole set was loaded, then await one of the two private
 * fetchers, and finally read the replica again, so their results come from its rows and not from a
 * reply. A mark is set only after its fetch has succeeded, so a failed fetch is repeated by the
 * next call.
 */
using System.Collections.Concurrent;

namespace Kelvaro2.Client;

/// <summary>
/// Finds game objects in the replica. Only the asynchronous look-ups, for abilities and templates, fetch what is missing.
/// </summary>
public sealed class ObjectStorage2(KelvaroClient client)
{
    /// <summary>
    /// A kind has an entry once its whole set was fetched; the value is not read, only the key's
    /// presence.
    /// </summary>
    private readonly ConcurrentDictionary<AbilityKinds, bool> _loadedAllAbilityOfKind = new();
    private bool _allCreatureTemplatesLoaded;

    public SdbView<ObjectAbilityCO> Abilities => client.DB.GetTypeView<ObjectAbilityCO>();

    /// <summary>The object, or null. Every type without a table of its own is sought among the simple objects, by id alone.</summary>
    public IObject? GetObjectById(ObjectTypes type, long id) => type switch
    {
        ObjectTypes.Creature => GetCreatureById(id),
        ObjectTypes.Fragment => client.DB.FindById<ObjectFragmentCO>(id),
        ObjectTypes.Ability => client.DB.FindById<ObjectAbilityCO>(id),
        ObjectTypes.SpellLevel => client.DB.FindById<ObjectSpellLevelCO>(id),
        _ => GetSimpleObjectById(id),
    };

    public ObjectSimpleCO? GetSimpleObjectById(long id) => client.DB.FindById<ObjectSimpleCO>(id);

    public ObjectCreatureCO? GetCreatureById(long id) => client.DB.FindById<ObjectCreatureCO>(id);

    public ObjectAbilityCO? GetAbility(AbilityTypeIds abilityTypeId) =>
        client.DB.Select<ObjectAbilityCO>("AbilityTypeId = @abilityTypeId", ("@abilityTypeId", (long)abilityTypeId)).FirstOrDefault();

    public async Task<ObjectAbilityCO?> GetAbilityAsync(AbilityTypeIds abilityTypeId)
    {
        if (GetAbility(abilityTypeId) is null)
        {
            await FetchAbilitiesAsync(typeIds: [(long)abilityTypeId], kinds: []);
        }

        // The second look-up gives null if the fetch brought no such ability. Nothing remembers
        // that, so the next call asks the server again.
        return GetAbility(abilityTypeId);
    }

    public async Task<SelectEnumerable<ObjectAbilityCO>> GetAbilitiesByKindAsync(AbilityKinds kind)
    {
        // Rows of this kind may already be held through GetAbilityAsync, so finding some would not
        // prove that the set is complete. Hence the separate mark.
        if (!_loadedAllAbilityOfKind.ContainsKey(kind))
        {
            await FetchAbilitiesAsync(typeIds: [], kinds: [(long)kind]);
            _loadedAllAbilityOfKind[kind] = true;
        }

        return client.DB.Select<ObjectAbilityCO>("Kind = @kind", ("@kind", (long)kind));
    }

    public async Task<SelectEnumerable<ObjectCreatureTemplateCO>> GetAllCreatureTemplatesAsync()
    {
        if (!_allCreatureTemplatesLoaded)
        {
            // An empty list asks for all of them.
            await FetchTemplatesAsync([]);
            // Set after the await, so that an exception leaves it false.
            _allCreatureTemplatesLoaded = true;
        }

        return client.DB.Select<ObjectCreatureTemplateCO>("");
    }

    public async Task<ObjectCreatureTemplateCO?> GetCreatureTemplateAsync(CreatureTemplateIds template)
    {
        if (GetCreatureTemplate(template) is null)
        {
            await FetchTemplatesAsync([template]);
        }

        return GetCreatureTemplate(template);
    }

    /// <summary>Fetches, in one request, the missing templates of the creatures in the inventory.</summary>
    public async Task PreloadCreatureTemplatesFromInventoryAsync()
    {
        var missing = client.Inventory.GetCreatures()
            .Select(creature => creature.TemplateId)
            .Distinct()
            .Where(template => GetCreatureTemplate(template) is null)
            .ToArray();
        // This check is essential: an empty list would ask the server for all templates instead of
        // none.
        if (missing.Length > 0)
        {
            await FetchTemplatesAsync(missing);
        }
    }

    internal ObjectCreatureTemplateCO? GetCreatureTemplate(CreatureTemplateIds template) =>
        client.DB.Select<ObjectCreatureTemplateCO>("TemplateId = @templateId", ("@templateId", (long)template)).FirstOrDefault();

    /// <summary>
    /// The request holds two lists, type ids before kinds. Callers fill one and pass the other
    /// empty, but both must be written.
    /// </summary>
    private Task FetchAbilitiesAsync(long[] typeIds, long[] kinds) =>
        client.FetchRowsAsync("WorldMasterDataGetAbility", writer =>
        {
            writer.WriteIds(typeIds);
            writer.WriteIds(kinds);
        });

    private Task FetchTemplatesAsync(CreatureTemplateIds[] templates) =>
        client.FetchRowsAsync(
            "WorldMasterDataGetCreatureTemplate", writer => writer.WriteIds(templates.Select(template => (long)template)));
}
