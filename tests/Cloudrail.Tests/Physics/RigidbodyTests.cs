/*
 * Drops a unit box from a height of 3 onto a ground whose top is at 0, once as a box collider and
 * once as a mesh, and checks it settles.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Physics;

public class RigidbodyTests
{
    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    public void AFallingBoxComesToRestOnTheGround(string ground)
    {
        Rigidbody? box = null;
        using var engine = new TestEngine(() =>
        {
            if (ground == "box") Build.StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
            else Build.FlatMesh("Ground", 0f, 10, 2f);
            box = Build.DynamicBox("Box", new Vector3(0.3f, 3f, 0.2f), Vector3.One);
        });
        engine.Frames(150);
        // Half the unit box's height puts its resting centre at 0.5; the range allows 0.015 of
        // sinking and 0.005 of gap.
        Assert.InRange(box!.Transform.Position.Y, 0.485f, 0.505f);
        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
    }
}
