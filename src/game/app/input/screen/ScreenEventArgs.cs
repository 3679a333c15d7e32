/*
 * Holds the snapshots of one input sequence in order of time, along with named values that let
 * recognisers remember things from frame to frame. The owner adds a snapshot, passes the history
 * to the recognisers and calls Clear once all pointers are up. First and Current need at least one
 * snapshot, and the typed getters for numbers and vectors need a key that has been written, so
 * HasValue comes before them where that is uncertain.
 */
namespace Kelvaro2.Game;

/// <summary>The snapshots from the first press until all pointers are up, and the values that recognisers keep with them.</summary>
public sealed class ScreenEventArgs : EventArgs
{
    private readonly List<ScreenFingerData> _data = [];
    private readonly Dictionary<string, int> _contextInt = [];
    private readonly Dictionary<string, Vector2> _contextVector2 = [];
    private readonly Dictionary<string, Vector3> _contextVector3 = [];
    private readonly Dictionary<string, object?> _contextObject = [];
    private readonly Dictionary<string, object> _contextObjectPermanent = [];

    public int Count => _data.Count;

    public IReadOnlyList<ScreenFingerData> FingersData => _data;

    public ScreenFingerData First => _data[0];

    public ScreenFingerData Current => _data[^1];

    /// <summary>
    /// Null in the first frame of a sequence, when First and Current are the same snapshot.
    /// </summary>
    public ScreenFingerData? Previous => Count > 1 ? _data[^2] : null;

    public ScreenFingerData GetDataAt(int index) => _data[index];

    public void Add(ScreenFingerData snapshot) => _data.Add(snapshot);

    public void AddInt(string key, int value) => _contextInt[key] = value;

    public int GetInt(string key) => _contextInt[key];

    public void AddVector2(string key, Vector2 value) => _contextVector2[key] = value;

    public Vector2 GetVector2(string key) => _contextVector2[key];

    public void AddVector3(string key, Vector3 value) => _contextVector3[key] = value;

    public Vector3 GetVector3(string key) => _contextVector3[key];

    /// <summary>A permanent value outlasts the sequence, and its key stays permanent until null is written to it.</summary>
    public void AddObject<T>(string key, T? value, bool permanent = false)
        where T : class
    {
        if (!permanent && !_contextObjectPermanent.ContainsKey(key))
        {
            _contextObject[key] = value;
            return;
        }

        // The ordinary entry must go as well, because GetObject looks there first and would find
        // the old value instead of the permanent one.
        _contextObject.Remove(key);
        _contextObjectPermanent.Remove(key);
        if (value is not null)
        {
            _contextObjectPermanent.Add(key, value);
        }
    }

    public T? GetObject<T>(string key)
        where T : class => (T?)(_contextObject.GetValueOrDefault(key) ?? _contextObjectPermanent.GetValueOrDefault(key));

    /// <summary>
    /// Asks for the key, not the value: after an ordinary AddObject with null this is true, though
    /// GetObject returns null.
    /// </summary>
    public bool HasValue(string key) =>
        _contextInt.ContainsKey(key) || _contextVector2.ContainsKey(key) || _contextVector3.ContainsKey(key)
        || _contextObject.ContainsKey(key) || _contextObjectPermanent.ContainsKey(key);

    /// <summary>Ends the sequence: all but the permanent values go.</summary>
    public void Clear()
    {
        // The snapshots are emptied and used again for later frames, so no one may keep a
        // reference to one beyond this call.
        _data.ForEach(snapshot => snapshot.ReturnToPool());
        _data.Clear();
        _contextInt.Clear();
        _contextVector2.Clear();
        _contextVector3.Clear();
        _contextObject.Clear();
    }
}
