using BenchmarkDotNet.Running;

namespace Cloudrail.Bench;

/// <summary>
/// Benchmarks: `dotnet run -c Release --project bench/Cloudrail.Bench -- --filter '*'`
/// (or pick one with --filter '*Physics*'). Reports that are not micro-benchmarks run with
/// `-- report NAME`; `-- all [--quick]` prints one table of every figure with its goal.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length >= 1 && args[0] == "report") return Reports.Run(args.Skip(1).ToArray());
        if (args.Length >= 1 && args[0] == "all") return AllReport.Run(args.Skip(1).ToArray());
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
