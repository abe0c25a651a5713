using System.Globalization;

namespace Cloudrail.Bench;

/// <summary>Whether a figure meets its goal, or has none, or could not be measured here.</summary>
internal enum Verdict
{
    Met,
    Missed,
    NoGoal,
    Skipped,
}

/// <summary>One row of a benchmark table: what was measured, its value, its goal and whether it is met.</summary>
internal sealed record Figure(string Group, string Name, string Value, string Goal, Verdict Verdict)
{
    /// <summary>A figure whose goal is an upper bound (for example "under 2 ms").</summary>
    public static Figure AtMost(string group, string name, double value, double limit, string unit, string format = "F2") =>
        new(group, name, Show(value, unit, format), $"<= {Show(limit, unit, format)}", value <= limit ? Verdict.Met : Verdict.Missed);

    /// <summary>A figure whose goal is a range.</summary>
    public static Figure Within(string group, string name, double value, double low, double high, string unit, string format = "F2") =>
        new(group, name, Show(value, unit, format), $"{Show(low, "", format)}-{Show(high, unit, format)}", value >= low && value <= high ? Verdict.Met : Verdict.Missed);

    /// <summary>A figure printed for comparison, with no goal of its own.</summary>
    public static Figure Info(string group, string name, string value) => new(group, name, value, "", Verdict.NoGoal);

    /// <summary>A figure that could not be measured on this machine, and why.</summary>
    public static Figure Skip(string group, string name, string goal, string reason) => new(group, name, reason, goal, Verdict.Skipped);

    public static string Show(double value, string unit, string format = "F2") =>
        double.IsNaN(value) ? "n/a" : value.ToString(format, CultureInfo.InvariantCulture) + (unit.Length > 0 ? " " + unit : "");
}
