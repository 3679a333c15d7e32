namespace Kelvaro2.ClientServices;

/// <summary>One typed value of the user storage. The default is a string that is null.</summary>
public record struct UserStorageValue
{
    private readonly long _longValue;
    private readonly string? _stringValue;

    public UserStorageValue(string? value) => _stringValue = value;

    public UserStorageValue(bool value) => (TypeId, _longValue) = (UserStorageValueTypes.Bool, value ? 1 : 0);

    public UserStorageValue(int value) => (TypeId, _longValue) = (UserStorageValueTypes.Int, value);

    public UserStorageValue(long value) => (TypeId, _longValue) = (UserStorageValueTypes.Long, value);

    public UserStorageValueTypes TypeId { get; set; }

    public static implicit operator UserStorageValue(string? value) => new(value);

    public static implicit operator UserStorageValue(bool value) => new(value);

    public static implicit operator UserStorageValue(int value) => new(value);

    public static implicit operator UserStorageValue(long value) => new(value);

    public readonly string? GetString() => TryGetString(out var value) ? value : throw WrongType();

    public readonly bool GetBool() => TryGetBool(out var value) ? value : throw WrongType();

    public readonly int GetInt() => TryGetInt(out var value) ? value : throw WrongType();

    public readonly long GetLong() => TryGetLong(out var value) ? value : throw WrongType();

    public readonly bool TryGetString(out string? value) => TryGet(UserStorageValueTypes.String, _stringValue, out value);

    public readonly bool TryGetBool(out bool value) => TryGet(UserStorageValueTypes.Bool, _longValue == 1, out value);

    public readonly bool TryGetInt(out int value) => TryGet(UserStorageValueTypes.Int, (int)_longValue, out value);

    public readonly bool TryGetLong(out long value) => TryGet(UserStorageValueTypes.Long, _longValue, out value);

    public readonly string? GetValueOrDefault(string? defaultValue) => TryGetString(out var value) ? value : defaultValue;

    public readonly bool GetValueOrDefault(bool defaultValue) => TryGetBool(out var value) ? value : defaultValue;

    public readonly int GetValueOrDefault(int defaultValue) => TryGetInt(out var value) ? value : defaultValue;

    public readonly long GetValueOrDefault(long defaultValue) => TryGetLong(out var value) ? value : defaultValue;

    internal static UserStorageValue Read(IMessageReader reader) => (UserStorageValueTypes)(byte)reader.ReadLong() switch
    {
        UserStorageValueTypes.String => new UserStorageValue(reader.ReadString()),
        UserStorageValueTypes.Bool => new UserStorageValue(reader.ReadBool()),
        UserStorageValueTypes.Int => new UserStorageValue((int)reader.ReadLong()),
        UserStorageValueTypes.Long => new UserStorageValue(reader.ReadLong()),
        var type => throw Unsupported(type),
    };

    internal readonly void Write(IMessageWriter writer)
    {
        writer.Write((long)(Enum.IsDefined(TypeId) ? TypeId : throw Unsupported(TypeId)));
        if (TypeId == UserStorageValueTypes.String)
        {
            writer.Write(_stringValue);
        }
        else
        {
            writer.Write(_longValue);
        }
    }

    private static InvalidOperationException WrongType() => new("Value type is different then requested.");

    private static NotSupportedException Unsupported(UserStorageValueTypes type) => new($"Storage value type {type} is not supported.");

    private readonly bool TryGet<T>(UserStorageValueTypes type, T payload, out T? value)
    {
        value = TypeId == type ? payload : default;
        return TypeId == type;
    }
}
