/*
 * Parses, compares and prints four-part versions. Parse goes through TryParse, which builds a
 * value with the validating constructor and remembers it by its text; AsString remembers the text
 * of each value in a second cache. Both caches are shared by the whole process and are not emptied
 * here, so they grow with the number of distinct versions seen.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Kelvaro2.Shared;

/// <summary>An application version of four parts. The last may be absent; it is then written "x" and orders before 0.</summary>
public readonly record struct AppVersion : IComparable<AppVersion>
{
    private const string NoRevision = "x";

    private static readonly ConcurrentDictionary<string, AppVersion> _cache = new();
    private static readonly ConcurrentDictionary<AppVersion, string> _cacheReverted = new();

    private readonly int _revision;

    public AppVersion(int major, int minor, int patch, int? revision)
    {
        Major = NotNegative(major, nameof(Major));
        Minor = NotNegative(minor, nameof(Minor));
        Patch = NotNegative(patch, nameof(Patch));
        _revision = revision is { } value ? NotNegative(value, nameof(Revision)) : -1;
    }

    public int Major { get; }

    public int Minor { get; }

    public int Patch { get; }

    public int? Revision => _revision < 0 ? null : _revision;

    public string AsString => _cacheReverted.GetOrAdd(
        this, static v => $"{v.Major}.{v.Minor}.{v.Patch}.{v.Revision?.ToString(CultureInfo.InvariantCulture) ?? NoRevision}");

    public static AppVersion Parse(string version) =>
        TryParse(version, out var parsed) ? parsed : throw new ArgumentException("Incorrect version format.");

    /// <summary>False for a malformed text; a well-formed one with a negative part throws, as the constructor does.</summary>
    public static bool TryParse(string str, out AppVersion version)
    {
        if (_cache.TryGetValue(str, out version))
        {
            return true;
        }

        var parts = str.Split('.');
        // Only the fourth part may be "x"; Number then gives null for it, which the constructor
        // stores as -1.
        if (parts.Length != 4 || Number(parts[0]) is not { } major || Number(parts[1]) is not { } minor
            || Number(parts[2]) is not { } patch || (parts[3] != NoRevision && Number(parts[3]) is null))
        {
            return false;
        }

        // The constructor throws before the assignment, so a negative version does not enter the
        // cache.
        version = _cache[str] = new AppVersion(major, minor, patch, Number(parts[3]));
        return true;
    }

    public int CompareTo(AppVersion other) =>
        (Major, Minor, Patch, _revision).CompareTo((other.Major, other.Minor, other.Patch, other._revision));

    /// <summary>
    /// Uses the same four values as the record's equality, so equal versions share a hash, as the
    /// cache of texts needs.
    /// </summary>
    public override int GetHashCode() =>
        unchecked((Major * 844987449) - (Minor * 2087829359) - (Patch * 1521134295) + _revision - 2097979767);

    public override string ToString() => AsString;

    /// <summary>
    /// Accepts a leading sign, which is how "-1" gets as far as the constructor.
    /// </summary>
    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static int NotNegative(int value, string part) =>
        value >= 0 ? value : throw new ArgumentException($"{part} part of version must be > 0.");
}
