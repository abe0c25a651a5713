/*
 * Prints figures in two passes: the first finds each column's width, the second writes the rows,
 * followed by a tally of verdicts. The list must not be empty, since Max throws on an empty
 * sequence.
 */
namespace Cloudrail.Bench;

/// <summary>Prints figures as one table, grouped, with a column each for value, goal and verdict.</summary>
internal static class FigureTable
{
    public static void Print(IReadOnlyList<Figure> figures, TextWriter output)
    {
        // Includes the rows' two-space indent: a longest name of 20 gives 22, and rows pad to 20
        // after the indent.
        int name = Math.Max(6, figures.Max(f => f.Name.Length) + 2);
        int value = Math.Max(5, figures.Max(f => f.Value.Length));
        int goal = Math.Max(4, figures.Max(f => f.Goal.Length));
        output.WriteLine($"{"figure".PadRight(name)} {"value".PadRight(value)}  {"goal".PadRight(goal)}  met");
        output.WriteLine(new string('-', name + value + goal + 9));
        string? group = null;
        foreach (var f in figures)
        {
            // Compares with the previous row only, so a group's figures must be adjacent or its
            // heading repeats.
            if (f.Group != group) output.WriteLine(f.Group);
            group = f.Group;
            output.WriteLine($"  {f.Name.PadRight(name - 2)} {f.Value.PadRight(value)}  {f.Goal.PadRight(goal)}  {Word(f.Verdict)}");
        }
        output.WriteLine(new string('-', name + value + goal + 9));
        // Figures without a goal enter none of the three counts.
        int met = figures.Count(f => f.Verdict == Verdict.Met), missed = figures.Count(f => f.Verdict == Verdict.Missed);
        int skipped = figures.Count(f => f.Verdict == Verdict.Skipped);
        output.WriteLine($"{met} goals met, {missed} missed, {skipped} skipped");
    }

    private static string Word(Verdict verdict) => verdict switch
    {
        Verdict.Met => "yes",
        Verdict.Missed => "NO",
        Verdict.Skipped => "skipped",
        _ => "",
    };
}
