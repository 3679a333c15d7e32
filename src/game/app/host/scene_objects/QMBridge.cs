namespace Kelvaro2.Game;

/// <summary>Converts between the common library's geometry and the engine's.</summary>
public static class QMBridge
{
    public static Vector3 ToEngine(this Vector3QM vector) => new(vector.X, vector.Y, vector.Z);

    public static Quaternion ToEngine(this QuaternionQM rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Vector3QM FromEngine(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}
