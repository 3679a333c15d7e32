/*
 * Blends the colours of the atmosphere and the far clouds between night and day in every frame, by
 * the sun's current daylight.
 */
namespace Kelvaro2.Assets;

/// <summary>Lets the sky and the light from it follow the sun.</summary>
internal sealed class Nightfall : Component
{
    private RotatingSun Sun => field ??= Scenes.First<RotatingSun>()!;

    /// <summary>
    /// Gathered on first use and then kept, so clouds added below the sky later are not tinted.
    /// </summary>
    private List<WorldSprite> FarClouds => field ??= Node.Root.Part("Sky").AllBelow<WorldSprite>();

    protected override void OnFrame()
    {
        var air = Require<Atmosphere>();
        air.SkyTop = Between(night: 0x141C48, day: 0x62A8E8);
        air.SkyBottom = Between(night: 0x6C78C0, day: 0xFFFFFF);
        air.Haze = Between(night: 0x303C78, day: 0xBCD8F0);
        air.LightFromAbove = Between(night: 0x505C94, day: 0x909CB8);
        foreach (var cloud in FarClouds)
        {
            cloud.Tint = Between(night: 0x4C5894, day: 0xFFFFFF);
        }
    }

    /// <summary>
    /// Daylight 0 gives the night colour, 1 the day colour.
    /// </summary>
    private Color Between(uint night, uint day) => Color.Lerp(Color.Hex(night), Color.Hex(day), Sun.Daylight);
}
