/*
 * Samples a figure's motions into keyframed clips and joins them into state graphs: one for
 * battle, whose cues call the controller's hooks, and one for display, without cues. ForBattle
 * picks a motion for each state, Marks decides at which fractions a group's hooks fall, Marked
 * turns fractions into seconds, and Bake does the sampling. The keys are offsets from the figure's
 * guard pose, so the nodes that play them must be placed in that pose.
 */
using static Kelvaro2.Assets.Rigging;

namespace Kelvaro2.Assets;

/// <summary>Bakes a figure's movements into clips, and marks them so that the hook that completes a request falls on the hit.</summary>
internal sealed class CreatureClips(Figure figure, Rigging rigging)
{
    private const float SamplesPerSecond = 30;

    private static readonly string[] Actions = ["Attack", "MeleeAttack", "Ability_2", "Ability_3"];
    private static readonly string[] Living = ["Idle", "MoveForward", "DamageTaken", .. Actions];

    /// <summary>
    /// Only read here, for its type, its speed and its stride; the battle model gets a controller
    /// of its own from the same factory.
    /// </summary>
    private readonly ScriptedAnimationController _controller = rigging.NewController();
    private readonly Repertoire _style = figure.Style;

    public MotionGraph ForBattle()
    {
        var graph = new MotionGraph { CutOffCue = "OnAnimationInterrupted" };
        void State(string name, MotionClip clip) => graph.State(name, clip, name + "Speed");
        State("Idle", Bake(_style.Idle, loops: true).Cue(0, "IdleStart").Cue(_style.Idle.Seconds, "IdleEnd"));
        // A faster creature gets a shorter clip. At a MoveSpeed of 7 the quotient is 1, held to
        // 0.65; at 20 it is held to 0.4. The controller's stride then scales the result.
        State("MoveForward", Bake(_style.Walk(StrideSeconds()), loops: true));

        // A creature with only one of the two kinds of attack hooks plays that attack at any distance.
        State("Attack", HasHooks("Attack") ? Attack(_style.Attack) : Melee());
        State("MeleeAttack", HasHooks("MeleeAttack") ? Melee() : Attack(_style.Attack));
        State("Ability_2", Ability("Ability2", rigging.Ability2));
        // Without a third ability the state still exists: it plays the rally and calls
        // SkipAbility3 at the blow.
        State("Ability_3", rigging.Ability3 is { } act ? Ability("Ability3", act) : Marked(_style.Rally, (Motion.Impact, "SkipAbility3")));
        State("DamageTaken", Marked(_style.Flinch, (0, "OnDamageTaken")));
        State("Death", Marked(_style.Fall, (0, "OnDeath")));

        graph.OnValue("Mode", 20, to: "Death");
        // An action can cut into each living state but itself, and Death is not among them. The
        // trigger is the state's name without underscores, so Ability2 leads to Ability_2.
        foreach (var action in Actions)
        {
            graph.OnTrigger(action.Replace("_", ""), to: action, [.. Living.Except([action])]);
        }

        // A flinch starts only from rest, walking or another flinch, so damage does not cut an
        // action short. Death is missing from AtEnd, so the figure stays down until Mode becomes
        // 10 or 0.
        return graph
            .OnTrigger("DamageTaken", to: "DamageTaken", "Idle", "MoveForward", "DamageTaken")
            .OnValue("Mode", 10, to: "MoveForward", "Idle", "DamageTaken", "Death")
            .OnValue("Mode", 0, to: "Idle", "MoveForward", "Death")
            .AtEnd(to: "Idle", ["DamageTaken", .. Actions]);
    }

    /// <summary>Stands at ease and shows off now and then.</summary>
    public MotionGraph ForDisplay()
    {
        var idle = _style.Idle;
        // Three rounds of idling in one clip that does not loop, because its end is what leads to
        // the rally. The idle motion must repeat past 1: halfway through, At is asked for 1.5.
        var resting = Bake(new Motion(idle.Seconds * 3, fraction => idle.At(fraction * 3)));
        return new MotionGraph { BlendSeconds = 0.25f }
            .State("Idle", resting).State("Rally", Bake(_style.Rally))
            .AtEnd(to: "Rally", "Idle").AtEnd(to: "Idle", "Rally");
    }

    /// <summary>Whether the creature's own class has any hook of a group.</summary>
    private bool HasHooks(string group) =>
        _controller.GetType().GetMethods().Any(method => method.DeclaringType == _controller.GetType() && method.Name.StartsWith(group));

