using System.Numerics;
using Cloudrail.Engine;
using P = Cloudrail.Engine.Physics;

namespace Cloudrail.Tests.Engine;

public class ColliderTests
{
    [Fact]
    public void AColliderBelongsToTheNearestBodyAboveIt()
    {
        Rigidbody? car = null, trailer = null;
        using var engine = new TestEngine(() =>
        {
            car = new GameObject("Car").AddComponent<Rigidbody>();
            car.UseGravity = false;
            var hull = new GameObject("Hull", car.Transform);
            hull.Transform.LocalPosition = new Vector3(0, 0, 2);
            hull.AddComponent<BoxCollider>();
            var hitch = new GameObject("Hitch", hull.Transform);
            trailer = hitch.AddComponent<Rigidbody>();
            trailer.UseGravity = false;
            var box = new GameObject("TrailerBox", hitch.Transform);
            box.Transform.LocalPosition = new Vector3(0, 0, 3);
            box.AddComponent<BoxCollider>();
            Build.StaticBox("Rock", new Vector3(0, 0, 10), Vector3.One);
        });
        engine.Frames(1);
        Assert.True(P.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, 20, out var hit));
        Assert.Equal(("Hull", car), (hit.Collider.Name, hit.Rigidbody));
        Assert.True(P.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, 20, out hit, ~0, car));
        Assert.Equal(("TrailerBox", trailer), (hit.Collider.Name, hit.Rigidbody));
        Assert.Null(GameObject.Find("Rock")!.GetComponent<BoxCollider>()!.AttachedRigidbody);

        // A push on the car moves its hull, not the trailer's box.
        car!.Velocity = Vector3.UnitX;
        engine.Frames(50);
        Assert.Equal(1f, GameObject.Find("Hull")!.Transform.Position.X, 0.01f);
        Assert.Equal(0f, GameObject.Find("TrailerBox")!.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void AStaticColliderJoinsABodyAddedAboveIt()
    {
        GameObject? crate = null;
        using var engine = new TestEngine(() => crate = Build.StaticBox("Crate", new Vector3(0, 5, 0), Vector3.One));
        engine.Frames(5);
        Assert.Equal(5f, crate!.Transform.Position.Y);
        crate.AddComponent<Rigidbody>();
        engine.Frames(25);   // half a second of free fall: about 1.2 m
        Assert.InRange(crate.Transform.Position.Y, 3.6f, 3.9f);
        Assert.Same(crate.GetComponent<Rigidbody>(), crate.GetComponent<BoxCollider>()!.AttachedRigidbody);
    }

    [Fact]
    public void MovingAChildColliderMovesItsShapeInTheBody()
    {
        Rigidbody? trailer = null;
        GameObject? leg = null;
        using var engine = new TestEngine(() =>
        {
            trailer = Build.DynamicBox("Trailer", Vector3.Zero, Vector3.One);
            trailer.UseGravity = false;
            leg = new GameObject("Leg", trailer.Transform);
            leg.Transform.LocalPosition = new Vector3(0, -1, 0);
            leg.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 1f, 0.2f);
        });
        engine.Frames(1);
        Assert.True(P.Raycast(new Vector3(-3, -1, 0), Vector3.UnitX, 10, out var hit));
        Assert.Equal("Leg", hit.Collider.Name);
        leg!.Transform.LocalPosition = new Vector3(0, -1, 2);
        engine.Frames(1);
        Assert.False(P.Raycast(new Vector3(-3, -1, 0), Vector3.UnitX, 10, out _));
        Assert.True(P.Raycast(new Vector3(-3, -1, 2), Vector3.UnitX, 10, out hit));
        Assert.Same(trailer, hit.Rigidbody);
    }

    [Fact]
    public void ATemplateStaysOutOfTheWorldAndItsCopiesEnterIt()
    {
        using var engine = new TestEngine(() =>
        {
            var template = GameObject.CreateTemplate("Coin");
            template.AddComponent<SphereCollider>();
            EngineObject.Instantiate(template, new Vector3(0, 0, 5), Quaternion.Identity);
            template.Transform.Position = new Vector3(0, 0, 2);
        });
        engine.Frames(1);
        Assert.Equal(1, engine.Context.Physics.BodyCount);
        Assert.True(P.Raycast(Vector3.Zero, Vector3.UnitZ, 10, out var hit));
        Assert.Equal(4.5f, hit.Distance, 0.001f);
    }

    [Theory]
    [InlineData(new[] { 0, 1 }, "has 2 indices; a mesh needs three per triangle")]
    [InlineData(new[] { 0, 1, 7 }, "has the index 7 but 3 vertices")]
    public void ABadMeshIsLeftOutWithAMessage(int[] indices, string problem)
    {
        using var engine = new TestEngine(() =>
        {
            var mesh = new GameObject("Track").AddComponent<MeshCollider>();
            mesh.Vertices = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX];
            mesh.Indices = indices;
        });
        engine.Frames(1);
        Assert.True(engine.Context.Log.Contains($"MeshCollider on 'Track' {problem}, so it is left out."));
        Assert.False(P.Raycast(new Vector3(0.2f, 1, 0.2f), -Vector3.UnitY, 5, out _));
    }

    [Fact]
    public void AMeshOnAMovingBodyIsLeftOutWithAMessage()
    {
        using var engine = new TestEngine(() =>
        {
            var mesh = Build.FlatMesh("Raft", 0f, 1, 1f);
            mesh.GameObject.AddComponent<Rigidbody>().UseGravity = false;
        });
        engine.Frames(1);
        Assert.True(engine.Context.Log.Contains("MeshCollider on 'Raft' is on a moving body; it only works on static or kinematic bodies, so it is left out."));
    }
}
