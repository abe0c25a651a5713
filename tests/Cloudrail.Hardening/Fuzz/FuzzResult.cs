/*
 * Tallies one reader's run: FuzzRun counts accepted cases and adds faults as it goes, then sets
 * Seconds last, so Print belongs after the run.
 */
namespace Cloudrail.Hardening.Fuzz;

/// <summary>What fuzzing one reader found; no faults means every rule held.</summary>
internal sealed class FuzzResult
{
    public string Name { get; init; } = "";
    public int Cases { get; init; }
    public int Accepted { get; set; }
    public double Seconds { get; set; }
    public List<string> Faults { get; } = [];

    public void Print(TextWriter output)
    {
        // Refusals are not counted but derived, which needs at most one fault per case and none
        // for an accepted one: 1000 cases, 600 accepted, 3 faults leave 397.
        output.WriteLine($"fuzz {Name}: {Cases} cases in {Seconds:0.0} s, {Accepted} read as whole, {Cases - Accepted - Faults.Count} refused, {Faults.Count} faults");
        // Prints ten faults at most; the count above still covers them all.
        foreach (string fault in Faults.Take(10)) output.WriteLine($"    {fault}");
    }
}
