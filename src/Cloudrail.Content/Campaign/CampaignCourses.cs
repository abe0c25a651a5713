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
        new(0, Wide, 1301, 500, 0, 25.1f, 11),
        new(1, Narrow, 18255, 625, 140, 32.6f, 14),
        new(2, Wide, 35209, 750, 280, 41.6f, 26),
        new(3, Narrow, 60082, 875, 420, 43.4f, 23),
        new(4, Wide, 45356, 1000, 560, 50.3f, 17),
        new(5, Narrow, 299874, 1125, 700, 57.2f, 20),
        new(6, Wide, 134697, 1250, 840, 60.2f, 30),
        new(7, Narrow, 9109, 1375, 980, 71.2f, 42),
        new(8, Wide, 10223, 1500, 1120, 82.0f, 39),
        new(9, Narrow, 11339, 1625, 1260, 94.9f, 39),
        new(10, Wide, 20370, 1750, 1400, 83.8f, 41),
        new(11, Narrow, 13567, 1875, 1540, 90.1f, 43),
        new(12, Wide, 22602, 2000, 1680, 121.3f, 51),
        new(13, Narrow, 23716, 2125, 1820, 119.6f, 42),
        new(14, Wide, 16903, 2250, 1960, 113.5f, 44),
        new(15, Narrow, 18013, 2375, 2100, 145.0f, 60),
        new(16, Wide, 27040, 2500, 2240, 127.7f, 48),
        new(17, Narrow, 20233, 2625, 2380, 127.1f, 35),
        new(18, Wide, 21347, 2750, 2520, 176.0f, 51),
        new(19, Narrow, 22453, 2875, 2660, 147.7f, 59),
        new(20, Wide, 23567, 3000, 2800, 144.8f, 61),
    ];
}
