using System.Text;

namespace Kelvaro2.Assets.Story;

/// <summary>A figure as it appears in a <see cref="Tableau"/>. The properties give the same figure in another pose.</summary>
public sealed record Actor(Func<Figure> Figure) : IStagePiece
{
    private static readonly Paint Gloom = 0x2A1A52;

    public Actor Aims => this with { Pose = style => style.Attack.At(Motion.WoundUp) };

    public Actor Strikes => this with { Pose = style => style.Attack.At(Motion.Impact) };

    public Actor Casts => this with { Pose = style => style.Special.At(Motion.WoundUp) };

    public Actor Cheers => this with { Pose = style => style.Rally.At(Motion.Impact) };

    public Actor Walks => this with { Pose = style => style.Walk(1).At(0.25f) };

    public Actor Reels => this with { Pose = style => style.Flinch.At(0.22f) };

    public Actor Lies => this with { Pose = style => style.Fall.At(1) };

    /// <summary>The likeness that the Night makes of it.</summary>
    public Actor Shadow => this with { Veil = 0.78f };

    /// <summary>Dimmed, so that it stands back behind the others.</summary>
    public Actor Looming => this with { Veil = 0.45f };

    public float Height => Figure().Height;

    private Func<Repertoire, Stance> Pose { get; init; } = style => style.Guard;

    private float Veil { get; init; }

    public static Actor Of(CreatureTemplateIds creature) => new(() => Assets.Figure.Of(creature));

    public void Build(MeshBuilder mesh)
    {
        var figure = Figure();
        var facets = figure.Posed(Pose(figure.Style) with { Travel = default });
        mesh.Add(facets.Select(facet => facet with { Paint = facet.Paint.Mix(Gloom, Veil) }));
    }

    // The poses are properties that make a new actor, so the record's own printing would never end.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"Height = {Height}, Veil = {Veil}");
        return true;
    }
}
