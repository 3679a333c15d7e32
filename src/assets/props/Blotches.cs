namespace Kelvaro2.Assets;

/// <summary>Smooth, repeatable chance over a plane, for hills and patches of colour.</summary>
public static class Blotches
{
    /// <summary>From 0 to 1, in blotches about <paramref name="size"/> across.</summary>
    public static float At(Vector2 place, float size) => (2 * Blend(place / size) + Blend(place / size * 2.3f + new Vector2(17, 5))) / 3;

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and eased between.</summary>
    public static float Ramp(float value, float from, float to)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>From 0 to 1, unrelated between one pair of numbers and the next.</summary>
    public static float Hash(int x, int y)
    {
        var mixed = unchecked((uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77);
        mixed = unchecked((mixed ^ (mixed >> 15)) * 0x2C1B3C6D);
        mixed = unchecked((mixed ^ (mixed >> 12)) * 0x297A2D39);
        return (mixed >> 8) / (float)(1 << 24);
    }

    private static float Blend(Vector2 place)
    {
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var across = Ramp(place.X, x, x + 1);
        return float.Lerp(
            float.Lerp(Hash(x, y), Hash(x + 1, y), across), float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), across),
                Ramp(place.Y, y, y + 1));
    }
}
