namespace Kelvaro2.Game;

/// <summary>Registers a new account, never saved, and stocks it with plenty of everything.</summary>
public sealed class TestStart : Component
{
    private const int HeroLevel = 30;

    /// <summary>Whether to go on to the main map, or to exchange the canvas "StartBattle" for the canvas "Canvas".</summary>
    public bool LoadScene { get; set; }

    protected override void OnStarted()
    {
        GlobalVariables.Initialize();
        Part<Button>("Start").Clicked.Add(OnStartClicked);
        GameStart.LoadMusic();
    }

    private static async Task LoadData()
    {
        // Not the ordinary sign-in: that would move the saved account's world to this one, and stock the world a developer plays.
        await GlobalVariables.RegisterThrowawayAccountAsync();
        var client = GlobalVariables.Client;
        await client.Inventory.AddAsync(TestStock.Resources(client, await MasterData.LoadAsync(client)));
        await client.Hero.SetLevelAsync(HeroLevel);
        await client.Inventory.AddAsync(TestStock.Creatures());
    }

    private async Task OnStartClicked()
    {
        await LoadData();
        if (LoadScene)
        {
            Scenes.Load("MainMap");
            return;
        }

        foreach (var canvas in Scenes.All<UiCanvas>(includeInactive: true).Where(canvas => canvas.Node.Name is "StartBattle" or "Canvas"))
        {
            canvas.Node.Active = canvas.Node.Name == "Canvas";
        }
    }
}
