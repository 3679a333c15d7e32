namespace Kelvaro2.Game;

/// <summary>Turns the battle's wishes into parameters of a model's motion graph, and the clips' progress back into tasks.</summary>
public abstract partial class CreatureAnimationController : Component, ICreatureAnimationController
{
    /// <summary>The battle goes on without a clip's hit moment after this long.</summary>
    public static readonly TimeSpan RequestTimeLimit = TimeSpan.FromSeconds(8);

    private const int PollMilliseconds = 50;

    private static readonly string[] States =
        ["Attack", "MeleeAttack", "Ability_2", "Ability_3", "Idle", "DamageTaken", "MoveForward", "Death"];

    private readonly Dictionary<string, float> _animationStateSpeedCoefficient = [];
    private MotionPlayer? _animator;
    private float _capturedSpeed;
    private BodyAnimations _animationState;
    private TaskCompletionSource<Node?>? _tcsBaseAttack;
    private TaskCompletionSource<Node?>? _tcsAbility2;
    private TaskCompletionSource<Node?>? _tcsAbility3;

    /// <summary>Tells the battle speed. The battle sets it; where there is no battle, clips run at speed 1.</summary>
    public static Func<float>? BattleSpeed { get; set; }

    public virtual double MoveSpeed => 24;

    public BodyAnimations BodyAnimation
    {
        get => _animationState;
        set
        {
            if (_animationState != value)
            {
                _animationState = value;
                OnAnimationStateOrStatusChanged();
            }
        }
    }

    private MotionPlayer Animator => _animator is { IsDestroyed: false }
        ? _animator
        : _animator = Node.GetBelow<MotionPlayer>() ?? throw new InvalidOperationException($"'{Node.Path}' has no motion player.");

    public virtual Task<Node?> PlayBaseAttackAsync(bool melee) => Request(ref _tcsBaseAttack, melee ? "MeleeAttack" : "Attack");

    public virtual Task<Node?> PlayAbility2Async() => Request(ref _tcsAbility2, "Ability2");

    public virtual Task<Node?> PlayAbility3Async() => Request(ref _tcsAbility3, "Ability3");

    public virtual Task PlayDamageTakenAsync() =>
        Animator.StateName is "MeleeAttack" or "Attack" or "Ability_2" or "Ability_3" ? Task.CompletedTask
            : PlayAndWaitAsync("DamageTaken");

    protected override void OnFrame() => CaptureSpeed();

    protected override void OnDestroyed() => AbandonRequests();

    protected void TriggerBaseAttackCompletion(Node? projectile) => _tcsBaseAttack?.TrySetResult(projectile);

    protected void TriggerAbility2Completion(Node? projectile) => _tcsAbility2?.TrySetResult(projectile);

    protected void TriggerAbility3Completion(Node? projectile) => _tcsAbility3?.TrySetResult(projectile);

    protected void RegisterAnimationStateSpeedCoefficient(string state, double coefficient) =>
        _animationStateSpeedCoefficient.Add(state, (float)coefficient);

    protected static void PlaySound(string sound) => SoundHelper.PlaySound("Default/Sound/Effects/" + sound, loop: false);

    /// <summary>Sets a trigger and waits, for 4.5 seconds at most, until the state of that name has come and gone.</summary>
    protected async Task PlayAndWaitAsync(string trigger)
    {
        var animator = Animator;
        animator.Trigger(trigger);
        if (await PollAsync(10, () => !animator.IsTriggered(trigger)))
        {
            await PollAsync(20, () => animator.StateName == trigger);
            await PollAsync(60, () => animator is { StateName: "Idle" or "MoveForward" or "Death", IsBlending: false });
        }
    }

    [OnEngineStart]
    private static void Reset() => BattleSpeed = null;

    private static async Task ExpireAsync(TaskCompletionSource<Node?> request)
    {
        await Clock.Delay(RequestTimeLimit);
        request.TrySetResult(null);
    }

    private Task<Node?> Request(ref TaskCompletionSource<Node?>? pending, string trigger)
    {
        // The dead play no clips, so there would be nothing to wait for.
        if (IsDestroyed || _animationState == BodyAnimations.Dead)
        {
            return Task.FromResult<Node?>(null);
        }

        // Continuations run inside the hook on purpose: the waiter copies the projectile before the hook's next step hides it.
        var (replaced, request) = (pending, new TaskCompletionSource<Node?>());
        pending = request;
        Animator.Trigger(trigger);
        ExpireAsync(request).Forget();
        replaced?.TrySetResult(null);
        return request.Task;
    }

    private void AbandonRequests()
    {
        TriggerBaseAttackCompletion(null);
        TriggerAbility2Completion(null);
        TriggerAbility3Completion(null);
    }

    private async Task<bool> PollAsync(int times, Func<bool> condition)
    {
        for (var i = 0; i < times && !IsDestroyed && !condition(); i++)
        {
            await Clock.Delay(PollMilliseconds);
        }

        return !IsDestroyed && condition();
    }

    private void CaptureSpeed()
    {
        var speed = BattleSpeed?.Invoke() ?? 1;
        if (speed != _capturedSpeed)
        {
            _capturedSpeed = speed;
            foreach (var state in States)
            {
                Animator.Set(state + "Speed", GetClipSeed(state));
            }
        }
    }

    /// <summary>The speed of a state's clip. Breathing ignores the battle speed, and stops for a creature that is held still.</summary>
    private float GetClipSeed(string clip)
    {
        var speed = clip != "Idle" ? _capturedSpeed : _effects.Contains(StatusEffects.HelperSkipTurnNoMove) ? 0 : 1;
        return speed * _animationStateSpeedCoefficient.GetValueOrDefault(clip, 1);
    }

    private void OnAnimationStateOrStatusChanged()
    {
        switch (_animationState)
        {
            case BodyAnimations.Idle:
                Animator.Set("Mode", 0);
                Animator.Set("IdleSpeed", GetClipSeed("Idle"));
                break;
            case BodyAnimations.Moving:
                Animator.Set("Mode", 10);
                break;
            case BodyAnimations.Dead:
                Animator.Set("Mode", 20);
                AbandonRequests();
                break;
        }
    }
}
