/*
 * Checks the speed effects added on top of a running chase rig: a wider view, a camera drawn back,
 * and wind streaks. Each test lets the rig start, adds the effect component to the controller's
 * object, then uses Drive to set a speed and wait for the easing to settle. The pull-back is kept
 * apart from the camera's transform, so preset poses stay exact.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Effects;
using Cloudrail.Game.Settings;

namespace Cloudrail.Tests.Game.Cameras;

/// <summary>The chase camera widens and draws back with speed, on top of the presets, and settles back at rest.</summary>
public class CameraSpeedFeelTests
{
    /// <summary>
    /// The caller must dispose the returned rig; the tuple itself cannot be put in a using
    /// declaration.
    /// </summary>
    private static (CameraRig Rig, CameraSpeedFeel Feel) Rig(int presets = 1)
    {
        var rig = new CameraRig(presetCount: presets);
        rig.Frames(1);
        var feel = rig.Controller.GameObject.AddComponent<CameraSpeedFeel>();
        rig.Frames(1);
        return (rig, feel);
    }

    private static void Drive(CameraRig rig, float speed, int frames)
    {
        rig.Body.Velocity = new Vector3(0, 0, speed);
        rig.Frames(frames);
    }

    [Fact]
    public void TheViewWidensAndDrawsBackWithSpeedUpToACapAndSettlesBackAtRest()
    {
        var (rig, feel) = Rig();
        using var _ = rig;
        var camera = rig.Controller.CameraView!;
        float rest = camera.FieldOfView;
        float previous = rest;
        foreach (float speed in new[] { 15f, 25f, 35f })
        {
            Drive(rig, speed, 150);
            Assert.True(camera.FieldOfView > previous, $"{camera.FieldOfView:F2} degrees at {speed} m/s");
            previous = camera.FieldOfView;
        }
        Drive(rig, 90f, 150);
        // The easing may stop up to 0.01 short of the cap but must not exceed it.
        Assert.InRange(camera.FieldOfView - rest, feel.ExtraFieldOfView - 0.01f, feel.ExtraFieldOfView);
        Assert.InRange(camera.PullBack, feel.ExtraDistance - 0.01f, feel.ExtraDistance);

        // The player's own field of view stays underneath, and is all that is left at rest.
        CameraSettings.SetFieldOfViewOffset(10f);
        rig.Frames(1);
        Assert.InRange(camera.FieldOfView - rest, 10f + feel.ExtraFieldOfView - 0.01f, 10f + feel.ExtraFieldOfView);
        Drive(rig, 0f, 300);
        // Exact equality means the easing has to land on its resting value, not merely come close
        // to it.
        Assert.Equal(rest + 10f, camera.FieldOfView);
        Assert.Equal(0f, camera.PullBack);
    }

    [Fact]
    public void AtSpeedAPresetSwitchStillEndsOnThePresetPoseWithTheViewDrawnBehindIt()
    {
        var (rig, _) = Rig(presets: 2);
        using var __ = rig;
        Drive(rig, 40f, 100);
        rig.Controller.SetNextCamera();
        rig.Frames(200);
        Assert.False(rig.Controller.IsSoftMoving);
        Assert.True(Vector3.Distance(CameraRig.MinPose(1), rig.View.LocalPosition) < 1e-4f);
        var camera = rig.Controller.CameraView!;
        Assert.True(camera.PullBack > 0.5f);
        // The drawn position lies behind the transform along the view direction, which is why the
        // pose check above holds even at speed.
        Assert.Equal(rig.View.Position - rig.View.Forward * camera.PullBack, camera.ViewPosition);
    }

    [Fact]
    public void WindStreaksComeInAboveTheirSpeedAndKeepToTheSidesOfTheCarsWay()
    {
        using var rig = new CameraRig();
        rig.Frames(1);
        var wind = rig.Controller.GameObject.AddComponent<WindStreaks>();
        Drive(rig, 8f, 60);
        Assert.False(wind.Renderer!.Enabled);

        Drive(rig, 40f, 120);
        Assert.True(wind.Renderer.Enabled);
        // The car drives along Z at x = 0, so the size of X is the distance to the side. One
        // streak width of overlap inside SideMin is allowed.
        foreach (var corner in wind.Renderer.Mesh!.Vertices)
            Assert.True(MathF.Abs(corner.X) >= wind.SideMin - wind.Width, $"a streak at x = {corner.X:F2}");

        // A new car gets a new player and camera; the old camera's streaks leave with it.
        var streaks = wind.Renderer.GameObject;
        // The streaks' object is fetched beforehand so its removal can be checked once the
        // camera's object is gone.
        EngineObject.Destroy(rig.Controller.GameObject);
        rig.Frames(2);
        Assert.False(streaks.Exists());
    }
}
