using Kelvaro2.Assets.Story;

namespace Kelvaro2.ContactSheets;

/// <summary>The picture of the start screen.</summary>
internal sealed class PosterSheet() : ContactSheet("poster", 1920, 1080)
{
    protected override IEnumerable<Cell> Cells() => [Cell.Of("Poster", Poster.Picture.Rasterize())];
}
