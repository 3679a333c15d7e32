namespace Kelvaro2.Common;

// Conversions out of a value raise ArgumentException for a wrong kind, and ArgumentNullException for a null that the target cannot hold.
public readonly partial struct FieldValue
{
    public static implicit operator FieldValue(bool value) => new(value);

    public static implicit operator FieldValue(bool? value) => new(value);

    public static implicit operator FieldValue(int value) => new(value);

    public static implicit operator FieldValue(int? value) => new(value);

    public static implicit operator FieldValue(long value) => new(value);

    public static implicit operator FieldValue(long? value) => new(value);

    public static implicit operator FieldValue(double value) => new(value);

    public static implicit operator FieldValue(FPFraction2_32 value) => new((FPFraction2_32?)value);

    public static implicit operator FieldValue(DateTime value) => new(value);

    public static implicit operator FieldValue(DateTime? value) => new(value);

    public static implicit operator FieldValue(TimeSpan value) => new(value);

    public static implicit operator FieldValue(TimeSpan? value) => new(value);

    public static implicit operator FieldValue(string? value) => new(value);

    public static explicit operator bool(FieldValue value) => Required((bool?)value);

    public static explicit operator bool?(FieldValue value) =>
        value.Holds(FieldTypes.Bool, "Value type is not boolean") ? value._rawLong == 1 : null;

    public static explicit operator int(FieldValue value) => Required((int?)value);

    public static explicit operator int?(FieldValue value) =>
        value.Holds(FieldTypes.Long, "Value type is not int(Long).") ? (int)value._rawLong : null;

    public static explicit operator long(FieldValue value) =>
        Required<long>(value.Holds(FieldTypes.Long, "Value type is not long.") ? value._rawLong : null);

    public static explicit operator long?(FieldValue value) =>
        value.Holds(FieldTypes.Long, "Value type is not long") ? value._rawLong : null;

    public static explicit operator double(FieldValue value) =>
        Required<double>(value.Holds(FieldTypes.Double, "Value type is not double.") ? value.DoubleValue : null);

    public static explicit operator FPFraction2_32(FieldValue value) => Required<FPFraction2_32>(
        value.Holds(FieldTypes.FPFraction2_32, "Value type is not FPFraction2_32(Long).") ? value.FPFraction2_32Value : null);

    public static explicit operator DateTime(FieldValue value) => Required((DateTime?)value);

    public static explicit operator DateTime?(FieldValue value) =>
        value.Holds(FieldTypes.DateTime, "Value type is not dateTime.") ? value.DateTimeValue : null;

    public static explicit operator TimeSpan(FieldValue value) => Required((TimeSpan?)value);

    public static explicit operator TimeSpan?(FieldValue value) =>
        value.Holds(FieldTypes.TimeSpan, "Value type is not timespan.") ? value.TimeSpanValue : null;

    public static explicit operator string?(FieldValue value) =>
        value.Holds(FieldTypes.String, "Value type is not string.") ? value.StringValue : null;

    private static T Required<T>(T? value)
        where T : struct => value ?? throw new ArgumentNullException(nameof(value));

    /// <summary>True for a value of this kind and false for its null.</summary>
    private bool Holds(FieldTypes type, string wrongKind) => Type == type ? !IsNull : throw new ArgumentException(wrongKind);
}
