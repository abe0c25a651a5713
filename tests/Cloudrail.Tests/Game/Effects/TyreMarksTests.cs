/*
 * Checks when sliding tyres leave marks and smoke, and how the marks end. Most cases use SlideRig,
 * which tells the wheels their contact frame by frame, while the handbrake case drives a real car
 * on the ground. LiveSegments counts the marks still showing, and the mesh's vertex count gives
 * the size of the ring that holds them.
 */
using Cloudrail.Engine;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Game.Effects;

/// <summary>Marks and smoke under sliding wheels: only while a tyre slides on the ground, in a ring that never grows.</summary>
public class TyreMarksTests
{
    [Theory]
    [InlineData(0.05f, true, false)]  // rolling with grip
    [InlineData(0.6f, false, false)]  // spinning in the air
    [InlineData(0.6f, true, true)]    // spinning on the road
    public void MarksAndSmokeComeOnlyFromATyreSlidingOnTheGround(float slipRatio, bool grounded, bool marked)
    {
        using var rig = new SlideRig();
        rig.Slide(20, slipRatio, grounded);
        Assert.Equal(marked, rig.Marks.LiveSegments > 0);
        Assert.Equal(marked, rig.Marks.Renderer!.Enabled);
        Assert.Equal(marked, rig.Puffs.Smoke.Sum(s => s.ParticleCount) > 0);
    }

    [Fact]
    public void AHandbrakeTurnMarksTheRoadWhereFlatOutGripDoesNot()
    {
        using var car = CarFixture.OnGround(z: -800);
        var marks = car.Car.GetComponent<Cloudrail.Game.Effects.TyreMarks>()!;
        car.Steps(25);
        car.Control.Acceleration = 1;
        car.Steps(200);
        // Checked before the turn, so that the segments counted later can only come from the
        // handbrake slide.
        Assert.Equal(0, marks.LiveSegments);
        car.Control.Horizontal = 1;
        car.Control.HandBrake = true;
        car.Steps(40);
        Assert.True(marks.LiveSegments > 10, $"{marks.LiveSegments} segments");
        var mesh = marks.Mesh!;
        Assert.InRange(mesh.Bounds.Center.Y, 0f, 0.1f);
    }

    [Fact]
    public void TheRingStaysItsSizeAndSlidingOnAllocatesNothing()
    {
        using var rig = new SlideRig();
        // Each segment takes four vertices, so a mesh of 400 would hold 100 segments.
        int capacity = rig.Marks.Mesh!.VertexCount / 4;
        // Fills the ring and gets first-time allocations out of the way, so that the second,
        // measured pass only replaces old segments.
        rig.Slide(capacity, 1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Slide(capacity, 1f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(capacity, rig.Marks.LiveSegments);
        Assert.Equal(capacity * 4, rig.Marks.Mesh!.VertexCount);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void MarksFadeOutAndGoWithTheGroundTheyLieOn()
    {
        using var rig = new SlideRig();
        rig.Slide(10, 1f);
        Assert.True(rig.Marks.LiveSegments > 0);
        EngineObject.Destroy(rig.Ground.GameObject);
        // Destroying the ground takes effect as frames run, and the marks need a turn to find it
        // gone.
        rig.Frames(2);
        Assert.Equal(0, rig.Marks.LiveSegments);
        Assert.False(rig.Marks.Renderer!.Enabled);

        using var other = new SlideRig();
        other.Slide(10, 1f);
        // One lifetime in frames of 0.02 s, with no new contact told, so even the youngest mark
        // runs out.
        other.Frames((int)(other.Marks.Lifetime / 0.02f));
        Assert.Equal(0, other.Marks.LiveSegments);
    }

    [Fact]
    public void TheMarksGoWithTheirCar()
    {
        using var rig = new SlideRig();
        rig.Slide(10, 1f);
        // Taken first, because the marks are reached through the car, which is about to be
        // destroyed.
        var drawn = rig.Marks.Renderer!.GameObject;
        EngineObject.Destroy(rig.Marks.GameObject);
        rig.Frames(2);
        Assert.False(drawn.Exists());
    }
}
