namespace Kelvaro2.Game;

/// <summary>One effect of a composed animation: what it is, when it starts and where.</summary>
public sealed class EffectData
{
    public Node? Effect { get; set; }

    /// <summary>In seconds.</summary>
    public float StartTime { get; set; }

    public Vector3 Position { get; set; }

    public Vector3 Rotation { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public int SortingLayerId { get; set; }

    public int SortingOrder { get; set; }

    public bool IsRecordUnfolded { get; set; } = true;

    public bool IsTransformUnfolded { get; set; } = true;

    public bool IsSortingUnfolded { get; set; } = true;
}
