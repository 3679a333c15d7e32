/*
 * Drives single battle creatures through their animation controller and checks what requests and
 * status effects lead to. Each test puts one model on a Stage and moves time on by asking its
 * engine for frames or seconds, or by waiting in Finish. A request is a task that yields a
 * projectile or null.
 */
using Kelvaro2.Game;
using static Kelvaro2.Shared.CreatureTemplateIds;
using static Kelvaro2.Shared.StatusEffects;

namespace Kelvaro2.Assets.Tests;

public class CreatureControllerTests
{
    [Fact]
    public void The_waiter_gets_the_projectile_before_the_hook_hides_it()
    {
        using var stage = new Stage(OrcArcherKarakhi);
        async Task<(Node Arrow, bool WasShown)> Shoot()
        {
            var arrow = await stage.Controller.PlayBaseAttackAsync(melee: false);
            // Active is read in the request's own continuation, because by the time Finish returns
            // the arrow is already hidden.
            return (arrow!, arrow!.Active);
        }

        var (arrow, wasShown) = stage.Finish(Shoot());

        Assert.True(wasShown);
        Assert.False(arrow.Active);
    }

    [Theory]
    [InlineData("replaced")]
    [InlineData("killed")]
    [InlineData("destroyed")]
    [InlineData("stalled")]
    public void A_request_that_cannot_reach_its_mark_completes_with_nothing(string fate)
    {
        using var stage = new Stage(HumanMageAverti);
        var request = stage.Controller.PlayBaseAttackAsync(melee: false);
        // A few frames get the attack under way while its mark is still ahead.
        stage.Engine.Frames(3);

        switch (fate)
        {
            case "replaced":
                stage.Controller.PlayBaseAttackAsync(melee: false);
                break;
            case "killed":
                stage.Controller.BodyAnimation = BodyAnimations.Dead;
                break;
            case "destroyed":
                stage.Model.DestroyNow();
                break;
            default:
                // Changing the state on the player itself bypasses the controller, so the attack's
                // mark is never reached and the time limit has to end the request.
                stage.Player.Play("Idle");
                stage.Engine.Seconds(CreatureAnimationController.RequestTimeLimit.TotalSeconds);
                break;
        }

        // Completion is checked before Finish, which would run more frames and let a late
        // completion pass. On a completed task Finish just unwraps the result, so it also works
        // once the model is destroyed.
        Assert.True(request.IsCompleted);
        Assert.Null(stage.Finish(request));
    }

    [Fact]
    public void A_hit_does_not_interrupt_an_ability()
    {
        using var stage = new Stage(HumanWarriorKivern);
        stage.Controller.PlayAbility2Async();
        stage.Engine.Frames(3);

        // The refused hit hands back a completed task, so a caller that awaits it does not stall
        // while the ability plays on.
        Assert.True(stage.Controller.PlayDamageTakenAsync().IsCompleted);
        Assert.False(stage.Player.IsTriggered("DamageTaken"));
    }

    [Fact]
    public void Clips_follow_the_battle_speed_except_idling_which_stops_for_a_held_creature()
    {
        using var stage = new Stage(ElfArcherAmeria);
        CreatureAnimationController.BattleSpeed = () => 2;
        stage.Engine.Frames();
        // At battle speed 2 attacks run at 2 and walking at 1.3 times that, 2.6, while idling
        // keeps to 1.
        Assert.Equal([2.6f, 2, 1], new[] { "MoveForwardSpeed", "AttackSpeed", "IdleSpeed" }.Select(stage.Player.ValueOf));

        stage.Controller.AddStatus(HelperSkipTurnNoMove);
        // No frame runs after the status changes, so the idle speed has to follow at once.
        Assert.Equal(0, stage.Player.ValueOf("IdleSpeed"));
        stage.Controller.RemoveStatus(HelperSkipTurnNoMove);
        Assert.Equal(1, stage.Player.ValueOf("IdleSpeed"));
    }

    [Fact]
    public void Stun_immunity_hides_a_stun_for_as_long_as_it_lasts()
    {
        using var stage = new Stage(OrcWarriorGarag);
        (bool Adds, StatusEffects Effect, StatusEffects[] Shown)[] steps =
        [
            (true, Stunned, [Stunned]),
            (true, StunImmunity, []),
            (false, StunImmunity, [Stunned]),
            (false, Stunned, []),
            (true, StunImmunity, [StunImmunity]),
            (true, Stunned, [StunImmunity]),
            (false, StunImmunity, [Stunned]),
        ];

        // The steps run on one creature and build on each other. A stun stays held while immunity
        // hides it, so it reappears when immunity goes, whichever of the two came first.
        foreach (var (adds, effect, shown) in steps)
        {
            (adds ? stage.Controller.AddStatus : (Action<StatusEffects>)stage.Controller.RemoveStatus)(effect);
            Assert.Equal(shown, stage.ShownStatuses);
        }
    }
}
