namespace Kelvaro2.Engine.Tests;

public sealed class MotionTests : IDisposable
{
    private static readonly MotionGraph Graph = new MotionGraph { CutOffCue = "CutOff" }
        .State("Idle", new MotionClip(1, loops: true).Cue(0, "Mark", 0).Move("Tail", (0, 1, 1, 1)), "IdleSpeed")
        .State("Attack", Attack(), "AttackSpeed")
        .State("Death", new MotionClip(0.5f).Turn("Arm", (0, 0, 0, 0), (0.5f, 0, 90, 0)))
        .OnValue("Mode", 20, to: "Death")
        .OnTrigger("Attack", to: "Attack", "Idle")
        .AtEnd(to: "Idle", "Attack");

    private readonly TestEngine _engine = new();
    private readonly MotionPlayer _player;
    private readonly Listener _listener = new();

    public MotionTests()
    {
        var model = new Node("Model", new Node("Arm").At(new Vector3(1, 0, 0))).With(new MotionPlayer { Graph = Graph });
        Scenes.Add(new Node("Figure", model).With(_listener));
        _player = model.Require<MotionPlayer>();
        _engine.Frames();
    }

    private Node Arm => _player.Node.Part("Arm");

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(500f)]
    public void A_triggered_clip_calls_every_cue_in_order_at_any_speed_and_returns(float speed)
    {
        _player.Set("AttackSpeed", speed);
        _player.Trigger("Attack");
        Assert.True(_player.IsTriggered("Attack"));

        _engine.Frames();
        Assert.Equal(("Attack", false), (_player.StateName, _player.IsTriggered("Attack")));

        _engine.Seconds(1 / speed + 0.5);
        Assert.Equal(["0", "cut off", "1", "2", "end", "0"], _listener.Calls);
        Assert.Equal(("Idle", false), (_player.StateName, _player.IsBlending));
        Assert.Equal(new Vector3(1, 0, 0), Arm.LocalPosition);
    }

    [Fact]
    public void A_clip_that_is_cut_off_says_so_and_the_last_pose_of_the_next_is_held()
    {
        _player.Trigger("Attack");
        _engine.Seconds(0.3);
        var raised = Arm.LocalPosition.Y;
        _listener.Calls.Clear();

        _player.Set("Mode", 20);
        _player.Trigger("Attack");
        _engine.Frames();
        Assert.InRange(Arm.LocalPosition.Y, raised * 0.8f, raised * 0.999f);

        _engine.Seconds(2);
        Assert.Equal(["cut off"], _listener.Calls);
        Assert.True(_player.IsTriggered("Attack"));
        Assert.Equal(90, Arm.LocalAngles.Y, 0.01);
    }

    [Fact]
    public void A_loop_repeats_its_cues_until_a_speed_of_zero_freezes_it()
    {
        _engine.Seconds(2.2);
        _player.Set("IdleSpeed", 0);
        _engine.Seconds(3);

        Assert.Equal(["0", "0", "0"], _listener.Calls);
    }

    [Fact]
    public void An_inert_model_can_be_posed_and_a_limb_never_overshoots_its_keys()
    {
        var model = new Node("Model", new Node("Arm").At(new Vector3(1, 0, 0)));
        model.Add(new MotionPlayer { Graph = Graph }).Play("Attack", 0.5f);
        Assert.Equal(new Vector3(1, 4, 0), model.Part("Arm").LocalPosition);

        var track = new MotionTrack("", MotionChannel.Move, [(0, 0, 0, 0), (0.1f, 9, 0, 0), (0.9f, 10, 0, 0), (1, 0, 0, 0)]);
        Assert.All(Enumerable.Range(0, 101), step => Assert.InRange(track.ValueAt(step / 100f).X, 0, 10));
    }

    private static MotionClip Attack() => new MotionClip(1)
        .Move("Arm", (0, 0, 0, 0), (0.5f, 0, 4, 0), (1, 0, 1, 0))
        .Cue(1, "End")
        .Cue(0, "Mark", 1)
        .Cue(0.5f, "Mark", 2)
        .Cue(0.5f, "NobodyHasThis");

    private class BaseListener : Component
    {
        public List<string> Calls { get; } = [];

        private void End() => Calls.Add("end");
    }

    private sealed class Listener : BaseListener
    {
        public void Mark(int number) => Calls.Add($"{number}");

        public void CutOff() => Calls.Add("cut off");
    }
}
