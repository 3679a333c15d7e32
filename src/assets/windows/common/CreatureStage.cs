namespace Kelvaro2.Assets;

/// <summary>
/// The stage of the creature preview: a place for each creature's model, the platforms, two effects and a camera of its own.
/// </summary>
internal static class CreatureStage
{
    private const int Layer = 20;

    [Resource("Default/Stages/CreatureStage")]
    private static Node Template() =>
        new Node("CreatureStage", Creatures(), Camera()) { Layer = Layer }.At(new Vector3(0, -3000, 0));

    private static Node Creatures() =>
        new Node("Creatures", RacePlatforms.Platforms(), Effect("Upgrade", Tints.Light, swirl: 0), Effect("Change", Tints.Dark, swirl: 240))
            .Holding(Enum.GetNames<CreatureTemplateIds>().Select(creature => new Node(creature).Inactive()));

    // The lamp goes round with the camera, so that no side of a creature is dark, and goes out with it.
    private static Node Camera() =>
        new Node("CreatureCamera", new Node("Lamp").Turned(32, 35, 0).With<Light>())
            .With(new Camera { ViewAngle = 32, Far = 200, Layers = 1 << Layer })
            .With(new Atmosphere { SkyTop = Palette.Backdrop, Vignette = 0.5f })
            .With(new CameraOrbit { Distance = 32, Yaw = 195, Pitch = 9 })
            .Inactive();

    private static Node Effect(string name, Color color, float swirl)
    {
        var sparks = new ParticleStyle
        {
            Burst = 30,
            PerSecond = 70,
            Area = new Vector3(4, 0, 4),
            FromRim = true,
            Speed = (5, 11),
            Swirl = swirl,
            Lifetime = (0.7f, 1.2f),
            Shape = ParticleShape.Star,
            Size = (0.6f, 1.5f),
            Color = color.Lighter(0.5f),
            EndColor = color,
        };
        var flash = new ParticleStyle { Burst = 1, Shape = ParticleShape.Glow, Size = 14, Growth = 1.8f, Color = color };
        return new Node(name, new Node("Flash").At(new Vector3(0, 4, 0)).With(new ParticleEmitter { Style = flash }))
            .With(new ParticleEmitter { Style = sparks })
            .Inactive();
    }
}
