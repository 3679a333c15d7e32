/*
 * Runs enumerators over many frames. Start takes the first step at once and puts the routine on a
 * shared list; StepAll, called twice a frame, resumes it when what it yielded last is over.
 * Stopping only clears a flag, so it can happen while the list is being walked, and StepAll drops
 * finished routines at its end.
 */
using System.Collections;

namespace Kelvaro2.Engine;

/// <summary>An enumerator that the engine steps from frame to frame, for as long as its owner's node is active.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _calls = new();
    private readonly Component _owner;
    private object? _awaited;
    private int _steppedInFrame;

    private Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps) { IsRunning = owner.Node.ActiveInScene && !owner.IsDestroyed };
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            routine.IsRunning &= routine._owner != owner;
        }
    }

    internal static void StepAll(bool endOfFrame)
    {
        // The count is taken first because a step may start routines, which join the list having
        // already had their first step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (endOfFrame ? routine._awaited == Wait.EndOfFrame : routine._steppedInFrame != Clock.Frame)
            {
                routine.Step(endOfFrame);
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    /// <summary>
    /// Null and NextFrame reach the last arm and count as over; their pause of one frame comes from
    /// the _steppedInFrame check in StepAll.
    /// </summary>
    private bool IsWaiting(bool endOfFrame) => _awaited switch
    {
        Wait { IsOver: { } isOver } => !isOver(),
        Routine other => other.IsRunning,
        Task task => !task.IsCompleted,
        _ => _awaited == Wait.EndOfFrame && !endOfFrame,
    };

    private void Step(bool endOfFrame = false)
    {
        try
        {
            if (IsRunning && !IsWaiting(endOfFrame))
            {
                _steppedInFrame = Clock.Frame;
                RunToNextWait();
            }
        }
        catch (Exception error)
        {
            Stop();
            EngineLog.Exception(error);
        }
    }

    /// <summary>
    /// A nested enumerator starts, and its caller goes on after it, within the same frame; only
    /// other values pause.
    /// </summary>
    private void RunToNextWait()
    {
        while (IsRunning && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop();
            }
            else if (call.Current is IEnumerator nested)
            {
                _calls.Push(nested);
            }
            else
            {
                _awaited = call.Current;
                return;
            }
        }

        Stop();
    }
}
