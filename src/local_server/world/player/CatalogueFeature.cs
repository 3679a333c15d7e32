/*
 * Describes the game's fixed objects and answers questions about their numbers, reading nothing of
 * the player's. Show sends the simple objects, spell levels, fragments and abilities up front,
 * while the rows of creature templates follow when GetTemplates is asked for them. The other
 * commands work out attributes, experience and formula values for the request. Arguments are read
 * one by one, so the order of the reads must match what the client writes.
 */
namespace Kelvaro2.LocalServer;

/// <summary>The game's objects and numbers, which are the same for every player.</summary>
internal static class CatalogueFeature
{
    private const int MaxVersion = 100;

    private static IEnumerable<int> SpellLevels => Enumerable.Range(1, GameConstants.MaxSpellLevel);

    /// <summary>The client never asks for an object that it lacks, so it gets all but the creature templates at once.</summary>
    public static void Show(Session session, World world) => session.Send(nameof(CatalogueFeature),
    [
        .. ObjectIds.SimpleTypes.Select(type => new ObjectSimpleRow { Id = ObjectIds.Of(type), TypeId = type }),
        .. SpellLevels.Select(level => new ObjectSpellLevelRow { Id = ObjectIds.OfSpellLevel(level), Level = level }),
        .. FragmentKind.All.Select(FragmentRow),
        .. Abilities.All.Select(AbilityRow),
    ]);

    /// <summary>
    /// Columns have no names here, so their order is part of the format. A fragment kind leaves
    /// null in race, rarity or template where it has none.
    /// </summary>
    [Command("WorldMasterDataGetAll")]
    public static Reply GetAll(Call call) => Reply.Success()
        .Table(FragmentKind.All, kind => [ObjectIds.Of(kind), (long)kind.Type, (long?)kind.Race, (long?)kind.Rarity, (long?)kind.Template])
        .Table(ObjectIds.SimpleTypes, type => [ObjectIds.Of(type), (long)type])
        .Table(Abilities.All, ability => [ObjectIds.Of(ability.Id), (long)ability.Id, (long)ability.Kind])
        .Table(Creatures.All, template => [ObjectIds.Of(template.Id), (long)template.Id])
        .Table(SpellLevels, level => [ObjectIds.OfSpellLevel(level), level]);

    /// <summary>There is nothing to add to the first snapshot.</summary>
    [Command("WorldMasterDataGetAbility")]
    public static void GetAbilities(Call call)
    {
        call.List(call.Long);
        call.List(call.Member<AbilityKinds>);
    }

    [Command("WorldMasterDataGetCreatureTemplate")]
    public static void GetTemplates(Call call)
    {
        var wanted = call.List(call.Long);
        // An empty list asks for all templates. The ids compared are the CreatureTemplateIds
        // numbers, not the ones ObjectIds gives.
        foreach (var template in Creatures.All.Where(template => wanted is [] || wanted.Contains((long)template.Id)))
        {
            call.Send(template.Id, TemplateRows(template));
        }
    }

    [Command("WorldObjectCreatureTemplateGetAttributes")]
    public static Reply GetAttributes(Call call)
    {
        var (template, rarity, level) = (call.Template(), call.Member<Rarities>(), call.Int(1, Enemies.MaxLevel));
        var attributes = template.AttributesAt(rarity, level);
        // Growth decides which attributes are listed, and AttributesAt supplies their values at
        // the asked rarity and level.
        return Reply.Success()
            .Number((long)template.PrimaryAttribute)
            .Table(template.Growth(rarity), growth => [(long)growth.Attribute, attributes.GetValue(growth.Attribute).RawValue]);
    }

    [Command("WorldCreatureGetLevelExperience")]
    public static Reply GetCreatureExperience(Call call) =>
        Reply.Success().Table(call.List(() => call.Int()), level => [level, ArmyRules.ExperienceFor(level)]);

    [Command("WorldGetAbilityFormulaValues")]
    public static Reply GetFormulas(Call call) => Reply.Success().List(call.List(() => ReadQuestion(call)), (writer, answer) =>
    {
        // Repeats the ability and version but not the level, template or rarity, so answers to
        // questions that differ just in those are told apart by their order.
        writer.Numbers((long)answer.Ability, answer.Version);
        writer.WriteMany(answer.Values, (item, formula) =>
        {
            item.Write(formula.Name);
            item.Write(formula.Value.RawValue);
        });
    });

    /// <summary>
    /// Reads the next argument as a template id and refuses with NotFound when no template has it,
    /// so callers never get null.
    /// </summary>
    public static CreatureTemplate Template(this Call call) =>
        Creatures.Find(call.Member<CreatureTemplateIds>()) ?? throw new RefusalException(Refusal.NotFound);

    private static (AbilityTypeIds Ability, int Version, IReadOnlyList<FormulaNameAndValue> Values) ReadQuestion(Call call)
    {
        var (ability, level, version) = (call.Member<AbilityTypeIds>(), call.Int(0, Enemies.MaxLevel), call.Int(-1, MaxVersion));
        // The flag tells whether a template and a rarity follow in the request, so they may be
        // read only when it is true.
        return (ability, version, call.Bool()
            ? Abilities.Formulas(ability, version, call.Member<CreatureTemplateIds>(), call.Member<Rarities>(), level)
            : Abilities.Formulas(ability, version, level));
    }

    private static ObjectFragmentRow FragmentRow(FragmentKind kind) =>
        new() { Id = ObjectIds.Of(kind), Type = kind.Type, RaceId = kind.Race, RarityId = kind.Rarity, TemplateId = kind.Template };

    private static ObjectAbilityRow AbilityRow(Ability ability) => new()
    {
        Id = ObjectIds.Of(ability.Id),
        AbilityTypeId = ability.Id,
        Kind = ability.Kind,
        Level = ability.SpellLevel,
        IsActive = ability.IsActive,
        IsActive2 = ability.IsActive,
        ImpactType = ability.ImpactType,
        CanMiss = ability.CanMiss,
    };

    /// <summary>
    /// Gives one row for the template, one for each ability version by rising level, and one for
    /// each attribute of each rarity: 5 rarities with 4 attributes each would make 20 rows.
    /// </summary>
    private static IEnumerable<Row> TemplateRows(CreatureTemplate template) =>
    [
        new ObjectCreatureTemplateRow
        {
            Id = ObjectIds.Of(template.Id),
            TemplateId = template.Id,
            Race = template.Race,
            PrimaryAttribute = template.PrimaryAttribute,
        },
        .. from version in template.AbilityVersions
           orderby version.FromLevel
           select new CreatureTemplateAbilityVersionRow
           {
               // Refers to the template by the number that the first row holds as TemplateId, not
               // by that row's Id.
               CreatureTemplateId = template.Id,
               AbilityTypeId = version.Ability,
               Version = version.Version,
               FromLevel = version.FromLevel,
           },
        .. from rarity in Enum.GetValues<Rarities>()
           from growth in template.Growth(rarity)
           select new CreatureTemplateAttributeRow
           {
               CreatureTemplateId = template.Id,
               RarityId = rarity,
               UnitAttributeId = growth.Attribute,
               BaseValue = growth.BaseValue,
               ChangePerLevel = growth.ChangePerLevel,
           },
    ];
}
