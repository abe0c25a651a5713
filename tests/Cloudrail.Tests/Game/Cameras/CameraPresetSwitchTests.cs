/*
 * Checks how the active camera preset is restored, cycled and stored. SetNextCamera changes the
 * index and the stored value at once, while the camera travels to the new pose over the following
 * frames. Tests therefore check the index directly after the call and the pose after 150 frames.
 * The rig's car is small enough to get each preset's min pose.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;

namespace Cloudrail.Tests.Game.Cameras;

public class CameraPresetSwitchTests
{
    /// <summary>
    /// Three presets allow indices 0 to 2, so 7 and -1 fall back to 0, as does a missing value.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(2, 2)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void TheStoredPresetIsAppliedAtStartAndOneOutsideTheListFallsBackToTheFirst(int? stored, int expected)
    {
        using var rig = new CameraRig(presetCount: 3, storedPreset: stored);
        rig.Frames(2);

        Assert.Equal(expected, rig.Controller.ActivePresetIndex);
        Assert.Equal(CameraRig.MinPose(expected), rig.View.LocalPosition);
    }

    [Fact]
    public void NextPresetWrapsStoresTheIndexAndMovesTheCameraSoftly()
    {
        using var rig = new CameraRig(presetCount: 3, storedPreset: 2);
        rig.Frames(2);

        rig.Controller.SetNextCamera();
        Assert.Equal(0, rig.Controller.ActivePresetIndex);
        Assert.Equal(0, rig.Context.Prefs.GetInt(CameraController.CameraIndexKey));
        Assert.True(rig.Controller.IsSoftMoving);
        rig.Frames(1);
        float halfway = Vector3.Distance(rig.View.LocalPosition, CameraRig.MinPose(0));
        // Poses 2 and 0 are about 8.25 m apart, so after one frame the camera must be at least 0.5
        // m from both distances' ends: neither jumped nor still waiting.
        Assert.InRange(halfway, 0.5f, Vector3.Distance(CameraRig.MinPose(2), CameraRig.MinPose(0)) - 0.5f);

        rig.Frames(150);
        Assert.False(rig.Controller.IsSoftMoving);
        Assert.True(Vector3.Distance(CameraRig.MinPose(0), rig.View.LocalPosition) < 1e-4f);

        rig.Controller.SetNextCamera();
        Assert.Equal(1, rig.Context.Prefs.GetInt(CameraController.CameraIndexKey));
    }

    [Fact]
    public void WithOnePresetTheSwitchKeepsItAndMovesBackToItsPose()
    {
        using var rig = new CameraRig();
        rig.Frames(2);
        // Moves the camera off its pose first; otherwise a switch that did nothing would also
        // pass.
        rig.View.LocalPosition = new Vector3(3, 3, 3);

        rig.Controller.SetNextCamera();
        rig.Frames(150);

        Assert.Equal(0, rig.Controller.ActivePresetIndex);
        Assert.True(Vector3.Distance(CameraRig.MinPose(0), rig.View.LocalPosition) < 1e-4f);
        Assert.Null(rig.Controller.SoftMoveCameraCoroutine);
    }

    [Fact]
    public void ASecondSwitchMidwayAimsAtTheFollowingPresetFromWhereTheCameraIs()
    {
        using var rig = new CameraRig(presetCount: 3);
        rig.Frames(2);
        rig.Controller.SetNextCamera();
        rig.Frames(4);
        var midway = rig.View.LocalPosition;

        rig.Controller.SetNextCamera();
        // Confirms that the first move was still unfinished. The second must replace it, or the
        // two would pull towards different poses.
        Assert.NotEqual(CameraRig.MinPose(1), midway);
        rig.Frames(150);

        Assert.Equal(2, rig.Controller.ActivePresetIndex);
        Assert.True(Vector3.Distance(CameraRig.MinPose(2), rig.View.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void TheChangeViewKeyCyclesThePresetsOfTheBoundInput()
    {
        using var rig = new CameraRig(presetCount: 3, withInput: true);
        rig.Frames(1);
        rig.BindInput();
        rig.Frames(2);
        var keyboard = rig.Context.Input.Keyboard;
        keyboard[Key.C].Write(1f);
        // The key is held for two frames but the index advances once, so a hold counts as a single
        // press.
        rig.Frames(2);
        keyboard[Key.C].Write(0f);
        rig.Frames(1);

        Assert.Same(rig.Input, rig.Controller.UserControl);
        Assert.Equal(1, rig.Controller.ActivePresetIndex);
    }
}
