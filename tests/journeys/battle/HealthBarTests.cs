/*
 * Checks where the separators of a health bar fall, as fractions of its length, for a maximum
 * health and a block size.
 */
namespace Kelvaro2.Journeys;

public sealed class HealthBarTests
{
    /// <summary>
    /// With 100 and 30 they fall at 30, 60 and 90, leaving a shorter last block; 199 holds no full
    /// block of 200, so nothing is cut.
    /// </summary>
    [Theory]
    [InlineData(199, 200, "")]
    [InlineData(1000, 200, "0.2 0.4 0.6 0.8")]
    [InlineData(100, 30, "0.3 0.6 0.9")]
    [InlineData(20_000_000, 200, "0.1 0.2 0.3 0.4 0.5 0.6 0.7 0.8 0.9")]
    [InlineData(100, 0, "")]
    [InlineData(-400, 200, "")]
    public void A_bar_is_cut_into_blocks_but_never_into_more_than_ten(float maximum, int blockSize, string places) =>
        Assert.Equal(places, string.Join(' ', CreatureHealthBar.SeparatorPlaces(maximum, blockSize).Select(place => Math.Round(place, 3))));
}
