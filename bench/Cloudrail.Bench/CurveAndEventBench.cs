using BenchmarkDotNet.Attributes;
using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>What a car does every physics step with curves and events: a torque curve lookup and an event raise with a few handlers.</summary>
[MemoryDiagnoser]
public class CurveAndEventBench
{
    private readonly Curve torque = Curve.Smooth((0f, 0f), (1f, 0.6f), (2.5f, 0.85f), (4f, 1f), (5.5f, 0.95f), (7f, 0.7f));
    private GameEvent<int> gearChanged = new();
    private float rpm;
    private int calls;

    [GlobalSetup]
    public void Setup()
    {
        for (int i = 0; i < 4; i++) gearChanged += g => calls += g;
    }

    [Benchmark]
    public float EvaluateTorqueCurve()
    {
        rpm = rpm > 7.5f ? 0f : rpm + 0.01f;
        return torque.Evaluate(rpm);
    }

    [Benchmark]
    public int RaiseEventWithFourHandlers()
    {
        gearChanged.Raise(1);
        return calls;
    }
}
