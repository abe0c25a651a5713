using System.Numerics;
using Cloudrail.Engine;
using P = Cloudrail.Engine.Physics;

namespace Cloudrail.Tests.Engine;

public class QueryTests
{
    private const int WallLayer = 3;
    private const int GlassLayer = 4;

    /// <summary>Along +z from the origin: glass (layer 4) at z = 5, a trigger at z = 7, a wall (layer 3) at z = 10, a body's box (1 m scaled to 2 m deep) at z = 15.</summary>
    private static void Corridor()
    {
        Build.StaticBox("Glass", new Vector3(0, 0, 5), new Vector3(4, 4, 1), GlassLayer);
        var trigger = Build.StaticBox("Trigger", new Vector3(0, 0, 7), new Vector3(4, 4, 1));
        trigger.GetComponent<BoxCollider>()!.IsTrigger = true;
        Build.StaticBox("Wall", new Vector3(0, 0, 10), new Vector3(4, 4, 1), WallLayer);
        var crate = Build.DynamicBox("Crate", new Vector3(0, 0, 15), Vector3.One);
        crate.UseGravity = false;
        crate.Transform.LocalScale = new Vector3(1, 1, 2);
    }

    [Theory]
    [InlineData(~0, false, "Glass", 4.5f)]
    [InlineData(~(1 << GlassLayer), false, "Wall", 9.5f)]
    [InlineData(~(1 << GlassLayer), true, "Trigger", 6.5f)]
    [InlineData(1 << 0, false, "Crate", 14f)]
    [InlineData(1 << 9, false, null, 0f)]
    public void ARayReportsTheNearestColliderItsMaskAllows(int mask, bool triggers, string? expected, float distance)
    {
        using var engine = new TestEngine(Corridor);
        engine.Frames(1);
        bool found = P.Raycast(new Vector3(0.1f, 0.2f, 0), Vector3.UnitZ * 3f, 50f, out var hit, mask, triggers);
        Assert.Equal(expected is not null, found);
        if (expected is null) return;
        Assert.Equal(expected, hit.Collider.Name);
        Assert.Equal(distance, hit.Distance, 0.001f);
        Assert.Equal(new Vector3(0.1f, 0.2f, distance), hit.Point, new Vector3Comparer(0.001f));
        Assert.Equal(-Vector3.UnitZ, hit.Normal, new Vector3Comparer(0.001f));
        Assert.Equal(expected == "Crate", hit.Rigidbody is not null);
    }

    [Fact]
    public void ARayStopsShortOfMaxDistanceAndCanSkipOneBody()
    {
        using var engine = new TestEngine(Corridor);
        engine.Frames(1);
        var crate = GameObject.Find("Crate")!.GetComponent<Rigidbody>()!;
        Assert.False(P.Raycast(new Vector3(0, 0, 12), Vector3.UnitZ, 1.9f, out _));
        Assert.True(P.Raycast(new Vector3(0, 0, 12), Vector3.UnitZ, 2.1f, out _));
        var bounds = crate.GetComponent<BoxCollider>()!.WorldBounds;
        Assert.Equal(new Vector3(-0.5f, -0.5f, 14f), bounds.Min, new Vector3Comparer(0.01f));
        Assert.Equal(new Vector3(0.5f, 0.5f, 16f), bounds.Max, new Vector3Comparer(0.01f));
        Assert.False(P.Raycast(new Vector3(0, 0, 12), Vector3.UnitZ, 10f, out _, ~0, crate));
    }

    [Fact]
    public void ARayThroughASharedMeshVertexStillHits()
    {
        using var engine = new TestEngine(() => Build.FlatMesh("Track", 0f, 4, 2f));
        engine.Frames(1);
        Assert.True(P.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, 10f, out var hit));
        Assert.Equal(5f, hit.Distance, 0.001f);
        Assert.Equal(Vector3.UnitY, hit.Normal, new Vector3Comparer(0.001f));
    }

    [Fact]
    public void ASphereCastStopsWhereTheSphereTouches()
    {
        using var engine = new TestEngine(Corridor);
        engine.Frames(1);
        Assert.True(P.SphereCast(new Vector3(0, 1.8f, 0), 0.5f, Vector3.UnitZ, 50f, out var hit, 1 << WallLayer));
        Assert.Equal("Wall", hit.Collider.Name);
        Assert.Equal(9f, hit.Distance, 0.01f);
        Assert.Equal(9.5f, hit.Point.Z, 0.01f);
        Assert.Equal(-Vector3.UnitZ, hit.Normal, new Vector3Comparer(0.01f));
    }
}
