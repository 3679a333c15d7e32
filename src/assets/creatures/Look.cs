namespace Kelvaro2.Assets;

/// <summary>Everything that makes one figure: a body, a way of fighting, a palette and the parts that it is assembled from.</summary>
public sealed record Look(Physique Body, Repertoire Style)
{
    public Paint Skin { get; init; } = 0xEDB48C;

    public Paint Hair { get; init; } = 0x5A3822;

    public Paint Eyes { get; init; } = 0x3F7FC4;

    public Paint Cloth { get; init; } = 0x3560A8;

    /// <summary>Edgings, buckles and ornaments.</summary>
    public Paint Trim { get; init; } = Paints.Gold;

    public Paint Metal { get; init; } = Paints.Steel;

    public Paint Leather { get; init; } = 0x6B4429;

    /// <summary>The colour of its spells and gems, and of the light behind its portrait.</summary>
    public Paint Magic { get; init; } = 0xFFD27A;

    /// <summary>The slant of the brows in degrees: fierce above 0, gentle below.</summary>
    public float Frown { get; init; } = 10;

    public IReadOnlyList<Action<Sculptor>> Parts { get; init; } = [];

    public Look Frowning(float degrees) => this with { Frown = degrees };

    /// <summary>The same look with some of its colours changed.</summary>
    public Look Painted(
        Paint? skin = null, Paint? hair = null, Paint? eyes = null, Paint? cloth = null,
        Paint? trim = null, Paint? metal = null, Paint? leather = null, Paint? magic = null) => this with
        {
            Skin = skin ?? Skin,
            Hair = hair ?? Hair,
            Eyes = eyes ?? Eyes,
            Cloth = cloth ?? Cloth,
            Trim = trim ?? Trim,
            Metal = metal?.Metal ?? Metal,
            Leather = leather ?? Leather,
            Magic = magic ?? Magic,
        };

    public Look With(params Action<Sculptor>[] parts) => this with { Parts = [.. Parts, .. parts] };
}
