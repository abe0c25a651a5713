/*
 * Lists each table's steps as information rows without goals, one group a table, yielded as the
 * caller enumerates them.
 */
using System.Globalization;
using Cloudrail.Content.Chunks;

namespace Cloudrail.Bench;

/// <summary>The sky runs' difficulty curves as the chunks read them: one row a step, the figures each template is built to.</summary>
internal static class DifficultyTableFigures
{
    private static readonly DifficultyTable[] Tables = [DifficultyTables.Parkour1, DifficultyTables.Parkour2];

    public static IEnumerable<Figure> Measure()
    {
        foreach (var table in Tables)
        {
            // The heading names the columns in the order Row prints them, so a change to one needs
            // the same change to the other.
            string group = $"difficulty curve of \"{table.Name}\": speed m/s, bend m, bank deg, swing m, gap m, deck / beam m, hammers x period s, slab s / m, drop s, slalom m, risky coins";
            for (int i = 0; i < table.Steps.Count; i++)
                yield return Figure.Info(group, $"step {i,2}, from {i * DifficultyTable.StepMetres,5} m", Row(table[i]));
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on any machine, and the minimum
    /// widths line the columns up between rows.
    /// </summary>
    private static string Row(DifficultyStep s) => string.Create(CultureInfo.InvariantCulture,
        $"{s.Speed,4:F1} {s.BendLength,5:F0} {s.Bank,4:F1} {s.Jog,4:F1} {s.Gap,4:F1} {s.DeckWidth,4:F1} / {s.BeamWidth,3:F1} {s.HammerCount} x {s.HammerPeriod:F1} {s.PlatformPeriod,4:F1} / {s.PlatformTravel:F1} {s.DropDelay,4:F2} {s.GateSpacing,4:F0} {s.RiskyCoins:F2}");
}
