namespace Kelvaro2.Engine;

/// <summary>
/// The keys, in order of time, for one channel of the object named <paramref name="Limb"/>; "" is the player's own object.
/// </summary>
public sealed record MotionTrack(string Limb, MotionChannel Channel, MotionKey[] Keys)
{
    /// <summary>Runs at a steady pace between keys, as a wheel does, where a limb eases in and out.</summary>
    public bool IsLinear { get; init; }

    /// <summary>
    /// The keys are close samples of a movement: it runs steadily between them, and turns the shortest way whatever the angles.
    /// </summary>
    public bool IsSampled { get; init; }

    public Vector3 ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (IsSampled && Channel == MotionChannel.Turn)
        {
            return Quaternion.Lerp(Rotations.FromDegrees(from.Value), Rotations.FromDegrees(to.Value), t).ToDegrees();
        }

        if (IsLinear || IsSampled)
        {
            return Vector3.Lerp(from.Value, to.Value, t);
        }

        var momentum = SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t;
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + momentum * (span * t * (1 - t));
    }

    // A limb comes to rest where it turns back and sweeps through a key where it goes on. The harmonic mean never overshoots.
    private Vector3 SlopeAt(int index)
    {
        var slope = Vector3.Zero;
        if (index == 0 || index == Keys.Length - 1)
        {
            return slope;
        }

        var before = Pace(Keys[index - 1], Keys[index]);
        var after = Pace(Keys[index], Keys[index + 1]);
        for (var axis = 0; axis < 3; axis++)
        {
            var product = before[axis] * after[axis];
            slope[axis] = product > 0 ? 2 * product / (before[axis] + after[axis]) : 0;
        }

        return slope;
    }

    private static Vector3 Pace(MotionKey from, MotionKey to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : Vector3.Zero;
}
