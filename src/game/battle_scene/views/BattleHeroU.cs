namespace Kelvaro2.Game;

/// <summary>The view of a hero, who acts from outside the grid and has no model.</summary>
public sealed class BattleHeroU : BattleObjectU
{
    private BattleHeroU(BattleHero hero) => InnerHero = hero;

    public BattleHero InnerHero { get; }

    public override int Id => InnerHero.Id;

    public override BattleTeam Team => InnerHero.Team!;

    public override int Mana => InnerHero.Mana;

    public static BattleHeroU Create(BattleTeam team, BattleObjectHeroChangedDto change)
    {
        var hero = (BattleHero)team.Battle.GetObjectById(change.BattleObjectId)!;
        BattlePortrait.PrepareFaceAsync(hero).Forget();
        return new(hero);
    }
}
