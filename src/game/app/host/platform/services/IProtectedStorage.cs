namespace Kelvaro2.Game;

/// <summary>Texts by key that nobody but the user can read. Any thread may use it.</summary>
public interface IProtectedStorage
{
    /// <summary>Null if nothing was ever written under the key, which is not the same as the empty text.</summary>
    string? Read(string key);

    void Write(string key, string value);
}
