namespace Kelvaro2.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, starts from the value it finds when it first runs, and ends when its
/// node is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private static readonly List<Tween> Playing = [];

    private readonly Node _owner;
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private Ease _ease;
    private int _loops = 1;
    private bool _swings;
    private bool _hasRun;
    private float _elapsed;

    private Tween(Node owner, float seconds, Action<float> apply)
    {
        (_owner, _seconds, _apply) = (owner, seconds, apply);
        Play();
    }

    public Signal Completed { get; } = new();

    public bool IsPlaying { get; private set; }

    private float TotalSeconds => _seconds * _loops;

    /// <summary>Calls back with the progress, from 0 to 1.</summary>
    public static Tween Progress(Node owner, float seconds, Action<float> apply) => new(owner, seconds, apply);

    /// <summary>Moves a node to a local position.</summary>
    public static Tween Move(Node node, Vector3 to, float seconds) =>
        Towards(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween Scale(Node node, float to, float seconds) =>
        Towards(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, new Vector3(to), t));

    public static Tween Tint(Visual visual, Color to, float seconds) =>
        Towards(visual.Node, seconds, () => visual.Color, (from, t) => visual.Color = Color.Lerp(from, to, t));

    public static Tween Fade(OpacityGroup group, float to, float seconds) =>
        Towards(group.Node, seconds, () => group.Alpha, (from, t) => group.Alpha = float.Lerp(from, to, t));

    /// <summary>Plays tweens one after another, as one.</summary>
    public static Tween Sequence(params Tween[] steps)
    {
        Array.ForEach(steps, step => step.Stop());
        var total = steps.Sum(step => step.TotalSeconds);
        return new Tween(steps[0]._owner, total, progress => SeekSteps(steps, progress * total, atEnd: progress >= 1));
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <param name="swings">Whether every second pass runs backwards.</param>
    public Tween Looped(int times = Forever, bool swings = false)
    {
        (_loops, _swings) = (times, swings);
        return this;
    }

    public void Play()
    {
        IsPlaying = true;
        if (!Playing.Contains(this))
        {
            Playing.Add(this);
        }
    }

    /// <summary>Stops where it is; <see cref="Play"/> goes on from there.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Stops, and puts the starting value back.</summary>
    public void Rewind()
    {
        Stop();
        if (_hasRun)
        {
            Seek(0);
        }
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end; for an endless tween, to the end of one pass.</summary>
    public void Complete()
    {
        Stop();
        Seek(_loops == Forever ? _seconds : TotalSeconds);
        Completed.Raise();
    }

    internal static void StepAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            EngineLog.Guard(Playing[i], static tween => tween.Step());
        }

        Playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    internal static void Reset() => Playing.Clear();

    private static Tween Towards<T>(Node owner, float seconds, Func<T> read, Action<T, float> write)
        where T : struct
    {
        T? from = null;
        return new Tween(owner, seconds, progress => write(from ??= read(), progress));
    }

    private static void SeekSteps(Tween[] steps, float time, bool atEnd)
    {
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            steps[i].Rewind();
        }

        for (var i = 0; i < steps.Length && (time >= 0 || atEnd); time -= steps[i++].TotalSeconds)
        {
            steps[i].Seek(atEnd ? steps[i].TotalSeconds : Math.Min(time, steps[i].TotalSeconds));
        }
    }

    private void Step()
    {
        IsPlaying &= !_owner.IsDestroyed;
        if (IsPlaying && _elapsed + Clock.Delta >= TotalSeconds)
        {
            Complete();
        }
        else if (IsPlaying)
        {
            Seek(_elapsed + Clock.Delta);
        }
    }

    private void Seek(float time)
    {
        (_elapsed, _hasRun) = (time, true);
        var passes = _seconds > 0 ? time / _seconds : _loops;
        var pass = Math.Clamp(MathF.Ceiling(passes) - 1, 0, _loops - 1);
        var progress = Math.Min(passes - pass, 1);
        _apply(_ease.Apply(_swings && pass % 2 == 1 ? 1 - progress : progress));
    }
}
