/*
 * Computes SHA-256 digests over input that arrives in pieces of any size. TransformBlock gathers
 * bytes in _buffer and, at each full block, has SHA256Expand fill _W and SHATransform mix it into
 * _stateSHA256. TransformFinalBlock sends the padding down the same path and writes the state to
 * HashValue; ComputeHash then also calls Initialize for the next message. The array overloads
 * check their ranges and pass on to the span ones.
 */
using System.Buffers.Binary;
using static System.Numerics.BitOperations;

namespace Kelvaro2.Net;

/// <summary>SHA-256 (FIPS 180-4) that takes its input in pieces and never allocates. One user at a time.</summary>
internal sealed class Sha256
{
    public const int BlockSize = 64;

    /// <summary>
    /// Only the first _count % 64 bytes are pending input; the rest is left from earlier blocks and
    /// is overwritten before it is hashed, so Initialize need not clear it.
    /// </summary>
    private readonly byte[] _buffer = new byte[BlockSize];
    private readonly uint[] _stateSHA256 = new uint[8];
    private readonly uint[] _W = new uint[64];
    /// <summary>
    /// Bytes fed since Initialize; it gives both the fill of _buffer and the length written into
    /// the padding.
    /// </summary>
    private long _count;

    public Sha256() => Initialize();

    /// <summary>The last digest; the next one overwrites it.</summary>
    public byte[] HashValue { get; } = new byte[32];

    private static ReadOnlySpan<uint> InitialState =>
    [
        0x6A09E667, 0xBB67AE85, 0x3C6EF372, 0xA54FF53A, 0x510E527F, 0x9B05688C, 0x1F83D9AB, 0x5BE0CD19,
    ];

    private static ReadOnlySpan<uint> RoundConstants =>
    [
        0x428A2F98, 0x71374491, 0xB5C0FBCF, 0xE9B5DBA5, 0x3956C25B, 0x59F111F1, 0x923F82A4, 0xAB1C5ED5,
        0xD807AA98, 0x12835B01, 0x243185BE, 0x550C7DC3, 0x72BE5D74, 0x80DEB1FE, 0x9BDC06A7, 0xC19BF174,
        0xE49B69C1, 0xEFBE4786, 0x0FC19DC6, 0x240CA1CC, 0x2DE92C6F, 0x4A7484AA, 0x5CB0A9DC, 0x76F988DA,
        0x983E5152, 0xA831C66D, 0xB00327C8, 0xBF597FC7, 0xC6E00BF3, 0xD5A79147, 0x06CA6351, 0x14292967,
        0x27B70A85, 0x2E1B2138, 0x4D2C6DFC, 0x53380D13, 0x650A7354, 0x766A0ABB, 0x81C2C92E, 0x92722C85,
        0xA2BFE8A1, 0xA81A664B, 0xC24B8B70, 0xC76C51A3, 0xD192E819, 0xD6990624, 0xF40E3585, 0x106AA070,
        0x19A4C116, 0x1E376C08, 0x2748774C, 0x34B0BCB5, 0x391C0CB3, 0x4ED8AA4A, 0x5B9CCA4F, 0x682E6FF3,
        0x748F82EE, 0x78A5636F, 0x84C87814, 0x8CC70208, 0x90BEFFFA, 0xA4506CEB, 0xBEF9A3F7, 0xC67178F2,
    ];

    public void Initialize()
    {
        InitialState.CopyTo(_stateSHA256);
        _count = 0;
    }

    /// <summary>The digest of everything fed so far and <paramref name="input"/>; afterwards the hasher starts anew.</summary>
    public byte[] ComputeHash(ReadOnlySpan<byte> input)
    {
        TransformFinalBlock(input);
        // The reset leaves HashValue alone, so the digest can still be returned.
        Initialize();
        return HashValue;
    }

    /// <summary>The digest of everything fed so far and <paramref name="count"/> bytes of <paramref name="buffer"/>; afterwards the hasher starts anew.</summary>
    public byte[] ComputeHash(byte[] buffer, int offset, int count)
    {
        CheckRange(buffer, offset, count, nameof(buffer), nameof(offset));
        return ComputeHash(buffer.AsSpan(offset, count));
    }

    /// <summary>Feeds the bytes, and copies them to <paramref name="outputBuffer"/> when one is given that is not the input itself.</summary>
    public int TransformBlock(byte[] inputBuffer, int inputOffset, int inputCount, byte[]? outputBuffer, int outputOffset)
    {
        CheckRange(inputBuffer, inputOffset, inputCount, nameof(inputBuffer), nameof(inputOffset));
        var input = inputBuffer.AsSpan(inputOffset, inputCount);
        TransformBlock(input);
        // The same array at another offset is still copied; the input has been hashed by then, so
        // an overlap cannot change the digest.
        if (outputBuffer is not null && (outputBuffer != inputBuffer || outputOffset != inputOffset))
        {
            input.CopyTo(outputBuffer.AsSpan(outputOffset));
        }

        return inputCount;
    }

