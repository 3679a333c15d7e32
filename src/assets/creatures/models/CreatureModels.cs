/*
 * Registers two resources for each creature and builds their node trees on request. Both come from
 * one lazily made CreatureModels, which keeps the meshes and graphs, while each request gets new
 * nodes. Assemble sets up the bones in the guard pose with their meshes; ForBattle then adds the
 * controller, fills its properties with effects, grafts the effects it finds by path and adds the
 * body locations, whereas ForInventory adds only two targets.
 */
using System.Reflection;

namespace Kelvaro2.Assets;

/// <summary>The scene objects of one creature: its battle model, and the one on show in the inventory.</summary>
public sealed class CreatureModels
{
    private static readonly Material Glaze = Material.Lit with { Shine = 0.2f };

    /// <summary>
    /// Stretches the bow along z to 1.35 when drawn, then snaps it to 0.8 and past its rest at 1.1
    /// before it settles. A draw without a shot goes slack after 0.8 seconds.
    /// </summary>
    private static readonly MotionGraph BowFlex = new MotionGraph()
        .State("Slack", new MotionClip(1, loops: true))
        .State("Drawn", new MotionClip(0.8f).Scale("", (0, 1, 1, 1), (0.2f, 1, 0.92f, 1.35f)))
        .State("Twang", new MotionClip(0.25f).Scale("", (0, 1, 1.04f, 0.8f), (0.1f, 1, 0.98f, 1.1f), (0.25f, 1, 1, 1)))
        .OnTrigger("Shoot", to: "Twang").OnTrigger("Load", to: "Drawn").AtEnd(to: "Slack", "Drawn", "Twang");

    private readonly CreatureTemplateIds _id;
    private readonly Figure _figure;
    private readonly Rigging _rigging;
    private readonly Mesh[] _meshes;
    /// <summary>
    /// Baking samples every pose of every clip, so each graph is made at the first request and then
    /// shared by later models.
    /// </summary>
    private MotionGraph? _battleGraph;
    private MotionGraph? _displayGraph;

    private CreatureModels(CreatureTemplateIds id)
    {
        (_id, _figure, _rigging) = (id, Figure.Of(id), Rigging.Rows[id]);
        _meshes = Array.ConvertAll(Skeleton.Bones, bone => _figure.Limb(bone).ToMesh());
    }

    [ResourceTable]
    private static IEnumerable<ResourceEntry> All()
    {
        foreach (var id in Enum.GetValues<CreatureTemplateIds>())
        {
            // Nothing is sculpted while the table is listed. An id without a row in Rigging.Rows
            // therefore fails only when one of its two resources is first asked for.
            var models = new Lazy<CreatureModels>(() => new(id));
            yield return ResourceEntry.Of($"Mobile/Models/{id}", () => models.Value.ForBattle());
            yield return ResourceEntry.Of($"Default/InventoryHeroes/{id}", () => models.Value.ForInventory());
        }
    }

    /// <summary>Puts a node at a path below a parent, making the objects on the way where they are missing.</summary>
    private static Node Graft(Node parent, string path, Node node)
    {
        var names = path.Split('/');
        // Only the names on the way are looked up. The last one goes to the new node even if a
        // sibling has it already, so a parent must be grafted before what hangs below it.
        foreach (var name in names[..^1])
        {
            parent = parent.Find(name) ?? new Node(name).Also(link => link.AttachTo(parent));
        }

        node.Named(names[^1]).AttachTo(parent);
        return node;
    }

    private Node ForBattle()
    {
        var (model, bones) = Assemble(_battleGraph ??= new CreatureClips(_figure, _rigging).ForBattle());
        var controller = model.Add(_rigging.NewController());
        // Only what the controller's own class declares is filled, not what it inherits. Each such
        // public property needs a setter and must take either a MotionPlayer or a node.
        var effects = controller.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        foreach (var property in effects)
        {
            // The first child of the muzzle bone is its Held node, because Assemble grafts that
            // before child bones or effects arrive. Putting anything ahead of it would make the
            // wrong node flex.
            property.SetValue(controller, property.PropertyType == typeof(MotionPlayer)
                ? bones[(int)_figure.Style.Muzzle].Children[0].Add(new MotionPlayer { Graph = BowFlex })
                : AddEffect(property, model, bones));
        }

        // These paths start at the model, not at a bone, so they must repeat the names given to
        // the limbs.
        foreach (var (path, make) in _rigging.EffectsByPath)
        {
            Graft(model, path, make(_figure.Look).Inactive());
        }

        // ShowsFace reads the MotionPlayer of its node's parent, so it belongs on the root bone,
        // directly below the model.
        bones[(int)Bone.Root].Add<ShowsFace>();
        var crown = _figure.HeadCentre.Y + _figure.Look.Body.HeadSize;
        return model.Holding(Locations(crown), StatusVisuals.Build(crown));
    }

    private Node ForInventory()
    {
        var (model, _) = Assemble(_displayGraph ??= new CreatureClips(_figure, _rigging).ForDisplay());
        return model.Holding(new Node("CameraTarget").At(new Vector3(0, _figure.Height * 0.48f, 0)), new Node("PlatformTarget"));
    }

    private (Node Model, Node[] Bones) Assemble(MotionGraph graph)
    {
        var model = new Node(_id.ToString()).With(new MotionPlayer { Graph = graph });
        // Indexed by bone. Entries for bones the figure does not use stay null, and a parent must
        // come before its children in Skeleton.Bones.
        var bones = new Node[Skeleton.Bones.Length];
        bones[(int)Bone.Root] = Graft(model, _rigging.PathOf(Bone.Root), new Node(""));
        foreach (var bone in Skeleton.Bones.Where(_figure.Uses))
        {
            var node = bones[(int)bone] = Graft(bones[(int)Skeleton.ParentOf(bone)], _rigging.PathOf(bone), new Node(""));
            (node.LocalPosition, node.LocalRotation) = _figure.Guard.Local(bone);

            // A bow flexes in the hand that holds it, which must not bend the arrow.
            var holder = bone == _figure.Style.Muzzle ? Graft(node, "Held", new Node("")) : node;
            holder.Add(new MeshView { Mesh = _meshes[(int)bone], Material = Glaze });
        }

        return (model, bones);
    }

    private Node AddEffect(PropertyInfo property, Node model, Node[] bones)
    {
        var (effect, bone) = CreatureEffects.For(property.Name, _figure.Look);
        return Graft(bone is { } limb ? bones[(int)limb] : model, property.Name, effect.Inactive());
    }

    /// <summary>
    /// The health bar clears both the head and whatever rises above it: with a crown at 5 and a
    /// height of 7 it hangs at 7.3, not 6.2.
    /// </summary>
    private Node Locations(float crown) => new("Locations",
        new Node("HealthBar").At(new Vector3(0, Math.Max(crown + 1.2f, _figure.Height + 0.3f), 0)),
        new Node("Body").At(new Vector3(0, crown * 0.55f, 0)),
        new Node("Head").At(new Vector3(0, crown, 0)).With(new BodyLocationController { Part = BodyParts.Head }),
        new Node("Bottom").With(new BodyLocationController { Part = BodyParts.Bottom }));
}
