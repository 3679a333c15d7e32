namespace Kelvaro2.Assets;

public static partial class Kit
{
    /// <summary>A button that steps through choices. It shows the current one as "Text" or as the hidden "Image".</summary>
    public static Node Filter(string name, string captionKey, float width = 320) =>
        Picture(name, Skins.Button(ButtonStyle.Quiet),
            Small("Caption", captionKey).Align(Anchor.Left).Fill(28, 8, 116, 14),
            Strong("Text", "None", 28).Tinted(Palette.Highlight).Size(100, 60).At(Anchor.Right, 16, 3),
            Icon("Image", null, 60).At(Anchor.Right, 36, 3).Inactive())
        .Size(width, ButtonHeight).Pressable();

    /// <summary>The two buttons that a <see cref="CreatureList"/> looks for.</summary>
    public static Node[] CreatureFilters() => [Filter("FactionFilter", "Filter.Race"), Filter("RarityFilter", "Filter.Rarity")];
}
