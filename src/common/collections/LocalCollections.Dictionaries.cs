/*
 * Keeps one static queue for each pair of type arguments, shared by all threads: GetDictionary
 * takes from it, and disposing the scope clears the dictionary and puts it back.
 */
namespace Kelvaro2.Common;

/// <summary>Lends short-lived dictionaries from a process-wide pool. Dispose each scope exactly once.</summary>
public static class LocalCollections<T1, T2>
    where T1 : notnull
{
    private static readonly IdleCollections<Dictionary<T1, T2>> _dictionaryQueue = new(dictionary => dictionary.Clear());

    public static LCDictionaryReturn GetDictionary() => new(_dictionaryQueue.Take());

    /// <summary>A borrowed dictionary.</summary>
    public readonly struct LCDictionaryReturn : IDisposable
    {
        internal LCDictionaryReturn(Dictionary<T1, T2> dictionary) => Dictionary = dictionary;

        public Dictionary<T1, T2> Dictionary { get; }

        public bool ContainsKey(T1 key) => Dictionary.ContainsKey(key);

        public void Add(T1 key, T2 value) => Dictionary.Add(key, value);

        /// <summary>
        /// The scope has no disposed flag, so a second call, even on a copy, would queue one
        /// dictionary twice and lend it to two borrowers.
        /// </summary>
        public void Dispose() => _dictionaryQueue.GiveBack(Dictionary);
    }
}
