namespace Kelvaro2.Engine;

/// <summary>Looks at the world along its node's forward axis. Screen points are those of the logical screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int AllLayers = -1;

    private static readonly List<Camera> Running = [];

    /// <summary>The active cameras, in the order in which they were switched on.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The camera that the window shows: the last one tagged <see cref="MainTag"/>, or else the last one without a film.</summary>
    public static Camera? Main =>
        Running.FindLast(static camera => camera.Node.Tag == MainTag) ?? Running.FindLast(static camera => camera.Film is null);

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float ViewAngle { get; set; } = 40;

    /// <summary>If set, the view has no perspective and is this many units high.</summary>
    public float? FlatHeight { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 2000;

    /// <summary>One bit for each layer whose shapes and lights the camera sees. A node on layer 0 counts as on its parent's.</summary>
    public int Layers { get; set; } = AllLayers;

    /// <summary>If set, the camera draws onto this instead of the window.</summary>
    public Film? Film { get; set; }

    /// <summary>From the world to the view's box: x and y from -1 to 1, z from 0 (near) to 1 (far).</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var size = Film?.Size ?? Display.Size;
            var aspect = size.X / size.Y;
            var projection = FlatHeight is { } height
                ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(ViewAngle), aspect, Near, Far);
            return Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up) * projection;
        }
    }

    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var projected = Vector4.Transform(worldPoint, ViewProjection);
        return (new Vector2(projected.X, projected.Y) / projected.W + Vector2.One) / 2 * Display.Size;
    }

    /// <summary>The ray, with a direction of length 1, along which the camera sees a point of the screen.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var offCentre = (screenPoint - Display.Size / 2) / Display.Height;
        var sideways = Node.Right * offCentre.X + Node.Up * offCentre.Y;
        return FlatHeight is { } height
            ? new Ray(Node.Position + sideways * height, Node.Forward)
            : new Ray(Node.Position, Vector3.Normalize(Node.Forward + sideways * 2 * MathF.Tan(float.DegreesToRadians(ViewAngle) / 2)));
    }

    internal static bool Includes(int layers, int layer) => (layers & (1 << layer)) != 0;

    internal static int LayerOf(Node node) => node is { Layer: 0, Parent: { } parent } ? LayerOf(parent) : node.Layer;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
