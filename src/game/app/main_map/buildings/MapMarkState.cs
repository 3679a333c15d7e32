namespace Kelvaro2.Game;

/// <summary>A mark on the map that moves in its building's own way.</summary>
public sealed class MapMarkState : Component
{
    /// <summary>The names of the mark's animation states.</summary>
    public enum MarkType
    {
        HouseOfHeroes,
        Market,
        Tavern,
        Dungeons,
    }

    public MarkType MapMarkType { get; set; }

    public void SetActiveWithState()
    {
        Node.Active = true;
        Require<MotionPlayer>().Play(MapMarkType.ToString());
    }
}
