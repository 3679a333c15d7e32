/*
 * Parses, orders and prints three-part version numbers. Parse and the text overload of IsGE both
 * go through TryParse, which remembers each text it has accepted, while AsString keeps the
 * opposite map from version to text. Both maps are static, shared by all threads, and nothing here
 * removes an entry.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Kelvaro2.Common;

/// <summary>A major.minor.patch version number.</summary>
public readonly record struct VersionQM : IComparable<VersionQM>
{
    private static readonly ConcurrentDictionary<string, VersionQM> _cache = new();
    private static readonly ConcurrentDictionary<VersionQM, string> _cacheReverted = new();

    public VersionQM(int major, int minor, int patch)
    {
        // Zero is accepted and only a negative part throws. A default value skips this constructor
        // and reads as 0.0.0.
        Major = major >= 0 ? major : throw new ArgumentException("Major part of version must be > 0.");
        Minor = minor >= 0 ? minor : throw new ArgumentException("Minor part of version must be > 0.");
        Patch = patch >= 0 ? patch : throw new ArgumentException("Patch part of version must be > 0.");
    }

    public int Major { get; }

    public int Minor { get; }

    public int Patch { get; }

    /// <summary>The text form, made once for each version.</summary>
    public string AsString => _cacheReverted.GetOrAdd(this, static version => version.ToString());

    public static VersionQM Parse(string text) =>
        TryParse(text, out var version) ? version : throw new ArgumentException("Incorrect version format.");

    /// <exception cref="ArgumentException">The text is three numbers, but one of them is negative.</exception>
    public static bool TryParse(string text, out VersionQM version)
    {
        // A miss sets version to its default, which is what the caller gets along with false.
        if (_cache.TryGetValue(text, out version))
        {
            return true;
        }

        // Exactly three pieces must parse: "1.2" and "1.2.x" give false, while "1.-2.3" gets
        // through here and throws in the constructor, before anything is cached.
        if (text.Split('.') is [var a, var b, var c] && Number(a) is { } major && Number(b) is { } minor && Number(c) is { } patch)
        {
            version = new VersionQM(major, minor, patch);
            _cache[text] = version;
            return true;
        }

        return false;

        static int? Number(string piece) => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    /// <summary>Whether this version is the same as or later than the other.</summary>
    public bool IsGE(VersionQM other) => CompareTo(other) >= 0;

    public bool IsGE(string text) => IsGE(Parse(text));

    /// <summary>
    /// Tuples compare from left to right as numbers, so 1.10.0 is later than 1.9.5, which a
    /// comparison of texts would reverse.
    /// </summary>
    public int CompareTo(VersionQM other) => (Major, Minor, Patch).CompareTo((other.Major, other.Minor, other.Patch));

    /// <summary>
    /// Uses the same three parts that record equality compares, as both a key of _cacheReverted and
    /// equal versions require.
    /// </summary>
    public override int GetHashCode()
    {
        const int Multiplier = -1521134295;
        var hash = -639545495;
        hash = (hash * Multiplier) + Major;
        hash = (hash * Multiplier) + Minor;
        return (hash * Multiplier) + Patch;
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}", Major, Minor, Patch);
}
