/*
 * Checks that a camera's view agrees with the game's axes, both when a world point is projected to
 * the 1280 by 720 screen and when a box is tested against the frustum. Both theories build a
 * camera at the origin in a test engine and derive a ViewSetup from it.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Raylib;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Raylib;

public class ViewMathTests
{
    /// <summary>
    /// The caller owns the returned engine and disposes it once it is done with the camera. FarClip
    /// is 500, which is why the box at z = 600 counts as out of view.
    /// </summary>
    private static (TestEngine, Camera) CameraAtOrigin(Quaternion rotation)
    {
        Camera? camera = null;
        var engine = new TestEngine(() =>
        {
            camera = new GameObject("Camera").AddComponent<Camera>();
            camera.Transform.Rotation = rotation;
            camera.FarClip = 500f;
        });
        engine.Frames(1);
        return (engine, camera!);
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 10f, "right")]
    [InlineData(0f, -1f, 0f, 10f, "left")]
    [InlineData(0f, 0f, 1f, 10f, "up")]
    [InlineData(90f, 0f, 0f, 10f, "left")]   // facing +x: a point ahead-and-toward -z lies on the left
    public void The_screen_shows_the_games_right_on_the_right(float yawDegrees, float x, float y, float z, string side)
    {
        var (engine, camera) = CameraAtOrigin(Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f));
        using (engine)
        {
            var view = new ViewSetup(camera, 1280, 720);
            // The 90 degree row uses (10, 0, 1) in place of its own coordinates. That turn takes
            // +z to +x and +x to -z, so right is -z and a point at z = 1 falls on the left.
            var point = yawDegrees == 90f ? new Vector3(10f, 0, 1f) : new Vector3(x, y, z);
            var screen = ViewMath.WorldToScreen(point, view.ViewProjection, 1280, 720)!.Value;
            // The centre is (640, 360). Height decides only when the point lies within a pixel of
            // the middle column, and a larger Y means higher up.
            string seen = screen.X > 641 ? "right" : screen.X < 639 ? "left" : screen.Y > 361 ? "up" : "down";
            Assert.Equal(side, seen);
        }
    }

    [Theory]
    [InlineData(0f, 0f, 20f, true)]
    [InlineData(0f, 0f, -20f, false)]
    [InlineData(0f, 0f, 600f, false)]
    [InlineData(80f, 0f, 20f, false)]
    [InlineData(0f, 0f, 0.1f, true)]   // box straddles the near plane
    public void Frustum_keeps_boxes_that_can_show_and_drops_the_rest(float x, float y, float z, bool visible)
    {
        var (engine, camera) = CameraAtOrigin(Quaternion.Identity);
        using (engine)
        {
            var view = new ViewSetup(camera, 1280, 720);
            Assert.Equal(visible, view.Frustum.Intersects(new Bounds(new Vector3(x, y, z), new Vector3(1f))));
        }
    }
}
