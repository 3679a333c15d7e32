using System.Collections.Concurrent;

namespace Kelvaro2.Assets;

/// <summary>A finished miniature: the facets of each of its limbs, ready to be posed for a picture or hung on scene nodes.</summary>
public sealed class Figure
{
    private static readonly ConcurrentDictionary<CreatureTemplateIds, Figure> Creatures = new();

    private readonly Sculptor _sculptor;

    public Figure(Look look)
    {
        _sculptor = new Sculptor(look);
        foreach (var part in look.Parts)
        {
            part(_sculptor);
        }

        Guard = new Skeleton(look.Body, look.Style.Guard);
        Height = new[] { Bone.Head, Bone.Chest }.SelectMany(bone => Placed(bone, Guard)).Max(facet => facet.Centre.Y);
    }

    public static Figure Hero => field ??= new Figure(Roster.Hero);

    public Look Look => _sculptor.Look;

    public Repertoire Style => Look.Style;

    /// <summary>The bones as the figure stands on guard.</summary>
    public Skeleton Guard { get; }

    /// <summary>From the ground to the top of its hat.</summary>
    public float Height { get; }

    public Vector3 HeadCentre => Vector3.Transform(Look.Body.HeadCentre, Guard[Bone.Head]);

    public static Figure Of(CreatureTemplateIds creature) => Creatures.GetOrAdd(creature, id => new Figure(Roster.Looks[id]));

    public IReadOnlyList<Facet> Limb(Bone bone) => _sculptor[bone].Facets;

    /// <summary>Whether a bone carries anything: few figures have wings, a tail or a cape.</summary>
    public bool Uses(Bone bone) => bone == Bone.Hips || Limb(bone).Count > 0;

    /// <summary>The whole figure in a stance, standing on the origin and facing +z.</summary>
    public IEnumerable<Facet> Posed(Stance stance)
    {
        var skeleton = new Skeleton(Look.Body, stance);
        return Skeleton.Bones.SelectMany(bone => Placed(bone, skeleton));
    }

    private IEnumerable<Facet> Placed(Bone bone, Skeleton skeleton) => Limb(bone).Select(facet => facet.Transformed(skeleton[bone]));
}
