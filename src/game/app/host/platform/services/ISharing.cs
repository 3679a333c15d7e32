namespace Kelvaro2.Game;

/// <summary>The platform's way to pass a text to another program.</summary>
public interface ISharing
{
    void Share(string title, string text);
}
