using Cloudrail.Game.Campaign;
using Cloudrail.Game.Names;

namespace Cloudrail.Content.Campaign;

/// <summary>
/// The campaign's 21 courses. Lengths grow from 500 m to 3,000 m in steps of 125 m and each course
/// starts 140 m further up the difficulty curve than the one before; the runs alternate, the wide
/// "Parkour 1" first. The seeds were picked so that every course reads well and can be finished.
/// </summary>
public static class CampaignCourses
{
    private const string Wide = SceneNames.Parkour1, Narrow = SceneNames.Parkour2;

    public static readonly IReadOnlyList<Course> All =
    [
        //  level scene   seed    length offset  par s  coins
        new(0, Wide, 1301, 500, 0, 24f, 10),
        new(1, Narrow, 2417, 625, 140, 30f, 12),
        new(2, Wide, 19371, 750, 280, 36f, 15),
        new(3, Narrow, 4649, 875, 420, 42f, 17),
        new(4, Wide, 5761, 1000, 560, 48f, 20),
        new(5, Narrow, 6871, 1125, 700, 54f, 22),
        new(6, Wide, 7993, 1250, 840, 60f, 25),
        new(7, Narrow, 9109, 1375, 980, 66f, 27),
        new(8, Wide, 10223, 1500, 1120, 72f, 30),
        new(9, Narrow, 11339, 1625, 1260, 78f, 32),
        new(10, Wide, 12451, 1750, 1400, 84f, 35),
        new(11, Narrow, 13567, 1875, 1540, 90f, 37),
        new(12, Wide, 22602, 2000, 1680, 96f, 40),
        new(13, Narrow, 15797, 2125, 1820, 102f, 42),
        new(14, Wide, 16903, 2250, 1960, 108f, 45),
        new(15, Narrow, 18013, 2375, 2100, 114f, 47),
        new(16, Wide, 19121, 2500, 2240, 120f, 50),
        new(17, Narrow, 20233, 2625, 2380, 126f, 52),
        new(18, Wide, 21347, 2750, 2520, 132f, 55),
        new(19, Narrow, 22453, 2875, 2660, 138f, 57),
        new(20, Wide, 23567, 3000, 2800, 144f, 60),
    ];
}
