using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Content.Levels;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Content.Chunks;

/// <summary>The training zone's pieces tried one at a time with the default car: none of them keeps a car.</summary>
public sealed class TrainingZoneTests : IDisposable
{
    private readonly LevelWorld level = new(SceneNames.TrainZone1);
    private readonly FakeControl control = new();

    public TrainingZoneTests()
    {
        Car.CarControl = control;
        level.Frames(2);
    }

    private CarController Car => level.Controller.PlayerCar!;
    private Vector3 Field => level.Generator.firstChunk!.Transform.Position;

    [Fact]
    public void ACarParkedInTheMiddleOfTheBowlDrivesOutOverItsBank()
    {
        var centre = Field + TrainingFieldChunk.BowlCentre;
        Place(centre + new Vector3(0, 0.3f, 0), yawDegrees: -90f);
        control.Acceleration = 1f;
        level.Frames(400);

        var flat = Car.Transform.Position - centre;
        Assert.True(new Vector2(flat.X, flat.Z).Length() > TrainingFieldChunk.Bowl.Radius + 3f, $"the car is still in the bowl at {flat}");
        Assert.True(flat.Y > -1f, $"the car fell through at {flat}");
        Assert.InRange(TrainingFieldChunk.Bowl.SteepestDegrees, 10f, 25f);
    }

    [Fact]
    public void ACrawlOverTheTableTopEndsBeyondItsLandingRamp()
    {
        Place(Field + new Vector3(-35f, 0.3f, 70f), yawDegrees: 0f);
        for (int i = 0; i < 1200; i++)
        {
            // Walking pace: the slowest way to meet each edge.
            control.Acceleration = Car.CurrentSpeed < 4f ? 0.6f : 0f;
            level.Frames(1);
        }

        Assert.True(Car.Transform.Position.Z - Field.Z > 125f, $"the car stopped at {Car.Transform.Position - Field}");
    }

    [Fact]
    public void BackingUpToTheTrailerInItsBayCouplesItAndItFollowsTheCar()
    {
        var trailer = Assert.Single(level.Controller.AllVehicles.OfType<TrailerUnit>());
        var hitch = Field + TrainingProps.TrailerSpot + new Vector3(0, 0, TrailerTemplate.DrawbarReach);
        var connector = Car.TrailerConnectorPosition!.Position - Car.Transform.Position;
        Place(hitch - connector + new Vector3(0, 0.3f, 2.5f), yawDegrees: 0f);
        for (int i = 0; i < 400 && !Car.CanConnectTrailer; i++)
        {
            control.BrakeReverse = Car.CurrentSpeed < 1f ? 0.3f : 0f;
            level.Frames(1);
        }
        control.BrakeReverse = 0f;
        Assert.Same(trailer, Car.NearestTrailer);

        Car.TryConnectDisconnectTrailer();
        var before = trailer.Transform.Position;
        control.Acceleration = 0.6f;
        level.Frames(250);

        Assert.Same(trailer, Car.ConnectedTrailer);
        Assert.True(trailer.Transform.Position.Z - before.Z > 15f, $"the trailer only moved to {trailer.Transform.Position}");
    }

    [Fact]
    public void TheBigJumpThrowsTheCarThroughItsRingAndOntoTheLandingRamp()
    {
        // Past the table-top, already at 20 m/s, straight at the big kicker.
        Place(Field + new Vector3(-35f, 0.3f, 118f), yawDegrees: 0f, speed: 20f);
        int rings = PrefsStore.GetInt(TasksManager.TASKCIRCLE + TasksManager.VALUE);
        int airborne = 0;
        for (int i = 0; i < 400; i++)
        {
            var p = Car.Transform.Position - Field;
            control.Acceleration = p.Z < 150f && Car.CurrentSpeed < 20f ? 1f : 0f;
            control.BrakeReverse = p.Z > 195f ? 1f : 0f;
            if (!Car.VehicleIsGrounded) airborne++;
            level.Frames(1);
        }

        Assert.True(airborne * 0.02f > 0.5f, $"the car flew for only {airborne * 0.02f} s");
        Assert.Equal(rings + 1, PrefsStore.GetInt(TasksManager.TASKCIRCLE + TasksManager.VALUE));
        Assert.InRange(Car.Transform.Position.Y - Field.Y, -0.5f, 1f);
        Assert.True(Vector3.Transform(Vector3.UnitY, Car.Transform.Rotation).Y > 0.9f, "the car landed on its side or roof");
    }

    private void Place(Vector3 position, float yawDegrees, float speed = 0f)
    {
        var body = Car.Rigidbody!;
        var facing = Rotations.AngleAxis(yawDegrees, Vector3.UnitY);
        body.Teleport(position, facing);
        body.Velocity = Vector3.Transform(Vector3.UnitZ, facing) * speed;
        body.AngularVelocity = Vector3.Zero;
        level.Frames(speed > 0f ? 1 : 10);
    }

    public void Dispose() => level.Dispose();
}
