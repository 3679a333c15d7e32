namespace Kelvaro2.Engine;

/// <summary>
/// States and the rules that lead between them. A player begins in the first state and follows the first rule that applies.
/// </summary>
public sealed class MotionGraph
{
    private readonly List<MotionState> _states = [];
    private readonly List<MotionRule> _rules = [];

    /// <summary>How long, at speed 1, one state's pose takes to melt into the next.</summary>
    public float BlendSeconds { get; init; } = 0.12f;

    /// <summary>A method that is called like a cue whenever a clip is left before its end; a looping clip has no end.</summary>
    public string? CutOffCue { get; init; }

    public IReadOnlyList<MotionState> States => _states;

    public IReadOnlyList<MotionRule> Rules => _rules;

    /// <summary>A graph that only ever plays one clip.</summary>
    public static MotionGraph Of(MotionClip clip) => new MotionGraph().State("Idle", clip);

    public MotionGraph State(string name, MotionClip clip, string? speedParameter = null)
    {
        _states.Add(new MotionState(name, clip, speedParameter));
        return this;
    }

    public MotionGraph OnTrigger(string trigger, string to, params string[] from) => Add(new MotionRule(to, from) { Trigger = trigger });

    public MotionGraph OnValue(string parameter, int value, string to, params string[] from) =>
        Add(new MotionRule(to, from) { Needs = (parameter, value) });

    public MotionGraph AtEnd(string to, params string[] from) => Add(new MotionRule(to, from) { WaitsForEnd = true });

    public MotionGraph Add(MotionRule rule)
    {
        _rules.Add(rule);
        return this;
    }

    public MotionState GetState(string name) =>
        _states.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no motion state \"{name}\".", nameof(name));
}
