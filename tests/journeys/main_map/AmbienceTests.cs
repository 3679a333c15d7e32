/*
 * Checks the sun, the clouds and a flickering lamp by placing each component in a scene of its
 * own, letting the engine's time run and reading the light or the positions afterwards. No server
 * or player is involved.
 */
namespace Kelvaro2.Journeys;

public sealed class AmbienceTests : GameTest
{
    /// <summary>
    /// The light's own intensity of 2 is full daylight: at 0.24 half of it has risen, and at 0.745
    /// a quarter is left.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.24f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.745f, 0.5f)]
    [InlineData(0.9f, 0)]
    public void The_sun_rises_and_sets(float timeOfDay, float intensity)
    {
        var light = new Light { Intensity = 2 };
        // A multiplier of zero holds the time of day still while the frames run.
        Scenes.Add(new Node("Sun").With(light).With(new RotatingSun { CurrentTimeOfDay = timeOfDay, TimeMultiplier = 0 }));
        Engine.Frames(2);
        Assert.Equal(intensity, light.Intensity, tolerance: 0.01f);
    }

    [Fact]
    public void Ten_clouds_keep_crossing_the_land()
    {
        Scenes.Add(new Node("Land").At(new Vector3(10, 0, -50)).With(new MapTerrain { Size = new(30, 0, 100) }));
        var sky = Scenes.Add(new Node("CloudsContainer").With<WeatherController>());
        Engine.Seconds(35);
        var before = sky.Children.Select(cloud => cloud.Position).ToList();
        Engine.Frames();

        Assert.Equal(10, before.Count);
        // The bounds are the land's position plus its size: 10 + 30 = 40 across and -50 + 100 = 50
        // in depth.
        Assert.All(before, place => Assert.True(place is { X: >= 10 and <= 40, Z: >= -50 and <= 50 }, $"{place}"));
        Assert.All(sky.Children.Zip(before), cloud => Assert.NotEqual(cloud.Second.X, cloud.First.Position.X));
    }

    [Fact]
    public void A_lamp_flickers_about_its_brightness_stops_and_resumes()
    {
        var (light, flicker) = (new Light { Intensity = 1 }, new LightFlicker());
        Scenes.Add(new Node("Lamp").With(light).With(flicker));

        // Ten samples go into a set, so a steady lamp leaves one value and a flickering one
        // several.
        HashSet<float> Watch() => [.. Enumerable.Range(0, 10).Select(_ => IntensityAfter(0.2f))];

        float IntensityAfter(float seconds)
        {
            Engine.Seconds(seconds);
            return light.Intensity;
        }

        Assert.All(Watch(), intensity => Assert.InRange(intensity, 0.79f, 1.21f));
        flicker.StopFlickering = true;
        Assert.Single(Watch());
        flicker.StopFlickering = false;
        Assert.True(Watch().Count > 1);
    }
}
