/*
 * Creates ten clouds from one routine, three seconds apart, and then ends; each MovingCloud
 * repeats its own crossing, so no more are needed.
 */
using System.Collections;

namespace Kelvaro2.Game;

/// <summary>Sends clouds across the map, one after another, from either side.</summary>
public sealed class WeatherController : Component
{
    private const int CloudCount = 10;
    private const float SecondsBetweenClouds = 3;
    private const float CloudHeight = 200;

    protected override void OnStarted() =>
        Run(ReleaseClouds(Scenes.First<MapTerrain>()!, Scenes.Search("CloudsContainer")!));

    private static IEnumerator ReleaseClouds(MapTerrain terrain, Node container)
    {
        var corner = terrain.Node.Position;
        var (left, right) = (corner.X, corner.X + terrain.Size.X);
        for (var i = 0; i < CloudCount; i++)
        {
            var (from, to) = Random.Shared.Next(2) == 0 ? (left, right) : (right, left);
            var cloud = CommonResourceLoader.Instantiate<MovingCloud>("WeatherEffects/Cloud", container)!;
            // MovingCloud takes its direction from its position and end when it starts, so both
            // are set before the yield.
            cloud.EndPosition = to;
            // A corner at Z -100 and a size of 200 spread the clouds from 100 down to just above
            // -100.
            cloud.Node.Position = new Vector3(from, CloudHeight, Math.Abs(corner.Z) - terrain.Size.Z * Random.Shared.NextSingle());
            yield return Wait.Seconds(SecondsBetweenClouds);
        }
    }
}
