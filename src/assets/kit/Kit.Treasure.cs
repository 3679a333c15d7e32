namespace Kelvaro2.Assets;

public static partial class Kit
{
    private static readonly Sprite Sunburst = Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="512" height="512">
          <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="256" cy="256" r="256">
            <stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <g fill="url(#fade)">{string.Concat(Enumerable.Range(0, 7).Select(pair =>
              $"""<path d="M256 256L230 0H282ZM256 256L354 18L380 32Z" transform="rotate({pair * 360f / 7} 256 256)"/>"""))}</g>
        </svg>
        """);

    /// <summary>A <see cref="Counter"/> that can be tapped, with its number in "Count/Text".</summary>
    public static Node Stock(string name, ObjectTypes type, float width = 200) =>
        Glass(name, Icon("Icon", type, 72).At(Anchor.Left, -12), Group("Count", Strong("Text", size: 30)).Fill(64, 4, 16, 4))
            .Size(width, 56).Pressable();

    /// <summary>Beams of light that slowly turn behind something precious.</summary>
    public static Node Rays(Color color, float size) =>
        Icon("Rays", Sunburst, size).Tinted(color).With<Spin>(spin => spin.DegreesPerSecond = 10);

    /// <summary>Hidden; throws sparkles as far as its edge whenever it is shown.</summary>
    public static Node Glitter(Color color, float size) =>
        Group("Glitter").With(new Glitter { Color = color, ReceivesTaps = false }).Size(size).Inactive();
}
