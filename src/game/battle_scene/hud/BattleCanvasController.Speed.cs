/*
 * Holds the speed at which the battle plays, steps it through a fixed rotation and divides
 * durations by it. The speed is read from the preferences on first use and cached; each change is
 * written back.
 */
namespace Kelvaro2.Game;

public sealed partial class BattleCanvasController
{
    private const string SpeedSetting = "Battle.AnimationSpeed";

    private static readonly float[] PlayerSpeeds = [1, 2];
    private static readonly float[] DeveloperSpeeds = [1, 2, 0.5f];

    private float[] _animationSpeedRotations = PlayerSpeeds;
    private float? _animationSpeed;

    /// <summary>How fast units walk and strike. It is kept for later battles.</summary>
    public float AnimationSpeed
    {
        // A saved 0.5 becomes 1 under the player speeds. The first read fixes the value, so the
        // rotation has to be chosen before it.
        get => _animationSpeed ??=
            Math.Clamp(Preferences.Float(SpeedSetting, 1), _animationSpeedRotations.Min(), _animationSpeedRotations.Max());
        set
        {
            _animationSpeed = value;
            Preferences.Set(SpeedSetting, value);
        }
    }

    private static bool IsProduction => ClientQMHelper.Current.Landscape.KnownId == PredefinedLandscapesIds.Production;

    /// <summary>How long something lasts at the battle's speed, in whole milliseconds.</summary>
    public TimeSpan ScaleDuration(TimeSpan timeSpan) =>
        TimeSpan.FromMilliseconds(Math.Round(timeSpan.TotalMilliseconds / AnimationSpeed, MidpointRounding.AwayFromZero));

    private void SpeedChange_Clicked()
    {
        // The last speed wraps round to the first. A speed that is not in the rotation gives index
        // -1, and so also leads to the first.
        var next = Array.IndexOf(_animationSpeedRotations, AnimationSpeed) + 1;
        AnimationSpeed = _animationSpeedRotations[next % _animationSpeedRotations.Length];
        UpdateAnimationSpeedButton();
    }

    private void UpdateAnimationSpeedButton() =>
        Control("SpeedButton").Part<Label>("Title/Text").Text = $"{GetText("Speed")} {AnimationSpeed}x";
}
