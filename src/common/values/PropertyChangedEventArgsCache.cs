using System.Collections.Concurrent;
using System.ComponentModel;

namespace Kelvaro2.Common;

/// <summary>One shared event argument for each property name, so that raising a change allocates nothing.</summary>
public static class PropertyChangedEventArgsCache
{
    private static readonly ConcurrentDictionary<string, PropertyChangedEventArgs> _cache = new();

    public static PropertyChangedEventArgs Get(string? name) =>
        _cache.GetOrAdd(name ?? "", static key => new PropertyChangedEventArgs(key));
}
