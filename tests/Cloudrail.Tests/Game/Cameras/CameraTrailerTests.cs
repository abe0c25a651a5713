/*
 * Checks that coupling a trailer makes the camera glide to a pose further out instead of jumping
 * there. A car and a trailer stand on a flat box, the camera settles for 30 frames, and its local
 * position is read as the baseline before the coupling changes the size that the preset is asked
 * about.
 */
using System.Numerics;
using Cloudrail.Content.CameraRig;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Cameras;

public class CameraTrailerTests
{
    [Fact]
    public void CouplingATrailerMovesTheCameraSoftlyToThePoseForTheLargerSize()
    {
        CarController car = null!;
        TrailerUnit trailer = null!;
        CameraController camera = null!;
        using var engine = new TestEngine(() =>
        {
            var ground = new GameObject("Ground");
            ground.Transform.Position = new Vector3(0, -1, 0);
            ground.AddComponent<BoxCollider>().Size = new Vector3(100, 2, 100);
            car = EngineObject.Instantiate(CarCatalog.CreateTemplate(0)).GetComponent<CarController>()!;
            trailer = EngineObject.Instantiate(TrailerTemplate.Build()).GetComponent<TrailerUnit>()!;
            // Half the body length plus the drawbar's reach puts the trailer behind the car, where
            // it can be coupled without driving.
            float reach = CarCatalog.Baseline.BodySize.Z / 2 + 0.12f + 0.3f + TrailerTemplate.DrawbarReach;
            trailer.Transform.Position = new Vector3(0, 0, -reach);
            camera = CameraRigTemplate.Build(new GameObject("Player").Transform);
            camera.Initialize(car);
        });
        engine.Frames(30);
        var alone = camera.GetCameraView!.Transform.LocalPosition;
        Assert.True(Vector3.Distance(camera.ActivePreset!.GetLocalPosition(car.Size), alone) < 1e-3f);

        car.TryConnectDisconnectTrailer();
        Assert.Same(trailer, car.ConnectedTrailer);
        Assert.True(camera.IsSoftMoving);
        engine.Frames(150);

        var coupled = camera.ActivePreset.GetLocalPosition(car.Size + trailer.Size);
        // The two poses must lie clearly apart, or the last check would also pass for a camera
        // that never moved.
        Assert.True(Vector3.Distance(alone, coupled) > 1f);
        Assert.False(camera.IsSoftMoving);
        Assert.True(Vector3.Distance(coupled, camera.GetCameraView.Transform.LocalPosition) < 1e-3f);
    }
}
