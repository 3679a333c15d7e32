namespace Kelvaro2.Game;

/// <summary>Edits the squad that other players meet when they attack in the arena.</summary>
public sealed class SetDefencePopUp : LineupEditor
{
    private Action? _cancelAction;
    private Action? _startAction;

    private static Arena Arena => Client.PlayModes.Arena;

    /// <param name="cancelAction">Runs if the popup closes while the player still has no defence.</param>
    /// <param name="startAction">Runs when a defence has been saved.</param>
    public void OnSetWindowActive(Action? cancelAction, Action? startAction)
    {
        (_cancelAction, _startAction) = (cancelAction, startAction);
        Show();
        LoadData(Arena.DefeneSquad).LogFailure();
    }

    protected override void Initialize()
    {
        base.Initialize();
        Node.OnTap("Container/SetDefence", SaveAsync);
    }

    protected override void OnSetWindowNonActive()
    {
        if (Arena.DefeneSquad is null)
        {
            _cancelAction?.Invoke();
        }
    }

    protected override async Task CalculateSquadPower()
    {
        var chosen = Chosen;
        var power = await UIHelper.CalculatePower(chosen);
        if (!IsDestroyed && chosen.SequenceEqual(Chosen))
        {
            Node.SetText("Container/Power/CurrentLineupPower/Text", power);
        }
    }

    private async Task SaveAsync()
    {
        if (RequireCreature("SetDefenceFailed"))
        {
            // A refused save leaves the popup open as it is, for the player to try again.
            await (Arena.DefeneSquad?.ChangeUnitsAsync(Units) ?? Arena.CreateDefenceSquadAsync(Units));
            Hide();
            _startAction?.Invoke();
        }
    }
}
