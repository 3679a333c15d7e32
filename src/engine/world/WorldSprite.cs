namespace Kelvaro2.Engine;

/// <summary>An unlit picture in its node's xy plane. It reads the right way for a camera with the node's rotation.</summary>
public sealed class WorldSprite : WorldShape
{
    /// <summary>How many of a sprite's units make one of the world, unless a size is given.</summary>
    public const float SpriteUnitsPerUnit = 100;

    public Sprite? Sprite { get; set; }

    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Blending Blending { get; set; } = Blending.Transparent;

    internal override void AddTo(DrawList list, in Matrix4x4 world)
    {
        if (Sprite is not null)
        {
            var size = Size ?? Sprite.Size / SpriteUnitsPerUnit;
            list.AddSprite(this, Sprite, new Rect(-Pivot * size, size), world, Blending);
        }
    }
}
