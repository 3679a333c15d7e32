/*
 * Makes the scene nodes for drifting specks, brazier fires and point lamps that battlefields list
 * in their Ambience. Battlefields derive their own particle styles from Motes using "with", which
 * copies it and leaves the shared style unchanged.
 */
namespace Kelvaro2.Assets;

/// <summary>The living parts of a battlefield's scenery.</summary>
internal static class Weather
{
    /// <summary>
    /// The head start of 1 outlasts the longest life of 0.8, so a fire is full from its first
    /// frame, with about 14 * 0.8 = 11 flames at most.
    /// </summary>
    private static readonly ParticleStyle Flames = new()
    {
        Loops = true,
        HeadStart = 1,
        PerSecond = 14,
        Lifetime = (0.5f, 0.8f),
        Area = new Vector3(0.7f, 0, 0.7f),
        Speed = (3, 5),
        Shape = ParticleShape.Flame,
        Size = (2.2f, 3.2f),
        Growth = 0.35f,
        Color = Color.Hex(0xFFC860),
        EndColor = Color.Hex(0xE8401A),
    };

    /// <summary>Specks that drift over the whole field.</summary>
    public static ParticleStyle Motes { get; } = new()
    {
        Loops = true,
        HeadStart = 6,
        PerSecond = 7,
        Lifetime = (4, 7),
        Area = new Vector3(62, 5, 44),
        Scatter = 180,
        Speed = (0.4f, 1.4f),
        Size = (0.5f, 1),
        FadeIn = 0.3f,
    };

    public static Node Air(ParticleStyle style) => new Node("Air").At(new Vector3(0, 7, 10)).With(new ParticleEmitter { Style = style });

    /// <summary>The fire in a brazier that stands at a place.</summary>
    public static Node Fire(Vector3 foot) =>
        new Node("Fire").At(foot + new Vector3(0, Props.BrazierHeight + 0.6f, 0)).With(new ParticleEmitter { Style = Flames });

    /// <summary>
    /// The colour is a plain hex number such as 0xFFA050.
    /// </summary>
    public static Node Lamp(Vector3 place, uint color, float intensity, float range) =>
        new Node("Lamp").At(place).With(
            new Light { Kind = LightKind.Point, Color = Color.Hex(color), Intensity = intensity, Range = range });
}
