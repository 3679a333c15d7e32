/*
 * Builds the creature detail popup as three columns under a top bar: the summary, the stage and
 * the attribute sheet. The stage stacks the preview over separate panels for upgrading, changing
 * and the glossary's filters. The upgrade and change panels are both made by ActionPanel, and
 * their price and placeholder cells by Item. No creature's data is read here: pictures are left
 * empty and many parts inactive, to be found by name, so names and nesting matter as much as the
 * layout.
 */
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.Assets;

/// <summary>The creature detail popup: summary, the model over the mode's panel, and attributes.</summary>
internal static class CreatureDetails
{
    /// <summary>
    /// Less a margin of 32 on both sides this leaves 476, the width that the rows in Summary are
    /// placed with.
    /// </summary>
    private const float SideWidth = 540;
    private const float ItemSize = 120;
    /// <summary>
    /// The height with a heading. ActionPanel takes HeadingRoom off again where there is none,
    /// which gives 344 - 48 = 296.
    /// </summary>
    private const float ActionPanelHeight = 344;
    private const float PanelMargin = 28;
    private const float HeadingRoom = 48;

    /// <summary>
    /// The order here is the order of the rows on the sheet. Sixteen rows of 48 without gaps need
    /// 768, so a longer list needs a taller sheet or lower rows.
    /// </summary>
    private static readonly UnitAttributes[] ListedAttributes =
    [
        Power, Strength, Agility, Intellect, Luck, AccuracyRate, CritRate, CritStrengthRate,
        Armor, PhysicalResistanceRate, MagicResistanceRate, EvasionRate, Initiative, TurnRealisationRate, MoveDistance, ManaRegenRate,
    ];

    /// <summary>
    /// The top bar follows the columns and the cover comes last, so that the cover lies over the
    /// columns while something loads.
    /// </summary>
    [Popup("ManageCreaturePopUp")]
    private static Node Details() =>
        Group("ManageCreaturePopUp",
            Group("Container",
                Kit.Backdrop(Place.Hall),
                Group("InnerContainer",
                    Row("Columns", Kit.Gap, Summary().Width(SideWidth), Stage(), AttributeSheet().Width(SideWidth)).BelowTop(),
                    Top()),
                LoadingCover()))
        .With<Popup>().With<ManageCreaturePopUp>();

    /// <summary>
    /// Kit.Top brings the parts Title and Help with it. The title has no key, since it is to show a
    /// name, and answers to "Name" once it is renamed; a later search for "Title" would miss it.
    /// </summary>
    private static Node Top() =>
        Kit.Top(titleKey: null,
            Kit.Purse("Purse",
                Kit.Counter("Gold", ObjectTypes.CurrencyGold).Pressable(),
                Kit.Counter("Ingots", ObjectTypes.CurrencyIngots).Pressable(),
                Kit.Counter("Tomes", ObjectTypes.MysticalTome).Pressable())
            .At(Anchor.Right, Kit.Margin, 2))
        .Also(top => top.Part("Title").Named("Name"))
        .Also(top => top.Part("Help").Inactive());

    /// <summary>
    /// Starts 120 down, which leaves the top bar uncovered during a wait.
    /// </summary>
    private static Node LoadingCover() =>
        Plate("Overlay", Palette.Backdrop.WithAlpha(0.6f), Kit.Spinner(200, degreesPerSecond: 180)).SpanY(120).FadingInLate();

