namespace Kelvaro2.Assets;

/// <summary>What is above the map: the sky itself, sun and moon, and the clouds.</summary>
internal static class Sky
{
    private const float DaySeconds = 3600;
    private const float Morning = 0.37f;

    private static readonly Sprite Cloud = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="96">
          <filter id="soft" x="-20%" y="-40%" width="140%" height="180%"><feGaussianBlur stdDeviation="2"/></filter>
          <linearGradient id="light" x2="0" y2="1">
            <stop offset=".35" stop-color="#FFF"/><stop offset="1" stop-color="#D2DEF2"/>
          </linearGradient>
          <path fill="url(#light)" filter="url(#soft)"
            d="M30 84A16 16 0 0 1 38 53A26 26 0 0 1 82 38A36 36 0 0 1 150 30A26 26 0 0 1 194 48A22 22 0 0 1 226 62A11 11 0 0 1 230 84Z"/>
        </svg>
        """);

    /// <summary>The clouds that rest behind the mountains: place in the picture and width in the land's units.</summary>
    private static readonly (float Left, float Top, float Width)[] FarClouds =
        [(140, 150, 30), (470, 120, 42), (1150, 96, 36), (1880, 110, 46), (2500, 70, 34), (3200, 60, 40), (4000, 60, 36)];

    public static Node[] Lights() =>
    [
        // Leaning the sun's path makes it rise on the left and pass behind the player, so that it lights the fronts all day.
        new Node("SunPath",
            new Node("Bearing",
                new Node("Sun").With(new Light { Intensity = 1.05f, ShadowStrength = 0.8f })
                    .With(new RotatingSun { SecondsInFullDay = DaySeconds, CurrentTimeOfDay = Morning }))
            .Turned(0, -80, 0))
        .Turned(-36, 0, 0),
        new Node("Moon").Turned(55, -30, 0).With(new Light { Color = Color.Hex(0x9CB4FF), Intensity = 0.4f }),
    ];

    /// <summary>Far behind the land, and only where that leaves it to be seen.</summary>
    public static Node Backdrop() =>
        new Node("Sky",
            FarClouds.Select(cloud => CloudOf(cloud.Width, opacity: 0.9f)
                .At(new Vector3(cloud.Left / MapView.Zoom, MapView.Height / 2 - cloud.Top / MapView.Zoom, 120))))
        .Upright();

    [Resource("Default/WeatherEffects/Cloud")]
    private static Node DriftingCloud() => CloudOf(width: 40, opacity: 0.5f).Upright().With<MovingCloud>();

    private static Node CloudOf(float width, float opacity) =>
        new Node("Cloud")
            .With(new WorldSprite { Sprite = Cloud, Size = Cloud.Size * width / Cloud.Size.X, Tint = Color.White.WithAlpha(opacity) });
}
