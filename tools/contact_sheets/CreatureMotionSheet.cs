/*
 * Renders each model in the twelve stances that Moments picks from its repertoire. The base class
 * fits exactly twelve cells of 160 pixels across a page, which is what gives each model its own
 * row.
 */
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.ContactSheets;

/// <summary>The key moments of every movement, one row for each way of fighting.</summary>
internal sealed class CreatureMotionSheet() : ContactSheet("creatures-motions", 160, 160)
{
    private static readonly CreatureTemplateIds[] Models =
    [
        HumanWarriorAlan, OrcWarriorTarrarr, ElfArcherAmeria, OrcArcherGork, HumanMageMefasim, OgreWarriorZezZok,
        MonsterAssasinFeixor, MonsterArcherWhiff, MonsterAssasinDabris, MonsterWarriorFulgu,
    ];

    protected override IEnumerable<Cell> Cells() => Models.Select(Figure.Of).SelectMany(figure => Moments(figure.Style).Select(moment =>
        Cell.Of(moment.Name, Rasteriser.Render(figure.Posed(moment.Stance), new(new(0, 5, 1.5f), 15) { Yaw = 75, Pitch = 20 }, 160, 160))));

    /// <summary>
    /// Keep this at twelve entries, or change the cell width with it: with thirteen, the last
    /// moment would wrap and shift all later models out of line.
    /// </summary>
    private static (string Name, Stance Stance)[] Moments(Repertoire style) =>
    [
        ("walk", style.Walk(1).At(0.25f)), ("walk", style.Walk(1).At(0.55f)),
        ("melee", style.Melee.At(Motion.WoundUp)), ("melee", style.Melee.At(Motion.Impact)),
        ("attack", style.Attack.At(Motion.WoundUp)), ("attack", style.Attack.At(0.6f)),
        ("special", style.Special.At(Motion.WoundUp)), ("special", style.Special.At(0.6f)),
        ("rally", style.Rally.At(0.6f)), ("leap", style.Leap.At(Motion.WoundUp)),
        ("flinch", style.Flinch.At(0.22f)), ("fallen", style.Fall.At(1)),
    ];
}
