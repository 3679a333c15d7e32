namespace Kelvaro2.Engine;

/// <summary>What a routine yields to pause. It may also yield null (one frame), a task, another routine or a nested enumerator.</summary>
public sealed class Wait
{
    private Wait(Func<bool>? isOver) => IsOver = isOver;

    public static Wait NextFrame { get; } = new(null);

    /// <summary>Resumes after this frame's layout.</summary>
    public static Wait EndOfFrame { get; } = new(null);

    internal Func<bool>? IsOver { get; }

    /// <summary>Resumes once that much game time has passed, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        var due = Clock.Time + seconds;
        return new Wait(() => Clock.Time >= due);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
