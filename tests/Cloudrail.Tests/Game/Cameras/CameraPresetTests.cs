/*
 * Checks how a CameraPreset picks a camera pose from the size of its target. MakePreset builds the
 * anchor transforms and calls Init, which must come before any pose is read. Init takes over the
 * anchors' poses and has the anchor objects removed, so later queries do not depend on them.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;
using static Cloudrail.Game.Cameras.CameraController;

namespace Cloudrail.Tests.Game.Cameras;

public class CameraPresetTests
{
    private static readonly Vector3 MinPosition = new(0, 2, -6);
    private static readonly Vector3 MaxPosition = new(0, 6, -20);
    private static readonly Quaternion MinRotation = Rotations.AngleAxis(10, Vector3.UnitX);
    private static readonly Quaternion MaxRotation = Rotations.AngleAxis(30, Vector3.UnitX);

    private static CameraPreset MakePreset(bool withMax)
    {
        var holder = new GameObject("Pitch").Transform;
        var min = new GameObject("Min", holder).Transform;
        min.LocalPosition = MinPosition;
        min.LocalRotation = MinRotation;
        Transform? max = null;
        if (withMax)
        {
            max = new GameObject("Max", holder).Transform;
            max.LocalPosition = MaxPosition;
            max.LocalRotation = MaxRotation;
        }
        var preset = new CameraPreset { MinCameraLocalPosition = min, MaxCameraLocalPosition = max };
        preset.Init();
        return preset;
    }

    /// <summary>
    /// The fraction is (size - 5) / 35, clamped to 0 and 1: 10 gives 5 / 35 = 1/7, 25 gives 20 / 35
    /// = 4/7, and 3 and 45 fall on the ends.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(5f, 0f)]
    [InlineData(22.5f, 0.5f)]
    [InlineData(10f, 1f / 7f)]
    [InlineData(25f, 4f / 7f)]
    [InlineData(45f, 1f)]
    public void ThePoseIsChosenBetweenTheAnchorsByTheTargetSize(float size, float fraction)
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var preset = MakePreset(withMax: true);

        var position = preset.GetLocalPosition(size);
        var rotation = preset.GetLocalRotation(size);

        Assert.True(Vector3.Distance(Vector3.Lerp(MinPosition, MaxPosition, fraction), position) < 1e-5f);
        var expected = Quaternion.Normalize(Quaternion.Lerp(MinRotation, MaxRotation, fraction));
        // A quaternion and its negation are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, rotation)) > 0.999999f);
    }

    [Fact]
    public void WithoutAMaxAnchorEverySizeGetsTheMinPoseAndTheAnchorsAreRemoved()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var preset = MakePreset(withMax: false);
        // Removal shows only after a frame has run, and the pose must still be available
        // afterwards.
        engine.Frames(1);

        Assert.Equal(MinPosition, preset.GetLocalPosition(40));
        Assert.Equal(MinRotation, preset.GetLocalRotation(40));
        Assert.True(preset.MinCameraLocalPosition!.GameObject.IsDestroyed);
    }
}
