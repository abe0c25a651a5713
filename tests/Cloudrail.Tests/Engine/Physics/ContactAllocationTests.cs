using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class ContactAllocationTests
{
    // A fresh world and fresh bodies: two boxes meet and bounce apart (their islands join and
    // split), a third lands on a static floor. Jitter would grow its containers for each of these.
    [Fact]
    public void FirstContactsOfFreshBodiesAllocateNothing()
    {
        Assert.True(JitterReserve.Complete);
        Collide();   // the process's first collision loads what it needs once
        Assert.Equal(0, Collide());
    }

    // A coin taken, a dropped deck switched off: each takes a static body with a shape or two out of the world.
    [Fact]
    public void TakingSmallStaticBodiesOutAllocatesNothing()
    {
        GameObject[] pieces = [];
        using var engine = new TestEngine(() => pieces = [.. Enumerable.Range(0, 6).Select(i => Build.StaticBox($"Piece {i}", new Vector3(i * 3, 0, 0), Vector3.One))]);
        engine.Frames(2);
        pieces[0].SetActive(false);
        engine.Frames(1);   // the first removal of the run sets up what removals need once
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i < pieces.Length; i++)
        {
            pieces[i].SetActive(false);
            engine.Frames(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static long Collide()
    {
        Rigidbody? left = null, right = null, faller = null;
        using var engine = new TestEngine(() =>
        {
            left = Floating("Left", new Vector3(-2, 5, 0), 2f);
            right = Floating("Right", new Vector3(2, 5, 0), -2f);
            Build.StaticBox("Floor", new Vector3(10, -0.5f, 0), new Vector3(4, 1, 4));
            faller = Build.DynamicBox("Faller", new Vector3(10, 2, 0), Vector3.One);
        });
        engine.Frames(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Frames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(left!.Velocity.X < -1f && right!.Velocity.X > 1f, $"no bounce: {left.Velocity.X} / {right!.Velocity.X}");
        Assert.InRange(faller!.Position.Y, 0.45f, 0.55f);
        return allocated;
    }

    private static Rigidbody Floating(string name, Vector3 position, float speed)
    {
        var body = Build.DynamicBox(name, position, Vector3.One);
        body.UseGravity = false;
        body.Velocity = new Vector3(speed, 0, 0);
        body.GetComponent<BoxCollider>()!.Restitution = 1f;
        return body;
    }
}
