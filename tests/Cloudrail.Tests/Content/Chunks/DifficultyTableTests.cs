using Cloudrail.Content.Chunks;

namespace Cloudrail.Tests.Content.Chunks;

public sealed class DifficultyTableTests
{
    // Each parameter and which way is harder: +1 when more is harder, -1 when less is.
    private static readonly (string Name, Func<DifficultyStep, float> Read, int Harder)[] Parameters =
    [
        ("speed", s => s.Speed, 1), ("bend length", s => s.BendLength, -1), ("bank", s => s.Bank, -1), ("jog", s => s.Jog, 1),
        ("gap", s => s.Gap, 1), ("deck width", s => s.DeckWidth, -1), ("beam width", s => s.BeamWidth, -1),
        ("hammer period", s => s.HammerPeriod, -1), ("hammers", s => s.Hammers, 1), ("platform period", s => s.PlatformPeriod, -1),
        ("platform travel", s => s.PlatformTravel, 1), ("drop delay", s => s.DropDelay, -1), ("gate spacing", s => s.GateSpacing, -1),
        ("risky coins", s => s.RiskyCoins, 1),
    ];

    public static TheoryData<string> Tables => new() { "Parkour 1", "Parkour 2" };

    private static DifficultyTable Table(string name) => name == "Parkour 1" ? DifficultyTables.Parkour1 : DifficultyTables.Parkour2;

    [Theory]
    [MemberData(nameof(Tables))]
    public void EveryStepIsAtLeastAsHardAsTheOneBeforeOnEveryCountAndTheTopIsHarderThanTheFirst(string table)
    {
        var steps = Table(table).Steps;
        foreach (var (name, read, harder) in Parameters)
        {
            for (int i = 1; i < steps.Count; i++)
                Assert.True(harder * (read(steps[i]) - read(steps[i - 1])) >= 0f, $"{table}: {name} eases from step {i - 1} to {i}");
            Assert.True(harder * (read(steps[^1]) - read(steps[0])) > 0f, $"{table}: {name} never changes");
        }
    }

    [Fact]
    public void TheSecondRunIsAtLeastAsHardAsTheFirstAtEveryStepOnEveryCountThatDoesNotDependOnTheRoadsWidth()
    {
        string[] absolute = ["speed", "bend length", "bank", "gap", "deck width", "hammer period", "hammers", "platform period", "drop delay", "gate spacing", "risky coins"];
        for (int i = 0; i <= DifficultyTable.TopStep; i++)
            foreach (var (name, read, harder) in Parameters.Where(p => absolute.Contains(p.Name)))
                Assert.True(harder * (read(DifficultyTables.Parkour2[i]) - read(DifficultyTables.Parkour1[i])) >= 0f, $"step {i}: {name} is easier on Parkour 2");
    }

    [Theory]
    [InlineData(-40, 0)]
    [InlineData(0, 0)]
    [InlineData(249, 0)]
    [InlineData(250, 1)]
    [InlineData(2999, 11)]
    [InlineData(3000, 12)]
    [InlineData(90_000, 12)]
    public void AStepLasts250MetresUpToTheTopStepNear3Kilometres(int distance, int step) =>
        Assert.Equal(step, DifficultyTable.IndexAt(distance));
}
