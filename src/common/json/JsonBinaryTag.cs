namespace Kelvaro2.Common;

/// <summary>What kind of value a JSON node was last given. The text form does not depend on it.</summary>
public enum JsonBinaryTag
{
    Array = 1,
    Class = 2,
    Value = 3,
    IntValue = 4,
    DoubleValue = 5,
    BoolValue = 6,
    FloatValue = 7,
}
