/*
 * Locks and unlocks the hub's building buttons by their play modes, and lets a countdown take over
 * the dungeon's label when only the hour keeps it shut.
 */
using System.Collections;

namespace Kelvaro2.Game;

public sealed partial class MainUI
{
    private Routine? _dungeonCountdown;

    private void SetAvailabilityState()
    {
        if (!IsActive)
        {
            return;
        }

        // An older countdown left running could write over the level set below.
        StopDungeonOpenTimeRoutine();
        foreach (var building in MapBuildings.Lockable)
        {
            // ModeOf has a case for each name in Lockable; a name added there without one would
            // give null here and throw.
            var mode = MapBuildings.ModeOf(building)!;
            SetOpen(building, mode.IsAvailable);
            LevelLabel(building).Text = $"{GetText("Level")} {mode.MinHeroLevel}";
        }

        if (MapBuildings.DungeonOpening is { } opening)
        {
            _dungeonCountdown = Run(DungeonOpenTimeRoutine(LevelLabel(MapBuildings.Dungeons), opening));
        }
    }

    private Label LevelLabel(string building) => Part<Label>($"{building}Mask/Level/Text");

    private Node Outline(string building) => Part(building + "Outline");

    private void SetOpen(string building, bool isOpen)
    {
        Part(building + "Mask").Active = !isOpen;
        Outline(building).Active = isOpen;
        BuildingButton(building).Node.Active = isOpen;
    }

    /// <summary>
    /// When the time is up the dungeon's button is opened here, without waiting for
    /// OnDungeonChanged.
    /// </summary>
    private IEnumerator DungeonOpenTimeRoutine(Label label, DateTime opening) =>
        Countdown.While(() => Countdown.IfAhead(opening), left => label.Text = left, () => SetOpen(MapBuildings.Dungeons, true));

    private void StopDungeonOpenTimeRoutine() => _dungeonCountdown?.Stop();
}
