namespace Kelvaro2.Game;

/// <summary>A pinch or a turn of the wheel, as a fraction that is positive towards nearer.</summary>
public sealed record ControllerZoomEventArgs(float MagnitudePercentageDelta);
