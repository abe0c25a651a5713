/*
 * Runs real cars against the moving parts of the track and checks the outcome by position, with
 * tolerances, since the physics decides the exact values. Each test builds its scene in the
 * TestEngine callback, adds a car through PlaceCar and runs frames of 0.02 s. FakeControl stands
 * in for the player, so the car moves only by what the track does to it.
 */
using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Chunks;
using Cloudrail.Content.Managers;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Game.Level;

/// <summary>The moving things on the track act on the car through the physics: platforms carry it, hammers shove it.</summary>
public sealed class TrackMotionTests
{
    [Fact]
    public void ACarOnASlidingPlatformIsCarriedByItsTyres()
    {
        MovingPlatform platform = null!;
        using var engine = new TestEngine(() =>
        {
            var go = new GameObject("Platform");
            go.Transform.Position = new Vector3(0, -0.5f, 0);
            go.AddComponent<BoxCollider>().Size = new Vector3(12, 1, 12);
            // Kinematic, so the platform follows its script and the car's weight and grip cannot
            // push it off course.
            go.AddComponent<Rigidbody>().IsKinematic = true;
            platform = go.AddComponent<MovingPlatform>();
            platform.Travel = 3f;
            platform.Period = 6f;
            // Three quarters of a sine period is its lowest point, so the platform starts at x =
            // -3, under the car. Half the 6 s period is 150 frames and ends at x = 3.
            platform.Phase = 0.75f;
        });
        // The handbrake locks the wheels; with free wheels the platform could slide away beneath
        // the car.
        var car = PlaceCar(engine, new FakeControl { HandBrake = true }, new Vector3(-3f, 0.02f, 0));

        // Half a trip from rest at the left end: the platform slides 6 m to the right and slows to a stop there.
        var start = car.Transform.Position;
        engine.Frames(150);

        Assert.Equal(3f, platform.Transform.Position.X, 0.05f);
        // The platform moves 6 m, and the car may differ by half a metre for slip in the tyres.
        Assert.InRange(car.Transform.Position.X - start.X, 5.5f, 6.5f);
        Assert.Equal(start.Z, car.Transform.Position.Z, 0.3f);
    }

    [Fact]
    public void AHammerSwingingThroughItsLaneShovesAStandingCarAsideAndCountsOnce()
    {
        using var engine = new TestEngine(() =>
        {
            ManagersTemplate.Place();
            var ground = new GameObject("Ground");
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 60);
            ChunkLayers.Configure();
            // Starting at the far end of its swing, the head comes down through the middle a quarter period later.
            Hammers.Place(new GameObject("Chunk").Transform, Vector3.Zero, roadWidth: 8f, phase: 0.25f);
        });
        var car = PlaceCar(engine, new FakeControl(), new Vector3(0, 0.02f, 0));
        engine.Frames(150);

        // The side is left open, because only being shoved more than 1 m off the middle matters.
        Assert.True(MathF.Abs(car.Transform.Position.X) > 1f, $"the car stands at {car.Transform.Position}");
        Assert.Equal(1, TasksManager.GetTaskValue(TasksManager.TASKHAMMER));
    }

    /// <summary>
    /// Both cases use the same times, so the deck without a car shows that it is the touch, not the
    /// clock, that starts the fall.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 1.4f)]
    [InlineData(false, 0.5f, 1.4f)]
    public void ADeckHoldsForItsDelayOnceACarComesOntoItThenFallsAndAnUntouchedDeckStays(bool car, float delay, float seconds)
    {
        DroppingDeck deck = null!;
        using var engine = new TestEngine(() =>
        {
            ChunkLayers.Configure();
            var line = new CentreLine().Straight(20f);
            deck = Platforms.Drop(new GameObject("Chunk").Transform, line, 0f, 20f, TrackStyles.Wide, delay);
        });
        if (car) PlaceCar(engine, new FakeControl { HandBrake = true }, new Vector3(0, 0.02f, 10f));
        // With a delay of 0.5 s this is 25 - 5 = 20 frames. The margin of 5 covers the frames
        // PlaceCar has already run. The test then goes on to 70 frames in all, leaving about 0.9 s
        // to fall more than 2 m.
        int holding = (int)(delay * 50f) - 5;
        engine.Frames(holding);
        Assert.Equal(0f, deck.Transform.Position.Y, 1e-4f);

        engine.Frames((int)(seconds * 50f) - holding);

        Assert.Equal(car, deck.Falling);
        Assert.Equal(car, deck.Transform.Position.Y < -2f);
    }

    /// <summary>
    /// Puts a copy of the catalogue's first car into the running scene. One frame runs before it,
    /// so the scene is started, and one after, so callers begin counting two frames into the
    /// motion. The control is set before that second frame, so the car already runs it with the
    /// test's input.
    /// </summary>
    private static CarController PlaceCar(TestEngine engine, FakeControl control, Vector3 position)
    {
        engine.Frames(1);
        var car = EngineObject.Instantiate(CarCatalog.CreateTemplate(0).GetComponent<CarController>()!, position, Quaternion.Identity);
        car.CarControl = control;
        engine.Frames(1);
        return car;
    }
}
