/*
 * Checks each text file in the texts folder against the mail types, tavern quests and challenges
 * that the server knows. Each file is a test case of its own, so a newly added language is covered
 * without a change here. Missing keys fail as well as wrong placeholders.
 */
using System.Text.RegularExpressions;
using static Kelvaro2.Shared.MailTypes;

namespace Kelvaro2.LocalServer.Tests;

public sealed class WorldTextTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "texts");

    public static TheoryData<string> Files => [.. Directory.GetFiles(Folder).Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_mail_quest_and_challenge_has_a_text_with_the_placeholders_that_the_windows_fill(string file)
    {
        // Splitting stops after the first separator, so a text may itself contain " = ". Lines
        // without one are skipped, and a key that occurs twice makes ToDictionary throw.
        var texts = File.ReadLines(Path.Combine(Folder, file))
            .Select(line => line.Split(" = ", 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        IEnumerable<(string Key, int Placeholders)> expected =
        [
            .. Enum.GetValues<MailTypes>().Select(type => ($"{type}", PlaceholdersOf(type))),
            .. Enumerable.Range(0, TavernRules.QuestTypes).Select(type => ($"{type}", 0)),
            .. ChallengeRules.All.SelectMany(rules => ((string, int)[])
                [($"{rules.Type}.Name", 0), ($"{rules.Type}.Description", 0), ($"{rules.Type}.Text", PlaceholdersOf(rules))]),
        ];

        // Sorting lets a translation put its placeholders in any order, but each must occur
        // exactly once: for two, "{1} of {0}" passes and "{0} {0}" fails.
        Assert.All(expected, text => Assert.Equal(
            Enumerable.Range(0, text.Placeholders).Select(index => $"{{{index}}}"),
            Regex.Matches(texts[text.Key], @"\{.*?\}").Select(match => match.Value).Order()));
    }

    private static int PlaceholdersOf(MailTypes type) => type switch
    {
        ChallengeStepCompletion or AdventureChapterStarReward => 2,
        ChallengeCompletionEx or VipLevelIncreasedEx or AdventureGlobalStarReward or HeroLevelIncreased => 1,
        _ => 0,
    };

    // An event whose steps count different things names them in the second placeholder.
    private static int PlaceholdersOf(ChallengeRules rules) => rules.Steps.DistinctBy(step => step.Deed).Count() > 1 ? 2 : 1;
}
