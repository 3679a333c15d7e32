/*
 * Pins the bytes that FieldValue writes and the rules by which it converts to plain types.
 * WireForms drives the round trip: its values are encoded, its hex is decoded, and the result must
 * equal that one entry. In the table a null's tag is 0x10 above that of the same kind with a
 * value, 0x15 against 0x05 for long, and no payload follows it.
 */
namespace Kelvaro2.Common.Tests;

public sealed class FieldValueTests
{
    private static readonly (FieldValue Value, string Hex)[] WireForms =
    [
        (true, "0303"),
        (1, "0503"),
        (1.0, "0746000000000000F03F"),
        (new DateTime(1, DateTimeKind.Utc), "0903"),
        (new TimeSpan(1), "0B03"),
        ("a", "0D0361"),
        (FPFraction2_32.FromRaw(1), "0F03"),
        ((bool?)null, "13"),
        ((long?)null, "15"),
        ((DateTime?)null, "19"),
        ((string?)null, "1D"),
    ];

    [Fact]
    public void Each_kind_has_its_own_wire_form_and_equals_no_other_kind() => Assert.All(WireForms, form =>
    {
        Assert.Equal(form.Hex, Convert.ToHexString(BufferMessageWriter.Encode(form.Value.Serialize)));

        var read = FieldValue.Deserialize(new BufferMessageReader(Convert.FromHexString(form.Hex)));
        // Searching the whole table also proves that true, 1, 1.0 and a one-tick TimeSpan are
        // unequal to each other.
        Assert.Equal(form, Assert.Single(WireForms, other => other.Value == read));
        Assert.Equal(form.Value.GetHashCode(), read.GetHashCode());
    });

    [Theory]
    [InlineData(0x01)]
    [InlineData(0x11)]
    [InlineData(0x21)]
    public void Unknown_tags_are_refused(byte tag) =>
        Assert.Throws<NotSupportedException>(() => FieldValue.Deserialize(new BufferMessageReader([tag, 1])));

    [Fact]
    public void Conversions_check_the_kind_and_then_for_null()
    {
        FieldValue none = (long?)null;
        Assert.Null((int?)none);
        Assert.Null((string?)default(FieldValue));
        // The stored 4294967303 loses its high 32 bits, which leaves 7 and raises no overflow.
        Assert.Equal(7, (int)(FieldValue)((1L << 32) + 7));
        Assert.Throws<ArgumentNullException>(() => (long)none);
        Assert.Equal("Value is null.", Assert.Throws<InvalidOperationException>(() => none.LongValue).Message);
        // The kind is checked first: a null long fails as bool?, although it converts to a null
        // int? above.
        Assert.Equal("Value type is not boolean", Assert.Throws<ArgumentException>(() => (bool?)none).Message);
        Assert.Equal("Only UTC datetime allowed.", Assert.Throws<ArgumentException>(() => (FieldValue)DateTime.MinValue).Message);
    }
}
