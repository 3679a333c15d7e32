/*
 * Shows a bust of each creature, in the order of the enum's values.
 */
namespace Kelvaro2.ContactSheets;

/// <summary>The portraits of all creatures.</summary>
internal sealed class PortraitSheet() : ContactSheet("portraits-creatures", 215, 215)
{
    protected override IEnumerable<Cell> Cells() =>
        Enum.GetValues<CreatureTemplateIds>().Select(id => Cell.Of($"{id}", Portraits.Bust(Figure.Of(id))));
}
