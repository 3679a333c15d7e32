/*
 * Builds nodes that stand in the battle's world rather than on a canvas: the bars over a creature
 * and two short morale effects. The bars are made of strips one unit long, and their root is
 * stretched to the real width, so a fill is set by an x scale between 0 and 1 and positions along
 * the bar are shares of it. The effects are particle bursts that share one builder and one
 * controller type. Signs, numbers and particles carry explicit order values, which must keep their
 * ranking.
 */
namespace Kelvaro2.Assets;

/// <summary>What floats above a creature in a battle: its bars, and the signs of a turn won or lost by morale.</summary>
internal static class CreatureSigns
{
    /// <summary>
    /// In world units. Applied once, as the root's x scale, so x values beneath the root must be
    /// divided by it, while heights are used as they are.
    /// </summary>
    private const float BarWidth = 5.4f;
    private const float HealthHeight = 0.7f;
    private const float ManaHeight = 0.36f;
    private const float ManaY = -0.62f;
    private const float Top = HealthHeight / 2;
    /// <summary>
    /// The lower edge of the mana bar: -0.62 - 0.18 = -0.8. With Top at 0.35 the two bars span
    /// 1.15.
    /// </summary>
    private const float Bottom = ManaY - ManaHeight / 2;
    private const float Rim = 0.12f;
    private const int BuffSlots = 5;

