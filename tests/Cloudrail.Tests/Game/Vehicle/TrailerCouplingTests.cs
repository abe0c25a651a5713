/*
 * Exercises coupling between a car and a trailer: which trailer counts as nearest, what the
 * connect command does, and how lights, support leg, hitch and reset respond. The constructor
 * builds a fresh scene for each test, with the trailer already in reach but not coupled. Tests
 * then change the scene or give the command, and run frames where triggers, the leg or physics
 * need time to react. The event counter tells a command that did something from one that was
 * ignored.
 */
using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Vehicle;

public class TrailerCouplingTests : IDisposable
{
    private readonly TestEngine engine;
    private readonly CarController car;
    private readonly TrailerUnit trailer;
    private readonly FakeControl control = new();
    /// <summary>
    /// Goes up on uncoupling as well as coupling, because the car raises the same event for both.
    /// </summary>
    private int connectEvents;

    /// <summary>A car on flat ground with a trailer whose coupling point touches its rear bumper.</summary>
    public TrailerCouplingTests()
    {
        engine = new TestEngine(() =>
        {
            var floor = new GameObject("Ground");
            // The box is 1 m thick and centred at -0.5, so its top face is at y = 0.
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            floor.AddComponent<BoxCollider>().Size = new Vector3(200, 1, 400);
        });
        engine.Frames(1);
        car = EngineObject.Instantiate(CarCatalog.CreateTemplate(0).GetComponent<CarController>()!, new Vector3(0, 0.02f, 0), Quaternion.Identity);
        car.CarControl = control;
        car.OnConnectTrailer += () => connectEvents++;
        // The coupling point belongs 0.3 m behind the rear face of the body. The trailer's origin
        // goes a further DrawbarReach back, so that its drawbar ends there.
        float couplingZ = -CarCatalog.Baseline.BodySize.Z / 2 - 0.3f;
        trailer = EngineObject.Instantiate(TrailerTemplate.Build().GetComponent<TrailerUnit>()!,
            new Vector3(0, 0.02f, couplingZ - TrailerTemplate.DrawbarReach), Quaternion.Identity);
        // Reach is detected by triggers, so a few frames must pass before the tests may expect a
        // nearest trailer.
        engine.Frames(5);
    }

    public void Dispose() => engine.Dispose();

    private CarLights CarLights => car.GetComponent<CarLights>()!;

    [Fact]
    public void UncoupledTrailerStandsLevelOnItsLeg()
    {
        engine.Frames(100);
        var point = trailer.Transform.Find("CouplingPoint")!.Position;
        Assert.Equal(0.45f, point.Y, 0.05f);
        // 0 is the leg lowered to carry the trailer; it reaches 1 once coupled.
        Assert.Equal(0, trailer.SupportLegPosition);
    }

    [Fact]
    public void CouplingPointInReachMakesTheTrailerNearest()
    {
        Assert.True(car.CanConnectTrailer);
        Assert.Same(trailer, car.NearestTrailer);
        Assert.Null(car.ConnectedTrailer);
    }

    [Fact]
    public void TriggerOnAnotherLayerChangesNothing()
    {
        // The trigger first appears near the car and is then switched off, so both its arrival and
        // its departure must leave the nearest trailer alone.
        var stranger = new GameObject("Stranger") { Layer = 3 };
        stranger.Transform.Position = car.Transform.Position + new Vector3(0, 0.6f, 1);
        var zone = stranger.AddComponent<SphereCollider>();
        zone.IsTrigger = true;
        engine.Frames(2);
        stranger.SetActive(false);
        engine.Frames(2);
        Assert.True(car.CanConnectTrailer);
        Assert.Same(trailer, car.NearestTrailer);
    }

    [Fact]
    public void CommandCouplesThenUncouplesWithOneEventEach()
    {
        car.TryConnectDisconnectTrailer();
        Assert.Equal(1, connectEvents);
        Assert.Same(trailer, car.ConnectedTrailer);
        Assert.Same(car, trailer.ConnectedCar);
        Assert.True(trailer.Hitch!.IsConnected);
        Assert.Contains(trailer.Lights!, CarLights.AdditionalLights);
        // The leg needs frames to travel, unlike the links and lights, which are checked directly
        // after the command.
        engine.Frames(60);
        Assert.Equal(1, trailer.SupportLegPosition);

        // The car's switch must reach the trailer through AdditionalLights. Uncoupling then has to
        // turn the trailer's lights off itself, as the car's switch is not touched again.
        CarLights.SwitchMainLights();
        Assert.True(trailer.Lights!.MainLightsOn);
        car.TryConnectDisconnectTrailer();
        Assert.Equal(2, connectEvents);
        Assert.Null(car.ConnectedTrailer);
        Assert.False(trailer.Hitch.IsConnected);
        Assert.Empty(CarLights.AdditionalLights);
        Assert.False(trailer.Lights.MainLightsOn);
        engine.Frames(60);
        Assert.Equal(0, trailer.SupportLegPosition);

        // The trailer is still the nearest one, so the next command couples it again.
        car.TryConnectDisconnectTrailer();
        Assert.Same(trailer, car.ConnectedTrailer);
    }

