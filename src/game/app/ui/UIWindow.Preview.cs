/*
 * Shows one creature at a time on a stage that is shared through static members, so a showing from
 * one window replaces that of another. SetHeroCamera finds or makes the model, picks the race's
 * platform, stops both effects and aims the orbiting camera; HideHeroCamera switches model and
 * camera off again. The effect methods act on the same stage and can be called while a creature is
 * shown.
 */
namespace Kelvaro2.Game;

public abstract partial class UIWindow
{
    private static Node? _creatureContainer;

    private static Node Stage => UIHelper.CreatureCamera.Root.Part("Creatures");

    /// <summary>Shows a creature on its race's platform, in place of the one shown before. Dragging over the image circles it.</summary>
    public static void SetHeroCamera(ObjectCreatureTemplateCO template, CameraImage image) =>
        SetHeroCamera(template.TemplateId, template.Race, image);

    /// <inheritdoc cref="SetHeroCamera(ObjectCreatureTemplateCO, CameraImage)"/>
    public static void SetHeroCamera(CreatureTemplateIds templateId, Races race, CameraImage image)
    {
        // The model comes first, since the platforms and the camera below take their places from
        // its parts.
        var model = ShowModel(templateId);
        foreach (var platform in Stage.Part("Platforms").Children)
        {
            platform.Active = platform.Name == race.ToString();
            platform.Position = model.Part("PlatformTarget").Position;
        }

        SetUpgradeEffectState(false);
        SetChangeEffectState(false);
        UIHelper.SetSkyboxColor(race);

        var camera = UIHelper.CreatureCamera;
        var orbit = camera.Require<CameraOrbit>();
        (orbit.Target, orbit.Area) = (model.Part("CameraTarget"), image.Node.ScreenRect);
        image.Camera = camera.Require<Camera>();
        camera.Active = true;
    }

    public static void HideHeroCamera()
    {
        // Nothing happens when no creature was shown, when it is already hidden, or when its node
        // is destroyed, which the static field can outlive.
        if (_creatureContainer is { IsDestroyed: false, Active: true })
        {
            _creatureContainer.Active = false;
            UIHelper.CreatureCamera.Active = false;
            UIHelper.CreatureCamera.Require<CameraOrbit>().ResetView();
        }
    }

    public static void SetChangeEffectState(bool isActive) => SetEffectState("Change", isActive);

    public static void SetUpgradeEffectState(bool isActive) => SetEffectState("Upgrade", isActive);

    private static void SetEffectState(string name, bool isActive)
    {
        var effect = Stage.Find(name)!;
        if (isActive)
        {
            // Switching it off first makes the next line a real change, even when the effect is
            // still on from an earlier call.
            effect.Active = false;
            effect.Active = true;
        }
        else
        {
            // The sparks in the air burn out, so that the effect is seen however quickly the server answers.
            effect.Require<ParticleEmitter>().Stop();
        }
    }

    private static Node ShowModel(CreatureTemplateIds templateId)
    {
        if (_creatureContainer.Exists())
        {
            _creatureContainer.Active = false;
        }

        _creatureContainer = Stage.Find(templateId.ToString())!;
        _creatureContainer.Active = true;
        // The first child of a container is its model. An empty container gets one spawned and
        // keeps it, so showing the same creature again spawns nothing.
        return _creatureContainer.Children is [var model, ..] ? model : UIHelper.Spawn($"InventoryHeroes/{templateId}", _creatureContainer);
    }
}
