/*
 * Holds a table of limits and prints it against the figures of a finished run. Each row of All
 * carries a delegate that works its figure out of the run, or reads a static member of a benchmark
 * class, and Print calls these in table order. A null figure means that something was not
 * measured, and arithmetic on nullable doubles passes it on, so that a ratio with one side missing
 * is null without a check in the row.
 */
namespace Kelvaro2.Benchmarks;

/// <summary>Every speed that the project promises, and the table that closes a run.</summary>
internal static class Targets
{
    private const string Times = "times";

    /// <summary>
    /// The rows are built once, on first use of the class, but their delegates run only in Print.
    /// The limit for the indexed select is the growth of a logarithm, 5 / 3 or about 1.67 times for
    /// 100 times the rows. Max over the fields skips nulls and is null only if no field has a
    /// figure.
    /// </summary>
    private static readonly Target[] All =
    [
        new("Tree insert, against SortedDictionary", 1.5, Times,
            run => run.Milliseconds(nameof(TreeBenchmarks.InsertIntoTree))
                / run.Milliseconds(nameof(TreeBenchmarks.InsertIntoSortedDictionary))),
        new("Tree find, against SortedDictionary", 1.5, Times,
            run => run.Milliseconds(nameof(TreeBenchmarks.FindInTree)) / run.Milliseconds(nameof(TreeBenchmarks.FindInSortedDictionary))),
        new("Delta of 10,000 rows, against reading them as JSON", 2, Times,
            run => run.Milliseconds(nameof(DeltaBenchmarks.ApplyDelta), 10_000)
                / run.Milliseconds(nameof(DeltaBenchmarks.ReadJson), 10_000)),
        new("Delta of 100,000 rows, against 10,000", 13, Times,
            run => run.Milliseconds(nameof(DeltaBenchmarks.ApplyDelta), 100_000)
                / run.Milliseconds(nameof(DeltaBenchmarks.ApplyDelta), 10_000)),
        new("Indexed select in 100,000 rows, against 1,000", Math.Log(100_000) / Math.Log(1_000), Times,
            run => run.Milliseconds(nameof(SelectBenchmarks.SelectById), 100_000)
                / run.Milliseconds(nameof(SelectBenchmarks.SelectById), 1_000)),

        new("Request of 64 bytes, against a bare UDP echo", 5, Times,
            run => run.Milliseconds(nameof(ChannelRoundTripBenchmarks.Request))
                / run.Milliseconds(nameof(ChannelRoundTripBenchmarks.BareUdpEcho))),
        new("Objects allocated for each further package", 0, "", ObjectsPerPackage),
        new("Four idle channels, share of one core", 5, "%", _ => IdleChannelBenchmarks.PercentOfOneCore),

        new("Idle frame of 2,000 nodes: update and layout", 1, "ms",
            run => run.Milliseconds(nameof(EngineFrameBenchmarks.NothingChanges))),
        new("Idle frame of 2,000 nodes: allocation", 0, "B", _ => EngineFrameBenchmarks.IdleFrameBytes),

        new("Whole automatic battle, six against six", 20, "ms", run => run.Milliseconds(nameof(BattleBenchmarks.SixAgainstSix))),
        new("Connect until the first snapshot is applied", 1, "s", run => run.Seconds(nameof(WorldBenchmarks.Connect))),
        new("Median command, through its client model", 5, "ms", MedianCommand),

        new("Battle frame: update and layout, slowest field", 2, "ms",
            run => BattleSceneBenchmarks.Fields.Max(field => run.Milliseconds(nameof(BattleSceneBenchmarks.UpdateAndLayout), field))),
        .. BattleSceneBenchmarks.Fields.Select(field => new Target($"Battle frame: drawn in software, {field}", 1000.0 / 30, "ms",
            run => run.Milliseconds(nameof(BattleSceneBenchmarks.WholeFrame), field))),
        new("Battle frame covered by a window, against uncovered", 0.5, Times,
            run => BattleSceneBenchmarks.Fields.Max(field => run.Milliseconds(nameof(BattleSceneBenchmarks.CoveredFrame), field)
                / run.Milliseconds(nameof(BattleSceneBenchmarks.WholeFrame), field))),

        new("Inventory of 300: open until shown", 0.5, "s", run => run.Seconds(nameof(InventoryOpenBenchmarks.OpenInventory))),
        new("Inventory of 300: frame while scrolling, in software", 1000.0 / 30, "ms",
            run => run.Milliseconds(nameof(InventoryScrollBenchmarks.ScrollingFrame))),

        new("Process start to the start screen", 2, "s", run => run.Seconds(nameof(StartUpBenchmarks.ProcessStartToStartScreen))),
        new("Start to the main map, in a new process", 3, "s", run => run.Seconds(nameof(StartUpBenchmarks.StartToMainMap))),
    ];

    public static void Print(Figures run, TextWriter output)
    {
        output.WriteLine();
        PrintRow("", "measured", "at most", "");
        foreach (var target in All)
        {
            var figure = target.Measure(run);
            // Null is tested first because a comparison with null is false and would read as
            // MISSED. A figure equal to its limit is met, which the rows with a limit of 0 depend
            // on.
            var verdict = figure is null ? "not measured" : figure <= target.Limit ? "met" : "MISSED";
            PrintRow(target.What, Format(figure, target.Unit), Format(target.Limit, target.Unit), verdict);
        }

        // The widths pad but never cut, so a name longer than 54 characters pushes its row out of
        // line.
        void PrintRow(string what, string measured, string limit, string verdict) =>
            output.WriteLine($"{what,-54}{measured,14}{limit,14}   {verdict}".TrimEnd());
    }

    /// <summary>
    /// Rounds for display only, while the verdict compares the full value: 33.334 ms shows as 33.33
    /// and still misses a limit of 1000 / 30. The unit is padded to 5 characters, the length of
    /// "times", to keep the numbers aligned.
    /// </summary>
    private static string Format(double? figure, string unit) =>
        figure is { } value ? $"{value.ToString(value < 1 ? "0.###" : "0.##")} {unit,-5}" : "";

    private static double? MedianCommand(Figures run)
    {
        var times = Enum.GetValues<WorldCommandBenchmarks.Commands>()
            .Select(command => run.Milliseconds(nameof(WorldCommandBenchmarks.Command), command))
            .ToList();
        // One missing command voids the median, since the middle of the rest would be another
        // figure. An even count takes the upper of the two middle times: of 6, the fourth
        // smallest.
        return times.Contains(null) ? null : times.Order().ElementAt(times.Count / 2);
    }

    // The count includes whatever other threads allocate meanwhile, so a remainder below the smallest object is not the packages'.
    private static double? ObjectsPerPackage(Figures run)
    {
        const int SmallestObjectBytes = 24;
        // The subtraction cancels what both exchanges allocate, and is null if either was not
        // measured.
        var extra = run.AllocatedBytes(nameof(ChannelRoundTripBenchmarks.ReplyOf100Packages))
            - run.AllocatedBytes(nameof(ChannelRoundTripBenchmarks.Request));
        // Shares the surplus among the 99 packages beyond the first: 2,000 bytes give 0.84 of an
        // object and count as 0, while 2,376 give 1. A negative difference counts as 0.
        return extra is { } bytes ? Math.Floor(Math.Max(bytes, 0) / 99 / SmallestObjectBytes) : null;
    }
}
