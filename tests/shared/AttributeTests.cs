/*
 * Checks the arithmetic and the text form of unit attributes against fixed examples. Values are
 * given raw, in the form that FPFraction2_32.FromRaw takes, and Set collects them in a set whose
 * primary attribute is Agility.
 */
using static Kelvaro2.Shared.UnitAttributes;

namespace Kelvaro2.Shared.Tests;

public class AttributeTests
{
    [Fact]
    public void Creature_power_matches_the_worked_examples()
    {
        var plain = Set((MaxHP, 100000), (MaxMana, 10000), (Power, 5000), (MoveDistance, 300));
        var rich = Set(
            (MaxHP, 250000), (MaxMana, 5000), (Power, 12000), (MagicResistanceRate, 20), (PhysicalResistanceRate, 30), (MoveDistance, 300),
            (TurnRealisationRate, 10), (DebuffResistanceRate, 5), (CritRate, 15), (CritStrengthRate, 150), (EvasionRate, 10));

        Assert.Equal(4202.4f, CreaturePower.CalculatePower(plain, 1));
        Assert.Equal(17956.38f, CreaturePower.CalculatePower(rich, 10));
    }

    [Fact]
    public void The_primary_attribute_is_read_through_and_cannot_be_set()
    {
        var set = Set((Agility, 700));

        // PrimaryAttribute is an alias that leads to the attribute named in the constructor, here
        // Agility. It has no value of its own to set, and Luck is not accepted in that role.
        Assert.Equal(700, set.GetValue(PrimaryAttribute).RawValue);
        Assert.Throws<ArgumentException>(() => set.SetValue(PrimaryAttribute, default));
        Assert.Throws<ArgumentException>(() => new UnitAttributeSet(Luck));
    }

    /// <summary>
    /// Rates and chances print their raw number with a percent sign. Others are divided by 100 and
    /// rounded to the nearest whole: 123456 is 1234.56 and prints as 1235, and -340 is -3.4 and
    /// prints as -3.
    /// </summary>
    [Theory]
    [InlineData(AccuracyRate, 95, "95%")]
    [InlineData(CritRate, 0, "0%")]
    [InlineData(NoCooldownCastChance, 150, "150%")]
    [InlineData(MaxHP, 123456, "1235")]
    [InlineData(MaxHP, -340, "-3")]
    public void Values_print_as_percentages_or_whole_numbers(UnitAttributes attribute, int raw, string expected) =>
        Assert.Equal(expected, UnitAttribute.Format(attribute, FPFraction2_32.FromRaw(raw)));

    /// <summary>
    /// Attributes left out keep the set's own default, so each example lists only what it changes.
    /// </summary>
    private static UnitAttributeSet Set(params (UnitAttributes Id, int Raw)[] values)
    {
        var set = new UnitAttributeSet(Agility);
        foreach (var (id, raw) in values)
        {
            set.SetValue(id, FPFraction2_32.FromRaw(raw));
        }

        return set;
    }
}
