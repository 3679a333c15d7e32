namespace Kelvaro2.Assets.Story;

// The ways to arrange a story page. All keep the lowest fifth of the picture free for its text.
public sealed partial record Tableau
{
    /// <summary>One piece from near by, a little off the middle.</summary>
    public static Tableau Close(Setting setting, IStagePiece piece) =>
        new(setting, piece.Height * 1.05f, piece.Height * 0.66f, [new(piece, piece is Actor ? -1.5f : 0, 0, 22)]) { Closeness = 1 };

    /// <summary>Two in conversation.</summary>
    public static Tableau Talk(Setting setting, IStagePiece left, IStagePiece right)
    {
        var height = Math.Max(left.Height, right.Height);
        return new(setting, height * 1.3f, height * 0.52f, [new(left, -height * 0.5f, 0, 42), new(right, height * 0.5f, 0, -42)])
        {
            Closeness = 0.7f,
        };
    }

    /// <summary>A wedge that faces the viewer, the first at its point.</summary>
    public static Tableau Gather(Setting setting, params IStagePiece[] pieces)
    {
        static Mark InWedge(IStagePiece piece, int index)
        {
            var (rank, side) = ((index + 1) / 2, index % 2 == 0 ? 1 : -1);
            return new Mark(piece, side * (rank * 6.4f + Math.Min(rank, 1) * 0.8f), rank * 1.6f - 1, rank == 0 ? 12 : -side * 26);
        }

        return Wide(setting, pieces.Length, [.. pieces.Select(InWedge)]);
    }

    /// <summary>Two sides that face each other, their leaders foremost.</summary>
    public static Tableau Face(Setting setting, IStagePiece[] left, IStagePiece[] right)
    {
        static IEnumerable<Mark> Side(IStagePiece[] pieces, int side) =>
            pieces.Select((piece, rank) => new Mark(piece, side * (5.8f + rank * 5.8f), rank % 2 * 5 - 1, -side * 55));

        return Wide(setting, 2 * Math.Max(left.Length, right.Length), [.. Side(left, -1), .. Side(right, 1)]);
    }

    /// <summary>A file on its way to the right, the first in front.</summary>
    public static Tableau March(Setting setting, params Actor[] actors) => Wide(setting, actors.Length,
        [.. actors.Select((actor, rank) => new Mark(actor.Walks, (actors.Length / 2f - 0.5f - rank) * 7.2f, rank * 1.8f - 2, 58))]);

    private static Tableau Wide(Setting setting, int abreast, Mark[] marks)
    {
        var span = Math.Max(Math.Max(18, 7 + abreast * 3.1f), marks.Max(mark => mark.Piece.Height) * 1.55f);
        return new(setting, span, span * 0.26f, marks);
    }
}
