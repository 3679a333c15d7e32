namespace Kelvaro2.Game;

/// <summary>Marks a body part inside a creature's model.</summary>
public sealed class BodyLocationController : Component
{
    public new BodyParts Part { get; set; }
}
