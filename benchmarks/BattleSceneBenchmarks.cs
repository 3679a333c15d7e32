/*
 * Starts one sandbox battle on a local server for the chosen scene, then measures frames while it
 * stays open. Setup drives frames until the player may act, and gathers the creatures and effect
 * names that Strike later picks from by blow number. WholeFrame is UpdateAndLayout plus
 * presenting, and CoveredFrame is WholeFrame with the cover switched on, so the blow counter
 * carries on through whichever of them runs.
 */
namespace Kelvaro2.Benchmarks;

/// <summary>
/// A battle of twelve creatures in a window of 1280 by 720, in the player's turn, while blows, numbers and spell effects follow each
/// other. Targets: update and layout take under 2 ms, and a whole frame under 33 ms on a software renderer. Under a window that
/// covers the whole screen the battle is not drawn, so such a frame takes at most half as long.
/// </summary>
[MemoryDiagnoser]
public class BattleSceneBenchmarks
{
    private const float SecondsPerBlow = 0.7f;
    /// <summary>
    /// Longer than SecondsPerBlow, so the effects of successive blows overlap on the screen.
    /// </summary>
    private const float EffectSeconds = 1.5f;

    private LocalGame _game = null!;
    private List<BattleCreatureU> _creatures = [];
    private List<string> _effects = [];
    private Node _cover = null!;
    private int _blows;

    public static KelvaroScenes[] Fields =>
        [KelvaroScenes.Adventure, KelvaroScenes.TrialOfLuck, KelvaroScenes.MysteriousEternity, KelvaroScenes.Arena, KelvaroScenes.Dungeon];

    [ParamsSource(nameof(Fields))]
    public KelvaroScenes Scene { get; set; }

    [GlobalSetup]
    public void StartBattle()
    {
        _game = new LocalGame(ServerLandscape.Test);
        _game.RunUntil(EnterAsync());
        _blows = 0;
        _effects = ResourceStore.List("Default/Battle/AbilityAnimations");
        // Read only after EnterAsync has completed, when the battle has been loaded; Strike takes
        // its attackers and victims from this list.
        _creatures = [.. TileGridController.Instance.Objects.OfType<BattleCreatureU>()];
        _creatures[0].OnStatusChanged(StatusEffects.Burning, removed: false);
        _creatures[^1].OnStatusChanged(StatusEffects.Poisoned, removed: false);
        _cover = Scenes.Add(Ui.Canvas("Cover", 100, Ui.Plate("Backdrop", Color.Black).Fill()));
        _cover.Active = false;
    }

    [GlobalCleanup]
    public void Stop() => _game.Dispose();

    [Benchmark]
    public void UpdateAndLayout()
    {
        if (Clock.Time > _blows * SecondsPerBlow)
        {
            // Blows that a slow frame missed are skipped, not made up for. At 10 s, 10 / 0.7 gives
            // 14, so blow 15 is struck now and the next one is due after 10.5 s.
            _blows = (int)(Clock.Time / SecondsPerBlow) + 1;
            Strike(_blows);
        }

        _game.Runtime.Update();
    }

    [Benchmark]
    public void WholeFrame()
    {
        UpdateAndLayout();
        _game.Runtime.Host.Present();
    }

    [Benchmark]
    public void CoveredFrame()
    {
        _cover.Active = true;
        WholeFrame();
        _cover.Active = false;
    }

    /// <summary>
    /// Takes every third template from the given start, so the enemies get the values at 20, 23, 26
    /// and so on. The enum must have a value at the last of these indexes, or the lookup throws.
    /// </summary>
    private static IEnumerable<SandboxBattleStartCreatureInfo> Squad(IEnumerable<GridCell> cells, int first) => cells.Select((cell, i) =>
        new SandboxBattleStartCreatureInfo { TemplateId = Enum.GetValues<CreatureTemplateIds>()[first + 3 * i], Level = 5, Cell = cell });

    private async Task EnterAsync()
    {
        await LocalGame.SignInAsync("Battle", "Chapter_1_1");

        var lineUp = new SandboxStartBattleInfo { ControlAI = true };
        lineUp.PlayerCreatures.AddRange(Squad(BattleGrid.PlayerCells, first: 0));
        lineUp.EnemyCreatures.AddRange(Squad(BattleGrid.EnemyCells, first: 20));
        var battle = GlobalVariables.Battle2 = await GlobalVariables.Client.Sandbox.StartBattleAsync(lineUp);
        SceneHelper2.LoadScene(Scene);
        // This wait ends only because RunUntil keeps updating the runtime, which lets NextFrame
        // complete.
        while (battle.ChangeHandler is null || !BattleCanvasController.Instance.IsUserTurnOpen || LocalGame.IsLoading)
        {
            await Clock.NextFrame();
        }
    }

    private void Strike(int blow)
    {
        // With twelve creatures, blow 15 makes index 3 strike index 9. A count that divides 6
        // would make a creature strike itself.
        var (attacker, victim) = (_creatures[blow % _creatures.Count], _creatures[(blow + 6) % _creatures.Count]);
        attacker.AnimationController.PlayBaseAttackAsync(melee: false).Forget();
        victim.AnimationController.PlayDamageTakenAsync().Forget();
        FloatingImpactController.CreateImpact(
            ImpactDto.Create(victim.Id, attacker.Id, ImpactModifiers.Damage, blow, false, false, 0, default, [], []));
        // The count is checked first because a remainder by zero would throw; an effect that does
        // not spawn is left out.
        if (_effects.Count > 0 && ResourceStore.Spawn(_effects[blow % _effects.Count]) is { } effect)
        {
            effect.Position = victim.Position;
            effect.Destroy(EffectSeconds);
        }
    }
}
