namespace Kelvaro2.Assets;

public static partial class Kit
{
    private const float BadgeSize = 44;

    /// <summary>A label in any style.</summary>
    public static Node Words(string name, string? key, TextStyle style) =>
        key is null ? Text(name, "", style) : Text(name, "", style).With<TranslationController>(text => text.Id = key);

    public static Node Title(string name, string? key = null) => Words(name, key, Styles.Title);

    public static Node Heading(string name, string? key = null) => Words(name, key, Styles.Heading);

    public static Node Body(string name, string? key = null) => Words(name, key, Styles.Body);

    public static Node Small(string name, string? key = null) => Words(name, key, Styles.Small);

    public static Node Caption(string name, string? key = null) => Words(name, key, Styles.Caption);

    /// <inheritdoc cref="Styles.Strong"/>
    public static Node Strong(string name, string? key = null, float size = 32) => Words(name, key, Styles.Strong with { Size = size });

    /// <summary>Keeps a label on one line: a long text shrinks along it rather than wrapping.</summary>
    public static Node OneLine(this Node label) => label.With<Label>(text => text.Wraps = false);

    /// <summary>A square picture that lets taps through.</summary>
    public static Node Icon(string name, Sprite? sprite, float size) =>
        Picture(name, sprite).Size(size).With<Image>(image => (image.KeepsAspect, image.ReceivesTaps) = (true, false));

    /// <inheritdoc cref="Icon(string, Sprite?, float)"/>
    public static Node Icon(string name, Glyph glyph, float size, Color? tint = null) => Icon(name, glyph.ToSprite(tint), size);

    /// <inheritdoc cref="Icon(string, Sprite?, float)"/>
    public static Node Icon(string name, ObjectTypes type, float size) => Icon(name, SpriteOf(type), size);

    /// <summary>The picture of a currency, stone or token.</summary>
    public static Sprite? SpriteOf(ObjectTypes type) => ResourceStore.Load<Sprite>($"{RichText.SpriteFolder}{type}");

    /// <summary>A creature's whole figure, as it stands beside its words.</summary>
    public static Sprite? FigureOf(CreatureTemplateIds creature) => ResourceStore.Load<Sprite>($"Default/UI/Heroes/{(int)creature}");

    /// <summary>How much of something the player has: "name/Icon" and "name/Text".</summary>
    public static Node Counter(string name, ObjectTypes type, float width = 216) =>
        Glass(name, Icon("Icon", type, 72).At(Anchor.Left, -12), Strong("Text", size: 30).Fill(64, 4, 16, 4)).Size(width, 56);

    /// <summary>A progress bar; code sets the fill of the image named <paramref name="fill"/>, and "Text".</summary>
    public static Node Bar(string name, Color color, string fill = "Fill") =>
        Well(name, Picture(fill, Skins.BarFill).Tinted(color).Fill(4), Strong("Text", size: 24)).Height(40);

    /// <summary>A red mark on its parent's upper right corner, hidden until there is news; code may write a count in "Text".</summary>
    public static Node Badge(string name) =>
        Icon(name, Skins.Badge, BadgeSize).Holding(Text("Text", "!", Styles.Strong with { Size = BadgeSize * 0.58f }))
            .At(Anchor.TopRight, -8, -8).Floating().Inactive();

    public static Node Divider(float width = 400) => Picture("Divider", Skins.Divider).Size(width, 16).Untouchable();

    /// <summary>A soft light behind something precious.</summary>
    public static Node Halo(Color color, float size) => Icon("Halo", Skins.Halo, size).Tinted(color);

    /// <summary>What a list shows while it has nothing: a faded picture above "Text".</summary>
    public static Node EmptyNote(string name, Glyph glyph, string? key) =>
        Group(name,
            Icon("Icon", glyph, 160).Tinted(Color.White.WithAlpha(0.45f)).At(Anchor.Top),
            Words("Text", key, Styles.Body with { Color = Palette.Muted, Align = Anchor.Top }).Fill(0, 176, 0, 0))
        .Size(720, 300);
}
