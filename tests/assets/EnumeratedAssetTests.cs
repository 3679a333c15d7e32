/*
 * Checks that art assets exist under the names the game builds from enumeration members, and that
 * battle effects play as their handlers need. Lookups pairs a label with a deferred search for
 * each asset, and the first test runs these searches and reports the labels that found nothing.
 * The second test sorts the effects into projectiles, lasting ones and one-shots, and inspects the
 * particle emitters of each kind.
 */
using Kelvaro2.Game;

namespace Kelvaro2.Assets.Tests;

/// <summary>The assets that the game finds by a member of an enumeration, asked for the way the game asks.</summary>
public sealed class EnumeratedAssetTests : IDisposable
{
    /// <summary>
    /// The second test lists this folder and cuts the prefix off each path, so the slash at the end
    /// is needed.
    /// </summary>
    private const string Effects = "Default/Battle/AbilityAnimations/";

    /// <summary>Effects that move from the caster to the target; the handler puts them out.</summary>
    private static readonly string[] Projectiles = ["StandardMagicAttack", "MagicBolt", "FireBall", "MassShock2", "MysticChainLightning"];

    /// <summary>Effects that a buff wears for as long as it lasts.</summary>
    private static readonly string[] Lasting =
    [
        "IceBlock", "MysticDreaming", "MysticSorrowHeroAura", "PurityShieldFromPhysicalBuff", "PurityFullShieldBuff",
        "DarknessManaShieldBuff",
    ];

    /// <summary>
    /// xUnit creates the class anew for each test, so each test gets its own engine and disposes of
    /// it.
    /// </summary>
    private readonly TestEngine _engine = new(typeof(Figure).Assembly, typeof(GlobalVariables).Assembly);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Every_member_of_an_enumeration_finds_its_asset_where_the_game_looks()
    {
        // Collects every miss before asserting, so that one run names all the absent assets.
        var missing = Lookups().Where(lookup => !lookup.Found()).Select(lookup => lookup.Path).ToList();

        Assert.Empty(missing);
    }

    [Fact]
    public void One_shot_effects_play_for_three_seconds_at_most_and_the_two_blasting_missiles_hold_their_blast_back()
    {
        var names = ResourceStore.List(Effects).ConvertAll(path => path[Effects.Length..]);
        // Pins the number of effects; adding or removing one means changing it here.
        Assert.Equal(101, names.Count);
        // Catches a name in either list that no longer matches an effect. Without this, a renamed
        // effect would be judged as a one-shot.
        Assert.Empty(Projectiles.Concat(Lasting).Except(names));

        Assert.All(names.Except(Projectiles).Except(Lasting), name =>
        {
            // Inactive objects count too, since an effect may hold part of itself back until
            // later.
            var emitters = ResourceStore.CopyInert(Effects + name)!.AllBelow<ParticleEmitter>(includeInactive: true);
            var finite = emitters.Where(emitter => !emitter.Style.Loops).Select(emitter => Length(emitter.Style)).ToList();
            // The count is tested first because Max throws on an empty list. The message is built
            // even when the test passes, hence the NaN default.
            Assert.True(finite.Count > 0 && finite.Max() <= 3, $"{name} plays for {finite.DefaultIfEmpty(float.NaN).Max()} s");
            Assert.All(emitters, emitter => Assert.False(emitter.Style.Loops, $"{name} loops"));
        });
        // One looping emitter is enough for a lasting effect; its others may end.
        Assert.All(Lasting, name => Assert.Contains(
            ResourceStore.CopyInert(Effects + name)!.AllBelow<ParticleEmitter>(includeInactive: true), emitter => emitter.Style.Loops));
        // The blast sits in a child named Collision, which has to start out inactive.
        Assert.All(["MagicBolt", "FireBall"], name => Assert.False(ResourceStore.CopyInert(Effects + name)!.Find("Collision")!.Active));
    }

