/*
 * Runs the popup from opening to closing. Open records the mode, waits for _heroData to load,
 * shows the popup and awaits _closed. OnShowing draws what needs no waiting; OnSetWindowActive
 * fetches the rest and then fills the panel of the mode. The upgrade and change buttons end in
 * Alter, which reloads the creature and repeats those two loading steps, while the glossary's
 * filters go through UpdateAttributes. All panels read _heroData and the mode, so both must be set
 * before anything is drawn. The static _taskCompletionSource marks the latest opening, which owns
 * the hero camera.
 */
namespace Kelvaro2.Game;

/// <summary>One creature in detail: model, attributes, abilities and roles. It is also upgraded or transformed here.</summary>
public sealed partial class ManageCreaturePopUp : UIWindow
{
    /// <summary>The resources whose holdings and prices the popup shows, by the names of their parts.</summary>
    private static readonly (string Part, ObjectTypes Type)[] Counters =
        [("Gold", ObjectTypes.CurrencyGold), ("Ingots", ObjectTypes.CurrencyIngots), ("Tomes", ObjectTypes.MysticalTome)];

    /// <summary>That of the latest opening.</summary>
    private static TaskCompletionSource<bool>? _taskCompletionSource;

    /// <summary>
    /// Can complete only once, so an instance serves a single opening. Closing and being replaced
    /// both use TrySetResult, and whichever comes first decides the answer.
    /// </summary>
    private readonly TaskCompletionSource<bool> _closed = new();
    private PreviewHeroData _heroData = new();
    private ManageCreaturePopupMode _manageCreaturePopupMode;

    /// <summary>
    /// Throws for a template, so only code reached in the upgrade and change modes may use it.
    /// </summary>
    private ObjectCreatureCO Hero => _heroData.Hero ?? throw new InvalidOperationException("The popup shows no creature of the player's.");

    private Node Purse => Part("Top/Purse");

    private Node GlossaryDataContainer => Part("GlossaryDataContainer");

    /// <summary>Shows a creature of the player's. True when the popup closes, false if another opening comes first.</summary>
    public Task<bool> OnSetWindowActive(ObjectCreatureCO creature, ManageCreaturePopupMode manageCreaturePopupMode) =>
        Open(_heroData.ToPreviewHeroData(creature), manageCreaturePopupMode);

    /// <summary>Shows a template. True when the popup closes, false if another opening comes first.</summary>
    public Task<bool> OnSetWindowActive(ObjectCreatureTemplateCO creature) =>
        Open(_heroData.ToPreviewHeroData(creature), ManageCreaturePopupMode.Glossary);

    protected override void Initialize()
    {
        Sheet.HideFinished.Add(ReleaseCamera);
        Node.OnTap("Top/Back", Hide)
            .OnTap("Story", ShowStory)
            .OnTap("RarityFilter", NextRarity)
            .OnTap("LevelFilter", NextLevel)
            .OnTap("UpgradeButton", UpgradeHeroTapped)
            .OnTap("ChangeButton", ChangeHeroTapped);
        foreach (var (part, type) in Counters)
        {
            Purse.OnTap(part, () => ShowMessage(UIHelper.GetObjectTypeName(type), UIHelper.GetObjectTypeDescription(type)));
        }
    }

    protected override void FitToScreen() => ApplySafeArea(Part("Container/InnerContainer"));

    protected override void OnShowing()
    {
        SetContainerVisibility();
        UpdateHudInfo();
        ApplyLevelFilterData();
        ApplyRarityFilterData();
        // The next level's attributes have to be fetched; SetActiveWithData draws the creature
        // again once it has them.
        ShowCreature(nextLevelAttributes: null);
    }

    protected override async Task OnSetWindowActive()
    {
        await SetActiveWithData(shouldUpdateCamera: true);
        await SetModeData();
    }

    protected override void OnSetWindowNonActive() => _closed.TrySetResult(true);

    [OnEngineStart]
    private static void Reset() => _taskCompletionSource = null;

    private static int Holding(ObjectTypes type) => Client.Inventory.Balance(type);

    /// <summary>
    /// Orange marks a price beyond the holding: 5 is orange with 3 held, and plain with 5 held.
    /// </summary>
    private static string PriceText(ObjectTypes type, int price) => Holding(type) < price ? $"<color=orange>{price}</color>" : $"{price}";

    private static void DisableCameraControls() => UIHelper.CreatureCamera.Require<CameraOrbit>().Enabled = false;

    private static void EnableCameraControls() => UIHelper.CreatureCamera.Require<CameraOrbit>().Enabled = true;

    private static void StopEffects()
    {
        SetUpgradeEffectState(false);
        SetChangeEffectState(false);
    }

    private static void ShowMessage(string? title, string text)
    {
        DisableCameraControls();
        UIHelper.ShowMessage(text, title, EnableCameraControls);
    }

