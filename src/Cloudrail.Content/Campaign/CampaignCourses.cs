using Cloudrail.Game.Campaign;
using Cloudrail.Game.Names;

namespace Cloudrail.Content.Campaign;

/// <summary>
/// The campaign's 21 courses. Lengths grow from 500 m to 3,000 m in steps of 125 m and each course
/// starts 140 m further up the difficulty curve than the one before; the runs alternate, the wide
/// "Parkour 1" first. Each seed is one on which the careful autopilot finishes and the held throttle
/// does not (but on the first two), and on the first seven the sloppy autopilot finishes too; the
/// par time is the careful autopilot's time × 1.15 and the coin target 70 % of the coins it takes.
/// The bench's "campaign-data" report works the rows out afresh when the track or the cars change.
/// </summary>
public static class CampaignCourses
{
    private const string Wide = SceneNames.Parkour1, Narrow = SceneNames.Parkour2;

    public static readonly IReadOnlyList<Course> All =
    [
        //  level scene seed length offset par-s coins
        new(0, Wide, 1301, 500, 0, 22.3f, 14),
        new(1, Narrow, 2417, 625, 140, 28.6f, 14),
        new(2, Wide, 35209, 750, 280, 31.3f, 16),
        new(3, Narrow, 60082, 875, 420, 39.5f, 25),
        new(4, Wide, 13680, 1000, 560, 40.5f, 31),
        new(5, Narrow, 93980, 1125, 700, 50.9f, 42),
        new(6, Wide, 95102, 1250, 840, 50.2f, 44),
        new(7, Narrow, 9109, 1375, 980, 82.3f, 52),
        new(8, Wide, 10223, 1500, 1120, 62.6f, 46),
        new(9, Narrow, 11339, 1625, 1260, 79.2f, 68),
        new(10, Wide, 20370, 1750, 1400, 73.0f, 52),
        new(11, Narrow, 13567, 1875, 1540, 89.8f, 74),
        new(12, Wide, 22602, 2000, 1680, 84.2f, 50),
        new(13, Narrow, 15797, 2125, 1820, 108.9f, 79),
        new(14, Wide, 16903, 2250, 1960, 91.0f, 73),
        new(15, Narrow, 18013, 2375, 2100, 115.6f, 88),
        new(16, Wide, 27040, 2500, 2240, 98.8f, 82),
        new(17, Narrow, 20233, 2625, 2380, 107.5f, 98),
        new(18, Wide, 21347, 2750, 2520, 113.5f, 91),
        new(19, Narrow, 22453, 2875, 2660, 147.4f, 107),
        new(20, Wide, 23567, 3000, 2800, 128.3f, 70),
    ];
}
