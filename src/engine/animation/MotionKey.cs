namespace Kelvaro2.Engine;

/// <summary>A track's value at a time in seconds. Written as a tuple: <c>(0.3f, -90, 0, 0)</c> or <c>(0.3f, vector)</c>.</summary>
public readonly record struct MotionKey(float Time, Vector3 Value)
{
    public static implicit operator MotionKey((float Time, float X, float Y, float Z) key) => new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator MotionKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);
}
