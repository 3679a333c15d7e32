/*
 * Checks the order in which nodes and their components are created, enabled, started, run,
 * disabled and destroyed, and how routines, delays and scene loads fit into the frames. Probed
 * hangs a Probe on a node, and the probes write into the one Heard list, so that the order across
 * nodes can be compared. Frames run when a test calls Engine.Frames or Engine.Seconds, so a check
 * placed before such a call shows what happens at once. AssertHeard empties the list, so a check
 * covers just the events since the one before.
 */
using System.Collections;

namespace Kelvaro2.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_tree_is_created_whole_before_anything_is_enabled_or_started()
    {
        // B is inactive but is still created, after its parent and before C; it is merely not
        // enabled. Starting is left to the first frame.
        var root = Scenes.Add(Probed("A", Probed("B").Inactive(), Probed("C")));
        AssertHeard("A created", "B created", "C created", "A enabled", "C enabled");

        Engine.Frames();
        AssertHeard("A started", "C started", "A frame", "C frame");

        // B and C change while their parent is inactive, so neither change is heard by itself.
        // Once the root is active again, B is enabled and then started for the first time, A is
        // enabled but not started again, and C stays off.
        root.Active = false;
        root.Part("B").Active = true;
        root.Part("C").Active = false;
        root.Active = true;
        Engine.Frames();
        AssertHeard("A disabled", "C disabled", "A enabled", "B enabled", "B started", "A frame", "B frame");
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_leaves_a_usable_key()
    {
        var root = Scenes.Add(new Node("Root", Probed("A")));
        var doomed = root.Part("A");
        var probe = doomed.Require<Probe>();
        // The set files both objects under the hash they have while alive. SetEquals below finds
        // them again only if destroying changes neither hash nor equality.
        var keys = new HashSet<object> { doomed, probe };
        Engine.Frames();
        Heard.Clear();

        doomed.Destroy();
        Assert.True(doomed.Exists());
        // Two frames run but "A frame" is heard once: the node still takes part in the frame in
        // which it is destroyed, and is gone by the second.
        Engine.Frames(2);

        AssertHeard("A frame", "A disabled", "A destroyed");
        Assert.False(doomed.Exists() || probe.Exists());
        Assert.Empty(root.Children);
        Assert.True(keys.SetEquals([doomed, probe]));
    }

    [Fact]
    public void Failures_are_logged_and_the_frame_goes_on()
    {
        var signal = new Signal();
        signal.Add(async () =>
        {
            // The yield lets Raise return before the exception is thrown, so no caller is there to
            // catch it.
            await Task.Yield();
            throw new InvalidOperationException("unawaited");
        });
        // Added before A, so that "A frame" can be heard only if the loop carries on past the
        // component that throws.
        Scenes.Add(new Node("Broken").With<Failing>());
        Scenes.Add(Probed("A"));

        signal.Raise();
        Engine.Frames();

        Assert.Equal(["InvalidOperationException: unawaited", "InvalidOperationException: per frame"], Engine.TakeErrors());
        Assert.Contains("A frame", Heard);
    }

    [Fact]
    public void A_routine_runs_at_once_waits_as_told_and_ends_with_deactivation()
    {
        var canvas = Show(Ui.Column("List", 0).FitHeight());
        var list = canvas.Part("List");
        IEnumerator Steps()
        {
            Ui.Group("Cell").Height(70).AttachTo(list);
            list.Part("Cell").Height = 90;
            yield return Wait.EndOfFrame;
            // The height was 70 when the cell was attached and 90 afterwards. Hearing 90 shows
            // that the layout has run by the time the end of the frame is reached.
            Heard.Add($"height {list.Height}");
            yield return Wait.Seconds(1);
            Heard.Add("a second on");
            yield return null;
            Heard.Add("too late");
        }

        var routine = list.Require<StackLayout>().Run(Steps());
        // No frame has run yet, so the cell can only come from the part of the routine before its
        // first yield.
        Assert.Single(list.Children);
        Engine.Seconds(0.9);
        AssertHeard("height 90");
        // Stops in the very frame that notes the message, which leaves the routine waiting at
        // "yield return null". The time limit ends the loop if the message does not come.
        while (Heard.Count == 0 && Clock.Time < 1.1f)
        {
            Engine.Frames();
        }

        // The routine belongs to a component below the canvas. Switching the canvas off ends it
        // for good, so "too late" is not heard even after switching back on.
        canvas.Active = false;
        canvas.Active = true;
        Engine.Frames(2);
        AssertHeard("a second on");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Delays_follow_the_hurried_clock_and_resume_on_the_main_thread()
    {
        var start = Clock.UtcNow;
        async Task WaitAMinute()
        {
            await Clock.Delay(TimeSpan.FromMinutes(1));
            Heard.Add($"{(int)(Clock.UtcNow - start).TotalSeconds} s, main thread: {Runtime.IsMainThread}");
        }

        WaitAMinute().Forget();
        // Two seconds more than the delay, so that it has surely ended. The cast to int drops the
        // fraction of a second by which the delay overshoots.
        Engine.Seconds(62);

        AssertHeard("60 s, main thread: True");
    }

    [Fact]
    public void A_scene_load_is_held_until_allowed_and_spares_only_survivors()
    {
        Scenes.Register("Next", () => [Probed("New")]);
        var survivor = Node.Spawn("Survivor").Also(node => node.SurvivesSceneLoads = true);
        var old = Node.Spawn("Old");

        var load = Scenes.BeginLoad("Next", mayActivate: false);
        // Without leave to activate, the load stops at 0.9 however many frames pass, and the old
        // scene stays alive.
        Engine.Frames(20);
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.Exists()));

        load.MayActivate = true;
        Engine.Frames();
        Assert.True(load.IsDone);
        Assert.Equal([survivor, Scenes.Find("New")!], Scenes.Roots);
        Heard.Clear();

        // Loading waits for the next frame, hence the empty check. The old "New" is then destroyed
        // before the factory's fresh one is created.
        Scenes.Load("Next");
        AssertHeard();
        Engine.Frames();
        AssertHeard("New disabled", "New destroyed", "New created", "New enabled", "New started", "New frame");
    }

    private Node Probed(string name, params Node[] children) => new Node(name, children).With(new Probe(Heard));

    private sealed class Probe(List<string> heard) : Component
    {
        protected override void OnCreated() => heard.Add($"{Node.Name} created");

        protected override void OnEnabled() => heard.Add($"{Node.Name} enabled");

        protected override void OnStarted() => heard.Add($"{Node.Name} started");

        protected override void OnFrame() => heard.Add($"{Node.Name} frame");

        protected override void OnDisabled() => heard.Add($"{Node.Name} disabled");

        protected override void OnDestroyed() => heard.Add($"{Node.Name} destroyed");
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("per frame");
    }
}
