/*
 * Lays out the hero and the avatars as busts, followed by sample creatures in the three other
 * crops that Portraits makes.
 */
namespace Kelvaro2.ContactSheets;

/// <summary>The players' avatars, and samples of the other kinds of picture that are made from figures.</summary>
internal sealed class AvatarSheet() : ContactSheet("portraits-avatars", 215, 215)
{
    private static readonly CreatureTemplateIds[] Samples =
    [
        CreatureTemplateIds.ElfArcherAmeria, CreatureTemplateIds.OgreWarriorZezZok, CreatureTemplateIds.OrcMageVarTakh,
        CreatureTemplateIds.MonsterAssasinDabris, CreatureTemplateIds.MonsterAssasinFeixor,
    ];

    /// <summary>
    /// The samples are walked once per crop, so all five fragments stand together, then the turn
    /// line pictures, then the speakers, which makes one crop easy to compare across figures.
    /// </summary>
    protected override IEnumerable<Cell> Cells() =>
    [
        Cell.Of("Hero", Portraits.Bust(Figure.Hero)),
        .. Roster.Avatars.Select(avatar => Cell.Of($"{avatar.Key}", Portraits.Bust(new Figure(avatar.Value)))),
        .. Samples.Select(id => Cell.Of("fragment", Portraits.Shard(Figure.Of(id)))),
        .. Samples.Select(id => Cell.Of("turn line", Portraits.CloseUp(Figure.Of(id)))),
        .. Samples.Select(id => Cell.Of("speaker", Portraits.Speaker(Figure.Of(id)))),
    ];
}
