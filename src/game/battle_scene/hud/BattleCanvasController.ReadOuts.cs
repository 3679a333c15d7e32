namespace Kelvaro2.Game;

// The progress bar, the heroes' mana, and the words that say whose turn it is and what to do.
public sealed partial class BattleCanvasController
{
    private const float BannerSeconds = 0.8f;
    private const float ManaStep = 0.05f;

    private Tween? _bannerFade;
    private BattleActingObject? _announced;

    public void UpdateProgress(int currentTime) =>
        Control("BattleProgress").Require<Image>().Fill = currentTime / (float)Math.Max(1, Battle.MaxTime);

    /// <summary>Names the unit whose turn has begun.</summary>
    public void AnnounceTurn(int battleObjectId)
    {
        _announced = Battle.GetObjectById(battleObjectId) as BattleActingObject;
        UpdatePrompt();
    }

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

        _bannerFade?.Stop();
        var fade = _bannerFade = Tween.Progress(banner, BannerSeconds, share => banner.Require<OpacityGroup>().Alpha = 1 - share);
        fade.Completed.Add(() => banner.Active = false);
        await Clock.Delay(TimeSpan.FromSeconds(BannerSeconds));
    }

    private void UpdatePrompt()
    {
        var prompt = Control("Prompt");
        prompt.Active = _announced is not null;
        Control("Actor").Active = prompt.Active && IsUserTurnOpen;
        if (_announced is not { } unit)
        {
            return;
        }

        var name = unit is BattleCreature creature
            ? UIHelper.GetCreatureTemplateName(creature.TemplateId)
            : GetText("Battle.Prompt.Hero");
        prompt.Part<Label>("Text").Text = GetText($"Battle.Prompt.{NextStep(unit)}", name);
        if (IsUserTurnOpen)
        {
            BattlePortrait.Show(Control("Actor"), unit);
        }
    }

    private string NextStep(BattleActingObject unit)
    {
        if (!IsUserTurnOpen)
        {
            return unit.Team.IsPlayer() ? "Friend" : "Foe";
        }

        var (wanted, chosen) = (SelectedAbility?.TargetRequirements.Count, Grid.SelectedTargetCount);
        return (wanted, chosen) switch
        {
            (0, _) => "ConfirmAbility",
            _ when chosen == wanted => "ConfirmTarget",
            (_, > 0) => "SecondTarget",
            _ when Grid.SelectedPath.Count > 0 => "ConfirmMove",
            (null, _) => "Choose",
            _ when !SelectedAbility!.IsBasicHit => "Target",
            _ when unit is BattleHero => "AttackOrCast",
            _ when UserActionContext.MovePoints > 0 => HasTargetInReach() ? "AttackOrWalk" : "Walk",
            _ => HasTargetInReach() ? "Attack" : "Finish",
        };
    }

    private static bool HasTargetInReach() =>
        Grid.Objects.Any(thing => Grid.GetStyle(Grid.GetCell(thing)) == TileGridController.TileCellStyles.PossibleTarget);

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
        if (hero.Team?.Kind is not (BattleTeamKinds.Player or BattleTeamKinds.AI or BattleTeamKinds.UserControlledBot))
        {
            return;
        }

        var (name, frame) = hero.Team.IsPlayer() ? ("HeroMana", "HeroRageFrame") : ("EnemyHeroMana", "EnemyRageFrame");
        var max = (int)hero.Attributes.GetValue(UnitAttributes.MaxMana);
        var text = Part<Label>($"TextsCanvas/{name}Text");
        text.Text = $"{hero.Mana}/{max}";
        if (!text.Node.Active)
        {
            text.Node.Active = true;
            Control(frame).SetShown("Absent", false).SetShown("Nobody", false).SetSprite("Hero", BattlePortrait.FaceOf(hero));
        }

        var bar = Control(name).Require<Image>();
        var target = max < 1 ? 0 : Math.Min(1, hero.Mana / (float)max);
        bar.Fill += Math.Clamp(target - bar.Fill, -maxDelta, maxDelta);
    }

    private void HeroMana_LongPress(ControllerScreenEventArgs args)
    {
        EngineLog.Info($"Subscribed: {args.SubscribedTo.Name}, Triggered: {args.TriggeredBy.Name}, Clicked: {Clock.UtcNow}");
        if (FindHero(isPlayer: args.SubscribedTo.Name == "HeroRageFrame") is { } hero)
        {
            Grid.ShowBattleObjectDetailsWindow(hero).LogFailure();
        }
    }

    private static BattleHeroU? FindHero(bool isPlayer) =>
        BattleController.Instance.Heros.FirstOrDefault(hero => hero.Team.IsPlayer() == isPlayer);
}
