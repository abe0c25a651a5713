using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Control;
using Cloudrail.Raylib;

namespace Cloudrail.Tests.Raylib;

/// <summary>The sun's shadow cascades fitted to the game's chase camera, and which casters can shadow what it sees.</summary>
public sealed class ShadowFitTests
{
    [Theory]
    [InlineData(1024)]
    [InlineData(2048)]
    public void The_near_cascade_holds_the_car_and_its_shadow_at_every_camera_preset(int nearSize)
    {
        using var context = new EngineContext();
        GameContent.Register(context);
        using var host = new GameHost(context, new HeadlessBackend(), 1f / 60f);
        context.Scenes.RequestLoad(ProvingGroundScene.Name);
        Run(host, 90);
        var rig = GameController.Instance!.Player!.GetComponentInChildren<CameraController>()!;
        var car = GameController.Instance.PlayerCar!;
        var lightDir = Vector3.Normalize(context.Rendering.Sun!.Direction);
        for (int preset = 0; preset < rig.CameraPresets.Count; preset++)
        {
            var view = new ViewSetup(context.Rendering.ActiveCamera!, 1280, 720);
            var (near, _) = ShadowFit.Fit(view, lightDir, context.Rendering.Settings.ShadowDistance, nearSize, 1024);
            foreach (var corner in Corners(car.Bounds, car.Transform.LocalToWorldMatrix))
            {
                // Where the corner's shadow lands on the field (its surface is at height 0).
                var shadow = corner + lightDir * (corner.Y / -lightDir.Y);
                Assert.True(near.Contains(corner), $"preset {rig.ActivePresetIndex}: car corner {corner} is outside the near cascade");
                Assert.True(near.Contains(shadow), $"preset {rig.ActivePresetIndex}: the shadow point {shadow} is outside the near cascade");
            }
            rig.SetNextCamera();
            Run(host, 120);
        }
    }

    [Theory]
    [InlineData(0f, 1f, 10f, true)]     // in front of the camera
    [InlineData(0f, 1f, -10f, false)]   // behind it, with its shadow falling further behind
    [InlineData(0f, 1f, -3f, true)]     // just behind it, its shadow reaching into the view
    [InlineData(0f, 1f, 60f, false)]    // beyond the shadow distance
    public void Only_casters_whose_shadows_can_reach_the_view_are_drawn(float x, float y, float z, bool drawn)
    {
        using var engine = new Engine.TestEngine(() =>
        {
            var camera = new GameObject("Camera").AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0, 2, 0);
            camera.Transform.LookAt(new Vector3(0, 0, 10));
        });
        engine.Frames(1);
        var view = new ViewSetup(engine.Context.Rendering.ActiveCamera!, 1280, 720);
        var reach = new Frustum(view.View * ViewMath.Perspective(view.FieldOfView, view.Aspect, view.Near, 30f));
        // The sun low in the north: shadows fall towards +z, into the view.
        var lightDir = Vector3.Normalize(new Vector3(0, -0.6f, 1f));
        var caster = new Bounds(new Vector3(x, y, z), new Vector3(0.9f, 0.7f, 2.2f));
        Assert.Equal(drawn, ShadowFit.CastsIntoView(caster, lightDir, reach));
    }

    private static void Run(GameHost host, int frames)
    {
        for (int i = 0; i < frames; i++) host.RunFrame();
    }

    private static IEnumerable<Vector3> Corners(Bounds box, Matrix4x4 toWorld)
    {
        for (int i = 0; i < 8; i++)
        {
            var sign = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            yield return Vector3.Transform(box.Center + box.Extents * sign, toWorld);
        }
    }
}
