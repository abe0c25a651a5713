/*
 * Checks the conventions of rotations and of parent and child poses. Euler angles are in degrees,
 * +Z is forward, and ToDegrees gives back angles from 0 to 360. A child's world pose comes from
 * its local pose and its parent, and must survive being detached.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class TransformTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    public void EulerAnglesFollowTheWorldFrame(float x, float y, float z, float fx, float fy, float fz)
    {
        // A turn of 90 about Y takes forward from +Z to +X, and 90 about X takes it to -Y, so a
        // positive pitch looks down.
        var forward = Vector3.Transform(Vector3.UnitZ, Euler.FromDegrees(x, y, z));
        Assert.Equal(fx, forward.X, 4);
        Assert.Equal(fy, forward.Y, 4);
        Assert.Equal(fz, forward.Z, 4);
    }

    [Theory]
    [InlineData(30, 200, 10)]
    [InlineData(350, 45, 300)]
    [InlineData(0, 0, 0)]
    public void EulerAnglesRoundTripInZeroTo360(float x, float y, float z)
    {
        // The 350 and 300 of the second case would fail if they came back as -10 and -60, though
        // those are the same turns.
        var back = Euler.ToDegrees(Euler.FromDegrees(x, y, z));
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(z, back.Z, 2);
    }

    [Fact]
    public void ChildPoseFollowsItsParentAndConvertsPointsBothWays()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var parent = new GameObject("P");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = Euler.FromDegrees(0, 90, 0);
        var child = new GameObject("C", parent.Transform);
        // The parent's turn carries local +Z to world +X, so the child stands at 10 + 2 = 12 on X.
        child.Transform.LocalPosition = new Vector3(0, 0, 2);

        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);
        AssertNear(new Vector3(0, 0, 2), parent.Transform.InverseTransformPoint(new Vector3(12, 0, 0)));
        // Detaching keeps the world position, so the local one must change from (0, 0, 2) to (12,
        // 0, 0).
        child.Transform.SetParent(null);
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);
        child.Transform.LookAt(new Vector3(12, 0, 5));
        AssertNear(Vector3.UnitZ, child.Transform.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
