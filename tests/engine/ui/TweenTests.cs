namespace Kelvaro2.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    public TweenTests() => Engine.Host.FrameLength = TimeSpan.FromSeconds(0.25);

    [Fact]
    public void A_looped_sequence_plays_each_step_from_where_the_last_ended()
    {
        var node = Node.Spawn("Cursor");
        var tween = Tween.Sequence(Tween.Move(node, new Vector3(8, 0, 0), 0.5f), Tween.Move(node, new Vector3(2, 0, 0), 0.5f)).Looped(2);
        tween.Completed.Add(Note("done"));

        for (var i = 0; i < 9; i++)
        {
            Engine.Frames();
            Heard.Add($"{node.LocalPosition.X}");
        }

        AssertHeard("4", "8", "5", "2", "4", "8", "5", "done", "2", "2");
    }

    [Fact]
    public void An_endless_tween_can_be_rewound_restarted_and_completed_and_dies_with_its_node()
    {
        var image = Show(Ui.Plate("Glow", Color.Black)).Part<Image>("Glow");
        var tween = Tween.Tint(image, Color.White, 0.5f).Eased(Ease.InCubic).Looped();
        Engine.Frames(3);
        Assert.Equal(0.125f, image.Color.R);

        tween.Rewind();
        Engine.Frames();
        Assert.Equal(Color.Black, image.Color);

        tween.Complete();
        Assert.Equal(Color.White, image.Color);

        tween.Restart();
        image.Node.Destroy();
        Engine.Frames(2);
        Assert.Equal((0.125f, false), (image.Color.R, tween.IsPlaying));
    }
}
