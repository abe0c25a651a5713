using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Effects;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Effects;

/// <summary>Dust comes off a road's kerbs, at its edges, and nowhere else.</summary>
public class KerbDustTests
{
    // A 12 m road with 0.9 m kerbs whose centre line runs 20 m along z, then bends 10 m to the right.
    private static readonly Vector3[] Centre = [new(0, 0, 0), new(0, 0, 10), new(0, 0, 20), new(5, 0, 28), new(10, 0, 36)];

    [Theory]
    [InlineData(0f, 5f, false)]
    [InlineData(5f, 5f, false)]     // on the asphalt by the edge line
    [InlineData(5.4f, 5f, true)]    // on the right kerb
    [InlineData(-5.4f, 5f, true)]   // on the left kerb
    [InlineData(6.5f, 15f, true)]   // past the edge
    [InlineData(10.2f, 36f, false)] // back on the asphalt after the bend
    [InlineData(15f, 33f, true)]    // outside the bend
    public void APointIsOnAKerbBeyondTheAsphaltOnEitherSide(float x, float z, bool onKerb)
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var road = new GameObject("Road");
        road.Transform.Position = new Vector3(100, 20, 100);
        var edges = road.AddComponent<RoadEdges>().Along(Centre, width: 12f, kerbWidth: 0.9f);
        int hint = 0;
        Assert.Equal(onKerb, edges.OnKerb(road.Transform.TransformPoint(new Vector3(x, 0, z)), ref hint));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(4.9f, true)]
    public void WheelsOnAKerbThrowUpDustAndOthersDoNot(float sideways, bool dusty)
    {
        using var rig = new SlideRig();
        rig.Ground.GameObject.AddComponent<RoadEdges>().Along([new(0, 0, -10), new(0, 0, 100)], width: 12f, kerbWidth: 0.9f);
        rig.Slide(20, slipRatio: 0f, sideways: sideways);
        Assert.Equal(dusty, rig.Puffs.Dust.Sum(d => d.ParticleCount) > 0);
        Assert.Equal(0, rig.Puffs.Smoke.Sum(s => s.ParticleCount));
    }
}
