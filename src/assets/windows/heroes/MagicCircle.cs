/*
 * Draws one white ring as a sprite and hands it out in three forms that build on each other. Still
 * tints it, Turning adds a spin to that, and OnGround flattens the turning one to 0.26 of its
 * height over a halo. White lets the tint alone decide the colour.
 */
namespace Kelvaro2.Assets;

/// <summary>A ring of signs around a star, as it is drawn for summoning, foretelling and exile.</summary>
internal static class MagicCircle
{
    /// <summary>
    /// Each sign is drawn around its own origin, within 7 to the sides and 9 up and down, so that
    /// it can be moved and turned as a whole.
    /// </summary>
    private static readonly string[] Signs =
    [
        "M-7 9L0-9L7 9M-4 3H4", "M-7-9V9L7-9V9", "M0-9V9M-7-6L0 0L7-6", "M-6-9L6-3L-6 3L6 9", "M0-9L7 0L0 9L-7 0Z", "M-6 9V-9L6-3L-6 3",
    ];

    /// <summary>
    /// A sign is first moved up by 176, midway between the circles of 158 and 194, and then turned;
    /// 24 steps of 15 degrees close the ring. Steps of 5 through six signs give 0, 5, 4, 3, 2, 1
    /// and reach them all; a count divisible by 5 would not.
    /// </summary>
    private static readonly Sprite Drawing = Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400">
          <g transform="translate(200 200)" fill="none" stroke="#fff" stroke-width="2.5" stroke-linejoin="round" stroke-linecap="round">
            <circle r="194" stroke-width="4"/><circle r="158"/><circle r="112" stroke-width="1.5"/>
            <path d="M0-158L158 0L0 158L-158 0ZM112-112V112H-112V-112Z" stroke-width="1.5"/>
            {string.Concat(Enumerable.Range(0, 24).Select(index =>
                $"""<path d="{Signs[index * 5 % Signs.Length]}" transform="rotate({index * 15}) translate(0 -176)"/>"""))}
          </g>
        </svg>
        """);

    public static Node Still(Color color, float size) => Kit.Icon("Circle", Drawing, size).Tinted(color);

    /// <summary>
    /// At 6 degrees a second a full turn takes a minute.
    /// </summary>
    public static Node Turning(Color color, float size) => Still(color, size).With<Spin>(spin => spin.DegreesPerSecond = -6);

    /// <summary>Turning, and seen from the side as it lies on the ground.</summary>
    public static Node OnGround(Color color, float size) =>
        Group("Ground", Kit.Halo(color, size * 1.3f), Turning(color.Lighter(0.4f), size)).Size(size, 0).Scaled(new Vector3(1, 0.26f, 1));
}
