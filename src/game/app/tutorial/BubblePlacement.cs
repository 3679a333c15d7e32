namespace Kelvaro2.Game;

/// <summary>Finds a place for a tutorial's text that is on the screen and off its target.</summary>
public static class BubblePlacement
{
    private const float Gap = 16;

    /// <summary>Tries the preferred side, the opposite one, then right and left. Where none has room, covers the least.</summary>
    public static Rect Beside(Rect target, Vector2 size, Rect screen, bool prefersBelow)
    {
        var reach = (target.Size + size) / 2 + new Vector2(Gap);
        var preferred = new Vector2(0, prefersBelow ? -reach.Y : reach.Y);
        Vector2[] sides = [preferred, -preferred, new(reach.X, 0), new(-reach.X, 0)];
        return sides.Select(side => Within(screen, target.Center + side - size / 2, size)).MinBy(bubble => SharedArea(bubble, target));
    }

    private static Rect Within(Rect screen, Vector2 corner, Vector2 size) =>
        new(Vector2.Clamp(corner, screen.Min + new Vector2(Gap), screen.Max - size - new Vector2(Gap)), size);

    private static float SharedArea(Rect a, Rect b)
    {
        var shared = Vector2.Max(Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min), default);
        return shared.X * shared.Y;
    }
}
