namespace Kelvaro2.Assets;

public static partial class Kit
{
    private const float PipSize = 26;
    private const float PipGap = 4;

    private static readonly Sprite Pip = Sprite.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32">
          <path d="M16 1L31 16L16 31L1 16Z" fill="{Palette.Brass}"/><path d="M16 1L31 16H1Z" fill="{Palette.Highlight}"/>
        </svg>
        """);

    private static readonly Dictionary<HeroRole, (Color Color, Glyph Glyph)> RoleEmblems = new()
    {
        [HeroRole.DamageDealer] = (Tints.Blood, Glyph.Swords),
        [HeroRole.Tank] = (Tints.Steel, Glyph.Shield),
        [HeroRole.Support] = (Tints.Light, Glyph.Banner),
        [HeroRole.Nuker] = (Tints.Fire, Glyph.Comet),
        [HeroRole.Durable] = (Tints.Earth, Glyph.Tower),
        [HeroRole.Disabler] = (Tints.Dark, Glyph.Chain),
        [HeroRole.Healer] = (Tints.Healing, Glyph.Cross),
    };

    private static readonly Dictionary<UnitAttributes, (Color Color, Glyph Glyph)> AttributeEmblems = new()
    {
        [UnitAttributes.Strength] = (Tints.Blood, Glyph.Fist),
        [UnitAttributes.Agility] = (Tints.Nature, Glyph.Feather),
        [UnitAttributes.Intellect] = (Tints.Arcane, Glyph.Book),
        [UnitAttributes.Luck] = (Tints.Nature, Glyph.Clover),
        [UnitAttributes.MaxHP] = (Tints.Blood, Glyph.Heart),
        [UnitAttributes.MaxMana] = (Tints.Friend, Glyph.Drop),
        [UnitAttributes.Power] = (Tints.Fire, Glyph.Sword),
        [UnitAttributes.AccuracyRate] = (Tints.Blood, Glyph.Target),
        [UnitAttributes.CritRate] = (Tints.Fire, Glyph.Burst),
        [UnitAttributes.CritStrengthRate] = (Tints.Blood, Glyph.Claws),
        [UnitAttributes.Armor] = (Tints.Steel, Glyph.Armor),
        [UnitAttributes.PhysicalResistanceRate] = (Tints.Earth, Glyph.Shield),
        [UnitAttributes.MagicResistanceRate] = (Tints.Dark, Glyph.Bubble),
        [UnitAttributes.EvasionRate] = (Tints.Storm, Glyph.Wind),
        [UnitAttributes.Initiative] = (Tints.Light, Glyph.Haste),
        [UnitAttributes.TurnRealisationRate] = (Tints.Light, Glyph.Banner),
        [UnitAttributes.MoveDistance] = (Tints.Earth, Glyph.Boot),
        [UnitAttributes.ManaRegenRate] = (Tints.Friend, Glyph.Spiral),
    };

    /// <summary>
    /// Seven rows, 400 or more wide, for <see cref="HeroRoleHelper.SetRole"/>, each named after its role. Where a tap on a row
    /// explains its role, the rows are buttons; elsewhere they only show. At 400 the longest name, in English or in Russian,
    /// stands at full size a gap before its marks.
    /// </summary>
    public static Node Roles(string name, float rowHeight = 52, bool isPressable = true) =>
        Column(name, 0, Enum.GetValues<HeroRole>().Select(role => RoleRow(role, isPressable).Height(rowHeight)));

    /// <summary>
    /// A row, 380 or more wide, named "ArmorIcon" with the label "ArmorValue", for example. Where a tap on it explains its
    /// attribute, the row is a button; elsewhere it only shows.
    /// </summary>
    public static Node AttributeRow(UnitAttributes attribute, float valueWidth = 112, bool isPressable = true) =>
        TraitRow($"{attribute}Icon", AttributeEmblems[attribute], $"Attribute.{attribute}", valueWidth,
            Strong($"{attribute}Value", size: 26).Align(Anchor.Right), isPressable);

    private static Node RoleRow(HeroRole role, bool isPressable)
    {
        var pips = Enumerable.Range(1, HeroRoleHelper.csMaxRoleValue)
            .Select(number => Icon(HeroRoleHelper.PipName(role, number), Pip, PipSize));
        var width = HeroRoleHelper.csMaxRoleValue * (PipSize + PipGap) - PipGap;
        return TraitRow($"{role}", RoleEmblems[role], $"Role.{role}", width, Row("Pips", PipGap, pips), isPressable, gap: Gap);
    }

    // A value that fills its width, as the marks do, needs a gap before it; a number keeps to the right of its own.
    private static Node TraitRow(
        string name, (Color Color, Glyph Glyph) emblem, string key, float valueWidth, Node value, bool isPressable, float gap = 0)
    {
        var row = Group(name,
                Icon("Emblem", emblem.Glyph, 40, emblem.Color).At(Anchor.Left),
                Small("Caption", key).Align(Anchor.Left).SpanX(52, valueWidth + gap),
                value.Width(valueWidth).At(Anchor.Right))
            .Height(52);
        return isPressable ? row.Pressable() : row;
    }
}
