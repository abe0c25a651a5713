/*
 * Measures a whole headless frame over one scene of ticking behaviours. Setup builds the context,
 * host and scene and runs the first frames, so the benchmark times only later ones.
 */
using BenchmarkDotNet.Attributes;
using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>One engine frame with 1,000 behaviours that tick in Update, FixedUpdate and LateUpdate.</summary>
[MemoryDiagnoser]
public class EngineFrameBench
{
    private sealed class Spinner : Behaviour
    {
        private float angle;
        protected override void FixedUpdate() => angle += Time.DeltaTime;
        protected override void Update() => angle += Time.DeltaTime;
        /// <summary>
        /// Moves the object by the angle both other ticks have summed, so each frame also pays for
        /// a transform write per behaviour.
        /// </summary>
        protected override void LateUpdate() => Transform.LocalPosition = new System.Numerics.Vector3(angle, 0, 0);
    }

    private EngineContext context = null!;
    private GameHost host = null!;

    [Params(1000)]
    public int Behaviours;

    [GlobalSetup]
    public void Setup()
    {
        context = new EngineContext();
        host = new GameHost(context, new HeadlessBackend(), 0.02f);
        context.Scenes.Add(new SceneDefinition("Bench", () =>
        {
            for (int i = 0; i < Behaviours; i++) new GameObject("S" + i).AddComponent<Spinner>();
        }));
        context.Scenes.RequestLoad("Bench");
        // RequestLoad only asks for the scene; these frames let it load and settle before timing
        // starts.
        for (int i = 0; i < 10; i++) host.RunFrame();
        host.FrameWork.Clear();
    }

    [Benchmark]
    public void Frame() => host.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => context.Dispose();
}
