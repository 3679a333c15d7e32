using System.Collections.Concurrent;
using Creature = (Kelvaro2.Shared.CreatureTemplateIds Template, Kelvaro2.Shared.Rarities Rarity);

namespace Kelvaro2.Client;

/// <summary>The numbers in ability descriptions, asked of the server once for each ability, level and owner.</summary>
internal sealed class AbilityFormulaCache(KelvaroClient client)
{
    private readonly ConcurrentDictionary<(AbilityTypeIdAndVersion, int Level, Creature?), IReadOnlyList<FormulaNameAndValue>> _known =
        new();

    /// <summary>The values for a creature or, without one, for the hero. Abilities that the server does not answer are left out.</summary>
    public async Task<Dictionary<AbilityTypeIdAndVersion, IReadOnlyList<FormulaNameAndValue>>> GetAsync(
        IEnumerable<AbilityTypeIdAndVersion> abilities, int level, Creature? creature)
    {
        Dictionary<AbilityTypeIdAndVersion, IReadOnlyList<FormulaNameAndValue>> result = [];
        List<AbilityTypeIdAndVersion> missing = [];
        foreach (var ability in abilities)
        {
            if (_known.TryGetValue((ability, level, creature), out var values))
            {
                // Each ability is asked for once; one that comes twice is a caller's mistake, and fails.
                result.Add(ability, values);
            }
            else
            {
                missing.Add(ability);
            }
        }

        if (missing.Count > 0)
        {
            var answers = await client.QueryAsync(
                "WorldGetAbilityFormulaValues",
                writer => writer.WriteMany(missing, (output, ability) => WriteQuestion(output, ability, level, creature)),
                ReadAnswers);
            foreach (var (ability, values) in answers)
            {
                result[ability] = _known[(ability, level, creature)] = values;
            }
        }

        return result;
    }

    private static void WriteQuestion(IMessageWriter writer, AbilityTypeIdAndVersion ability, int level, Creature? creature)
    {
        writer.Write((long)ability.AbilityTypeId);
        writer.Write(level);
        writer.Write(ability.Version);
        writer.Write(creature.HasValue);
        if (creature is var (template, rarity))
        {
            writer.Write((long)template);
            writer.Write((long)rarity);
        }
    }

    /// <summary>Reads the values of one ability or buff; a battle's answers have the same form.</summary>
    public static List<FormulaNameAndValue> ReadValues(IMessageReader reader) =>
        reader.ReadList(formula => new FormulaNameAndValue(formula.ReadString()!, FPFraction2_32.FromRaw((int)formula.ReadLong())));

    private static List<(AbilityTypeIdAndVersion, List<FormulaNameAndValue>)> ReadAnswers(ServerReply reply)
    {
        reply.CheckCode();
        return reply.ReadList(answer => (
            new AbilityTypeIdAndVersion((AbilityTypeIds)answer.ReadLong(), (int)answer.ReadLong()),
            ReadValues(answer)));
    }
}
