using Kelvaro2.GameData;

namespace Kelvaro2.ContactSheets;

/// <summary>
/// Every effect that abilities ask for, on the meadow in full swing: a one-shot as its climax has swelled, a missile or a lasting
/// effect soon after it starts. The effects of a page's row start at different times so that they peak together.
/// </summary>
internal sealed class EffectSheet() : ContactSheet("effects", 300, 300)
{
    private const string Folder = "Default/Battle/AbilityAnimations/";
    private const float Swell = 0.25f;
    private const int Side = 420;

    /// <summary>One row, so that no effect's emblem rises into the picture of another.</summary>
    private static readonly GridCell[] Places = [new(1, 3), new(5, 3), new(9, 3)];

    protected override IEnumerable<Cell> Cells()
    {
        StudioStage.OpenField("BattleMap_1", () => []);
        var effects = ResourceStore.List(Folder).Select(path => (Path: path, Peak: PeakOf(path))).OrderByDescending(e => e.Peak).ToList();
        var (wide, narrow) = (effects.FindAll(e => FieldOffset(e.Path) is not null), effects.FindAll(e => FieldOffset(e.Path) is null));
        return narrow.Chunk(Places.Length).SelectMany(Perform).Concat(wide.SelectMany(PerformOnField))
            .OrderBy(cell => cell.Caption, StringComparer.Ordinal);
    }

    /// <summary>Seconds from the start to the moment worth seeing: the latest start of a particle system, and its swelling.</summary>
    private static float PeakOf(string path)
    {
        var delays = ResourceStore.CopyInert(path)!.AllBelow<ParticleEmitter>(includeInactive: true).Select(e => e.Style.StartDelay);
        return Math.Min(delays.DefaultIfEmpty(0).Max() + Swell, 3);
    }

    /// <summary>Where an effect that covers the whole field, such as a rain of meteors, has its layers, seen from its own root.</summary>
    private static Vector3? FieldOffset(string path)
    {
        var offset = ResourceStore.CopyInert(path)!.Children.Select(child => child.LocalPosition).FirstOrDefault(at => at.Length() > 20);
        return offset == default ? null : offset;
    }

    /// <summary>Such an effect alone, its root placed so that its layers lie on the grid, and the whole field in the picture.</summary>
    private static IEnumerable<Cell> PerformOnField((string Path, float Peak) shown)
    {
        var effect = ResourceStore.Spawn(shown.Path)!;
        effect.Position = -FieldOffset(shown.Path)!.Value;
        StudioStage.Studio.Run(shown.Peak);
        using var picture = StudioStage.Studio.Capture();
        var centre = BattleGrid.Cells.Select(StudioStage.PlaceOf).Aggregate(Vector3.Add) / BattleGrid.Cells.Count;
        yield return Cell.Of(shown.Path[Folder.Length..], StudioStage.Cut(picture, centre, StudioStage.Height));
        effect.DestroyNow();
        StudioStage.Studio.Run(0.2f);
    }

    private static List<Cell> Perform((string Path, float Peak)[] effects)
    {
        var studio = StudioStage.Studio;
        var spawned = new List<(string Path, Node Effect, Vector3 Middle)>();
        foreach (var (index, (path, peak)) in effects.Index())
        {
            var ground = StudioStage.PlaceOf(Places[index]);
            var effect = ResourceStore.Spawn(path)!;

            // A one-shot stands as high as the handler would put it, with its layers dropped back to the ground.
            var lift = -(effect.Find("Effect")?.LocalPosition.Y ?? -2);
            effect.Position = ground + new Vector3(0, lift, 0);
            spawned.Add((path, effect, ground + new Vector3(0, 5, 0)));
            studio.Run(peak - effects.ElementAtOrDefault(index + 1).Peak);
        }

        using var picture = StudioStage.Studio.Capture();
        var cells = spawned.ConvertAll(shown => Cell.Of(shown.Path[Folder.Length..], StudioStage.Cut(picture, shown.Middle, Side)));
        spawned.ForEach(shown => shown.Effect.DestroyNow());
        studio.Run(0.2f);
        return cells;
    }
}
