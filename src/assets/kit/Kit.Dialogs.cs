namespace Kelvaro2.Assets;

public static partial class Kit
{
    /// <summary>A <see cref="Dialog"/> whose content is a column under the ribbon "Title", and which is as high as that.</summary>
    public static Node FittedDialog<T>(string name, float width, string? titleKey, params IEnumerable<Node> content)
        where T : Component, new() =>
        Dialog<T>(name, width, 0, [.. content, Ribbon(titleKey, Math.Min(800, width - 160)).Floating()])
            .Also(dialog => dialog.Part("Container")
                .With(new StackLayout { Axis = Axis.Vertical, Gap = 32, Align = Anchor.Top })
                .Pad(64, 88, 64, 48).FitHeight());

    /// <inheritdoc cref="GrowsWithContent"/>
    public static Node HeightBetween(this Node node, float min, float max) =>
        node.Height(min).With(new GrowsWithContent { MinHeight = min, MaxHeight = max });

    /// <summary>"name/Viewport/Text": a long text that scrolls.</summary>
    public static Node Page(string name, string? key = null) =>
        Scroll(name, Words("Text", key, Styles.Body with { Size = 30, Align = Anchor.TopLeft, LineHeight = 1.35f }).SpanX(0, 28));

    /// <summary>
    /// Where the creature preview is shown; see <see cref="UIWindow.SetHeroCamera(CreatureTemplateIds, Races, CameraImage)"/>.
    /// </summary>
    public static Node CreaturePreview() => Group("RenderTexture").With<CameraImage>();
}
