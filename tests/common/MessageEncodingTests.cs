/*
 * Fixes the byte form that BufferMessageWriter gives to values and checks that BufferMessageReader
 * gets the same values back. Hex encodes what a callback writes and Reader opens hex text, so the
 * expected bytes can stand in the tests as literals. The format carries no field names or
 * separators, so reads must follow the order of the writes. Malformed input has to end in one of a
 * few exception types.
 */
using CsCheck;

namespace Kelvaro2.Common.Tests;

public sealed class MessageEncodingTests
{
    /// <summary>
    /// 63 fits one byte as 63 * 2 + 1 = 7F. 64 needs two: 64 * 8 + 2 = 0202, low byte first, which
    /// reaches up to 4095; four bytes hold n * 8 + 4. Beyond that, 46 precedes the plain eight
    /// bytes. The rows sit on both sides of each limit.
    /// </summary>
    [Theory]
    [InlineData(null, "00")]
    [InlineData(0L, "01")]
    [InlineData(-1L, "FF")]
    [InlineData(63L, "7F")]
    [InlineData(-64L, "81")]
    [InlineData(64L, "0202")]
    [InlineData(-65L, "FAFD")]
    [InlineData(4095L, "FA7F")]
    [InlineData(-4096L, "0280")]
    [InlineData(4096L, "04800000")]
    [InlineData(-4097L, "FC7FFFFF")]
    [InlineData(268435455L, "FCFFFF7F")]
    [InlineData(-268435456L, "04000080")]
    [InlineData(268435456L, "460000001000000000")]
    [InlineData(-268435457L, "46FFFFFFEFFFFFFFFF")]
    [InlineData(long.MinValue, "460000000000000080")]
    public void Integers_take_their_shortest_form(long? number, string hex)
    {
        Assert.Equal(hex, Hex(writer => writer.Write(number)));

        var reader = Reader(hex);
        Assert.Equal(number, reader.PeekLongNullable());
        Assert.Equal(number, reader.ReadLongNullable());
        Assert.Equal(0, reader.Remaining);
    }

    [Fact]
    public void A_body_is_its_values_one_after_the_other()
    {
        const string Body = "03" + "00" + "01" + "05C384" + "0000C03F" + "2203" + "01" + "050305" + "0F";
        Assert.Equal(Body, Hex(writer =>
        {
            writer.Write(true);
            writer.Write((string?)null);
            writer.Write("");
            writer.Write("Ä");
            writer.WriteFloat(1.5f);
            writer.WriteDateTime(new DateTime(100, DateTimeKind.Utc));
            writer.WriteMany<long>(null, IMessageWriterExtensions.Write);
            // The filter hides the length, yet the count 05 (2) stands before the items 03 and 05.
            writer.WriteMany(Enumerable.Range(1, 5).Where(n => n < 3), (w, n) => w.Write(n));
            writer.Write(7);
        }));

        var reader = Reader(Body);
        Assert.True(reader.ReadBool());
        Assert.Equal((null, "", "Ä"), (reader.ReadString(), reader.ReadString(), reader.ReadString()));
        Assert.Equal(1.5f, reader.ReadFloat());
        Assert.Equal("0001-01-01T00:00:00.0000100Z", reader.ReadDateTime().ToString("O"));
        Assert.Empty(reader.ReadMany(r => r.ReadLong()).ToList());

        var numbers = reader.ReadMany(r => r.ReadLong());
        // The four bytes 05 03 05 0F are still unread: ReadMany is lazy and takes even the count
        // when enumerated, so ToList must run before the next read.
        Assert.Equal(4, reader.Remaining);
        Assert.Equal([1, 2], numbers.ToList());
        Assert.Equal(7, reader.ReadLong());
    }

    /// <summary>
    /// The three characters take one, two and three bytes in UTF-8, so the byte length differs from
    /// the character count and outgrows a one-byte prefix.
    /// </summary>
    [Fact]
    public void Texts_of_any_length_survive() => Gen.String[Gen.Char["aЖ⚔"], 0, 700].Sample(
        text => new BufferMessageReader(BufferMessageWriter.Encode(writer => writer.Write(text))).ReadString() == text);

    [Theory]
    [InlineData("08", "Encoding type not supportd.")]
    [InlineData("0E", "Encoding type for 0b0000_110 not supported.")]
    public void Unknown_forms_are_refused(string hex, string message)
    {
        Assert.Equal(message, Assert.Throws<NotSupportedException>(() => Reader(hex).ReadLong()).Message);
        Assert.Equal(message, Assert.Throws<NotSupportedException>(() => Reader(hex).PeekLong()).Message);
    }

    /// <summary>
    /// The claimed lengths are -1, 3, 268435455 and long.MaxValue, with at most one byte of text
    /// behind them.
    /// </summary>
    [Theory]
    [InlineData("FF")]
    [InlineData("0761")]
    [InlineData("FCFFFF7F61")]
    [InlineData("46FFFFFFFFFFFFFF7F61")]
    public void A_text_length_that_the_message_cannot_hold_fails_without_being_allocated(string hex)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<ArgumentOutOfRangeException>(() => Reader(hex).ReadString());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void Any_bytes_are_read_or_fail_with_an_encoding_error() => Gen.Byte.Array[0, 12].Sample(
        bytes => Record.Exception(() => new BufferMessageReader(bytes).ReadMany(r => r.ReadString()).ToList())
            is null or NotSupportedException or ArgumentOutOfRangeException or InvalidOperationException,
        iter: 2000);

    private static string Hex(Action<IMessageWriter> write) => Convert.ToHexString(BufferMessageWriter.Encode(write));

    private static BufferMessageReader Reader(string hex) => new(Convert.FromHexString(hex));
}
