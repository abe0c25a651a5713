using System.Globalization;
using Cloudrail.Hardening.Crash;
using Cloudrail.Hardening.Fuzz;
using Cloudrail.Hardening.Soak;

namespace Cloudrail.Hardening;

/// <summary>
/// The long checks that the test suite runs short:
/// `soak [MINUTES [SEED]]` plays the sky levels for that much game time and checks memory, chunks,
/// bodies and the store; `crash [KILLS [SEED]]` kills the game that many times in play and audits
/// its data folder after each kill; `fuzz [CASES [SEED]]` feeds that many damaged files to each of the
/// preferences, settings, ghost and input-script readers. Exit 0 when everything held, 1 when
/// something failed (the output says what), 2 for a bad command line.
/// </summary>
public static class Program
{
    private const string Usage = "usage: Cloudrail.Hardening soak [MINUTES [SEED]] | crash [KILLS [SEED]] | fuzz [CASES [SEED]]";

    public static int Main(string[] args)
    {
        if (args.Length is < 1 or > 3 || !TryNumbers(args[1..], out var numbers))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        int seed = numbers.Length > 1 ? (int)numbers[1] : 7;
        switch (args[0])
        {
            case "soak": return Soak(numbers.Length > 0 ? numbers[0] : 30, seed);
            case "fuzz": return Fuzz(numbers.Length > 0 ? (int)numbers[0] : 100_000, seed);
            case "crash": return Crash(numbers.Length > 0 ? (int)numbers[0] : 200, seed);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    private static int Soak(double minutes, int seed)
    {
        string folder = Directory.CreateTempSubdirectory("cloudrail-soak").FullName;
        try
        {
            var result = SoakRun.Play(minutes, seed, folder);
            result.Print(Console.Out);
            return result.Faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int Crash(int kills, int seed)
    {
        string folder = Directory.CreateTempSubdirectory("cloudrail-crash").FullName;
        try
        {
            var result = CrashCampaign.Run(kills, seed, folder);
            result.Print(Console.Out);
            return result.Faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int Fuzz(int cases, int seed)
    {
        bool held = true;
        foreach (string name in FuzzTargets.Names)
        {
            using var target = FuzzTargets.Create(name);
            var result = new FuzzRun(target).Run(cases, seed);
            result.Print(Console.Out);
            held &= result.Faults.Count == 0;
        }
        return held ? 0 : 1;
    }

    private static bool TryNumbers(string[] args, out double[] numbers)
    {
        numbers = new double[args.Length];
        for (int i = 0; i < args.Length; i++)
            if (!double.TryParse(args[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) || numbers[i] <= 0) return false;
        return true;
    }
}
