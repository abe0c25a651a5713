using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class JointAndSubstepTests
{
    [Fact]
    public void ABallJointKeepsTwoBodiesTogetherUntilItIsSwitchedOff()
    {
        Rigidbody? car = null, trailer = null;
        BallJoint? hitch = null;
        using var engine = new TestEngine(() =>
        {
            car = Build.DynamicBox("Car", new Vector3(0, 0, 2), new Vector3(1, 1, 2), mass: 1000f);
            trailer = Build.DynamicBox("Trailer", new Vector3(0, 0, -0.5f), new Vector3(1, 1, 2), mass: 300f);
            car.UseGravity = trailer.UseGravity = false;
            hitch = trailer.GameObject.AddComponent<BallJoint>();
            hitch.Anchor = new Vector3(0, 0, 1.25f);
            hitch.ConnectedBody = car;
        });
        engine.Frames(1);
        Assert.True(hitch!.IsConnected);
        car!.Velocity = new Vector3(0.5f, 0, 5f);
        car.AngularVelocity = new Vector3(0, 1f, 0);
        float worstGap = 0, gap = 0;
        for (int i = 0; i < 50; i++)
        {
            engine.Frames(1);
            var onTrailer = trailer!.Transform.TransformPoint(hitch.Anchor);
            var onCar = car.Transform.TransformPoint(new Vector3(0, 0, -1.25f));
            gap = Vector3.Distance(onTrailer, onCar);
            worstGap = MathF.Max(worstGap, gap);
        }
        // The sudden kick opens it by about a centimetre for a step; towing keeps it under a millimetre.
        Assert.True(worstGap < 0.015f && gap < 0.002f, $"the joint opened by {worstGap} m, {gap} m at the end");
        Assert.True(trailer!.Position.Z > 2f, $"trailer at {trailer.Position}");

        hitch.Enabled = false;
        Assert.False(hitch.IsConnected);
        hitch.Enabled = true;
        Assert.True(hitch.IsConnected);
        EngineObject.Destroy(hitch);
        engine.Frames(1);
        Assert.False(hitch.IsConnected);
        trailer.Velocity = Vector3.Zero;
        engine.Frames(25);
        Assert.True(Vector3.Distance(trailer.Transform.TransformPoint(hitch.Anchor), car.Transform.TransformPoint(new Vector3(0, 0, -1.25f))) > 1f);
    }

    private sealed class Wheel : Behaviour, IPhysicsSubstep
    {
        public List<string> Calls = [];
        public float LastSeconds;

        public void OnPhysicsSubstep(float substepSeconds)
        {
            Calls.Add(Name);
            LastSeconds = substepSeconds;
        }
    }

    [Fact]
    public void SubstepCallbacksRunBeforeEverySubstepInCreationOrder()
    {
        var calls = new List<string>();
        Wheel? front = null;
        using var engine = new TestEngine(() =>
        {
            front = new GameObject("Front").AddComponent<Wheel>();
            front.Calls = calls;
            new GameObject("Rear").AddComponent<Wheel>().Calls = calls;
            Cloudrail.Engine.Physics.SubstepCount = 3;
        });
        engine.Frames(2);
        Assert.Equal(Enumerable.Repeat(new[] { "Front", "Rear" }, 6).SelectMany(x => x), calls);
        Assert.Equal(0.02f / 3, front!.LastSeconds, 1e-6f);
        Assert.Throws<ArgumentOutOfRangeException>(() => Cloudrail.Engine.Physics.SubstepCount = 1);
    }
}
