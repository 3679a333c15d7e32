namespace Kelvaro2.Common;

/// <summary>Additions to dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>The value under a key, which is made and stored first if there is none. Not synchronised.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> valueFactory)
    {
        if (!dictionary.TryGetValue(key, out var value))
        {
            value = valueFactory();
            dictionary[key] = value;
        }

        return value;
    }
}
