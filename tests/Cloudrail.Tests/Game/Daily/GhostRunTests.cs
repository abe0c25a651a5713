/*
 * Plays pairs of runs on one settings file to check what the first leaves for the second: the
 * ghost beside the car, the day's best and the texts on the HUD and in the final dialog. A first
 * rig drives or is teleported, ends its run through EndRunAt and is disposed; the next rig then
 * opens on the same folder and finds the ghost. Distances follow from the z at which a run ends,
 * plus 25.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Content.Screens;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Daily;

public sealed class GhostRunTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string Settings => folder.File(DataPaths.SettingsFileName);

    private string GhostPath => folder.File(GhostFile.FileName);

    /// <summary>
    /// A missing route means Christmas Eve here, so a plain level cannot be opened this way; those
    /// tests call DailyLevels.Open themselves.
    /// </summary>
    private MenuRig Open(DateOnly? route = null) => DailyLevels.Open(route ?? DailyLevels.ChristmasEve, settingsFile: Settings);

    private static void Drive(MenuRig rig, int frames)
    {
        rig.Devices.Keyboard[Key.W].Write(1f);
        rig.Frames(frames);
        // Letting go matters to the frames that come after, such as the two that EndRunAt runs.
        rig.Devices.Keyboard[Key.W].Write(0f);
    }

    [Fact]
    public void The_ghost_drives_the_recorded_run_step_for_step_beside_a_car_driven_the_same_way()
    {
        using (var first = Open())
        {
            Drive(first, 150);
            // Dropping the car at its current z ends the run without adding a jump forward to its
            // distance.
            first.EndRunAt(first.Car().Transform.Position.Z);
        }
        using var second = Open();
        var ghost = second.Component<GhostPlayer>();
        // 150 driven frames plus the 2 that EndRunAt runs.
        Assert.Equal(152, ghost.Track!.Count);

        second.Devices.Keyboard[Key.W].Write(1f);
        // Stops short of the 152 recorded frames, so the comparison ends before the teleport that
        // closed the first run.
        for (int frame = 0; frame < 140; frame++)
        {
            second.Frames();
            var car = second.Car().Rigidbody!.InterpolatedPosition;
            Assert.True(System.Numerics.Vector3.Distance(car, ghost.Look!.Transform.Position) < 0.01f, $"frame {frame}: the car at {car}, the ghost at {ghost.Look.Transform.Position}");
        }
        // Inactive children are searched too, so the ghost has no collider that could be switched
        // on later and touch the car.
        Assert.Empty(ghost.Look!.GetComponentsInChildren<Collider>(includeInactive: true));
        Assert.All(ghost.Look.GetComponentsInChildren<MeshRenderer>(), r => Assert.True(!r.CastShadows && r.DrawnMaterial!.IsTransparent));
    }

    /// <summary>
    /// Distances are z + 25, so 400 gives 425. The last row is a tie at 325, where the earlier
    /// ghost has to stay.
    /// </summary>
    [Theory]
    [InlineData(400f, 200f, 425)]
    [InlineData(200f, 400f, 425)]
    [InlineData(300f, 300f, 325)]
    public void Only_a_better_run_replaces_the_days_ghost(float firstZ, float secondZ, int best)
    {
        using (var first = Open())
        {
            first.Frames(20);
            first.EndRunAt(firstZ);
        }
        var before = File.ReadAllBytes(GhostPath);
        using (var second = Open())
        {
            Assert.NotNull(second.Component<GhostPlayer>().Look);
            // Ten frames more than the first run, so even a tie would leave a different file if
            // the ghost were replaced, and the byte comparison would notice.
            second.Frames(30);
            second.EndRunAt(secondZ);
        }

        var ghost = GhostFile.Decode(File.ReadAllBytes(GhostPath));
        Assert.Equal(best, ghost.Distance);
        Assert.Equal(secondZ > firstZ, !before.AsSpan().SequenceEqual(File.ReadAllBytes(GhostPath)));
        // The earlier rigs are disposed by now; a third one on the same settings file lets
        // DailyBest read what was stored.
        using var menu = Open();
        Assert.Equal(best, DailyBest.Get(DailyLevels.ChristmasEve));
    }

    [Fact]
    public void Another_days_ghost_stays_off_the_track_and_a_plain_level_has_none()
    {
        using (var first = Open())
        {
            first.Frames(20);
            first.EndRunAt(200f);
        }
        // This moves both the route and "today" on by one day, while the ghost on disk still
        // carries the first day's date.
        using (var tomorrow = Open(DailyLevels.ChristmasEve.AddDays(1)))
        {
            Assert.Null(tomorrow.Component<GhostPlayer>().Track);
            Assert.Null(EngineObject.FindFirstObjectByType<GhostLook>());
        }
        using var plain = DailyLevels.Open(settingsFile: Settings);
        Assert.Null(plain.Component<GhostPlayer>().Track);
        // A plain level records nothing either, so it cannot overwrite the day's ghost.
        Assert.Null(plain.Component<GhostRecorder>().Track);
    }

    [Fact]
    public void The_HUD_tells_the_gap_to_the_ghost_which_fades_while_it_is_near_the_camera()
    {
        using (var first = Open())
        {
            Drive(first, 150);
            first.EndRunAt(first.Car().Transform.Position.Z);
        }
        using var second = Open();
        var ghost = second.Component<GhostPlayer>();
        var gap = second.Component<GhostGap>();
        // The material object is fetched once and its alpha read after each frame, which works as
        // long as the fade changes this same object.
        var paint = ghost.Look!.GetComponentsInChildren<MeshRenderer>()[0].SharedMaterial!;
        var alphas = new List<float>();
        for (int frame = 0; frame < 120; frame++)
        {
            second.Frames();
            alphas.Add(paint.Color.A);
        }

        // The car stood still while the ghost drove off from beside it: it showed more the further it got.
        Assert.True(alphas[0] < alphas[^1] * 0.8f, $"beside the car the ghost shows {alphas[0]}, far off {alphas[^1]}");
        // Each alpha is paired with the next one, and the 0.001 of slack absorbs rounding, so the
        // ghost may pause in its fade but not grow fainter.
        Assert.All(alphas.Zip(alphas.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 0.001f, $"{pair.First} then {pair.Second}"));
        // A negative gap means that the car is behind. The caption carries the direction, so the
        // number is shown without its sign.
        Assert.True(gap.Gap < -10, $"the gap reads {gap.Gap}");
        Assert.Equal(LanguageManager.GetString(DailyTexts.BehindGhost), second.Text("GhostGapCaption"));
        Assert.Equal(NumberTexts.Of(-gap.Gap!.Value), second.Text("GhostGapText"));

        second.Teleport(ghost.Position + new System.Numerics.Vector3(0, 1f, 30f));
        second.Frames(2);
        // The car was put 30 m ahead; the range leaves room for what both move during the two
        // frames.
        Assert.InRange(gap.Gap!.Value, 25, 35);
        Assert.Equal(LanguageManager.GetString(DailyTexts.AheadOfGhost), second.Text("GhostGapCaption"));
    }

    [Fact]
    public void A_daily_runs_dialog_shows_the_days_best_and_a_plain_runs_the_endless_best()
    {
        using (var first = DailyLevels.Open(DailyLevels.ChristmasEve, settingsFile: Settings, store: () => PrefsStore.SetInt(GameManager.DISTANCE, 1039)))
        {
            first.Frames(20);
            // Ends at 324 + 25 = 349, the day's best that the second run's dialog must show,
            // although the stored endless best is 1039.
            first.EndRunAt(324f);
        }
        using (var second = DailyLevels.Open(DailyLevels.ChristmasEve, settingsFile: Settings, store: () => PrefsStore.SetInt(GameManager.DISTANCE, 1039)))
        {
            second.Frames(20);
            // Only 125, so the run's own distance and the day's best differ and a mix-up of the
            // two fields would show.
            second.EndRunAt(100f);
            Assert.Equal("125", second.Text(LevelGenerator.DistanceValueName));
            Assert.Equal("349", second.Text(LevelGenerator.BestValueName));
            Assert.Equal("Best today", second.Text(GhostRecorder.BestCaptionName));
        }
        using var plain = DailyLevels.Open(settingsFile: Settings, store: () => PrefsStore.SetInt(GameManager.DISTANCE, 1039));
        plain.Frames(20);
        plain.EndRunAt(100f);
        // The same 125 m off the route is measured against the endless best, and the day's 349
        // plays no part.
        Assert.Equal("1039", plain.Text(LevelGenerator.BestValueName));
        Assert.Equal("Best", plain.Text(GhostRecorder.BestCaptionName));
    }
}
