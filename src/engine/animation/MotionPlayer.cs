using System.Reflection;

namespace Kelvaro2.Engine;

/// <summary>
/// Runs a <see cref="MotionGraph"/> on the nodes below its own. Cues call the methods, public or not, of the components on this
/// node and above it; a cue that nobody has a method for passes unheard, so that different models can share a clip.
/// </summary>
public sealed class MotionPlayer : Component
{
    private static readonly Dictionary<(Type Type, string Name, bool TakesNumber), MethodInfo?> CueMethods = [];

    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<string, float> _parameters = [];
    private Rig? _rig;
    private MotionState? _state;
    private int _nextCue;
    private int _entries;
    private float _blend = 1;

    public MotionGraph? Graph { get; set; }

    /// <summary>The current state; during a blend, the one being entered.</summary>
    public string StateName => State?.Name ?? "";

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public bool IsBlending => _blend < 1;

    private MotionState? State => _state ??= Graph is { States: [var first, ..] } ? first : null;

    /// <summary>Sets a trigger, which stays set until a rule takes it.</summary>
    public void Trigger(string name) => _triggers.Add(name);

    public bool IsTriggered(string name) => _triggers.Contains(name);

    public void Set(string parameter, float value) => _parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public float ValueOf(string parameter) => _parameters.GetValueOrDefault(parameter);

    /// <summary>Jumps to a time in a state and takes its pose at once, also on an inert node. Earlier cues are skipped.</summary>
    public void Play(string state, float time = 0)
    {
        Enter(Graph?.GetState(state) ?? throw new InvalidOperationException($"'{Node.Path}' has no motion graph."), time, blend: 1);
        Pose();
    }

    protected override void OnFrame()
    {
        if (State is not null)
        {
            FollowFirstRule();
            Advance(State);
        }
    }

    protected override void OnDisabled() => (_state, Time, _nextCue, _blend, _entries) = (null, 0, 0, 1, _entries + 1);

    private void FollowFirstRule()
    {
        for (var i = 0; i < Graph!.Rules.Count; i++)
        {
            var rule = Graph.Rules[i];
            if (rule.Leaves(StateName)
                && (!rule.WaitsForEnd || Time >= State!.Clip.Length)
                && (rule.Needs is not var (parameter, value) || ValueOf(parameter) == value)
                && (rule.Trigger is null || _triggers.Remove(rule.Trigger)))
            {
                Enter(Graph.GetState(rule.To), time: 0, blend: 0);
                return;
            }
        }
    }

    private void Enter(MotionState state, float time, float blend)
    {
        var isCutOff = _state is not null && Time < _state.Clip.Length;
        _rig?.HoldPose();
        (_state, Time, _blend) = (state, time, blend);
        _nextCue = state.Clip.Cues.Count(cue => cue.Time < time);
        _entries++;
        if (isCutOff && Graph!.CutOffCue is { } method)
        {
            Call(new MotionCue(0, method));
        }
    }

    private void Advance(MotionState state)
    {
        var speed = state.SpeedParameter is null ? 1 : Math.Max(_parameters.GetValueOrDefault(state.SpeedParameter, 1), 0);
        var (clip, entry, reached) = (state.Clip, _entries, Time + Clock.Delta * speed);
        var wraps = clip.Loops && reached >= clip.Length;
        Time = wraps ? reached % clip.Length : Math.Min(reached, clip.Length);

        // A frozen state is still blended into, or a figure would freeze in mid-stride.
        _blend = Math.Min(_blend + Clock.Delta * Math.Max(speed, 1) / Math.Max(Graph!.BlendSeconds, 0.001f), 1);
        Pose();

        CallCues(clip, reached, entry);
        if (wraps && entry == _entries)
        {
            _nextCue = 0;
            CallCues(clip, Time, entry);
        }
    }

    private void Pose()
    {
        _rig ??= new Rig(Node, Graph!);
        _rig.Pose(_state!.Clip, Time, _blend);
    }

    // A cue may switch the state or the node off, which ends the clip's remaining cues.
    private void CallCues(MotionClip clip, float until, int entry)
    {
        while (entry == _entries && _nextCue < clip.Cues.Count && clip.Cues[_nextCue].Time <= until)
        {
            Call(clip.Cues[_nextCue++]);
        }
    }

    private void Call(MotionCue cue)
    {
        object[] arguments = cue.Argument is { } number ? [number] : [];
        for (var node = Node; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList.ToArray())
            {
                if (MethodOf(component.GetType(), cue) is { } method)
                {
                    EngineLog.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
                }
            }
        }
    }

    private static MethodInfo? MethodOf(Type type, MotionCue cue)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        var key = (type, cue.Method, cue.Argument.HasValue);
        if (!CueMethods.TryGetValue(key, out var method))
        {
            CueMethods[key] = method = type.GetMethod(cue.Method, Any, cue.Argument.HasValue ? [typeof(int)] : [])
                ?? (type.BaseType is { } parent ? MethodOf(parent, cue) : null);
        }

        return method;
    }
}
