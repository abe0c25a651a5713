/*
 * Checks that an obstacle between pivot and camera draws the camera in, and that layers outside
 * the controller's mask are ignored. The rig settles for two frames before a wall is placed
 * relative to its pivot.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Game.Cameras;

public class CameraObstacleTests
{
    private static readonly Vector3 StraightBehind = new(0, 0, -10);

    /// <summary>
    /// With rotation off, no max anchor and an unrotated pose, the camera lies exactly 10 m behind
    /// the pivot on Z. The car is kinematic because the nearest wall overlaps its box.
    /// </summary>
    private static CameraRig RigLookingStraightBack() => new(p =>
    {
        p.EnableRotation = false;
        p.MinCameraLocalPosition!.LocalPosition = StraightBehind;
        p.MinCameraLocalPosition.LocalRotation = Quaternion.Identity;
        p.MaxCameraLocalPosition = null;
    }, kinematic: true);

    private static GameObject Wall(Vector3 pivot, float distance)
    {
        var wall = new GameObject("Wall") { Layer = CameraRig.WallLayer };
        // Half the wall's 1 m thickness is added so that its near face, not its centre, lies at
        // the given distance.
        wall.Transform.Position = pivot - new Vector3(0, 0, distance + 0.5f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(20, 20, 1);
        return wall;
    }

    /// <summary>
    /// The camera stops 0.1 m short of the wall, so 4 gives 3.9, while 0.05 would go negative and
    /// is held at 0.
    /// </summary>
    [Theory]
    [InlineData(4f, 3.9f)]
    [InlineData(0.05f, 0f)]
    public void AWallBetweenPivotAndCameraPullsTheCameraInOnItsLineUntilItIsGone(float wallDistance, float expected)
    {
        using var rig = RigLookingStraightBack();
        rig.Frames(2);
        var pivot = rig.Controller.Transform.Position;
        var wall = Wall(pivot, wallDistance);
        rig.Frames(1);

        var offset = rig.View.Position - pivot;
        Assert.Equal(-expected, offset.Z, 3);
        Assert.Equal(0f, offset.X, 4);
        Assert.Equal(0f, offset.Y, 4);

        EngineObject.Destroy(wall);
        rig.Frames(2);
        Assert.Equal(StraightBehind, rig.View.LocalPosition);
    }

    [Fact]
    public void ACarLayerIsNoObstacle()
    {
        using var rig = RigLookingStraightBack();
        rig.Frames(2);
        var blocker = Wall(rig.Controller.Transform.Position, 4f);
        // The rig's obstacle mask holds only the wall layer, so the same box stops counting once
        // it is moved.
        blocker.Layer = CameraRig.CarLayer;
        rig.Frames(1);

        Assert.Equal(StraightBehind, rig.View.LocalPosition);
    }
}