    /// <summary>
    /// Plain white, so that the tint alone decides a strip's colour.
    /// </summary>
    private static readonly Sprite Solid = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#FFF"/></svg>
        """);

    [Resource("Default/Battle/CreatureHealthBar2")]
    private static Node HealthBar() =>
        new Node("CreatureHealthBar2",
            Bars(),
            new Node("Effects", Enumerable.Range(0, BuffSlots).Select(BuffSlot)),
            new Node("AccuracyPenalty").With(Sign(IconArt.Medal(Tints.Blood, Glyph.Target), 2.4f)).Inactive(),
            new Node("SimulatedImpact")
                .With(new WorldText { Size = 2.2f, Style = Styles.Strong with { Size = 44, OutlineWidth = 5 }, IsOnTop = true, Order = 40 })
                .Inactive())
        .With<Billboard>();

    /// <summary>
    /// The drift is the speed of the sign, and its sign differs from that of NoTurn, so the two
    /// move in opposite directions.
    /// </summary>
    [Resource("Default/Battle/AdditionalTurn")]
    private static Node AdditionalTurn() => MoraleSign("AdditionalTurn", IconArt.Shining(Tints.Light, Glyph.Banner), Tints.Light, drift: 2);

    [Resource("Default/Battle/NoTurn")]
    private static Node NoTurn() => MoraleSign("NoTurn", IconArt.Shining(Tints.Dark, Glyph.BrokenHeart), Tints.Dark, drift: -1);

    /// <summary>
    /// The rim is 0.35 + 0.8 + 0.24 = 1.39 high and centred at -0.225. Its x offset and scale are
    /// divided by the width because the root multiplies them again: (1 + 0.24 / 5.4) * 5.4 = 5.64,
    /// which is 0.12 more at each end. Strips grow from the left, so the root is moved back by half
    /// the width to centre the bar.
    /// </summary>
    private static Node Bars() =>
        new Node("Root",
            Strip("Rim", Palette.Backdrop, Top - Bottom + 2 * Rim)
                .At(new Vector3(-Rim / BarWidth, (Top + Bottom) / 2, 0)).Scaled(new Vector3(1 + 2 * Rim / BarWidth, 1, 1)),
            Strip("BackRed", Color.Hex(0x40201E), HealthHeight),
            Strip("BackGreen", Color.Hex(0x22301F), HealthHeight),
            Strip("HealthFlash", Color.Hex(0xFFF0B8), HealthHeight).Scaled(new Vector3(0, 1, 1)),
            new Node("Health", Strip("Green", Color.Hex(0x5CCB52), HealthHeight), Strip("Red", Color.Hex(0xF0503C), HealthHeight)),
            Strip("ManaBack", Color.Hex(0x232A44), ManaHeight).At(new Vector3(0, ManaY, 0)),
            ManaFill("Mana", "Blue", Color.Hex(0x4AA8FF)),
            ManaFill("ManaIncompleteBlock", "White", Color.Hex(0xC4DAF0)),
            Separators("HealthSeparatorContainer", 0, HealthHeight, Palette.Backdrop.WithAlpha(0.45f)),
            Separators("ManaSeparatorContainer", ManaY, ManaHeight, Palette.Backdrop))
        .At(new Vector3(-BarWidth / 2, 0, 0)).Scaled(new Vector3(BarWidth, 1, 1));

    /// <summary>
    /// The outer node carries the place and the scale, the inner strip the colour. An x scale of 0
    /// makes it start empty, and 0.5 would fill half the bar.
    /// </summary>
    private static Node ManaFill(string name, string fill, Color color) =>
        new Node(name, Strip(fill, color, ManaHeight)).At(new Vector3(0, ManaY, 0)).Scaled(new Vector3(0, 1, 1));

    /// <summary>
    /// The inactive strip is the only child at the start. Its width of 0.014 is a share of the bar,
    /// 0.014 * 5.4 or about 0.076 units.
    /// </summary>
    private static Node Separators(string name, float y, float height, Color color) =>
        new Node(name, Strip("SmallSeparatorTemplate", color, height).Scaled(new Vector3(0.014f, 1, 1)).Inactive())
            .At(new Vector3(0, y, 0));

    /// <summary>One unit long, growing from its left end.</summary>
    private static Node Strip(string name, Color color, float height) =>
        new Node(name).With(new WorldSprite { Sprite = Solid, Size = new(1, height), Pivot = new(0, 0.5f), Tint = color, IsOnTop = true });

    /// <summary>
    /// These slots are outside the stretched root, so x is in plain units: slot 0 is at -2.7 + 0.7
    /// = -2 and slot 1 at -0.2. The step equals the scale, so content one unit wide touches its
    /// neighbour without overlapping.
    /// </summary>
    private static Node BuffSlot(int index) =>
        new Node($"Slot{index}",
            new Node("Effect").With(new WorldSprite { IsOnTop = true }),
            Particles("Glint",
                new() { Burst = 1, Duration = 0.1f, Lifetime = 0.5f, Shape = ParticleShape.Ring, Growth = 3, Color = Tints.Light }))
        .At(new Vector3(-BarWidth / 2 + 0.7f + index * 1.8f, 1.4f, 0)).Scaled(1.8f).Inactive();

    private static WorldSprite Sign(Sprite sprite, float size) => new() { Sprite = sprite, Size = new(size), IsOnTop = true, Order = 40 };

    /// <summary>
    /// The colour tints just the sparks, as the sign brings its own sprite. Sparks live 0.9 at most
    /// and the sign 1.3, so the sign is the last to go.
    /// </summary>
    private static Node MoraleSign(string name, Sprite sprite, Color color, float drift) =>
        new Node(name,
            Particles("Sign", new()
            {
                Burst = 1,
                Duration = 0.1f,
                Lifetime = 1.3f,
                Sprite = sprite,
                Blending = Blending.Transparent,
                Size = 4,
                Growth = 1.7f,
                Speed = drift,
                FadeOut = 0.3f,
            }),
            Particles("Sparks", new()
            {
                Burst = 14,
                Duration = 0.1f,
                Lifetime = (0.5f, 0.9f),
                Shape = ParticleShape.Star,
                Scatter = 180,
                Speed = (4, 9),
                Drag = 2,
                Color = color,
            }))
        .With<MotivationExtraOrSkipTurnController>();

    /// <summary>
    /// Order 45 ranks above the 40 of the signs and the impact number.
    /// </summary>
    private static Node Particles(string name, ParticleStyle style) =>
        new Node(name).With(new ParticleEmitter { Style = style, IsOnTop = true, Order = 45 });
}
