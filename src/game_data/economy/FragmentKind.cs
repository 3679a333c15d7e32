/*
 * Describes how much of a creature a fragment settles in advance, and draws the rest when it is
 * assembled. The known kinds are listed once and indexed by object id, so that Find can turn an id
 * back into its kind.
 */
namespace Kelvaro2.GameData;

/// <summary>A kind of creature fragment: what it fixes of the creature that it assembles into. Chance decides the rest.</summary>
public sealed record FragmentKind(Races? Race = null, Rarities? Rarity = null, CreatureTemplateIds? Template = null)
{
    /// <summary>In the order of <see cref="Rarities"/>.</summary>
    private static readonly double[] RarityWeights = [70, 24, 5, 1];

    public static FragmentKind Random { get; } = new();

    /// <summary>
    /// Reads Random, so it must stay below it, and ById must stay below this list.
    /// </summary>
    public static IReadOnlyList<FragmentKind> All { get; } =
    [
        Random,
        .. Enum.GetValues<Races>().Select(race => new FragmentKind(race)),
        .. Enum.GetValues<Rarities>().SelectMany(rarity => (FragmentKind[])
        [
            new(Rarity: rarity),
            .. Enum.GetValues<Races>().Select(race => new FragmentKind(race, rarity)),
            .. Creatures.All.Select(template => Of(template.Id, rarity)),
        ]),
    ];

    /// <summary>
    /// The most specific case comes first: a kind made by Of has its race and rarity set as well as
    /// its template.
    /// </summary>
    public FragmentTypes Type => this switch
    {
        { Template: not null } => FragmentTypes.TeamplateAndRarityFixed,
        { Race: not null, Rarity: not null } => FragmentTypes.RaceAndRarityFixed,
        { Race: not null } => FragmentTypes.RaceFixed,
        { Rarity: not null } => FragmentTypes.RarityFixed,
        _ => FragmentTypes.Random,
    };

    /// <summary>
    /// Needs a distinct object id for each kind, as a duplicate would make ToDictionary throw.
    /// </summary>
    private static Dictionary<long, FragmentKind> ById { get; } = All.ToDictionary(ObjectIds.Of);

    public static FragmentKind Of(CreatureTemplateIds template, Rarities rarity) => new(Creatures.Get(template).Race, rarity, template);

    public static FragmentKind? Find(long objectId) => ById.GetValueOrDefault(objectId);

    /// <summary>
    /// Without a fixed race the filter compares a template's race with itself, so all creatures
    /// stay in the draw. An open rarity is drawn by weights that add up to 100, which makes epic a
    /// 1 percent chance.
    /// </summary>
    public (CreatureTemplateIds Template, Rarities Rarity) Assemble(Random dice) => (
        Template ?? dice.Pick([.. Creatures.All.Where(template => template.Race == (Race ?? template.Race))]).Id,
        Rarity ?? dice.Pick(Enum.GetValues<Rarities>(), rarity => RarityWeights[(int)rarity]));
}
