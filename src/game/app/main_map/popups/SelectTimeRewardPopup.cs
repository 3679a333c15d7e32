/*
 * Lets the player open one of three boxes for the day's reward and shows what the server gave.
 * SetWindowActive must run first: it stores the day, which ShowPrize uses to find the prize
 * template, and shows the possible range. A tap goes to ClaimAsync, which asks the server, puts
 * the prize into the tapped box and starts Reveal. Reveal fades the prize in, opens the reward
 * popup, runs the caller's action and hides this one.
 */
using System.Collections;

namespace Kelvaro2.Game;

/// <summary>The reward of the day: the player picks one of three closed boxes, and the server says what it holds.</summary>
public sealed class SelectTimeRewardPopup : Component
{
    private const int BoxCount = 3;
    /// <summary>
    /// Added on each pass of Reveal's loop, so a fade from 0 to 1 takes about 40 passes and its
    /// length follows the frame rate.
    /// </summary>
    private const float RevealStep = 0.025f;
    private const float AdmireSeconds = 0.5f;

    /// <summary>Each day's prize template, and its range for a hero level.</summary>
    private static readonly Dictionary<DayOfWeekRewardTypes, (string Template, Func<int, string> Range)> Themes = new()
    {
        [DayOfWeekRewardTypes.ProsperityDay] = ("UI/TempResource/GoldReward", level => $"{level * 1000}-{level * 3000}"),
        [DayOfWeekRewardTypes.LabourDay] = ("UI/TempResource/IngotsReward", level => $"{level * 1000} - {level * 3000}"),
        [DayOfWeekRewardTypes.LuckyDay] = ("UI/TempResource/CurrencyCrystallsReward", _ => "50-150"),
        [DayOfWeekRewardTypes.ChangeDay] = ("UI/TempResource/MysticalTomeReward", _ => "2-6"),
        [DayOfWeekRewardTypes.MagicDay] = ("UI/TempResource/MagicStoneReward", _ => "3-9"),
        [DayOfWeekRewardTypes.WarriorDay] = ("UI/TempResource/ArenaScrollReward", _ => "2-6"),
        [DayOfWeekRewardTypes.TruthDay] = ("UI/TempResource/FragmentReward", _ => "15-45"),
    };

    private Action? _action;
    private DayOfWeekRewardTypes _day;
    /// <summary>
    /// A count and not a flag, because claims can overlap: when one of two fails, the count drops
    /// from 2 to 1 and the other still holds the popup open.
    /// </summary>
    private int _claimsUnderWay;
    private bool _isRevealing;

    private static KelvaroClient Client => GlobalVariables.Client;

    /// <param name="action">Runs once the prize has been revealed.</param>
    public void SetWindowActive(Action? action)
    {
        Require<Popup>().Show();
        (_action, _day) = (action, Client.User.DayOfWeekRewardDayType);
        if (Themes.TryGetValue(_day, out var theme))
        {
            Part<Label>("Container/Title/Text").Text = GetText($"{_day}");
            Part<Label>("Container/Description/Text").Text = GetText($"{_day}Description");
            // On ProsperityDay at hero level 10 this shows 10000-30000.
            ShowPrize(Part("Container/Rewards"), theme.Range(Client.User.HeroLevel));
        }
    }

    protected override void OnCreated()
    {
        foreach (var index in Enumerable.Range(0, BoxCount))
        {
            // The parts are numbered from 1 but the server is sent an index from 0, so the box
            // named 1 claims index 0.
            var box = Part<QuenButton>($"Container/{index + 1}");
            box.Clicked.Add(() => ClaimAsync(index, box.Node));
        }

        Part<QuenButton>("Container/Back").Clicked.Add(CloseUnlessClaiming);
    }

    private void CloseUnlessClaiming()
    {
        // Back is ignored while an answer is awaited, so the prize still has a popup to appear in,
        // and during the reveal, which hides the popup itself.
        if (_claimsUnderWay == 0 && !_isRevealing)
        {
            Require<Popup>().Hide();
        }
    }

    /// <summary>
    /// Serves both the range under the description and the exact quantity inside the opened box.
    /// </summary>
    private void ShowPrize(Node holder, string count) =>
        UIHelper.Spawn(Themes[_day].Template, holder).Fill().SetText("Count/Text", count);

    private async Task ClaimAsync(int index, Node box)
    {
        // Another box may be tapped before the server has answered for the first: it is asked too, and refuses.
        if (!Client.User.DayOfWeekRewardCanBeClaimed)
        {
            return;
        }

        _claimsUnderWay++;
        try
        {
            // Only the first reward in the answer is shown. If the claim throws, _isRevealing is
            // not set and the count is lowered again, so Back is not held by this attempt.
            var reward = (await Client.DayOfWeekReward.ClaimAsync(index))[0];
            _isRevealing = true;
            ShowPrize(box.Part("Container"), $"{reward.Quantity}");
            Run(Reveal(box.Part<OpacityGroup>("Container"), box.Part<Image>("Icon"), reward));
        }
        finally
        {
            _claimsUnderWay--;
        }
    }

    private IEnumerator Reveal(OpacityGroup prize, Image lid, ResourceAndQuantity reward)
    {
        while (prize.Alpha < 1)
        {
            prize.Alpha += RevealStep;
            // The lid fades out at the rate the prize fades in. The loop watches only the prize,
            // so Max stops the lid's alpha at zero if it gets there first.
            lid.Color = Color.Black.WithAlpha(Math.Max(0, lid.Color.A - RevealStep));
            yield return null;
        }

        yield return Wait.Seconds(AdmireSeconds);
        UIHelper.SimpleRewardPopUp.OnSetWindowActive([reward], null);
        _action?.Invoke();
        Require<Popup>().Hide();
    }
}
