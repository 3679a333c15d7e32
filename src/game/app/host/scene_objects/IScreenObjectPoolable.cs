namespace Kelvaro2.Game;

/// <summary>Something that <see cref="ScreenObjectPool"/> hands out again and again.</summary>
public interface IScreenObjectPoolable
{
    /// <summary>Called each time it is handed out.</summary>
    void Initialize();

    /// <summary>Called when it is returned, with a node under which it may wait.</summary>
    void Cleanup(Node poolObject);
}
