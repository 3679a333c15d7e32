using System.Reflection;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Kelvaro2.Benchmarks;
using Perfolizer.Horology;

// Two benchmarks start this program again, to measure in a fresh process.
switch (args)
{
    case [FirstEntry.Argument, var dataFolder]:
        FirstEntry.Play(dataFolder);
        return 0;
    case [IdleChannelBenchmarks.Argument]:
        IdleChannelBenchmarks.IdleAndPrintAsync().GetAwaiter().GetResult();
        return 0;
}

// Short, and in this process: a whole run takes minutes, and nothing is built a second time.
var job = Job.Default
    .WithToolchain(InProcessEmitToolchain.Instance)
    .WithIterationTime(TimeInterval.FromMilliseconds(200))
    .WithWarmupCount(5)
    .WithIterationCount(7)
    .WithEvaluateOverhead(false);
var config = DefaultConfig.Instance.AddJob(job.AsDefault()).WithArtifactsPath("artifacts/benchmarks");
var reports = BenchmarkSwitcher.FromAssembly(Assembly.GetExecutingAssembly()).Run(args, config).SelectMany(run => run.Reports).ToList();

Targets.Print(new Figures(reports), Console.Out);
return reports.TrueForAll(report => report.ResultStatistics is not null) ? 0 : 1;
