using System.Collections.Concurrent;

namespace Kelvaro2.Client;

public sealed partial class ObjectCreatureTemplateCO : IObject
{
    // The answers depend on no player, so they outlive connections.
    private static readonly ConcurrentDictionary<(CreatureTemplateIds, Rarities, int Level), UnitAttributeSet> _baseAttributes = new();

    public ObjectTypes ObjectType => ObjectTypes.CreatureTemplate;

    /// <summary>The attributes of a creature of this template before any bonus.</summary>
    public async Task<IReadOnlyUnitAttributeSet> GetAttributesAsync(Rarities rarity, int level)
    {
        var key = (TemplateId, rarity, level);
        if (_baseAttributes.TryGetValue(key, out var known))
        {
            return known;
        }

        return _baseAttributes[key] = await Client.QueryAsync(
            "WorldObjectCreatureTemplateGetAttributes",
            writer =>
            {
                writer.Write((long)TemplateId);
                writer.Write((long)rarity);
                writer.Write(level);
            },
            ReadAttributes);
    }

    /// <summary>The experience that a creature level takes, whatever the template; 0 when there is no such level.</summary>
    public Task<int> GetLevelExperienceAsync(int level) =>
        Client.CreatureLevelExperience.GetAsync(level, Enumerable.Range(2, Math.Max(0, Client.User.MaxCreatureLevel - 1)));

    private static UnitAttributeSet ReadAttributes(ServerReply reply)
    {
        reply.CheckCode();
        var attributes = new UnitAttributeSet((UnitAttributes)reply.ReadLong());
        foreach (var (attribute, raw) in reply.ReadList(item => ((UnitAttributes)item.ReadLong(), (int)item.ReadLong())))
        {
            attributes.SetValue(attribute, FPFraction2_32.FromRaw(raw));
        }

        return attributes;
    }
}