    /// <summary>Feeds the bytes and writes the digest into <see cref="HashValue"/>, without starting anew.</summary>
    public void TransformFinalBlock(byte[] inputBuffer, int inputOffset, int inputCount)
    {
        CheckRange(inputBuffer, inputOffset, inputCount, nameof(inputBuffer), nameof(inputOffset));
        TransformFinalBlock(inputBuffer.AsSpan(inputOffset, inputCount));
    }

    public void TransformBlock(ReadOnlySpan<byte> input)
    {
        while (!input.IsEmpty)
        {
            // With 60 bytes waiting and 10 given, 4 complete the block and 6 start the next.
            var waiting = (int)(_count % BlockSize);
            var taken = Math.Min(BlockSize - waiting, input.Length);
            input[..taken].CopyTo(_buffer.AsSpan(waiting));
            input = input[taken..];
            _count += taken;
            if (waiting + taken == BlockSize)
            {
                SHA256Expand();
                SHATransform();
            }
        }
    }

    /// <summary>
    /// The padding stays in the state, so Initialize must run before an unrelated message is fed.
    /// </summary>
    public void TransformFinalBlock(ReadOnlySpan<byte> input)
    {
        TransformBlock(input);

        // A one bit, zeros and the length in bits, reaching to the end of a block.
        var room = BlockSize - (int)(_count % BlockSize);
        // The marker takes one byte and the length eight, so 8 bytes of room or fewer spill into
        // another block: after 55 bytes the padding is 9 long, after 56 it is 8 + 64 = 72.
        Span<byte> padding = stackalloc byte[room > sizeof(long) ? room : room + BlockSize];
        padding.Clear();
        padding[0] = 0x80;
        // Must come before the padding is fed, because TransformBlock raises _count.
        BinaryPrimitives.WriteInt64BigEndian(padding[^sizeof(long)..], _count * 8);
        TransformBlock(padding);

        // Written only once all input is consumed, so HmacSha256 can pass the inner digest, which
        // is this very array, as input.
        for (var i = 0; i < _stateSHA256.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(HashValue.AsSpan(i * sizeof(uint)), _stateSHA256[i]);
        }
    }

    private static void CheckRange(byte[] buffer, int offset, int count, string bufferName, string offsetName)
    {
        ArgumentNullException.ThrowIfNull(buffer, bufferName);
        ArgumentOutOfRangeException.ThrowIfNegative(offset, offsetName);
        // Subtracting avoids the overflow that offset + count could cause; count is already known
        // to fit.
        if (count < 0 || count > buffer.Length || offset > buffer.Length - count)
        {
            throw new ArgumentException();
        }
    }

    // The six functions of the standard, which tells the two pairs of sigmas apart by case.
    private static uint Ch(uint x, uint y, uint z) => (x & y) ^ (~x & z);

    /// <summary>
    /// Each bit takes the value that at least two of the three inputs have: 1, 1, 0 gives 1.
    /// </summary>
    private static uint Maj(uint x, uint y, uint z) => (x & y) ^ (x & z) ^ (y & z);

    private static uint Sigma_0(uint x) => RotateRight(x, 2) ^ RotateRight(x, 13) ^ RotateRight(x, 22);

    private static uint Sigma_1(uint x) => RotateRight(x, 6) ^ RotateRight(x, 11) ^ RotateRight(x, 25);

    private static uint sigma_0(uint x) => RotateRight(x, 7) ^ RotateRight(x, 18) ^ (x >> 3);

    private static uint sigma_1(uint x) => RotateRight(x, 17) ^ RotateRight(x, 19) ^ (x >> 10);

    private void SHA256Expand()
    {
        var w = _W;
        for (var t = 0; t < 16; t++)
        {
            w[t] = BinaryPrimitives.ReadUInt32BigEndian(_buffer.AsSpan(t * sizeof(uint)));
        }

        for (var t = 16; t < w.Length; t++)
        {
            // Reads words set earlier in this loop, so t must ascend; the sums rely on wrapping at
            // 32 bits.
            w[t] = sigma_1(w[t - 2]) + w[t - 7] + sigma_0(w[t - 15]) + w[t - 16];
        }
    }

    private void SHATransform()
    {
        var constants = RoundConstants;
        var state = _stateSHA256;
        var (a, b, c, d, e, f, g, h) = (state[0], state[1], state[2], state[3], state[4], state[5], state[6], state[7]);
        for (var t = 0; t < _W.Length; t++)
        {
            var t1 = h + Sigma_1(e) + Ch(e, f, g) + constants[t] + _W[t];
            // The tuple below evaluates its whole right side first, so every variable moves on
            // from its old value.
            var t2 = Sigma_0(a) + Maj(a, b, c);
            (a, b, c, d, e, f, g, h) = (t1 + t2, a, b, c, d + t1, e, f, g);
        }

        ReadOnlySpan<uint> working = [a, b, c, d, e, f, g, h];
        for (var i = 0; i < _stateSHA256.Length; i++)
        {
            // Adding to the state from before the block, rather than replacing it, chains each
            // block to those before it.
            state[i] += working[i];
        }
    }
}
