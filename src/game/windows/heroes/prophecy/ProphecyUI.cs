/*
 * Runs a window in which a tap on one card, or on a button for ten, spends magic stones and turns
 * cards over to show what the server granted. Both roll methods check the balance, await the play
 * mode and pass the results to ShowReward, which starts a Flip routine per card and then opens the
 * reward popup. The routines share _turned, which ties each turned card to the pooled cell that
 * serves as its face; Flip adds the entry and HideReward removes it. Showing and closing the
 * window both go through CorrectVisibility, so routines stop before the cards are laid back.
 */
using System.Collections;

namespace Kelvaro2.Game;

/// <summary>The prophecy: a spread of cards, each of which turns over for a magic stone. The server decides what lies beneath.</summary>
public sealed class ProphecyUI : UIWindow
{
    private const int Many = 10;
    private const float TurnSeconds = 0.3f;
    /// <summary>
    /// Counted from the end of the turn, so a card is free again after about 0.3 + 1 = 1.3 seconds.
    /// The popup comes after 1 second, while the faces can still be seen.
    /// </summary>
    private const float FaceUpSeconds = 1;
    private const int RewardPopUpMilliseconds = 1000;

    /// <summary>The cards that are turning or lie face up, each with the reward cell that is its face.</summary>
    private readonly Dictionary<Node, Node> _turned = [];

    /// <summary>
    /// True from the start of the flips until the popup has been called for; both roll methods do
    /// nothing meanwhile. It is cleared before the last cards have turned back, which is why Flip
    /// has its own wait.
    /// </summary>
    private bool _isRolling;

    private static VoduririProphecy Prophecy => Client.PlayModes.VoduririProphecy;

    private static int MagicStones => Client.Inventory.Balance(ObjectTypes.MagicStone);

    /// <summary>
    /// Builds a new list at each read, from the grid's children without those named Frame. A node
    /// added to the grid under another name becomes a card that can be tapped and drawn.
    /// </summary>
    private List<Node> Cells => [.. Part("ProphecyGrid").Children.Where(cell => cell.Name != "Frame")];

    protected override void Initialize()
    {
        Node.OnTap("Top/Help", () => UIHelper.HelpProphecy.SetWindowActive())
            .OnTap("Top/MagicStones", () => UIHelper.DescribeObjectType(ObjectTypes.MagicStone))
            .OnTap("Bottom/Open10Button", Roll10Items)
            .OnTap("Bottom/PrizesButton", () => UIHelper.ProphecyChancesPopUp.OnSetWindowActive());
        Cells.ForEach(cell => cell.OnTap(() => RollItem(cell)));
        // Stones can change through a roll or through the inventory, so both events lead to the
        // one handler that rewrites the count.
        Controller.OnProphecyChanged += UIController_OnProphecyChanged;
        Controller.OnInventoryChanged += UIController_OnProphecyChanged;
    }

    protected override void OnShowing()
    {
        UpdateData();
        CorrectVisibility();
        Node.SetText("Bottom/Open10Button/Text", GetText("Roll10", Prophecy.Roll10Price));
    }

    protected override void OnSetWindowNonActive() => CorrectVisibility();

    protected override void ShowTutorial() => TutorialPopUp.ShowOnce("Prophecy", () =>
    [
        TutorialObject.Explain(Part("Top/Title"), "Tutorial.Prophecy.General"),
        TutorialObject.Explain(Part("Top/MagicStones"), "Tutorial.Prophecy.MagicStone"),
        TutorialObject.Explain(Part("ProphecyGrid/1").Children[0], "Tutorial.Prophecy.Button"),
        TutorialObject.Explain(Part("Bottom/Open10Button"), "Tutorial.Prophecy.Button10"),
    ]);

    /// <summary>
    /// Compares the balance with the price before the server is asked, and explains a refusal
    /// itself, so callers only have to stop on false. A balance equal to the price is enough.
    /// </summary>
    private static bool CheckStones(int price)
    {
        if (MagicStones >= price)
        {
            return true;
        }

        UIHelper.ShowMessage(GetText("NotEnoughResources"), GetText("RollFailed"));
        return false;
    }

