using Kelvaro2.GameData;

namespace Kelvaro2.Assets;

/// <summary>An ability's icon: its glyph on the colour of its school, marked with the main thing that it does.</summary>
public static class AbilityIcons
{
    /// <summary>All that tells one ability's icon from another's.</summary>
    public static (Color Color, Glyph Glyph, Glyph? Mark) LookOf(Ability ability)
    {
        var glyph = AbilityGlyphs.Of(ability.Id);
        return (Tints.Of(ability.School), glyph, ability.Rules.Select(MarkOf).FirstOrDefault(mark => mark is not null && mark != glyph));
    }

    [ResourceTable]
    private static IEnumerable<ResourceEntry> All() =>
        Enum.GetValues<AbilityTypeIds>().Select(id => ResourceEntry.Of($"Default/AbilityIcons/{id}", () =>
        {
            var (color, glyph, mark) = LookOf(Abilities.Get(id));
            return IconArt.Plate(color, glyph, mark);
        }));

    private static Glyph? MarkOf(Rule rule) => rule switch
    {
        Damage { Area: not Area.Target } => Glyph.Burst,
        Heal or Regeneration or Revive => Glyph.Cross,
        Shield or Ward or Guarded => Glyph.Shield,
        Bonus bonus => bonus.Amount > 0 ? Glyph.Up : Glyph.Down,
        Edge => Glyph.Up,
        ManaChange => Glyph.Crystal,
        Affliction => Glyph.Drop,
        Status or Taunted => Glyph.Spiral,
        Dispel => Glyph.Sparkle,
        Hasten => Glyph.Clock,
        Relocate => Glyph.Haste,
        Chain => Glyph.Chain,
        _ => null,
    };
}
