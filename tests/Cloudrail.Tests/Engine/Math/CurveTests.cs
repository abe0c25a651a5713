/*
 * Tests Curve, which turns a time into a value by way of keyframes sorted by time. The tests cover
 * the Linear, Polyline and Smooth factories as well as curves built from raw keys with their own
 * tangents. Outside its keys a curve keeps its end value. The last test checks that a curve held
 * by a component is copied along with its template.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class CurveTests
{
    private sealed class Holder : Behaviour
    {
        public Curve Torque = Curve.Linear(0f, 0.5f, 7f, 1f);
    }

    [Theory]
    [InlineData(-5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(2.5f, 25f)]
    [InlineData(7.5f, 75f)]
    [InlineData(10f, 100f)]
    [InlineData(40f, 100f)]
    public void LinearCurveIsAStraightLineClampedOutsideItsKeys(float t, float expected) =>
        Assert.Equal(expected, Curve.Linear(0f, 0f, 10f, 100f).Evaluate(t), 4);

    /// <summary>
    /// Tangents are slopes per unit of time, so they are scaled by the segment's width of 2.
    /// Halfway, at t = 1, the end value adds 0.5 and the starting slope 0.125 * 2 = 0.25, which
    /// makes 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4375f)]
    [InlineData(1f, 0.75f)]
    [InlineData(2f, 1f)]
    public void HermiteSegmentUsesTheKeysTangents(float t, float expected)
    {
        // From (0, 0) leaving with slope 1 to (2, 1) arriving flat.
        var curve = new Curve(new Keyframe(2f, 1f, 0f, 0f), new Keyframe(0f, 0f, 0f, 1f));
        Assert.Equal(expected, curve.Evaluate(t), 5);
    }

    [Fact]
    public void EmptyCurveIsZeroAndOneKeyIsConstant()
    {
        Assert.Equal(0f, new Curve().Evaluate(3f));
        var flat = new Curve(new Keyframe(1f, 4f, 9f, 9f));
        // With one key there is no segment, so the tangents of 9 play no part, and even NaN gives
        // the key's value.
        Assert.All([-10f, 1f, 2f, float.NaN], t => Assert.Equal(4f, flat.Evaluate(t)));
    }

    [Fact]
    public void KeysAreSortedAndAnInfiniteTangentHoldsTheValue()
    {
        // The infinite tangent leaves the key at 0, so its value 2 holds right up to the key at 1,
        // where it jumps to 5. The keys are passed in reverse to test the sorting.
        var stepped = new Curve(new Keyframe(1f, 5f), new Keyframe(0f, 2f, 0f, float.PositiveInfinity));
        Assert.Equal([0f, 1f], stepped.Keys.ToArray().Select(k => k.Time));
        Assert.Equal(2f, stepped.Evaluate(0.99f));
        Assert.Equal(5f, stepped.Evaluate(1f));
    }

    [Fact]
    public void PolylineAndSmoothPassThroughTheirPoints()
    {
        (float, float)[] points = [(0f, 0f), (1000f, 0.6f), (4000f, 1f), (7000f, 0.7f)];
        var polyline = Curve.Polyline(points);
        var smooth = Curve.Smooth(points);
        foreach (var (t, v) in points)
        {
            Assert.Equal(v, polyline.Evaluate(t), 5);
            Assert.Equal(v, smooth.Evaluate(t), 5);
        }
        // 2500 is midway between 1000 and 4000, so the straight line gives (0.6 + 1) / 2 = 0.8.
        // Smooth need not match this between points.
        Assert.Equal(0.8f, polyline.Evaluate(2500f), 5);
    }

    [Fact]
    public void SmoothNeverOvershootsItsPoints()
    {
        // The points climb to (2, 1) and then fall to (6, 0). A smooth curve could easily bulge
        // above 1 near the peak, so the loop checks both the range and the direction in small
        // steps.
        var curve = Curve.Smooth((0f, 0f), (1f, 0.9f), (2f, 1f), (6f, 0f));
        float previous = 0f;
        for (float t = 0f; t <= 6f; t += 0.01f)
        {
            float v = curve.Evaluate(t);
            Assert.InRange(v, 0f, 1f);
            // The margin of 1e-6 allows for float rounding.
            if (t <= 2f) Assert.True(v >= previous - 1e-6f, $"falls at {t} while the points rise");
            else Assert.True(v <= previous + 1e-6f, $"rises at {t} while the points fall");
            previous = v;
        }
    }

    [Fact]
    public void TemplateCopyGetsItsOwnCurveWithTheSameKeys()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var template = GameObject.CreateTemplate("Car");
        var original = template.AddComponent<Holder>();
        var copy = EngineObject.Instantiate(template).GetComponent<Holder>()!;
        // Copying just the reference would leave both components with one curve.
        Assert.NotSame(original.Torque, copy.Torque);
        Assert.Equal(original.Torque.Keys.ToArray(), copy.Torque.Keys.ToArray());
        // 3.5 is halfway from 0 to 7, so the value is halfway from 0.5 to 1.
        Assert.Equal(0.75f, copy.Torque.Evaluate(3.5f), 5);
    }
}
