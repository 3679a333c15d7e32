namespace Kelvaro2.ContentDb;

/// <summary>A mistake in a text file.</summary>
internal sealed class TextException(string origin, string message) : Exception(message)
{
    public string Origin { get; } = origin;
}
