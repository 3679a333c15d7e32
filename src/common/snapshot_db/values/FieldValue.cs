using System.Globalization;

namespace Kelvaro2.Common;

/// <summary>The value of one replicated field, or a null of its kind. Scalars allocate nothing and compare by their bits.</summary>
public readonly partial struct FieldValue : IEquatable<FieldValue>
{
    private const int NullFlag = 8;

    private static readonly Marker _markerBool = new(FieldTypes.Bool);
    private static readonly Marker _markerLong = new(FieldTypes.Long);
    private static readonly Marker _markerDouble = new(FieldTypes.Double);
    private static readonly Marker _markerDateTime = new(FieldTypes.DateTime);
    private static readonly Marker _markerTimeSpan = new(FieldTypes.TimeSpan);
    private static readonly Marker _markerFPFraction2_32 = new(FieldTypes.FPFraction2_32);
    private static readonly object _markerNull = new();

    // A scalar's payload, or the kind of a null.
    private readonly long _rawLong;

    // A marker or the string itself. The default value has neither, and reads as a null string.
    private readonly object? _rawObject;

    public FieldValue(string? value)
        : this(value ?? _markerNull, value is null ? (long)FieldTypes.String : 0)
    {
    }

    public FieldValue(bool? value) => this = Scalar(_markerBool, value switch { true => 1, false => 0, null => null });

    public FieldValue(int? value) => this = Scalar(_markerLong, value);

    public FieldValue(long? value) => this = Scalar(_markerLong, value);

    public FieldValue(double? value) => this = Scalar(_markerDouble, value is { } real ? BitConverter.DoubleToInt64Bits(real) : null);

    public FieldValue(FPFraction2_32? value) => this = Scalar(_markerFPFraction2_32, value?.RawValue);

    public FieldValue(TimeSpan? value) => this = Scalar(_markerTimeSpan, value?.Ticks);

    public FieldValue(DateTime? value) => this = value is { Kind: not DateTimeKind.Utc }
        ? throw new ArgumentException("Only UTC datetime allowed.")
        : Scalar(_markerDateTime, value?.Ticks);

    private FieldValue(object? rawObject, long rawLong)
    {
        _rawObject = rawObject;
        _rawLong = rawLong;
    }

    public FieldTypes Type => _rawObject switch
    {
        Marker marker => marker.Type,
        _ when _rawObject == _markerNull => (FieldTypes)_rawLong,
        byte[] => FieldTypes.ByteArray,
        _ => FieldTypes.String,
    };

    public bool IsNull => _rawObject is null || _rawObject == _markerNull;

    public bool BoolValue => Payload(FieldTypes.Bool, "Value is not boolean.") == 1;

    public long LongValue => Payload(FieldTypes.Long, "Value is not a number.");

    public double DoubleValue => BitConverter.Int64BitsToDouble(Payload(FieldTypes.Double, "Value is not double."));

    public FPFraction2_32 FPFraction2_32Value =>
        FPFraction2_32.FromRaw((int)Payload(FieldTypes.FPFraction2_32, "Value is not FPFraction2_32."));

    public DateTime DateTimeValue => new(Payload(FieldTypes.DateTime, "Value is not a DateTime."), DateTimeKind.Utc);

    public TimeSpan TimeSpanValue => new(Payload(FieldTypes.TimeSpan, "Value is not a TimeSpan."));

    public string? StringValue =>
        Type == FieldTypes.String ? _rawObject as string : throw new InvalidOperationException("Value is not a string.");

    public byte[]? ByteArrayValue =>
        Type == FieldTypes.ByteArray ? _rawObject as byte[] : throw new InvalidOperationException("Value is not a byte array.");

    public static bool operator ==(FieldValue a, FieldValue b) => a._rawLong == b._rawLong && Equals(a._rawObject, b._rawObject);

    public static bool operator !=(FieldValue a, FieldValue b) => !(a == b);

    /// <summary>Reads a tag and, unless the tag says null, the payload of its kind.</summary>
    public static FieldValue Deserialize(IMessageReader reader)
    {
        var tag = (int)reader.ReadLong();
        var type = (FieldTypes)(tag & ~NullFlag);
        var marker = type switch
        {
            FieldTypes.Bool => _markerBool,
            FieldTypes.Long => _markerLong,
            FieldTypes.Double => _markerDouble,
            FieldTypes.DateTime => _markerDateTime,
            FieldTypes.TimeSpan => _markerTimeSpan,
            FieldTypes.FPFraction2_32 => _markerFPFraction2_32,
            FieldTypes.String => null,
            _ => throw new NotSupportedException(),
        };

        if ((tag & NullFlag) != 0)
        {
            return new FieldValue(_markerNull, (long)type);
        }

        return marker is null ? new FieldValue(reader.ReadString(), 0) : new FieldValue(marker, reader.ReadLong());
    }

    /// <summary>Writes the form that <see cref="Deserialize"/> reads.</summary>
    public void Serialize(IMessageWriter writer)
    {
        writer.Write((long)Type | (IsNull ? NullFlag : 0L));
        if (_rawObject is string text)
        {
            writer.Write(text);
        }
        else if (!IsNull)
        {
            writer.Write(_rawLong);
        }
    }

    public bool Equals(FieldValue other) => this == other;

    public override bool Equals(object? obj) => obj is FieldValue other && this == other;

    public override int GetHashCode() => (_rawObject ?? "").GetHashCode() + _rawLong.GetHashCode();

    public override string ToString() => IsNull ? "" : Type switch
    {
        FieldTypes.Bool => BoolValue.ToString(),
        FieldTypes.Long => LongValue.ToString(CultureInfo.InvariantCulture),
        FieldTypes.Double => DoubleValue.ToString(CultureInfo.InvariantCulture),
        FieldTypes.DateTime => DateTimeValue.ToString(CultureInfo.InvariantCulture),
        FieldTypes.TimeSpan => TimeSpanValue.ToString(),
        FieldTypes.FPFraction2_32 => FPFraction2_32Value.ToString(),
        FieldTypes.ByteArray => Convert.ToHexString(ByteArrayValue!),
        _ => StringValue!,
    };

    private static FieldValue Scalar(Marker marker, long? payload) =>
        payload is { } raw ? new FieldValue(marker, raw) : new FieldValue(_markerNull, (long)marker.Type);

    private long Payload(FieldTypes type, string wrongKind)
    {
        if (Type != type)
        {
            throw new InvalidOperationException(wrongKind);
        }

        return IsNull ? throw new InvalidOperationException("Value is null.") : _rawLong;
    }

    private sealed class Marker(FieldTypes type)
    {
        public FieldTypes Type => type;

        public override int GetHashCode() => (int)type;
    }
}
