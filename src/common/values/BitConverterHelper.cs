/*
 * Reads and writes integers at an offset with the low byte first, whatever the byte order of the
 * machine, so the bytes can be exchanged. An offset that leaves too few bytes throws
 * ArgumentOutOfRangeException.
 */
using System.Buffers.Binary;

namespace Kelvaro2.Common;

/// <summary>Little-endian integers in byte arrays, and floats as their bit patterns.</summary>
public static class BitConverterHelper
{
    public static int ReadInt(byte[] array, int offset) => BinaryPrimitives.ReadInt32LittleEndian(array.AsSpan(offset));

    public static long ReadLong(byte[] array, int offset) => BinaryPrimitives.ReadInt64LittleEndian(array.AsSpan(offset));

    public static ushort ReadUshort(byte[] array, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(array.AsSpan(offset));

    /// <summary>
    /// The type of the value picks the overload and so the width: 4 bytes here, 8 for long, 2 for
    /// ushort. The int 258 is stored as 2, 1, 0, 0.
    /// </summary>
    public static void Write(byte[] array, int offset, int value) => BinaryPrimitives.WriteInt32LittleEndian(array.AsSpan(offset), value);

    public static void Write(byte[] array, int offset, long value) => BinaryPrimitives.WriteInt64LittleEndian(array.AsSpan(offset), value);

    public static void Write(byte[] array, int offset, ushort value) =>
        BinaryPrimitives.WriteUInt16LittleEndian(array.AsSpan(offset), value);

    /// <summary>
    /// Reinterprets the bits and does not convert the number: 0x3F800000 gives 1.0f.
    /// </summary>
    public static float ConvertIntBytesToFloat(int value) => BitConverter.Int32BitsToSingle(value);

    public static double ConvertLongBytesToDouble(long value) => BitConverter.Int64BitsToDouble(value);

    public static long ConvertDoubleBytesToLong(double value) => BitConverter.DoubleToInt64Bits(value);
}
