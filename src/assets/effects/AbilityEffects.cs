using static Kelvaro2.Assets.Element;
using static Kelvaro2.Assets.Layers;

namespace Kelvaro2.Assets;

/// <summary>The templates that abilities' animations ask for by name.</summary>
internal static partial class AbilityEffects
{
    private const string Folder = "Default/Battle/AbilityAnimations/";

    /// <summary>An effect is in full swing this long after it starts.</summary>
    private const float Swell = 0.12f;

    [ResourceTable]
    private static IEnumerable<ResourceEntry> Templates() =>
    [
        .. OneShots.Select(row => Template(row.Name, () => Build(row))),
        Template("FlamesArmageddon", () => [Missiles.Meteors(Fire).Sounding("Fire")]),

        Template("StandardMagicAttack", () => [Missiles.Orb(Arcane, 3.4f).Sounding("Arcane")]),
        Template("MagicBolt", () => [Missiles.Orb(Dream, 4).Sounding("Arcane"), Burst(Dream, 0.8f)]),
        Template("FireBall", () => [Missiles.Orb(Fire, 6).Sounding("Fire"), Burst(Fire, 1.3f)]),
        Template("MassShock2", () => [Missiles.Lightning(Storm).Sounding("Lightning")]),
        Template("MysticChainLightning", () => [Missiles.Lightning(Arcane).Sounding("Lightning")]),

        Template("IceBlock", LastingEffects.IceBlock),
        Template("MysticDreaming", () => LastingEffects.Slumber(Dream)),
        Template("MysticSorrowHeroAura", () => LastingEffects.Aura(Arcane)),
        Template("PurityShieldFromPhysicalBuff", () => LastingEffects.Bubble(Steel)),
        Template("PurityFullShieldBuff", () => LastingEffects.Bubble(Holy)),
        Template("DarknessManaShieldBuff", () => LastingEffects.Bubble(Dark)),
    ];

    private static ResourceEntry Template(string name, Func<Node[]> layers) => ResourceEntry.Of(Folder + name, () => Stack(name, layers()));

    private static Node Burst(Element element, float scale) =>
        Missiles.Collision(new Node("Blast", Presets.Blast(element)).Scaled(scale).Sounding("Blast"));

    private static Node[] Build(Row row)
    {
        var windUp = Math.Max(row.Wait - Swell, 0);
        var climax = new Node("Climax", row.Preset(row.Element)).Scaled(row.Scale);
        if (row.Emblem is { } glyph)
        {
            climax.Holding(Emblem(row.Element, glyph).Scaled(1 / row.Scale));
        }

        var effect = new Node("Effect", windUp > 0 ? [WindUp(row, windUp)] : []).At(new Vector3(0, -row.Height, 0));
        return [effect.Holding(climax.After(windUp).Sounding(row.Sound ?? row.Element.Sound))];
    }

    private static Node WindUp(Row row, float seconds) =>
        new("WindUp", Circle(row.Element, seconds + 0.3f).Scaled(row.Scale), Presets.Gathering(row.Element, seconds));

    /// <param name="Name">What the ability's handler asks for.</param>
    /// <param name="Preset">Its layers.</param>
    /// <param name="Element">Its colours and, unless another is named, its sound.</param>
    /// <param name="Emblem">A sign that rises over the creature.</param>
    /// <param name="Height">How far above the ground the handler places it.</param>
    /// <param name="Wait">Seconds until the handler shows the results, which a wind-up fills.</param>
    /// <param name="Scale">Above 1 for the mighty, and for those that cover several tiles.</param>
    /// <param name="Sound">One of the spell sounds.</param>
    private sealed record Row(
        string Name,
        Func<Element, Node[]> Preset,
        Element Element,
        Glyph? Emblem = null,
        float Height = 0,
        float Wait = 0,
        float Scale = 1,
        string? Sound = null);
}
