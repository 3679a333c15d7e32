using Kelvaro2.Assets.Story;

namespace Kelvaro2.Assets;

/// <summary>The splash: a dark lantern catches light. Meanwhile the poster is painted on another thread.</summary>
internal sealed class Kindling : SplashPlayer
{
    protected override float Seconds => 0.65f;

    protected override void OnCreated() => Poster.Picture.PrepareAsync().Forget();

    protected override void ShowAt(float progress)
    {
        var light = Math.Clamp(progress * 1.8f - 0.25f, 0, 1);
        var flicker = 1 + 0.06f * MathF.Sin(progress * 40) * (1 - progress);
        Part<Image>("Lit").Color = Color.White.WithAlpha(light);
        Part("Halo").LocalScale = new Vector3(MathF.Sqrt(light) * flicker);
        Part<OpacityGroup>("Title").Alpha = Math.Clamp(progress * 2.5f - 1, 0, 1);
    }
}
