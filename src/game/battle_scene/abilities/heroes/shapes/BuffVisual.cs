namespace Kelvaro2.Game;

/// <summary>The effect that a creature wears for as long as it has a buff of this type.</summary>
internal sealed record BuffVisual(BuffTypeIds Buff, string Effect, BodyParts Part = BodyParts.Bottom);