    /// <summary>The length of the walking clip at which the feet keep up with the walking speed, within reason.</summary>
    private float StrideSeconds() => (float)(Math.Clamp(7 / _controller.MoveSpeed, 0.4, 0.65) * _controller.Stride);

    private MotionClip Attack(Motion motion) => Marked(motion, Marks("Attack", rigging.Attack, isPrompt: true));

    private MotionClip Melee() => Marked(_style.Melee,
        (0.36f, "MeleeAttackStart"), (0.4f, "MeleeAttackBurst"), (Motion.Impact, "MeleeAttack"), (Motion.Impact, "MeleeAttackEnd"));

    private MotionClip Ability(string group, Act act)
    {
        var motion = act.Movement(_style);
        var clip = Marked(motion, Marks(group, act.Hit, isPrompt: _style.ShootsArrows));
        // Three numbered cues around the blow: 0.09 of the motion before it, on it, and 0.09 after
        // it. In a motion of 2 seconds they lie 0.18 seconds apart.
        for (var arrow = 1; arrow <= 3; arrow++)
        {
            clip.Cue((Motion.Impact + (arrow - 2) * 0.09f) * motion.Seconds, group + "BurstArrow", arrow);
        }

        return clip;
    }

    /// <summary>
    /// A group's marks. Effects last until the end mark, so it comes late unless it completes the request, and even then a little
    /// after the blow unless <paramref name="isPrompt"/>.
    /// </summary>
    private static (float, string)[] Marks(string group, Mark hit, bool isPrompt)
    {
        // The mark that completes the request is put at or near the blow and the others are fitted
        // around it. With Mark.Start the end is at 0.98, so Burst2 falls at 0.88 and ShootTrigger
        // at 0.97.
        var (start, burst, end) = hit switch
        {
            Mark.Start => (Motion.Impact - 0.06f, Motion.Impact, 0.98f),
            Mark.Burst => (0.08f, Motion.Impact, 0.95f),
            _ => isPrompt ? (0.08f, 0.24f, Motion.Impact) : (0.08f, Motion.Impact - 0.06f, 0.66f),
        };
        return
        [
            (start, group + "Start"), (burst, group + "Burst"), (end - 0.1f, group + "Burst2"), (end - 0.01f, group + "ShootTrigger"),
            (end, group + "End"),
        ];
    }

    /// <summary>
    /// Marks are fractions of the motion, so they keep their place when its length changes: 0.36 of
    /// 1.5 seconds is a cue at 0.54.
    /// </summary>
    private MotionClip Marked(Motion motion, params (float Fraction, string Hook)[] marks) =>
        marks.Aggregate(Bake(motion), (clip, mark) => clip.Cue(mark.Fraction * motion.Seconds, mark.Hook));

    private MotionClip Bake(Motion motion, bool loops = false)
    {
        // Rounding up keeps samples at most a thirtieth of a second apart, and the extra pose
        // includes both ends: 0.25 seconds gives 8 steps and 9 poses. The motion must last longer
        // than zero, as count is a divisor.
        var count = (int)MathF.Ceiling(motion.Seconds * SamplesPerSecond);
        var poses = Enumerable.Range(0, count + 1)
            .Select(i => (Time: motion.Seconds * i / count, Skeleton: new Skeleton(figure.Look.Body, motion.At((float)i / count))))
            .ToArray();
        var clip = new MotionClip(motion.Seconds, loops);
        foreach (var bone in Skeleton.Bones.Where(figure.Uses))
        {
            // Undoing the guard's rotation first leaves just the turn away from it, which is no
            // turn at all where the pose equals the guard.
            var toRest = Quaternion.Inverse(figure.Guard.Local(bone).Rotation);
            var turns =
                Array.ConvertAll(poses, pose => new MotionKey(pose.Time, (toRest * pose.Skeleton.Local(bone).Rotation).ToDegrees()));
            clip.Add(new MotionTrack(rigging.NameOf(bone), MotionChannel.Turn, turns) { IsSampled = true });
        }

        // The hips alone get a track for position; the other bones only turn, and so keep their
        // distance from their parents.
        var rest = figure.Guard.Local(Bone.Hips).Position;
        var moves = Array.ConvertAll(poses, pose => new MotionKey(pose.Time, pose.Skeleton.Local(Bone.Hips).Position - rest));
        return clip.Add(new MotionTrack(rigging.NameOf(Bone.Hips), MotionChannel.Move, moves) { IsSampled = true });
    }
}
