namespace Kelvaro2.Assets.Story;

/// <summary>A piece in its place on the board: X to the viewer's right, Z away, and turned by degrees from facing the viewer to the right.</summary>
public sealed record Mark(IStagePiece Piece, float X, float Z, float Turn = 0, float Scale = 1);
