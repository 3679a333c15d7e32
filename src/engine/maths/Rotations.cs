namespace Kelvaro2.Engine;

/// <summary>Rotations in degrees, for left-handed axes with y up and +z forward.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion FromDegrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromDegrees(Vector3 angles) => FromDegrees(angles.X, angles.Y, angles.Z);

    /// <summary>The angles, each from 0 to 360, that <see cref="FromDegrees(Vector3)"/> turns into this rotation.</summary>
    public static Vector3 ToDegrees(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var looksStraightUpOrDown = MathF.Abs(m.M32) > 0.99999f;
        var yaw = looksStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = looksStraightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    /// <summary>The rotation without roll that points +z along a direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    private static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
