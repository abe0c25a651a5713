namespace Cloudrail.Bench;

/// <summary>Measurements printed as plain figures (handling, frame time), run by name.</summary>
public static class Reports
{
    private static readonly Dictionary<string, Func<string[], int>> All = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Adds a named report; each report file registers itself from a static constructor call here.</summary>
    public static void Register(string name, Func<string[], int> run) => All[name] = run;

    /// <summary>Adds a named report that prints its figures as a table.</summary>
    internal static void RegisterTable(string name, Func<IEnumerable<Figure>> measure) => All[name] = _ =>
    {
        FigureTable.Print([.. measure()], Console.Out);
        return 0;
    };

    public static int Run(string[] args)
    {
        ReportCatalog.RegisterAll();
        if (args.Length == 0 || !All.TryGetValue(args[0], out var run))
        {
            Console.Error.WriteLine($"Name a report: {string.Join(", ", All.Keys.Order())}");
            return 2;
        }
        return run(args.Skip(1).ToArray());
    }
}