    /// <summary>Poses a card from 0, face down, to 1, face up: its back narrows to an edge, from which its face widens.</summary>
    private static void Turn(Node cell, Node rewardCell, float share)
    {
        // Width follows the cosine and height the sine of half a circle. At share 0.25 the card is
        // about 0.71 wide and 1.08 high; at 0.5 it would be 0 wide, is held at 0.02, and stands
        // 1.12 high; at 1 both are back to 1.
        var lift = 1 + 0.12f * MathF.Sin(share * MathF.PI);
        cell.LocalScale = rewardCell.LocalScale = new Vector3(Math.Max(0.02f, MathF.Abs(MathF.Cos(share * MathF.PI))), lift, 1);
        // Back and face swap at one half, when the card is at its narrowest, so the exchange is
        // hardly seen.
        rewardCell.Require<OpacityGroup>().Alpha = share < 0.5f ? 0 : 1;
        cell.Require<OpacityGroup>().Alpha = share < 0.5f ? 1 : 0;
    }

    private void UIController_OnProphecyChanged(object? sender, EventArgs e)
    {
        if (CheckIfVisible())
        {
            UpdateData();
        }
    }

    private void UpdateData() => Node.SetText("Top/MagicStones/Count/Text", MagicStones);

    /// <summary>Lays every card face down.</summary>
    private void CorrectVisibility()
    {
        // The routines must stop first, or a Flip still under way would go on posing a card that
        // has just been laid down. The keys are copied to a list because HideReward removes
        // entries during the walk.
        StopRoutines();
        _turned.Keys.ToList().ForEach(HideReward);
    }

    private async Task RollItem(Node cell)
    {
        if (!_isRolling && CheckStones(1))
        {
            // A single result is wrapped in a list, so that one card and ten take the same path
            // through ShowReward.
            await ShowReward([await Prophecy.RollAsync()], [cell]);
        }
    }

    private async Task Roll10Items()
    {
        if (!_isRolling && CheckStones(Prophecy.Roll10Price))
        {
            await ShowReward(await Prophecy.Roll10Async(), UIHelper.GetRandomElementsFromList(Cells, Many));
        }
    }

    /// <summary>
    /// Pairs rewards and cells by position; Zip ends with the shorter list, so a surplus on either
    /// side is not shown as a card. The popup still receives all the rewards.
    /// </summary>
    private async Task ShowReward(List<VoduririProphecyRollResult> rewards, List<Node> cells)
    {
        _isRolling = true;
        try
        {
            foreach (var (reward, cell) in rewards.Zip(cells))
            {
                Run(Flip(cell, reward));
            }

            await Clock.Delay(RewardPopUpMilliseconds);
            UIHelper.SimpleRewardPopUp.OnSetWindowActive(rewards);
        }
        finally
        {
            // Stands in a finally block so that a failure in the flips or the popup does not leave
            // the window refusing rolls.
            _isRolling = false;
        }
    }

    private IEnumerator Flip(Node cell, VoduririProphecyRollResult reward)
    {
        // A card picked again while it still shows an earlier reward waits here, a frame at a
        // time, until HideReward has removed its entry. Without this the new entry would overwrite
        // the old one and the earlier reward cell would never return to the pool.
        while (_turned.ContainsKey(cell))
        {
            yield return null;
        }

        var rewardCell = _turned[cell] = TakeRewardCell(cell, reward);
        for (var time = 0f; time < TurnSeconds; time += Clock.Delta)
        {
            Turn(cell, rewardCell, time / TurnSeconds);
            yield return null;
        }

        // The loop ends before the share reaches 1, so the final pose is set here exactly.
        Turn(cell, rewardCell, 1);
        rewardCell.SetShown("Glitter", true);
        yield return Wait.Seconds(FaceUpSeconds);
        HideReward(cell);
    }

    /// <summary>The pool is the container's inactive children.</summary>
    private Node TakeRewardCell(Node cell, VoduririProphecyRollResult reward)
    {
        var pool = Part("TempRewardContainer");
        var rewardCell = pool.Children.FirstOrDefault(spare => !spare.Active) ?? UIHelper.Spawn("UI/Prefabs/ProphecyRewardCell", pool);
        // Being active is what marks a cell as taken. It is set before the routine next yields, so
        // another Flip cannot pick the same spare.
        rewardCell.Active = true;
        (rewardCell.Size, rewardCell.Position) = (cell.Size, cell.Position);
        SetRewardCellData(rewardCell.Part("Product"), reward.Object, reward.Quanity);
        return rewardCell;
    }

    private void HideReward(Node cell)
    {
        // Does nothing for a card that isn't turned. Otherwise it restores scale and opacity at
        // once, without animation, and deactivating the reward cell hands it back to the pool.
        if (_turned.Remove(cell, out var rewardCell))
        {
            Turn(cell, rewardCell, 0);
            rewardCell.SetShown("Glitter", false).Active = false;
        }
    }
}
