/*
 * Runs the creature models through their animations and checks their meshes, markers and pictures.
 * The theories take one row for each creature template, so a new template is tested without being
 * added here. Expected values come from the Figure that describes the creature, while actual ones
 * are read from the model spawned on a Stage or from loaded resources.
 */
using Kelvaro2.Game;
using static Kelvaro2.Shared.CreatureTemplateIds;

namespace Kelvaro2.Assets.Tests;

public class CreatureModelTests
{
    /// <summary>
    /// These creatures release a projectile with their second ability. The list is separate from
    /// the rule for base attacks: MonsterAssasinZicular is in it although its base attack yields
    /// none.
    /// </summary>
    private static readonly CreatureTemplateIds[] AbilityShooters =
        [ElfArcherAmeria, OrcArcherGork, OrcArcherKarakhi, MonsterArcherWhiff, MonsterAssasinZicular];

    public static TheoryData<CreatureTemplateIds> Creatures => [.. Enum.GetValues<CreatureTemplateIds>()];

    [Theory]
    [MemberData(nameof(Creatures))]
    public void Every_model_completes_its_requests_flinches_walks_dies_and_rises(CreatureTemplateIds creature)
    {
        using var stage = new Stage(creature);
        var controller = stage.Controller;
        // Whether a base attack yields a projectile is told from the template's name, so a new
        // template's name decides what is expected of it. The spelling "Assasin" has to match the
        // enumeration's members.
        var shoots = !$"{creature}".Contains("Warrior") && !$"{creature}".Contains("Assasin") && creature != OrcPriestPalakhTok;

        Assert.Equal(shoots, Perform("Attack", controller.PlayBaseAttackAsync(melee: false)) is not null);
        Perform("MeleeAttack", controller.PlayBaseAttackAsync(melee: true));
        Assert.Equal(AbilityShooters.Contains(creature), Perform("Ability_2", controller.PlayAbility2Async()) is not null);
        Perform("Ability_3", controller.PlayAbility3Async());
        // A hit does not interrupt an ability, so the third ability has to run out before the
        // flinch can start.
        stage.RunUntil(() => stage.Player.StateName == "Idle");

        var flinch = controller.PlayDamageTakenAsync();
        stage.RunUntil(() => stage.Player.StateName == "DamageTaken");
        stage.RunUntil(() => flinch.IsCompletedSuccessfully);
        Assert.Equal("Idle", stage.Player.StateName);

        // The order matters: going from Dead back to Idle is what shows that the creature can rise
        // again.
        foreach (var (body, state) in new[] { (BodyAnimations.Moving, "MoveForward"), (BodyAnimations.Dead, "Death"),
            (BodyAnimations.Idle, "Idle") })
        {
            controller.BodyAnimation = body;
            stage.Engine.Seconds(1.5);
            Assert.Equal(state, stage.Player.StateName);
        }

        Node? Perform(string state, Task<Node?> request)
        {
            var projectile = stage.Finish(request);
            Assert.Equal(state, stage.Player.StateName);
            // The request must complete within the clip, after the wind-up and by 70% of its
            // length; in a clip of 2 seconds that is no later than 1.4 seconds.
            Assert.InRange(stage.Player.Time / stage.Player.Graph!.GetState(state).Clip.Length, Motion.WoundUp, 0.7f);
            return projectile;
        }
    }

    [Theory]
    [MemberData(nameof(Creatures))]
    public void Every_model_is_whole_and_has_the_markers_that_the_battle_and_the_inventory_look_for(CreatureTemplateIds creature)
    {
        using var stage = new Stage(creature);
        var onShow = ResourceStore.Spawn($"Default/InventoryHeroes/{creature}")!;

        var figure = Figure.Of(creature);
        // Posing the figure gives one facet for each triangle, so a different total means that
        // triangles were lost or doubled between the figure and the model's meshes.
        Assert.Equal(figure.Posed(figure.Style.Guard).Count(), stage.Model.AllBelow<MeshView>().Sum(view => view.Mesh!.TriangleCount));
        Assert.Equal([BodyParts.Bottom, BodyParts.Head], stage.Model.AllBelow<BodyLocationController>().Select(m => m.Part).Order());
        Assert.InRange(stage.Model.Find("Locations/HealthBar")!.Position.Y, stage.Model.Find("Locations/Body")!.Position.Y + 3, 13);
        Assert.True(onShow.Find("CameraTarget")!.Position.Y > onShow.Find("PlatformTarget")!.Position.Y);
    }

    [Fact]
    public void A_baked_clip_puts_the_limbs_where_the_stance_does()
    {
        using var stage = new Stage(ElfArcherAmeria);
        var figure = Figure.Of(ElfArcherAmeria);

        // Play takes seconds while Fall.At takes a fraction, hence the multiplication: both sides
        // then stand at 61% of the fall.
        stage.Player.Play("Death", figure.Style.Fall.Seconds * 0.61f);

        var wanted = new Skeleton(figure.Look.Body, figure.Style.Fall.At(0.61f))[Bone.LeftHand].Translation;
        Assert.InRange((stage.Model.Find(RigPaths.ElfLeftHand)!.Position - wanted).Length(), 0, 0.2f);
    }

    [Fact]
    public void Every_picture_is_there_and_no_two_are_alike()
    {
        using var engine = new TestEngine(typeof(Figure).Assembly);
        string[] paths =
        [
            .. Enum.GetValues<CreatureTemplateIds>().Select(id => $"Battle/TurnLineIcons/{id}"),
            .. Enum.GetValues<AvatarImages>().Select(avatar => $"Avatars/{avatar}"),
            "Avatars/Hero", "Battle/TurnLineIcons/Hero", "UI/HeroIcons/OrcArcherGork", "UI/HeroFragments/OrcArcherGork", "UI/Heroes/96",
        ];

        var pictures = paths.Select(path => ResourceStore.Load<Sprite>("Default/" + path)!.Rasterize(0.25f));

        // Arrays of bytes would be compared by reference, so the pixels are turned into strings,
        // which compare by content.
        Assert.Distinct(pictures.Select(picture => Convert.ToBase64String(picture.PeekPixels().GetPixelSpan())));
    }
}
