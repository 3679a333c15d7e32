using static Kelvaro2.Engine.ParticleShape;

namespace Kelvaro2.Assets;

/// <summary>
/// What a school of magic looks and sounds like. Light alone fades out on a sunny field, so each has a solid body and a deep shade too.
/// </summary>
/// <param name="Core">The hottest part, which is added to the picture.</param>
/// <param name="Body">The colour by which the school is known.</param>
/// <param name="Deep">Smoke, and the stain on the ground that sets the rest off.</param>
/// <param name="Mote">The shape of the bits that fly.</param>
/// <param name="Sound">One of the spell sounds.</param>
internal sealed record Element(Color Core, Color Body, Color Deep, ParticleShape Mote, string Sound)
{
    public static readonly Element Fire = Of(0xFFD060, 0xFF5A10, 0x3A0C04, Flame, "Fire");
    public static readonly Element Ice = Of(0xD8F6FF, 0x58C4FF, 0x123C8C, Shard, "Ice");
    public static readonly Element Holy = Of(0xFFF6D0, 0xFFCC3C, 0x6A3C08, Star, "Light");
    public static readonly Element Dark = Of(0xC878FF, 0x7420D0, 0x10041E, Flame, "Dark");
    public static readonly Element Life = Of(0xE0FFE4, 0x18D870, 0x04402C, Cross, "Healing");
    public static readonly Element Steel = Of(0xF0F6FF, 0x7C9CD0, 0x1A2234, Shard, "Steel");
    public static readonly Element Blood = Of(0xFF8870, 0xE01428, 0x30020A, Flame, "Shout");
    public static readonly Element Arcane = Of(0xC8D0FF, 0x5860FF, 0x100C48, Star, "Arcane");
    public static readonly Element Storm = Of(0xE8FFFF, 0x28C8F0, 0x082448, Star, "Lightning");
    public static readonly Element Nature = Of(0xE4FF98, 0x78C828, 0x1C2C08, Leaf, "Nature");
    public static readonly Element Earth = Of(0xFFD898, 0xC07830, 0x2C1808, Shard, "Earth");
    public static readonly Element Dream = Of(0xFFD0F4, 0xF050C0, 0x380830, Star, "Cast");

    private static Element Of(uint core, uint body, uint deep, ParticleShape mote, string sound) =>
        new(Color.Hex(core), Color.Hex(body), Color.Hex(deep), mote, sound);
}
