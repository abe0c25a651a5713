using System.Numerics;
using Cloudrail.Engine;
using P = Cloudrail.Engine.Physics;

namespace Cloudrail.Tests.Engine;

public class CollisionTests
{
    [Fact]
    public void LandingRaisesOneEnterOnEachSideAndLiftingOffRaisesExit()
    {
        ContactRecorder? ground = null, box = null;
        using var engine = new TestEngine(() =>
        {
            ground = Build.FlatMesh("Ground", 0f, 4, 2f).GameObject.AddComponent<ContactRecorder>();
            box = Build.DynamicBox("Box", new Vector3(0.3f, 2f, 0.3f), Vector3.One).GameObject.AddComponent<ContactRecorder>();
        });
        engine.Frames(60);
        Assert.Equal(["collision-enter Ground"], box!.Calls);
        Assert.Equal(["collision-enter Box"], ground!.Calls);
        Assert.NotEmpty(box.EnterNormals);
        Assert.All(box.EnterNormals, n => Assert.Equal(Vector3.UnitY, n, new Vector3Comparer(0.01f)));
        Assert.All(ground.EnterNormals, n => Assert.Equal(-Vector3.UnitY, n, new Vector3Comparer(0.01f)));
        Assert.InRange(box.EnterRelativeVelocity.Y, -6.5f, -5f);   // fell 1.5 m: about 5.4 m/s down

        box.GetComponent<Rigidbody>()!.Teleport(new Vector3(0, 5, 0), Quaternion.Identity);
        engine.Frames(2);
        Assert.Equal(["collision-enter Ground", "collision-exit Ground"], box.Calls);
        Assert.Equal(["collision-enter Box", "collision-exit Box"], ground.Calls);

        // Landing again, then leaving the world while touching, ends the contact too.
        engine.Frames(75);
        EngineObject.Destroy(box.GameObject);
        engine.Frames(2);
        Assert.Equal(["collision-enter Box", "collision-exit Box", "collision-enter Box", "collision-exit Box"], ground.Calls);
    }

    [Fact]
    public void IgnoredLayersPassThroughEachOtherButStillMeetTheRest()
    {
        Rigidbody? ghost = null, crate = null;
        using var engine = new TestEngine(() =>
        {
            P.IgnoreLayerCollision(5, 6);
            Build.StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
            Build.StaticBox("Shelf", new Vector3(0, 2, 0), new Vector3(4, 0.2f, 4), layer: 6);
            ghost = Build.DynamicBox("Ghost", new Vector3(0, 4, 0), Vector3.One, layer: 5);
            crate = Build.DynamicBox("Crate", new Vector3(1, 4, 1), new Vector3(0.5f, 0.5f, 0.5f));
        });
        engine.Frames(100);
        Assert.True(P.GetIgnoreLayerCollision(6, 5));
        Assert.False(P.GetIgnoreLayerCollision(5, 5));
        Assert.InRange(ghost!.Position.Y, 0.48f, 0.52f);   // through the shelf, onto the ground
        Assert.InRange(crate!.Position.Y, 2.3f, 2.37f);    // on the shelf
    }

    [Fact]
    public void AKinematicBodyMovedByItsTransformPushesAndIsNotPushed()
    {
        Rigidbody? hammer = null, ball = null;
        ContactRecorder? hammerLog = null;
        using var engine = new TestEngine(() =>
        {
            hammer = Build.DynamicBox("Hammer", new Vector3(-3, 0, 0), Vector3.One);
            hammer.IsKinematic = true;
            hammerLog = hammer.GameObject.AddComponent<ContactRecorder>();
            ball = Build.DynamicBox("Ball", new Vector3(0, 0, 0), new Vector3(0.5f, 0.5f, 0.5f));
            ball.UseGravity = false;
        });
        engine.Frames(1);
        for (int i = 0; i < 50; i++)
        {
            hammer!.Transform.Position += new Vector3(0.1f, 0, 0);   // 5 m/s toward the ball
            engine.Frames(1);
        }
        Assert.Equal(2f, hammer!.Position.X, 0.001f);
        Assert.Equal(2f, hammer.Transform.Position.X, 0.001f);
        Assert.True(ball!.Position.X > 2.7f, $"ball at {ball.Position.X}");
        Assert.Equal(["collision-enter Ball"], hammerLog!.Calls.Take(1));
    }
}
