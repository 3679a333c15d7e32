/*
 * Pins down small value types and helpers: hundredths held in an int, three-part versions, the
 * language list and the password hash. The expected results are literals, so a changed rounding,
 * parsing or hashing rule shows at once. Raw numbers count hundredths, so Raw(-150) is -1.50.
 */
namespace Kelvaro2.Common.Tests;

public sealed class ValueTests
{
    [Fact]
    public void Fractions_come_from_the_nearest_hundredth_and_are_cut_toward_zero_in_64_bit_arithmetic()
    {
        // 0.125 and 0.135 are 12.5 and 13.5 hundredths; the tie goes to the even neighbour, giving
        // 12 and 14.
        Assert.Equal([Raw(-15), Raw(12), Raw(14), Raw(4100)], new[] { -0.149, 0.125, 0.135, 41 }.Select(FPFraction2_32.Nearest));
        Assert.Equal(-1, (int)Raw(-150));
        // For 1000.00 * 1000.00 the raw product is 10^10, beyond an int, before the division by
        // 100 gives 10^8.
        Assert.Equal(Raw(100_000_000), Raw(100_000) * Raw(100_000));
        Assert.Equal(Raw(0), Raw(-1) * Raw(1));
        Assert.Equal(Raw(-2), Raw(-5) / 2);
        Assert.Equal(Raw(int.MaxValue), Raw(5) * 1e12);
        Assert.Equal("-0.05 1,234,567.89", $"{Raw(-5)} {Raw(123_456_789)}");

        static FPFraction2_32 Raw(int raw) => FPFraction2_32.FromRaw(raw);
    }

    [Fact]
    public void Versions_are_three_numbers_compared_in_order()
    {
        Assert.Equal("2.0.43", VersionQM.Parse(" 2.0.+43").AsString);
        Assert.All(["1.2", "1.2.3.4", "1.2.x", "1..3"], text => Assert.False(VersionQM.TryParse(text, out _)));
        Assert.Equal("Minor part of version must be > 0.", Assert.Throws<ArgumentException>(() => VersionQM.Parse("1.-2.3")).Message);
        // Parts compare as numbers; as text, 10 would come before 2.
        Assert.Equal([true, true, false], new[] { "2.1.0", "2.0.99", "10.0.0" }.Select(new VersionQM(2, 1, 0).IsGE));
    }

    [Fact]
    public void Languages_are_found_by_id_and_by_whole_code()
    {
        Assert.All(Language.GetAll(), language => Assert.Same(language, Language.GetById(language.Id)));
        Assert.Equal((null, "Yucatec Maya", null), (Language.GetById(0), Language.GetById(80)?.LocalName, Language.GetById(81)));
        Assert.Equal((12, null), (Language.GetByCode("ZH-HANS")?.Id, Language.GetByCode("zh")));
        using var walk = Language.GetAll().GetEnumerator();
        Assert.Throws<NotSupportedException>(walk.Reset);
    }

    [Fact]
    public void The_password_hash_is_what_the_server_computes()
    {
        // The pepper is static state and has to be set before hashing.
        PasswordHelper.PasswordPepper = "pepper";

        // printf 'pässANN@EXAMPLE.COMpepper' | openssl md5 -binary | base64
        Assert.Equal("QraSRwkwmlCdrD79veDViR==", PasswordHelper.SaltAndCompute(" ann@example.com ", "päss"));
    }
}
