namespace Kelvaro2.Assets.Story;

/// <summary>A piece on the board: X to the right, Z away, and turned to the right by degrees from facing the viewer.</summary>
public sealed record Mark(IStagePiece Piece, float X, float Z, float Turn = 0, float Scale = 1);
