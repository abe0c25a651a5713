using System.Globalization;
using Cloudrail.Hardening.Soak;

namespace Cloudrail.Hardening;

/// <summary>
/// The long checks that the test suite runs short: `soak [MINUTES [SEED]]` plays the sky levels for
/// that much game time and checks memory, chunks, bodies and the store. Exit 0 when everything held,
/// 1 when something failed (the output says what), 2 for a bad command line.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length is >= 1 and <= 3 && args[0] == "soak" && TryNumbers(args[1..], out var numbers))
            return Soak(numbers.Length > 0 ? numbers[0] : 30, numbers.Length > 1 ? (int)numbers[1] : 7);
        Console.Error.WriteLine("usage: Cloudrail.Hardening soak [MINUTES [SEED]]");
        return 2;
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

    private static bool TryNumbers(string[] args, out double[] numbers)
    {
        numbers = new double[args.Length];
        for (int i = 0; i < args.Length; i++)
            if (!double.TryParse(args[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) || numbers[i] <= 0) return false;
        return true;
    }
}
