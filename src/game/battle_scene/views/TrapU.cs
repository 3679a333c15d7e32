namespace Kelvaro2.Game;

/// <summary>The view of a trap, hidden until it is put on the grid.</summary>
public sealed class TrapU : GridObjectU
{
    private static readonly TimeSpan SnapTime = TimeSpan.FromMilliseconds(300);

    private bool _isArmed = true;

    public TrapU(int id, BattleTeam? team)
        : base(id, team, UIHelper.Spawn("Battle/Traps/Trap2")) => GameOject.Active = false;

    public override bool IsCellBlocking => false;

    /// <summary>A trap that is disarmed snaps shut. Arming it again shows nothing.</summary>
    public async Task SetArmedAsync(bool value)
    {
        var springs = _isArmed && !value;
        _isArmed = value;
        if (!springs)
        {
            return;
        }

        GameOject.GetBelow<MotionPlayer>()!.Set("Trigger", 1);
        await Clock.Delay(SnapTime);
        if (GameOject.Exists() && CommonResourceLoader.GetCachedBloodedTrapMaterial() is { } blooded)
        {
            GameOject.Part("Inner/Trap_Final/Trap").AllBelow<MeshView>().ForEach(view => view.Material = blooded);
        }
    }
}
