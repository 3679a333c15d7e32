/*
 * Gathers a square cut-out for each ability and lays the cuts out on numbered pages. Add snaps the
 * screen and crops around the spot that Focus picks; Write, called once all cuts are in, puts the
 * pages in the folder of the last snapshot.
 */
using SkiaSharp;

namespace Kelvaro2.Journeys;

/// <summary>Contact sheets of abilities at their hit moments, as the battle camera sees them: "abilities-1.png" and so on.</summary>
internal sealed class HitSheet(Journey game)
{
    private const int Columns = 8;
    private const int PerPage = 40;
    private const int Side = 250;

    /// <summary>
    /// Sorted by ability, which sets the order on the pages; a repeated ability replaces its
    /// earlier cut.
    /// </summary>
    private readonly SortedDictionary<AbilityTypeIds, SKImage> _cuts = [];
    private string _folder = "";

    public async Task Add(Performance performance)
    {
        var file = await game.Snap("ability-hit");
        // No frame runs between the snapshot and this read, so the point fits the picture.
        var middle = await game.Read(() => Camera.Main!.ToScreen(Focus(performance) + new Vector3(0, 7, 0)));
        using var picture = SKImage.FromEncodedData(await File.ReadAllBytesAsync(file));
        // Screen points count from the bottom on a height of 1080, picture rows from the top. In a
        // picture 540 high, (960, 540) becomes (480, 270), and the cut's corner (355, 145).
        var scale = picture.Height / 1080f;
        var (x, y) = ((int)(middle.X * scale) - Side / 2, (int)((1080 - middle.Y) * scale) - Side / 2);
        // Shifts the square inwards at the edges; a picture smaller than Side would make Clamp
        // throw.
        var area = SKRectI.Create(Math.Clamp(x, 0, picture.Width - Side), Math.Clamp(y, 0, picture.Height - Side), Side, Side);
        (_cuts[performance.Ability], _folder) = (picture.ToRasterImage().Subset(area), Path.GetDirectoryName(file)!);
    }

    public void Write()
    {
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White };
        foreach (var (page, cuts) in _cuts.Chunk(PerPage).Index())
        {
            using var surface = SKSurface.Create(new SKImageInfo(Columns * Side, PerPage / Columns * (Side + 20)));
            surface.Canvas.Clear(SKColors.Black);
            foreach (var (index, (ability, cut)) in cuts.Index())
            {
                // Index 9 lands at (250, 270): second column, second row, with 20 pixels per row
                // for the name.
                var (x, y) = (index % Columns * Side, index / Columns * (Side + 20));
                surface.Canvas.DrawImage(cut, x, y, SKSamplingOptions.Default);
                surface.Canvas.DrawText(ability.ToString(), x + 4, y + Side + 15, SKTextAlign.Left, font, ink);
            }

            using var png = surface.Snapshot().Encode();
            File.WriteAllBytes(Path.Combine(_folder, $"abilities-{page + 1}.png"), png.ToArray());
        }
    }

    private static Vector3 Focus(Performance performance)
    {
        // Changes that touch no creature give null, which OfType drops below.
        var touched = BattleDtoDeserializer.Flatten(performance.Group.Changes)
            .Select(change => (change as ImpactDto)?.ImpactReceiverId ?? (change as BattleObjectBuffChangedDto)?.TargetId);
        // The target cell wins, then the first touched creature that is found, then the caster,
        // and last the origin.
        return performance.Group.Target1 is { } cell
            ? Journey.Grid.GetCellPosition(cell)
            : touched.OfType<int>().Select(BattleController.Instance.FindCreature).Append(performance.Caster)
                .FirstOrDefault(creature => creature is not null)?.Position ?? default;
    }
}
