namespace Kelvaro2.Game;

/// <summary>The points of a creature's model to which effects are attached.</summary>
public enum BodyParts
{
    Bottom = 0,
    Head = 1,
    Body = 2,
}
