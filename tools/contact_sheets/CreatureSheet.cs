/*
 * Renders each creature in its guard stance and captions it with its number of facets.
 */
namespace Kelvaro2.ContactSheets;

/// <summary>Every creature on guard, from the front.</summary>
internal sealed class CreatureSheet() : ContactSheet("creatures-idle", 278, 340)
{
    protected override IEnumerable<Cell> Cells() => Enum.GetValues<CreatureTemplateIds>().Select(id =>
    {
        var figure = Figure.Of(id);
        // The list lets the facets be counted for the caption and rendered without posing the
        // figure twice.
        var facets = figure.Posed(figure.Style.Guard).ToList();
        var shot = new Shot(new(0, 5.3f, 0), 12.5f) { Yaw = 25, Pitch = 10 };
        return Cell.Of($"{id} ({facets.Count})", Rasteriser.Render(facets, shot, 278, 340));
    });
}
