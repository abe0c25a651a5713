/*
 * Compares the matrix DrawPose gives a renderer with one worked out by hand, for a wheel two
 * levels below a moving, turning body and for a cone with no body. The engine stops between two
 * physics steps, so a blended pose differs from the transform's own. A kinematic body is the
 * exception: its parts are drawn exactly where their transforms are.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Raylib;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Raylib;

/// <summary>What moves with a rigid body is drawn at the body's pose blended between physics steps.</summary>
public class DrawPoseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_part_below_a_body_is_drawn_at_the_blended_pose_unless_the_body_is_kinematic(bool kinematic)
    {
        Rigidbody? body = null;
        MeshRenderer? wheel = null, loose = null;
        using var engine = new TestEngine(() =>
        {
            var car = new GameObject("Car");
            car.AddComponent<BoxCollider>().Size = Vector3.One;
            body = car.AddComponent<Rigidbody>();
            body.UseGravity = false;
            body.IsKinematic = kinematic;
            body.Velocity = new Vector3(1f, 0f, 2f);
            body.AngularVelocity = new Vector3(0f, 1.5f, 0f);
            var axle = new GameObject("Axle", car.Transform);
            axle.Transform.LocalPosition = new Vector3(0.8f, -0.3f, 1.2f);
            wheel = new GameObject("Wheel", axle.Transform).AddComponent<MeshRenderer>();
            wheel.Transform.LocalPosition = new Vector3(0.1f, 0f, 0f);
            loose = new GameObject("Cone").AddComponent<MeshRenderer>();
            loose.Transform.Position = new Vector3(3f, 0f, 0f);
        }, frameTime: 0.03f);
        engine.Frames(3);   // 0.09 s: four steps and half a step over

        var drawn = DrawPose.Of(wheel!);
        var expected = kinematic
            ? wheel!.Transform.LocalToWorldMatrix
            : Matrix4x4.CreateTranslation(0.9f, -0.3f, 1.2f) * body!.InterpolatedLocalToWorld();
        Assert.Equal(expected.Translation, drawn.Translation, new Cloudrail.Tests.Engine.Vector3Comparer(1e-4f));
        // Translation alone would miss a wrong rotation, so the forward direction is compared too.
        Assert.Equal(Vector3.TransformNormal(Vector3.UnitZ, expected), Vector3.TransformNormal(Vector3.UnitZ, drawn), new Cloudrail.Tests.Engine.Vector3Comparer(1e-4f));
        // Guards against a vacuous pass: the blended x must differ from the transform's at three
        // decimals.
        if (!kinematic) Assert.NotEqual(wheel!.Transform.Position.X, drawn.Translation.X, 3);
        Assert.Equal(loose!.Transform.LocalToWorldMatrix, DrawPose.Of(loose));
    }
}