    [Fact]
    public void CoupledTrailerStaysNearestWhenItsCouplingPointLeaves()
    {
        car.TryConnectDisconnectTrailer();
        // The same step clears the nearest trailer when nothing is coupled; here the existing
        // coupling has to keep it.
        trailer.Transform.Find("CouplingPoint")!.GameObject.SetActive(false);
        engine.Frames(2);
        Assert.True(car.CanConnectTrailer);
        Assert.Same(trailer, car.NearestTrailer);
    }

    [Fact]
    public void CommandWithNothingInReachRaisesNothing()
    {
        trailer.Transform.Find("CouplingPoint")!.GameObject.SetActive(false);
        engine.Frames(2);
        Assert.False(car.CanConnectTrailer);
        Assert.Null(car.NearestTrailer);
        car.TryConnectDisconnectTrailer();
        Assert.Equal(0, connectEvents);
    }

    [Fact]
    public void CouplingPointOnABodyWithoutTrailerIsInReachButCouplesNothing()
    {
        trailer.Transform.Find("CouplingPoint")!.GameObject.SetActive(false);
        engine.Frames(2);
        // The crate has the connector layer but no TrailerUnit. The layer alone makes
        // CanConnectTrailer true, so that flag does not promise a trailer, and the command has to
        // cope with a null one.
        var crate = new GameObject("Crate") { Layer = VehicleLayers.TrailerConnector };
        crate.Transform.Position = car.TrailerConnectorPosition!.Position;
        crate.AddComponent<SphereCollider>().IsTrigger = true;
        // Without gravity the crate stays at the connector instead of dropping out of reach.
        crate.AddComponent<Rigidbody>().UseGravity = false;
        engine.Frames(2);
        Assert.True(car.CanConnectTrailer);
        Assert.Null(car.NearestTrailer);
        car.TryConnectDisconnectTrailer();
        Assert.Equal(0, connectEvents);
        Assert.Null(car.ConnectedTrailer);
    }

    [Fact]
    public void DestroyedTrailerReadsAsAbsent()
    {
        car.TryConnectDisconnectTrailer();
        EngineObject.Destroy(trailer.GameObject);
        engine.Frames(1);
        // Assert.Null tests the reference itself, so both properties must return a real null and
        // not a destroyed object.
        Assert.Null(car.ConnectedTrailer);
        Assert.Null(car.NearestTrailer);
        car.TryConnectDisconnectTrailer();
        // Still 1 from the first coupling: neither the destruction nor the command after it raises
        // the event.
        Assert.Equal(1, connectEvents);
    }

    [Fact]
    public void CoupledTrailerFollowsTheCar()
    {
        car.TryConnectDisconnectTrailer();
        float start = trailer.Transform.Position.Z;
        control.Acceleration = 0.5f;
        engine.Frames(150);
        // The anchor is in the trailer's local space and must be turned into world space before it
        // is compared with the car's connector. The distance check shows that the hitch held, not
        // just that the trailer moved.
        var hitch = trailer.Transform.TransformPoint(trailer.Hitch!.Anchor);
        Assert.True(trailer.Transform.Position.Z - start > 5, $"trailer moved {trailer.Transform.Position.Z - start} m");
        Assert.True(Vector3.Distance(hitch, car.TrailerConnectorPosition!.Position) < 0.4f);
    }

    [Fact]
    public void ResetOfACarOnItsRoofStandsItUpTwoMetresHigherWithTheTrailerStillCoupled()
    {
        car.TryConnectDisconnectTrailer();
        // Gear and engine speed are moved off their rest values so that the reset has something to
        // undo.
        car.CurrentGear = 2;
        car.EngineRPM = 4000;
        var heading = Rotations.AngleAxis(30, Vector3.UnitY);
        // The half turn is applied first, about the car's own long axis, and the 30 degree heading
        // after it. Rolling about that axis leaves the forward direction alone, so the reset can
        // recover the heading from an upside-down car.
        var onRoof = heading * Rotations.AngleAxis(180, Vector3.UnitZ);
        car.Rigidbody!.Teleport(new Vector3(0, 1.5f, 0), onRoof);
        car.Rigidbody.Velocity = new Vector3(3, 0, 4);
        car.Rigidbody.AngularVelocity = new Vector3(1, 0, 0);
        // Taken after the teleport, so the two metres are counted from where the car lies, not
        // from where it was spawned.
        var before = car.Transform.Position;
        int resets = 0;
        car.ResetVehicleAction += () => resets++;

        // No frame runs between this call and the checks, so the pose, velocities, gear and engine
        // speed must all be set before it returns.
        car.ResetVehicle();

        Assert.Equal(1, resets);
        Assert.Equal(before + new Vector3(0, 2, 0), car.Transform.Position);
        Assert.True(Rotations.Angle(heading, car.Transform.Rotation) < 0.01f);
        Assert.Equal(Vector3.Zero, car.Rigidbody.Velocity);
        Assert.Equal(Vector3.Zero, car.Rigidbody.AngularVelocity);
        Assert.Equal(car.MinRPM, car.EngineRPM);
        Assert.Equal(0, car.CurrentGear);
        Assert.Same(trailer, car.ConnectedTrailer);
    }
}