    /// <summary>
    /// Turns the question's two callbacks into one awaited answer. Only one of them may run, and
    /// only once, because a second SetResult would throw.
    /// </summary>
    private static async Task<bool> ConfirmWarning(string key)
    {
        var answer = new TaskCompletionSource<bool>();
        DisableCameraControls();
        UIHelper.ShowQuestion(GetText(key), () => answer.SetResult(true), GetText("Warning"), () => answer.SetResult(false));
        var isConfirmed = await answer.Task;
        EnableCameraControls();
        return isConfirmed;
    }

    /// <summary>
    /// The loading is already under way when it is handed in. It must finish before Show, as
    /// OnShowing draws from _heroData at once. The earlier opening gets its false before this one
    /// takes over the static field.
    /// </summary>
    private async Task<bool> Open(Task loading, ManageCreaturePopupMode mode)
    {
        _taskCompletionSource?.TrySetResult(false);
        (_taskCompletionSource, _manageCreaturePopupMode) = (_closed, mode);
        await loading;
        Show();
        return await _closed.Task;
    }

    private void ReleaseCamera()
    {
        // After a newer opening the camera shows that one's model, and hiding it here would take
        // it away.
        if (_taskCompletionSource == _closed)
        {
            HideHeroCamera();
        }
    }

    private void SetContainerVisibility()
    {
        UpgradeContainer.Active = IsUpgradable;
        ChangeContainer.Active = _manageCreaturePopupMode == ManageCreaturePopupMode.Change;
        GlossaryDataContainer.Active = _manageCreaturePopupMode == ManageCreaturePopupMode.Glossary;
        // Goes by the mode alone, so the purse stays when the highest level hides the upgrade
        // panel.
        Purse.Active = _manageCreaturePopupMode is ManageCreaturePopupMode.Upgrade or ManageCreaturePopupMode.Change;
    }

    /// <summary>
    /// The callers have waited for data, hence the check for visibility. ChangeContainer.Active is
    /// only right once SetContainerVisibility has run. An upgrade that has reached level 10 falls
    /// through to the end, and no requirements are asked for.
    /// </summary>
    private Task SetModeData() =>
        !CheckIfVisible() ? Task.CompletedTask
        : IsUpgradable ? SetUpgradeData()
        : ChangeContainer.Active ? SetChangeData()
        : Task.CompletedTask;

    private void UpdateHudInfo()
    {
        foreach (var (part, type) in Counters)
        {
            Purse.Part(part).SetText("Text", Holding(type));
        }
    }

    /// <summary>Awaits an upgrade or a transformation, and shows what has become of the creature. Either way its effect ends.</summary>
    private async Task Alter(Task command, bool changesModel)
    {
        if (!await ShowDataAsync(command))
        {
            StopEffects();
            return;
        }

        // Loaded into a new object and swapped in when complete, because the loading sets the
        // level and rarity before it waits for the attributes, and a drawing in between would mix
        // old and new.
        var altered = new PreviewHeroData();
        await altered.ToPreviewHeroData(Hero);
        _heroData = altered;
        await SetActiveWithData(changesModel);
        await SetModeData();
    }

    private void ShowStory()
    {
        DisableCameraControls();
        UIHelper.SimpleScrollPopUp.OnSetWindowActiveWithData(
            EnableCameraControls,
            UIHelper.GetCreatureTemplateDescription(_heroData.TemplateId),
            $"{GetText("StoryOf")} {UIHelper.GetCreatureTemplateName(_heroData.TemplateId)}");
    }

    private Task NextRarity()
    {
        // Goes up by one and from Epic back to Common, which needs the values between them to be
        // consecutive.
        _heroData.Rarity = _heroData.Rarity == Rarities.Epic ? Rarities.Common : _heroData.Rarity + 1;
        ApplyRarityFilterData();
        return UpdateAttributes();
    }

    private Task NextLevel()
    {
        // Level 9 gives 9 % 10 + 1 = 10, and level 10 gives 0 + 1 = 1.
        _heroData.Level = (_heroData.Level % PreviewHeroData.HighestLevel) + 1;
        ApplyLevelFilterData();
        return UpdateAttributes();
    }

    private void ApplyRarityFilterData() =>
        GlossaryDataContainer.SetSprite("RarityFilter/Image", CommonResourceLoader.GetCachedRarityStarIconSprite(_heroData.Rarity));

    private void ApplyLevelFilterData() => GlossaryDataContainer.SetText("LevelFilter/Text", _heroData.Level);

    private async Task UpdateAttributes()
    {
        // Remembered to tell whether the answer is still wanted: if the level goes from 4 to 5
        // during the wait, the attributes for 4 are dropped.
        var (rarity, level) = (_heroData.Rarity, _heroData.Level);
        var attributes = await (await GetTemplate()).GetAttributesAsync(rarity, level);

        // A later tap may have been answered first, from the cache.
        if ((rarity, level) == (_heroData.Rarity, _heroData.Level))
        {
            _heroData.Attributes = attributes;
            await SetActiveWithData(shouldUpdateCamera: false);
        }
    }

    private async Task<ObjectCreatureTemplateCO> GetTemplate() =>
        await Client.ObjectStorage.GetCreatureTemplateAsync(_heroData.TemplateId)
        ?? throw new InvalidOperationException($"The server has no creature template {_heroData.TemplateId}.");
}
