/*
 * Builds resource paths from a fixed folder plus a name and leaves the loading to
 * CommonResourceLoader or UIHelper. Animation nodes are requested anew on each call, while
 * turn-line icons stay in static fields and so outlast a single battle. A creature's icon path
 * ends in the text of its enum member, so renaming the member changes the path.
 */
namespace Kelvaro2.Game;

/// <summary>The battle's effect templates, markers and turn-line icons.</summary>
public static class BattleResourcesLoader2
{
    private const string AbilityAnimations = "Battle/AbilityAnimations/";
    private const string TurnLineIcons = "Battle/TurnLineIcons/";

    private static readonly Dictionary<CreatureTemplateIds, Sprite?> _modelTurnLineIcons = [];
    private static Sprite? _heroIcon;

    public static Node? InstantiateAbilityAnimation(string name) => CommonResourceLoader.Instantiate<Node>(AbilityAnimations + name);

    public static Task<Node?> InstantiateAbilityAnimationAsync(string name) =>
        CommonResourceLoader.InstantiateAsync<Node>(AbilityAnimations + name);

    /// <summary>The marker over an obstacle that weakens a shot.</summary>
    public static Node InstantiationShootingStatusImpactReduction() => UIHelper.Spawn("Battle/ShootingStatuses/ImpactReduction2");

    /// <summary>
    /// Stores a null result too, so a missing icon is looked up once; the hero's icon is looked up
    /// again while it is null.
    /// </summary>
    public static Sprite? GetCachedTurnLineIcon(CreatureTemplateIds templateId) =>
        _modelTurnLineIcons.TryGetValue(templateId, out var icon)
            ? icon
            : _modelTurnLineIcons[templateId] = CommonResourceLoader.GetResource<Sprite>(TurnLineIcons + templateId);

    public static Sprite? GetCachedTurnLineHeroIcon() => _heroIcon ??= CommonResourceLoader.GetResource<Sprite>(TurnLineIcons + "Hero");
}
