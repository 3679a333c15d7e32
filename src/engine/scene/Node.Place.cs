namespace Kelvaro2.Engine;

public sealed partial class Node
{
    private Vector3 _offset;

    /// <summary>The pivot's position relative to the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => _offset + new Vector3(AnchorPoint, 0);
        set => _offset = value - new Vector3(AnchorPoint, 0);
    }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The position in the world; for UI that is the logical screen.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down; exact unless an unevenly scaled parent has turned children.</summary>
    public Vector3 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector3.One);
        set
        {
            var outer = Parent?.Scale ?? Vector3.One;
            LocalScale = outer.X * outer.Y * outer.Z == 0 ? value : value / outer;
        }
    }

    /// <summary><see cref="LocalRotation"/> in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToDegrees();
        set => LocalRotation = Rotations.FromDegrees(value);
    }

    /// <summary><see cref="Rotation"/> in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToDegrees();
        set => Rotation = Rotations.FromDegrees(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The world point in this node's space; zero if the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Points <see cref="Forward"/> at a world point.</summary>
    public void Face(Vector3 worldPoint)
    {
        if (worldPoint != Position)
        {
            Rotation = Rotations.Facing(worldPoint - Position);
        }
    }
}