    /// <summary>How long a particle system plays once it has begun; its delay belongs to the handler's wait.</summary>
    private static float Length(ParticleStyle style) => style.Duration + style.Lifetime.Max;

    /// <summary>
    /// The path mostly serves as a label for the failure message; the delegate does the search, and
    /// only when the test calls it.
    /// </summary>
    private static IEnumerable<(string Path, Func<bool> Found)> Lookups()
    {
        foreach (var id in Enum.GetValues<CreatureTemplateIds>())
        {
            yield return Sprite($"UI/HeroIcons/{id}", () => CommonResourceLoader.GetCachedHeroIconSprite(id));
            yield return Sprite($"UI/HeroFragments/{id}", () => CommonResourceLoader.GetCachedHeroFragmentIconSprite(id));
            yield return Sprite($"Battle/TurnLineIcons/{id}", () => BattleResourcesLoader2.GetCachedTurnLineIcon(id));
            // These pictures are named by the member's number, unlike the icons above, which use
            // its name.
            yield return Sprite($"UI/Heroes/{(int)id}", () => CommonResourceLoader.GetResource<Sprite>($"UI/Heroes/{(int)id}"));
            yield return Template($"Models/{id}");
            yield return Template($"InventoryHeroes/{id}");
        }

        foreach (var avatar in Enum.GetValues<AvatarImages>())
        {
            yield return Sprite($"Avatars/{avatar}", () => CommonResourceLoader.GetCachedAvatar(avatar));
        }

        foreach (var rarity in Enum.GetValues<Rarities>())
        {
            yield return Sprite($"UI/Frames/{rarity}", () => CommonResourceLoader.GetCachedRarityFrame(rarity));
            yield return Sprite($"UI/RarityStars/{rarity}", () => CommonResourceLoader.GetCachedRarityStarIconSprite(rarity));
            yield return Sprite($"UI/TempResource/Random{rarity}Shard", () => CommonResourceLoader.GetCachedNewRandomRarityIconSprite(rarity));
        }

        foreach (var frame in Enum.GetValues<UIHelper.AbilityFrameTypes>())
        {
            yield return Sprite($"frame {frame}", () => CommonResourceLoader.GetCachedAbilityFrameSprite(frame));
        }

        // Range takes a count, so the 1 added brings in the highest level itself.
        foreach (var level in Enumerable.Range(0, GameConstants.MaxVipLevel + 1))
        {
            yield return Sprite($"UI/VIP/VIP_{level}", () => CommonResourceLoader.GetResource<Sprite>($"UI/VIP/VIP_{level}"));
        }

        // Maps are listed by number here, so a new map's obstacles are checked only once its
        // number is added.
        foreach (var map in new[] { 1, 2, 3, 5, 12 })
        {
            yield return Template($"Battle/Obstacles/Map_{map}");
        }

        // A null avatar asks for the picture used when none is given.
        yield return Sprite("Avatars/Hero", () => CommonResourceLoader.GetCachedAvatar(null));
        yield return Sprite("friend and foe backgrounds", () =>
            CommonResourceLoader.GetCachedFriendFoeIconSprite(true) ?? CommonResourceLoader.GetCachedFriendFoeIconSprite(false));
        // This one is a material, so it cannot go through the Sprite helper.
        yield return ("Battle/Traps/mTrap_Blooded", () => CommonResourceLoader.GetCachedBloodedTrapMaterial() is not null);
    }

    /// <summary>
    /// Wraps the search without running it and turns a null result into false.
    /// </summary>
    private static (string, Func<bool>) Sprite(string path, Func<Sprite?> find) => (path, () => find() is not null);

    /// <summary>A template is only looked up, in the folders that the game searches, because building the models takes long.</summary>
    private static (string, Func<bool>) Template(string path) =>
        (path, () => ResourceStore.Contains("Mobile/" + path) || ResourceStore.Contains("Default/" + path));
}
