namespace Kelvaro2.Engine;

/// <summary>Turns an <see cref="Anchor"/> into numbers.</summary>
public static class AnchorFractions
{
    /// <summary>The place as a fraction of the rectangle, from its bottom left.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