    /// <summary>
    /// The numbers depend on each other. The icon ends at 32 + 168 = 200, and the power and story
    /// beside it run from 216 to 508, which is SideWidth less 32. Three gauges of 40 with gaps of 6
    /// need 132 of the 136 given to the bars, and five abilities of 88 with gaps of 9 fill the 476
    /// exactly. The experience bar's fill is set to 0 so that it starts out empty.
    /// </summary>
    private static Node Summary() =>
        Kit.Panel("Summary",
            Kit.CreatureCell("Icon", 168).At(Anchor.TopLeft, 32, 32),
            Kit.Well("Power", Kit.Strong("Text", size: 28).Tinted(Palette.Highlight).Fill(8, 4, 8, 4)).Place(216, 32, 292, 72),
            Kit.Button("Story", Glyph.Book, "CreatureDetails.Story").Place(216, 114, 292, Kit.ButtonHeight),
            Column("Bars", 6,
                Gauge("HealthRow", Glyph.Heart, Tints.Blood, Kit.Bar("Health", Palette.Confirm.Darker(0.45f))),
                Gauge("ManaRow", Glyph.Drop, Tints.Friend, Kit.Well("ManaBar", ManaBlocks()).Height(40)),
                Gauge("ExperienceRow", Glyph.Star, Tints.Light, Kit.Bar("Experience", Palette.Brass, "Full")))
            .Also(bars => bars.Part<Image>("Experience/Full").Fill = 0)
            .Align(Anchor.Center).Place(32, 216, 476, 136),
            Row("Abilities", 9, Enumerable.Range(1, 5).Select(AbilityCell)).Place(32, 370, 476, 88),
            Kit.Divider().At(Anchor.Top, y: 474),
            Kit.Roles("Roles", isPressable: false).Place(32, 496, 476, 364));

    /// <summary>
    /// The bar starts at 52, which is the emblem's 40 and a gap of 12.
    /// </summary>
    private static Node Gauge(string name, Glyph glyph, Color tint, Node bar) =>
        Group(name, Kit.Icon("Emblem", glyph, 40, tint).At(Anchor.Left), bar.SpanX(52)).Height(40);

    /// <summary>
    /// Blocks are numbered from 1 to 10 and are equal shares of the bar, not one block for each
    /// point of mana.
    /// </summary>
    private static Node ManaBlocks() =>
        Row("Mana", 4, Enumerable.Range(1, 10).Select(block => Picture($"Block{block}", Skins.BarFill).Tinted(Palette.Friend)))
            .Fill(4);

    /// <summary>
    /// Has a frame but no picture yet and starts inactive, so a slot without an ability stays
    /// unseen.
    /// </summary>
    private static Node AbilityCell(int number) =>
        Picture($"Ability{number}", null, Kit.CellFrame("Spell_Active"))
            .Size(88).Pressable().Inactive();

    private static Node AttributeSheet() =>
        Kit.Panel("Sheet",
            Column("Attributes", 0, ListedAttributes.Select(AttributeRow)).Fill(32));

    // With room for the next level's value. Neither these rows nor the roles explain themselves here, as the battle's do.
    private static Node AttributeRow(UnitAttributes attribute) => Kit.AttributeRow(attribute, valueWidth: 200, isPressable: false).Height(48);

    /// <summary>
    /// Only the preview grows, so it takes whatever height the panels shown below it leave. The
    /// rarity filter shows its image in place of its text.
    /// </summary>
    private static Node Stage() =>
        Column("Stage", Kit.Gap,
            Kit.Panel("Window",
                Kit.CreaturePreview().Fill(14, 13, 14, 17))
            .Grow(),
            UpgradePanel(),
            ChangePanel(),
            Kit.Panel("GlossaryDataContainer",
                Row("Filters", Kit.Gap,
                    Kit.Filter("RarityFilter", "CreatureDetails.Rarity", 312).SetShown("Text", false).SetShown("Image", true),
                    Kit.Filter("LevelFilter", "CreatureDetails.Level", 312)))
            .Height(152));

    /// <summary>
    /// One price and up to five creatures: six cells of 120 with gaps of 12 are 780 wide, or 828
    /// with the row's insets.
    /// </summary>
    private static Node UpgradePanel() =>
        ActionPanel("UpgradeContainer", headingKey: null,
            Kit.Button("UpgradeButton", Glyph.Up, "HouseOfHeroes.Upgrade", ButtonStyle.Confirm),
            [
                PriceItem("Ingots", ObjectTypes.CurrencyIngots),
                .. Enumerable.Range(1, 5).Select(Placeholder),
            ]);

