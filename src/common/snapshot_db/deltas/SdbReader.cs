/*
 * Holds the registry that decoding a delta relies on: type id to row type, and within it field id
 * to property name. AddType must come before AddField for the same type, and both before the first
 * delta, which calls MakeReadonly. Registration runs under the write lock; once frozen, the id
 * maps no longer change, so deltas look ids up without locking.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelvaro2.Common;

/// <summary>
/// Maps the server's type and field ids to row types and field names, and applies deltas with that map. One reader can serve many
/// databases; its map is frozen by the first delta.
/// </summary>
public sealed partial class SdbReader
{
    /// <summary>
    /// Compared after Nullable is stripped, so int? passes as int; enums are accepted separately
    /// and need no entry.
    /// </summary>
    private static readonly HashSet<Type> _fieldTypes =
    [
        typeof(bool), typeof(byte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong),
        typeof(double), typeof(decimal), typeof(string), typeof(DateTime), typeof(TimeSpan), typeof(FPFraction2_32),
    ];

    private readonly ReaderWriterLockSlimW _rwLock = new();
    private readonly Dictionary<int, TypeInfo> _typeInfo = [];
    private readonly Dictionary<Type, TypeInfo> _typeInfoByType = [];
    private readonly ConcurrentDictionary<Type, HashSet<string>> _typeProperties = new();
    /// <summary>
    /// Volatile because MakeReadonly also reads it outside the lock.
    /// </summary>
    private volatile bool _isReadonly;

    public void AddType<T>(int id)
        where T : SdbInstance
    {
        using var scope = _rwLock.EnterWriteLock();
        // Checked inside the lock, so the registry cannot be frozen between this check and the
        // additions below.
        RequireWritable();
        if (_typeInfo.ContainsKey(id))
        {
            throw new ArgumentException($"Type with id {id} already added.");
        }

        var info = new TypeInfo(id, typeof(T));
        // The id was checked first, so a duplicate type fails here with both maps unchanged.
        if (!_typeInfoByType.TryAdd(info.Type, info))
        {
            throw new ArgumentException($"Type {info.Type} already added.");
        }

        _typeInfo.Add(info.Id, info);
    }

    public void AddField<T>(int id, string fieldName)
        where T : SdbInstance
    {
        using var scope = _rwLock.EnterWriteLock();
        RequireWritable();
        var info = _typeInfoByType.GetValueOrDefault(typeof(T)) ?? throw new ArgumentException($"Type {typeof(T)} is not registered.");
        if (info.FieldToId.ContainsKey(fieldName))
        {
            throw new ArgumentException($"Field {fieldName} already added. Type: {info.Type}.");
        }

        if (info.Fields.ContainsKey(id))
        {
            throw new ArgumentException($"Field with id {id} already added. Type: {info.Type}.");
        }

        // A misspelled name or a property of an unsupported type fails here, at registration, not
        // in the middle of a delta.
        if (!HasProperty<T>(fieldName))
        {
            throw new ArgumentException($"Property with name {fieldName} doesn't exist. Type: {info.Type}.");
        }

        info.Fields.Add(id, fieldName);
        info.FieldToId.Add(fieldName, id);
    }

    public bool HasProperty<T>(string name) => GetProperties<T>().Contains(name);

    /// <summary>The public properties of a row type that can hold a replicated value.</summary>
    public IReadOnlySet<string> GetProperties<T>() =>
        _typeProperties.GetOrAdd(typeof(T), static type => [.. type.GetProperties().Where(CanBeField).Select(property => property.Name)]);

    public void MakeReadonly()
    {
        // Each delta comes through here, so the usual case skips the lock. The first call waits
        // for a registration in progress to finish.
        if (!_isReadonly)
        {
            using var scope = _rwLock.EnterWriteLock();
            _isReadonly = true;
        }
    }

    private static bool CanBeField(PropertyInfo property)
    {
        var type = Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;
        return type.IsEnum || _fieldTypes.Contains(type);
    }

    private void RequireWritable()
    {
        if (_isReadonly)
        {
            throw new InvalidOperationException("Instance is readonly.");
        }
    }

    /// <summary>
    /// Fields gives the name for an incoming field id; FieldToId keeps one name from taking two
    /// ids.
    /// </summary>
    private sealed record TypeInfo(int Id, Type Type)
    {
        public Dictionary<int, string> Fields { get; } = [];

        public Dictionary<string, int> FieldToId { get; } = [];
    }
}
