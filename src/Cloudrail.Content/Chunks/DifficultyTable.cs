namespace Cloudrail.Content.Chunks;

/// <summary>
/// A sky run's difficulty curve: a step every <see cref="StepMetres"/> metres from the easiest to
/// the hardest, reached at <see cref="TopStep"/>. Each step closes part of what is left of the way,
/// so the curve climbs fast at first and levels off near the top without ever growing impossible.
/// </summary>
internal sealed class DifficultyTable
{
    /// <summary>Metres of run per step.</summary>
    public const int StepMetres = 250;

    /// <summary>The last step, reached near 3 km and kept from there on.</summary>
    public const int TopStep = 12;

    // Share of the way still left after each step.
    private const float Shape = 0.8f;

    private readonly DifficultyStep[] steps = new DifficultyStep[TopStep + 1];

    public DifficultyTable(string name, DifficultyStep easiest, DifficultyStep hardest)
    {
        Name = name;
        for (int i = 0; i <= TopStep; i++)
            steps[i] = DifficultyStep.Between(easiest, hardest, (1f - MathF.Pow(Shape, i)) / (1f - MathF.Pow(Shape, TopStep)));
    }

    /// <summary>The run the table is for.</summary>
    public string Name { get; }

    public IReadOnlyList<DifficultyStep> Steps => steps;

    public DifficultyStep this[int index] => steps[index];

    /// <summary>The step a distance along the curve falls in; behind the start counts as the first.</summary>
    public static int IndexAt(int distance) => Math.Clamp(distance / StepMetres, 0, TopStep);
}
