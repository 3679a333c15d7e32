namespace Kelvaro2.Journeys;

/// <summary>Every window of the creatures, the hero and the fighting modes explains itself on its own page.</summary>
public sealed class HelpPageTests
{
    [Theory]
    [InlineData("Hero", "Help_Hero")]
    [InlineData("StrongholdOfHeroes", "Help_StrongholdOfHeroes")]
    [InlineData("Prophecy", "Help_Prophecy")]
    [InlineData("PortalOfHeroes", "Help_PortalOfHeroes")]
    [InlineData("Adventures", "Help_Adventures")]
    [InlineData("Adventures", "Help_AdventuresCampaign", "Chapter_1")]
    [InlineData("Arena", "Help_Arena")]
    [InlineData("Eternity", "Help_Eternity")]
    [InlineData("Dungeons", "Help_Dungeons")]
    [InlineData("TrialOfLuck", "Help_TrialOfLuck")]
    public async Task The_help_button_opens_the_windows_own_page_which_closes_again(string window, string page, string? popup = null)
    {
        // The arena asks a newcomer for a defence before anything else.
        await using var game = await Journey.InMode(window, world => world.JoinArena());
        var help = "Top/Help";
        if (popup is not null)
        {
            await game.Tap(popup);
            help = $"AdventureChapter/{help}";
        }

        await game.Tap(help);
        await game.Sees($"{page}/Back");
        await game.Snap(page.Replace('_', '-').ToLowerInvariant());
        await game.Tap($"{page}/Back");
        await game.SeesNo(page);
        await game.Sees(help);
    }
}
