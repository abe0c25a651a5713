namespace Cloudrail.Content.Chunks;

/// <summary>
/// The two sky runs' curves, each given by its first step and its top step. "Parkour 1" starts
/// wide and slow and stays forgiving; "Parkour 2" starts where the first is a few steps in and
/// ends harder on every count.
/// </summary>
internal static class DifficultyTables
{
    public static readonly DifficultyTable Parkour1 = new("Parkour 1",
        easiest: new DifficultyStep
        {
            Speed = 19f, BendLength = 110f, Bank = 10f, Jog = 9f, Gap = 5f, DeckWidth = 11f, BeamWidth = 8f,
            HammerPeriod = 4.4f, Hammers = 0f, PlatformPeriod = 8f, PlatformTravel = 1f,
            DropDelay = 3f, GateSpacing = 76f, RiskyCoins = 0.15f,
        },
        hardest: new DifficultyStep
        {
            Speed = 27f, BendLength = 72f, Bank = 3f, Jog = 14f, Gap = 15f, DeckWidth = 5.2f, BeamWidth = 3.4f,
            HammerPeriod = 2.7f, Hammers = 3.99f, PlatformPeriod = 4.2f, PlatformTravel = 2.8f,
            DropDelay = 0.7f, GateSpacing = 38f, RiskyCoins = 0.8f,
        });

    public static readonly DifficultyTable Parkour2 = new("Parkour 2",
        easiest: new DifficultyStep
        {
            Speed = 22f, BendLength = 100f, Bank = 7f, Jog = 8f, Gap = 7f, DeckWidth = 9f, BeamWidth = 7f,
            HammerPeriod = 3.8f, Hammers = 1.2f, PlatformPeriod = 6.5f, PlatformTravel = 1.4f,
            DropDelay = 2.4f, GateSpacing = 66f, RiskyCoins = 0.35f,
        },
        hardest: new DifficultyStep
        {
            Speed = 31f, BendLength = 46f, Bank = 2f, Jog = 12f, Gap = 20f, DeckWidth = 4.4f, BeamWidth = 3.5f,
            HammerPeriod = 2.1f, Hammers = 4.99f, PlatformPeriod = 3.6f, PlatformTravel = 2.4f,
            DropDelay = 0.45f, GateSpacing = 34f, RiskyCoins = 0.9f,
        });
}
