using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class TriggerTests
{
    /// <summary>A body with two box colliders (itself and a child) flying along +x through a trigger box.</summary>
    private sealed class Flythrough
    {
        public ContactRecorder Zone = null!;
        public ContactRecorder Car = null!;
        public Rigidbody Body = null!;

        public Flythrough()
        {
            var zone = Build.StaticBox("Zone", new Vector3(5, 0, 0), new Vector3(2, 2, 2));
            zone.GetComponent<BoxCollider>()!.IsTrigger = true;
            Zone = zone.AddComponent<ContactRecorder>();
            Body = Build.DynamicBox("Car", new Vector3(0, 0, 0), new Vector3(0.5f, 0.5f, 0.5f));
            Body.UseGravity = false;
            Body.Velocity = new Vector3(10, 0, 0);
            var wheel = new GameObject("Wheel", Body.Transform);
            wheel.Transform.LocalPosition = new Vector3(0, 0, 0.3f);
            wheel.AddComponent<SphereCollider>().Radius = 0.2f;
            Car = Body.GameObject.AddComponent<ContactRecorder>();
        }
    }

    [Fact]
    public void TwoCollidersOfOneBodyEnterAndLeaveATriggerAsTwoPairs()
    {
        Flythrough? f = null;
        using var engine = new TestEngine(() => f = new Flythrough());
        engine.Frames(35);   // 0.7 s at 10 m/s: in at about 3.6 m, out by 6.4 m
        Assert.Equal(["trigger-enter Car", "trigger-enter Wheel", "trigger-exit Car", "trigger-exit Wheel"], f!.Zone.Calls.Order());
        Assert.Equal(["trigger-enter Zone", "trigger-enter Zone", "trigger-exit Zone", "trigger-exit Zone"], f.Car.Calls.Order());
        Assert.InRange(f.Body.Velocity.X, 9.99f, 10.01f);   // a trigger does not push
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("remove collider")]
    public void ABodyThatLeavesTheWorldInsideATriggerRaisesExit(string how)
    {
        Flythrough? f = null;
        using var engine = new TestEngine(() => f = new Flythrough());
        engine.Frames(25);   // inside the zone at x = 5
        Assert.Equal(2, f!.Zone.Calls.Count);
        switch (how)
        {
            case "destroy": EngineObject.Destroy(f.Body.GameObject); break;
            case "deactivate": f.Body.GameObject.SetActive(false); break;
            default: EngineObject.Destroy(f.Body.GetComponent<BoxCollider>()); break;
        }
        engine.Frames(2);
        var expected = how == "remove collider"
            ? new[] { "trigger-enter Car", "trigger-enter Wheel", "trigger-exit Car" }
            : ["trigger-enter Car", "trigger-enter Wheel", "trigger-exit Car", "trigger-exit Wheel"];
        Assert.Equal(expected, f.Zone.Calls.Order());
        Assert.False(Cloudrail.Engine.Physics.Raycast(new Vector3(-5, 0, 0), Vector3.UnitX, 20, out var hit) && hit.Collider.Name == "Car");
    }

    [Fact]
    public void ABodyFallingAsleepInsideATriggerStaysInside()
    {
        ContactRecorder? zone = null;
        Rigidbody? box = null;
        using var engine = new TestEngine(() =>
        {
            Build.StaticBox("Ground", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
            var z = Build.StaticBox("Zone", new Vector3(0, 1, 0), new Vector3(3, 2, 3));
            z.GetComponent<BoxCollider>()!.IsTrigger = true;
            zone = z.AddComponent<ContactRecorder>();
            box = Build.DynamicBox("Box", new Vector3(0, 0.6f, 0), Vector3.One);
        });
        engine.Frames(200);   // 4 s: long past the 1 s it takes a resting body to sleep
        Assert.Equal(["trigger-enter Box"], zone!.Calls);
    }
}
