/*
 * Opens a small window from a button and applies the status chosen in its dropdown to the view of
 * the acting creature. Both buttons end in ChangeStatus, which calls the view directly, so the
 * battle's own data stays unchanged.
 */
using static Kelvaro2.Shared.StatusEffects;

namespace Kelvaro2.Game;

/// <summary>In sandbox battles, puts the look of a status on the acting creature or takes it off. The server is not told.</summary>
public sealed class BattleDevOptionsController : Component
{
    /// <summary>
    /// The dropdown's value is used as an index into this list, so its entries must stand in the
    /// same order.
    /// </summary>
    public static IReadOnlyList<StatusEffects> Offered { get; } =
        [Stunned, Rooted, Muted, Bleeding, Poisoned, Burning, LostControl, HelperSkipTurnNoMove, PartiallyFrozen];

    private Node Container => Part("Container");

    private StatusEffects SelectedStatusEffect => Offered[Part<Dropdown>("Container/Window/ddStatusEffect").Value];

    protected override void OnCreated()
    {
        // Outside the sandbox the object switches itself off before any handler is attached.
        if (SceneHelper2.PreviousScene != KelvaroScenes.BattleTest)
        {
            Node.Active = false;
            return;
        }

        Container.Active = false;
        Container.OnClick(OnBackground_Click);
        Part("btnOpenSettings").OnClick(OnDevOptions_Click);
        Part("Container/Window/btnAddStatusEffect").OnClick(AddStatus_Click);
        Part("Container/Window/btnRemoveStatusEffect").OnClick(RemoveStatus_Click);
    }

    private void OnDevOptions_Click(ControllerScreenEventArgs args) => Container.Active = true;

    /// <summary>
    /// A click on the container itself closes the window; one that came from something inside it
    /// keeps it open.
    /// </summary>
    private void OnBackground_Click(ControllerScreenEventArgs args) => Container.Active = args.TriggeredBy != Container;

    private void AddStatus_Click(ControllerScreenEventArgs args) => ChangeStatus(removed: false);

    private void RemoveStatus_Click(ControllerScreenEventArgs args) => ChangeStatus(removed: true);

    /// <summary>
    /// Does nothing when the acting object is not a creature, such as a hero, or when there is
    /// none.
    /// </summary>
    private void ChangeStatus(bool removed) =>
        (BattleCanvasController.Instance.UserActionContext.ActingObject as BattleCreatureU)?.OnStatusChanged(SelectedStatusEffect, removed);
}
