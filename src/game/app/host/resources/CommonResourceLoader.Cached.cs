/*
 * Keeps assets found by GetResource, so that repeated requests skip the search through the
 * platform and default folders. Getters that have an enum value pass it with a path pattern to
 * Cached, which fills one shared dictionary; the friend and foe pair and the trap material have
 * fields of their own. Changing IsMobile does not replace what is already cached; only Reset
 * empties it.
 */
namespace Kelvaro2.Game;

public static partial class CommonResourceLoader
{
    // Keyed by a path's pattern and the value that fills it. A missing sprite is kept too, so that it is logged only once.
    private static readonly Dictionary<(string Pattern, Enum Key), Sprite?> _sprites = [];

    private static Material? _bloodedTrapMaterial;
    private static Sprite? _friendBackgroudnSprite;
    private static Sprite? _foeBackgroudnSprite;

    public static Sprite? GetCachedShopIconSprite(ShopProducts productId) => Cached("UI/Shop/{0}", productId);

    public static Sprite? GetCachedAbilityIconSprite(AbilityTypeIds abilityType) => Cached("AbilityIcons/{0}", abilityType);

    public static Sprite? GetCachedEventIconSprite(ChallengeTypes challengeType) => Cached("UI/EventIcons/{0}", challengeType);

    public static Sprite? GetCachedRaceIconSprite(Races races) => Cached("UI/Factions/{0}", races);

    public static Sprite? GetCachedClassIconSprite(Classes classes) => Cached("UI/Classes/{0}", classes);

    public static Sprite? GetCachedHeroIconSprite(CreatureTemplateIds hero) => Cached("UI/HeroIcons/{0}", hero);

    public static Sprite? GetCachedHeroFragmentIconSprite(CreatureTemplateIds hero) => Cached("UI/HeroFragments/{0}", hero);

    public static Sprite? GetCachedRarityFrame(Rarities rarity) => Cached("UI/Frames/{0}", rarity);

    public static Sprite? GetCachedNewRandomRarityIconSprite(Rarities rarity) => Cached("UI/TempResource/Random{0}Shard", rarity);

    public static Sprite? GetCachedRarityStarIconSprite(Rarities rarity) => Cached("UI/RarityStars/{0}", rarity);

    /// <summary>
    /// Null stands for the hero picture, which has no enum value to serve as key and is therefore
    /// looked up anew on each call.
    /// </summary>
    public static Sprite? GetCachedAvatar(AvatarImages? avatar) =>
        avatar is { } chosen ? Cached("Avatars/{0}", chosen) : GetResource<Sprite>("Avatars/Hero");

    public static Sprite? GetCachedAbilityFrameSprite(UIHelper.AbilityFrameTypes abilityFrameType)
    {
        var path = abilityFrameType switch
        {
            UIHelper.AbilityFrameTypes.Frame_Passive_Hero => "UI/Frames/Spell_NotActive",
            UIHelper.AbilityFrameTypes.Frame_ActiveNonTarget_Hero => "UI/Frames/Spell_Active",
            UIHelper.AbilityFrameTypes.Frame_ActiveTarget_Hero => "UI/Frames/Spell_Active",
            _ => "UI/Frames/Scroll",
        };
        // These paths have no placeholder, so string.Format returns them unchanged and the enum
        // value serves only as part of the key. The two active kinds load the same path under two
        // keys.
        return Cached(path, abilityFrameType);
    }

    public static Sprite? GetCachedFriendFoeIconSprite(bool friend)
    {
        // The friend sprite alone tells whether the pair has been loaded, so while it is missing
        // both are looked up again on each call.
        if (_friendBackgroudnSprite is null)
        {
            _friendBackgroudnSprite = GetResource<Sprite>("UI/TempResource/FriendIconBackground");
            _foeBackgroudnSprite = GetResource<Sprite>("UI/TempResource/FoeIconBackground");
        }

        return friend ? _friendBackgroudnSprite : _foeBackgroudnSprite;
    }

    /// <summary>
    /// A null result is not remembered here, unlike in _sprites: a missing material is searched for
    /// and logged at each call.
    /// </summary>
    public static Material? GetCachedBloodedTrapMaterial() => _bloodedTrapMaterial ??= GetResource<Material>("Battle/Traps/mTrap_Blooded");

    [OnEngineStart]
    private static void Reset()
    {
        // Goes back to the default along with the emptied cache, so the next lookups try Mobile/
        // first unless this is set again.
        IsMobile = true;
        _sprites.Clear();
        (_bloodedTrapMaterial, _friendBackgroudnSprite, _foeBackgroudnSprite) = (null, null, null);
    }

    /// <summary>
    /// TryGetValue tells a sprite known to be missing, stored as null, from one not yet asked for.
    /// The pattern belongs in the key because one enum value can fill several: a rarity has a
    /// frame, a random shard and a star.
    /// </summary>
    private static Sprite? Cached(string pattern, Enum key) => _sprites.TryGetValue((pattern, key), out var sprite)
        ? sprite
        : _sprites[(pattern, key)] = GetResource<Sprite>(string.Format(pattern, key));
}
