namespace Kelvaro2.GameData;

/// <summary>A mistake in a text file.</summary>
public sealed class TextException(string origin, string message) : Exception(message)
{
    public string Origin { get; } = origin;
}
