/*
 * Shows the battle's progress, both sides' mana and the banner that announces a hero's turn.
 * Progress and banner are drawn when a caller asks, while the mana is polled in a loop that runs
 * until the canvas is destroyed. Each pass writes the mana number at once but moves the bar by a
 * small step, so the bar glides after the number.
 */
namespace Kelvaro2.Game;

// The progress bar, the heroes' mana and the hero turn banner.
public sealed partial class BattleCanvasController
{
    private const float BannerSeconds = 0.8f;
    private const float ManaStep = 0.05f;

    private Tween? _bannerFade;

    /// <summary>
    /// A maximum of 0 counts as 1 to avoid dividing by zero. At time 30 of 120 the bar fills 0.25.
    /// </summary>
    public void UpdateProgress(int currentTime) =>
        Control("BattleProgress").Require<Image>().Fill = currentTime / (float)Math.Max(1, Battle.MaxTime);

    public async Task ShowFadingHeroTurnAsync(bool isExtra, bool isPlayer)
    {
        var banner = Control("HeroTurn");
        banner.Part<Label>("Text").Text = GetText((isExtra, isPlayer) switch
        {
            (true, true) => "ExtraHeroTurn",
            (false, true) => "HeroTurn",
            (true, false) => "ExtraEnemyHeroTurn",
            (false, false) => "EnemyHeroTurn",
        });
        banner.Active = true;

        // Banners share one node, so a fade still running is stopped before the next one writes
        // the same opacity.
        _bannerFade?.Stop();
        var fade = _bannerFade = Tween.Progress(banner, BannerSeconds, share => banner.Require<OpacityGroup>().Alpha = 1 - share);
        fade.Completed.Add(() => banner.Active = false);
        await Clock.Delay(TimeSpan.FromSeconds(BannerSeconds));
    }

    /// <summary>
    /// A full bar takes 20 passes to empty, as each moves it by at most 0.05.
    /// </summary>
    private async Task HeroManaUpdaterAsync()
    {
        for (; !IsDestroyed; await Clock.Delay(50))
        {
            foreach (var hero in BattleController.Instance.Heros)
            {
                UpdateHeroMana(hero.InnerHero, ManaStep);
            }
        }
    }

    private void UpdateHeroMana(BattleHero hero, float maxDelta)
    {
        // A hero without a team, or on a team of another kind, has no mana bar here.
        if (hero.Team?.Kind is not (BattleTeamKinds.Player or BattleTeamKinds.AI or BattleTeamKinds.UserControlledBot))
        {
            return;
        }

        var name = hero.Team.IsPlayer() ? "HeroMana" : "EnemyHeroMana";
        var max = (int)hero.Attributes.GetValue(UnitAttributes.MaxMana);
        var text = Part<Label>($"TextsCanvas/{name}Text");
        text.Text = $"{hero.Mana}/{max}";
        text.Node.Active = true;

        var bar = Control(name).Require<Image>();
        // Without maximum mana the bar is empty rather than divided by zero, and mana above the
        // maximum counts as full.
        var target = max < 1 ? 0 : Math.Min(1, hero.Mana / (float)max);
        // From 0.5 towards 0.2 with a step of 0.05 the bar goes to 0.45. A maxDelta of 1 would
        // take it to the target at once.
        bar.Fill += Math.Clamp(target - bar.Fill, -maxDelta, maxDelta);
    }

    private void HeroMana_LongPress(ControllerScreenEventArgs args)
    {
        EngineLog.Info($"Subscribed: {args.SubscribedTo.Name}, Triggered: {args.TriggeredBy.Name}, Clicked: {Clock.UtcNow}");
        // The frame's name tells the side: this one means the player's hero, any other the
        // opponent's.
        if (FindHero(isPlayer: args.SubscribedTo.Name == "HeroRageFrame") is { } hero)
        {
            Grid.ShowBattleObjectDetailsWindow(hero).LogFailure();
        }
    }

    private static BattleHeroU? FindHero(bool isPlayer) =>
        BattleController.Instance.Heros.FirstOrDefault(hero => isPlayer
            ? hero.Team.Kind == BattleTeamKinds.Player
            : hero.Team.Kind is BattleTeamKinds.AI or BattleTeamKinds.UserControlledBot);
}
