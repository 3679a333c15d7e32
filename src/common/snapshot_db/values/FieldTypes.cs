namespace Kelvaro2.Common;

/// <summary>The kinds of a <see cref="FieldValue"/>. The numbers are the tags on the wire.</summary>
public enum FieldTypes
{
    Bool = 1,
    Long = 2,
    Double = 3,
    DateTime = 4,
    TimeSpan = 5,
    String = 6,
    FPFraction2_32 = 7,
    ByteArray = 8,
}
