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
        new(0, Wide, 1301, 500, 0, 22.5f, 14),
        new(1, Narrow, 2417, 625, 140, 28.5f, 14),
        new(2, Wide, 35209, 750, 280, 32.6f, 16),
        new(3, Narrow, 28406, 875, 420, 36.4f, 41),
        new(4, Wide, 13680, 1000, 560, 42.4f, 35),
        new(5, Narrow, 46466, 1125, 700, 69.9f, 28),
        new(6, Wide, 95102, 1250, 840, 50.5f, 44),
        new(7, Narrow, 9109, 1375, 980, 90.0f, 53),
        new(8, Wide, 10223, 1500, 1120, 63.4f, 46),
        new(9, Narrow, 11339, 1625, 1260, 86.5f, 63),
        new(10, Wide, 20370, 1750, 1400, 73.0f, 51),
        new(11, Narrow, 13567, 1875, 1540, 84.1f, 74),
        new(12, Wide, 22602, 2000, 1680, 85.2f, 49),
        new(13, Narrow, 15797, 2125, 1820, 112.8f, 72),
        new(14, Wide, 16903, 2250, 1960, 91.2f, 73),
        new(15, Narrow, 18013, 2375, 2100, 110.9f, 97),
        new(16, Wide, 27040, 2500, 2240, 100.6f, 85),
        new(17, Narrow, 20233, 2625, 2380, 104.0f, 95),
        new(18, Wide, 21347, 2750, 2520, 113.2f, 91),
        new(19, Narrow, 22453, 2875, 2660, 149.6f, 102),
        new(20, Wide, 23567, 3000, 2800, 130.9f, 72),
    ];
}
