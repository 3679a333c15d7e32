namespace Kelvaro2.ContactSheets;

/// <summary>Every creature as its blow lands or its shot leaves, seen as in battle.</summary>
internal sealed class CreatureAttackSheet() : ContactSheet("creatures-attack", 278, 222)
{
    protected override IEnumerable<Cell> Cells() => Enum.GetValues<CreatureTemplateIds>().Select(id =>
    {
        var figure = Figure.Of(id);
        var shot = new Shot(new(0, 4.6f, 3), 14) { Yaw = 80, Pitch = 30 };
        return Cell.Of($"{id}", Rasteriser.Render(figure.Posed(figure.Style.Attack.At(Motion.Impact)), shot, 278, 222));
    });
}
