/*
 * Shows one backdrop for each Place value, rasterized at half scale, so new places appear by
 * themselves.
 */
namespace Kelvaro2.ContactSheets;

/// <summary>The paintings behind the windows.</summary>
internal sealed class BackdropSheet() : ContactSheet("backdrops", 480, 270)
{
    protected override IEnumerable<Cell> Cells() =>
        Enum.GetValues<Place>().Select(place => Cell.Of(place.ToString(), Backdrops.Of(place).Rasterize(0.5f)));
}