    /// <summary>
    /// ActionPanel takes a single button, so the penalties are added to its "Buttons" row
    /// afterwards and stand after the button.
    /// </summary>
    private static Node ChangePanel() =>
        ActionPanel("ChangeContainer", "CreatureDetails.ChangeTakes",
            Kit.Button("ChangeButton", Glyph.Swap, "HouseOfHeroes.Transform", ButtonStyle.Confirm),
            [
                PriceItem("Tomes", ObjectTypes.MysticalTome),
                PriceItem("Ingots", ObjectTypes.CurrencyIngots),
                PriceItem("Gold", ObjectTypes.CurrencyGold),
                PriceItem("Crystals", ObjectTypes.CurrencyCrystalls),
            ])
        .Also(panel => panel.Part("Buttons").Holding(Penalties()));

    /// <summary>
    /// Inactive until a change has a penalty to show. The badge's area is given in shares of the
    /// icon, from its middle to 8% beyond its edge, so it scales with the icon.
    /// </summary>
    private static Node Penalties() =>
        Group("Penalties",
            Kit.Icon("Debuff", IconArt.Medal(Tints.Dark, Glyph.Swap), 72).At(Anchor.Left)
                .Holding(Kit.LevelBadge().Area(0.5f, 0.5f, 1.08f, 1.08f)),
            Kit.Small("DebuffReset").Align(Anchor.Left).SpanX(88))
        .Width(292).Inactive();

    /// <summary>The price over the button, under a heading where there is one.</summary>
    private static Node ActionPanel(string name, string? headingKey, Node button, IEnumerable<Node> items)
    {
        // With a heading the prices start at 28 + 48 = 76 in a panel of 344; without one they
        // start at 28 in a panel of 296. Both grow by the same 48, so the space between prices and
        // button stays the same.
        var headingRoom = headingKey is null ? 0 : HeadingRoom;
        Node[] parts =
        [
            Row("Resources", 12, items).SpanX(24, 24).Height(ItemSize + 24).At(Anchor.Top, y: PanelMargin + headingRoom),
            Row("Buttons", Kit.Gap, button).SpanX(24, 24).Height(Kit.ButtonHeight).At(Anchor.Bottom, y: PanelMargin),
        ];
        // The heading goes from 20 to 68 and so ends 8 above the prices.
        return Kit.Panel(name,
                headingKey is null
                    ? parts
                    : [Kit.Body("Heading", headingKey).Tinted(Palette.Highlight).SpanX(32, 32).Height(48).At(Anchor.Top, y: 20), .. parts])
            .Height(ActionPanelHeight - HeadingRoom + headingRoom);
    }

    /// <summary>
    /// The icon ends at 12 + 88 = 100, just above the count, which starts at 106 in a cell 144
    /// high.
    /// </summary>
    private static Node PriceItem(string name, ObjectTypes type) => Item(name, Kit.Icon("Icon", type, 88).At(Anchor.Top, y: 12));

    /// <summary>
    /// The slot's own QuenButton is removed so that a tap goes to the whole cell, which is made
    /// pressable instead. The check mark stays hidden until the place is filled.
    /// </summary>
    private static Node Placeholder(int number) =>
        Item($"PlaceHolder{number}",
            Kit.CreatureSlot("Slot", ItemSize - 16).At(Anchor.Top, y: 6).Also(slot => slot.Require<QuenButton>().Remove()),
            Kit.Icon("Fulfilled", Glyph.Check, 72).At(Anchor.Top, y: 22).Inactive())
        .Pressable();

    /// <summary>
    /// Adds the count below the parts it is given. The height of ItemSize + 24 is also that of the
    /// "Resources" row, so change the two together. Cells start inactive, and a price that is not
    /// asked for takes no notice of its own to hide.
    /// </summary>
    private static Node Item(string name, params IEnumerable<Node> parts) =>
        Kit.Card(name, [.. parts, Group("Count", Kit.Strong("Text", size: 26)).SpanX(4, 4).Height(36).At(Anchor.Bottom, y: 2)])
            .Size(ItemSize, ItemSize + 24).Inactive();
}
