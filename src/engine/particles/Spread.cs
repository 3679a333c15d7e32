namespace Kelvaro2.Engine;

/// <summary>A range from which each particle draws its own value. Written as <c>(2, 5)</c>, or as a single number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
