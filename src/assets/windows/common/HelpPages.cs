/*
 * Turns one table of topics into the resources of the help popups. All walks the table and pairs a
 * path under Popup.Folder with a factory, so a page's nodes are built only when its factory is
 * called. Page uses the one name it gets as dialog name, title key and text key.
 */
namespace Kelvaro2.Assets;

/// <summary>The help popups "Help_X". Each shows the text of that key, under the title "Help_X.Title", beside an emblem.</summary>
internal static class HelpPages
{
    /// <summary>
    /// A topic goes into the resource path and both text keys: "Arena" gives Help_Arena and
    /// Help_Arena.Title. Topics must therefore differ from each other, and renaming one means
    /// renaming its texts too.
    /// </summary>
    private static readonly (string Topic, Glyph Emblem, Color Light)[] Pages =
    [
        ("Adventures", Glyph.Map, Tints.Nature),
        ("AdventuresCampaign", Glyph.Banner, Tints.Blood),
        ("Allies", Glyph.Allies, Tints.Friend),
        ("Arena", Glyph.Swords, Tints.Blood),
        ("Challenges", Glyph.Trophy, Tints.Light),
        ("Chat", Glyph.Letter, Tints.Friend),
        ("Dungeons", Glyph.Skull, Tints.Fire),
        ("Eternity", Glyph.Hourglass, Tints.Arcane),
        ("Events", Glyph.Calendar, Tints.Rose),
        ("Glossary", Glyph.Book, Tints.Earth),
        ("Hero", Glyph.Helm, Tints.Blood),
        ("HouseOfHeroes", Glyph.Anvil, Tints.Fire),
        ("Inventory", Glyph.Chest, Tints.Earth),
        ("Market", Glyph.Scales, Tints.Light),
        ("PortalOfHeroes", Glyph.Portal, Tints.Dark),
        ("Prophecy", Glyph.Orb, Tints.Rose),
        ("Shop", Glyph.Gem, Tints.Ice),
        ("StrongholdOfHeroes", Glyph.Runestone, Tints.Fire),
        ("Tavern", Glyph.Mug, Tints.Earth),
        ("TrialOfLuck", Glyph.Dice, Tints.Healing),
        ("VIP", Glyph.Crown, Tints.Dark),
    ];

    [ResourceTable]
    private static IEnumerable<ResourceEntry> All() =>
        Pages.Select(page => ResourceEntry.Of($"{Popup.Folder}Help_{page.Topic}",
            () => Page($"Help_{page.Topic}", page.Emblem, page.Light)));

    /// <summary>
    /// The plate floats 48 from the left and is 304 wide, so it ends at 352; the container's left
    /// padding of 392 keeps the text 40 clear of it.
    /// </summary>
    private static Node Page(string name, Glyph emblem, Color light) =>
        Kit.FittedDialog<HelpPopup>(name, width: 1440, $"{name}.Title",
            Kit.Well("Plate",
                Kit.Halo(light, 300),
                Kit.Icon("Emblem", emblem, 216, light),
                Kit.Divider(220).At(Anchor.Center, y: 152),
                Kit.Divider(220).At(Anchor.Center, y: -152))
            .Width(304).SpanY(88, 48).At(Anchor.Left, 48).Floating(),
            Kit.Page("Scroll", name).HeightBetween(400, 740),
            Kit.Close().Floating())
        .Also(page => page.Part("Container").Pad(392, 88, 48, 48));
}
