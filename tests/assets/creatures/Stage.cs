using Kelvaro2.Game;

namespace Kelvaro2.Assets.Tests;

/// <summary>One battle model on a headless engine, which fails the test if anything logs an error.</summary>
internal sealed class Stage : IDisposable
{
    public Stage(CreatureTemplateIds creature)
    {
        Model = ResourceStore.Spawn($"Mobile/Models/{creature}")!;
        Engine.Frames(2);
    }

    public TestEngine Engine { get; } = new(typeof(Figure).Assembly, typeof(CreatureAnimationController).Assembly);

    public Node Model { get; }

    public ICreatureAnimationController Controller => Model.Require<ICreatureAnimationController>();

    public MotionPlayer Player => Model.Require<MotionPlayer>();

    public IEnumerable<StatusEffects> ShownStatuses => Model.AllBelow<BattleStatusEffectController>().Select(visual => visual.Effect);

    /// <summary>Runs frames until the condition holds, which it must do well before a request would time out.</summary>
    public void RunUntil(Func<bool> condition)
    {
        var limit = Clock.Time + CreatureAnimationController.RequestTimeLimit.TotalSeconds / 2;
        while (!condition())
        {
            Assert.True(Clock.Time < limit, $"{Model.Name} is stuck in {Player.StateName}.");
            Engine.Frames();
        }
    }

    public T Finish<T>(Task<T> task)
    {
        RunUntil(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        var errors = Engine.TakeErrors();
        Engine.Dispose();
        Assert.Empty(errors);
    }
}
