namespace Kelvaro2.Shared;

/// <summary>A cell of the hex grid in offset coordinates: column X and row Z, with odd rows shifted half a cell towards +X.</summary>
public record struct GridCell(int X, int Z)
{
    /// <summary>Stands for "no cell".</summary>
    public static GridCell Dummy => new(-1, -1);

    public static GridCell Deserialize(IMessageReader reader) => new((int)reader.ReadLong(), (int)reader.ReadLong());

    /// <summary>Reads a flag and, when it is set, a cell.</summary>
    public static GridCell? DeserializeOptional(IMessageReader reader) => reader.ReadBool() ? Deserialize(reader) : null;

    public static void SerializeOptional(IMessageWriter writer, GridCell? cell)
    {
        writer.Write(cell.HasValue);
        cell?.Serialize(writer);
    }

    public readonly void Serialize(IMessageWriter writer)
    {
        writer.Write(X);
        writer.Write(Z);
    }

    public override readonly int GetHashCode() => unchecked((X * 256) + Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X},{Z})");
}
