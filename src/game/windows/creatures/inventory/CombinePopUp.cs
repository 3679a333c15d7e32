/*
 * Combines fragments of one kind into creatures, with one inventory call for each creature.
 * OnSetWindowActiveWithData stores the request before Show, because OnShowing draws from those
 * fields and works out the slider's limit. The slider writes into MessageField, and the end of an
 * edit clamps the number and hands it back to the slider, so that both agree. Confirm runs Combine
 * under a loading overlay, and Combine reads the field again and checks it before it uses up any
 * fragments.
 */
namespace Kelvaro2.Game;

/// <summary>Turns fragments into creatures. The amount that counts is the field's; the slider only writes into it.</summary>
public sealed class CombinePopUp : UIWindow
{
    private ObjectFragmentCO _resource = null!;
    private bool _isTutorial;

    public string Description { get; set; } = "";

    /// <summary>Null hides the title.</summary>
    public string? Title { get; set; }

    public bool IsTwoButtons { get; set; }

    /// <summary>Whether the popup hides before the combining, rather than after.</summary>
    public bool DisappearFirst { get; set; }

    private static int FreeSlots => Client.Inventory.MaxArmySize - Client.Inventory.GetCreatures().Count();

    private static int PiecesPerCreature => Client.Inventory.FragmentsPiecesToAssmebleCount;

    private TextField MessageField => Part<TextField>("Container/MessageField");

    private Slider Slider => Part<Slider>("SliderBox/Slider");

    private int Pieces => Client.Inventory.GetQuantity(_resource);

    private int Amount => int.TryParse(MessageField.Text, out var amount) ? amount : 0;

    /// <summary>
    /// The lower of what the pieces pay for and what the army has room for: 95 pieces at 30 each
    /// with 2 free slots give min(3, 2) = 2. The test for zero prevents a division by zero.
    /// </summary>
    private int LargestAmount => Math.Min(PiecesPerCreature == 0 ? 0 : Pieces / PiecesPerCreature, FreeSlots);

    public void OnSetWindowActiveWithData(
        ObjectFragmentCO resource, string description, string? title, bool isTwoButtons, bool disappearFirst, bool isTutorial)
    {
        (_resource, Description, Title) = (resource, description, title);
        (IsTwoButtons, DisappearFirst, _isTutorial) = (isTwoButtons, disappearFirst, isTutorial);
        Show();
    }

    protected override void Initialize()
    {
        Slider.Changed.Add(value => MessageField.Text = $"{value}");
        MessageField.EditEnded.Add(_ => ClampAmount());
        Node.OnTap("Buttons/Ok", Confirm).OnTap("Buttons/Back", Hide);
    }

    protected override void OnShowing()
    {
        Node.SetText("Title/Text", Title)
            .SetShown("Container/Title", Title is not null)
            .SetText("Container/Text", Description)
            .SetShown("Buttons/Back", IsTwoButtons);
        SetMaxValue();
    }

    protected override void ShowTutorial()
    {
        if (_isTutorial)
        {
            var confirm = Part<Button>("Buttons/Ok");
            UIHelper.TutorialPopUp.OnSetWindowActive(
                [new(confirm.Node, "", confirm.Clicked.Raise, TutorialPopUp.ButtonActionType.Click, InventoryUI.TutorialKey)]);
        }
    }

    private void SetMaxValue()
    {
        var largest = LargestAmount;
        Node.SetShown("Choice", largest >= 2).SetText("Max/Text", largest);
        Slider.Max = Math.Max(2, largest);
    }

    private void ClampAmount()
    {
        // The upper limit is applied last and so wins: where nothing can be made, the 1 is cut to
        // 0. Text that is no number counts as 0 and is raised to 1 if at least one creature can be
        // made.
        var amount = Math.Min(Math.Max(Amount, 1), LargestAmount);
        Slider.Value = amount;
        MessageField.Text = $"{amount}";
    }

    private async Task Confirm()
    {
        ShowLoadingOverlay();
        try
        {
            if (DisappearFirst)
            {
                Hide();
            }

            await Combine();
            // Not reached if Combine throws: a popup that did not hide first then stays open,
            // while the finally block still removes the overlay.
            Hide();
        }
        finally
        {
            HideLoadingOverlay();
        }
    }

    private async Task Combine()
    {
        var amount = Amount;
        // The product is taken as a long because a typed amount can be large enough to overflow an
        // int. An amount of 0 needs 0 pieces and passes this test, which is why the second branch
        // also checks for less than 1.
        var hasPieces = Pieces >= (long)amount * PiecesPerCreature;
        if (hasPieces && FreeSlots < 1)
        {
            UIHelper.ShowMessage(GetText("IncreaseInventorySpace"), GetText("NotEnoughInventorySpace"));
        }
        else if (!hasPieces || amount < 1)
        {
            UIHelper.ShowMessage(GetText("NeedMoreFragments"), GetText("NotEnoughFragments"));
        }
        else
        {
            List<IObject?> made = [];
            while (made.Count < amount)
            {
                made.Add(await Client.Inventory.AssembleAsync(_resource));
            }

            // OfType leaves out null results and whatever is not a creature.
            UIHelper.SimpleRewardPopUp.OnSetWindowActive(made.OfType<ObjectCreatureCO>());
        }
    }
}
