/*
 * Plays the entrance of newly granted creatures and then hands the whole grant to the reward
 * popup. Reveal stores the grant and shows the window, which starts the Perform routine; Perform
 * charges the stone, brings the creatures in one by one and hides the window. The end of the
 * routine and a tap on Skip both close through Hide, so OnSetWindowNonActive is the one place that
 * stops the routine and opens the popup.
 */
using System.Collections;

namespace Kelvaro2.Game;

/// <summary>
/// The moment of a summoning: the stone trembles and bursts, and those who were called step out, the rarest last. The reward popup
/// follows by itself, or at a tap.
/// </summary>
public sealed class SummonRevealPopUp : UIWindow
{
    private const float ChargeSeconds = 1;
    private const float EntrySeconds = 0.35f;
    private const float SecondsBetweenEntries = 0.14f;
    private const float SecondsToAdmire = 2;

    private List<ResourceAndQuantity> _granted = [];

    public void Reveal(ObjectTypes stone, List<ResourceAndQuantity> granted)
    {
        _granted = granted;
        Node.SetSprite("Stone/Icon", CommonResourceLoader.GetResource<Sprite>($"UI/TempResource/{stone}"));
        // Comes last because showing the window starts Perform, which reads _granted.
        Show();
    }

    protected override void Initialize() => Node.OnTap("Skip", Hide);

    protected override void OnShowing() => Run(Perform());

    protected override void OnSetWindowNonActive()
    {
        StopRoutines();
        UIHelper.SimpleRewardPopUp.OnSetWindowActive(_granted);
    }

    private static Sprite FigureOf(ObjectFragmentCO creature) =>
        CommonResourceLoader.GetResource<Sprite>($"UI/Heroes/{(int)creature.TemplateId!.Value}")!;

    /// <summary>
    /// The rarity completes the prefab's name, as in SummonedAloneRare, so each rarity needs a
    /// prefab for both stages. The guest grows from 0.2 to 1.12 in 0.21 seconds and settles at 1 in
    /// the remaining 0.14. TemplateId must be set, which the filter in Perform ensures.
    /// </summary>
    private static void Enter(ObjectFragmentCO creature, string template, Node stage)
    {
        var guest = UIHelper.Spawn($"UI/Prefabs/{template}{creature.RarityId}", stage).Part("Guest")
            .SetSprite("Figure", FigureOf(creature))
            .SetText("Name", UIHelper.GetCreatureTemplateName(creature.TemplateId!.Value))
            .SetShown("Glitter", true)
            .Scaled(0.2f);
        Tween.Sequence(Tween.Scale(guest, 1.12f, EntrySeconds * 0.6f).Eased(Ease.OutCubic), Tween.Scale(guest, 1, EntrySeconds * 0.4f));
    }

    private IEnumerator Perform()
    {
        // Only fragments with both a template and a rarity get an entrance; whatever else was
        // granted appears in the reward popup alone.
        var creatures = _granted.Select(item => item.Resource).OfType<ObjectFragmentCO>()
            .Where(fragment => fragment is { TemplateId: not null, RarityId: not null }).OrderBy(fragment => fragment.RarityId).ToList();
        var figuresReady = Task.WhenAll(creatures.Select(creature => FigureOf(creature).PrepareAsync()));
        SoundHelper.PlaySound("Default/Sound/Effects/Spell/Cast");
        // Lasts at least ChargeSeconds, and longer while figures are still being prepared, so that
        // none steps out unready. A failed preparation also counts as completed and does not hold
        // the loop.
        for (var start = Clock.Time; Clock.Time < start + ChargeSeconds || !figuresReady.IsCompleted;)
        {
            // Capped at 1, so the stone keeps trembling at full charge while the figures are
            // awaited.
            Tremble(Math.Min(1, (Clock.Time - start) / ChargeSeconds));
            yield return null;
        }

        Node.SetShown("Stone", false).SetShown("Burst/Glitter", true);
        var (template, stage) = creatures.Count == 1 ? ("SummonedAlone", Part("Alone")) : ("SummonedInCrowd", Part("Crowd"));
        foreach (var creature in creatures)
        {
            Enter(creature, template, stage);
            SoundHelper.PlaySound("Default/Sound/Effects/Spell/Boon");
            // Shorter than one entry's 0.35 seconds, so the next creature starts while the one
            // before is still growing.
            yield return Wait.Seconds(SecondsBetweenEntries);
        }

        if (creatures.Exists(creature => creature.RarityId >= Rarities.Unique))
        {
            SoundHelper.PlaySound("Default/Sound/UIEffects/Victory");
        }

        yield return Wait.Seconds(SecondsToAdmire);
        Hide();
    }

    private void Tremble(float charge)
    {
        // The square makes growth slow at first: scale 0.7 at charge 0, 0.9 at 0.5 and 1.5 at 1.
        // The swing widens in step with the charge, up to 10 either way.
        Part("Stone").Scaled(0.7f + 0.8f * charge * charge);
        Part("Stone/Icon").LocalAngles = new Vector3(0, 0, MathF.Sin(Clock.Time * 45) * 10 * charge);
    }
}
