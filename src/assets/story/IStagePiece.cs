namespace Kelvaro2.Assets.Story;

/// <summary>Anything that can be stood on the board of a <see cref="Tableau"/>.</summary>
public interface IStagePiece
{
    float Height { get; }

    /// <summary>Builds it standing on the origin and facing +z.</summary>
    void Build(MeshBuilder mesh);
}
