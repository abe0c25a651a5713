using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Sound;

namespace Cloudrail.Bench;

/// <summary>
/// The mixer's cost for one 60 fps frame of sound (735 stereo samples): engine notes within hearing,
/// a looping tyre squeal and a few one-shots ringing, mixed toward a listener and limited.
/// The frame's budget is 16.7 ms; the baseline only fills the same samples with a sine.
/// </summary>
[MemoryDiagnoser]
public class MixerBench
{
    private sealed class Discard : IAudioOutput
    {
        public void Write(ReadOnlySpan<float> stereo) { }
    }

    private const int FrameSamples = AudioMixer.SampleRate / 60;
    private readonly float[] sine = new float[FrameSamples * 2];
    private EngineContext context = null!;
    private GameHost host = null!;
    private AudioSource shots = null!;
    private int frame;

    /// <summary>Engines heard at once: the driven car, or all twelve cars of a level running.</summary>
    [Params(1, 12)]
    public int Engines;

    [GlobalSetup]
    public void Setup()
    {
        context = new EngineContext();
        host = new GameHost(context, new HeadlessBackend(), 1f / 60f);
        context.Scenes.Add(new SceneDefinition("Bench", Build));
        context.Scenes.RequestLoad("Bench");
        context.Audio.AddOutput(new Discard());
        host.RunFrame();
    }

    private void Build()
    {
        new GameObject("Ears").AddComponent<AudioListener>();
        for (int i = 0; i < Engines; i++)
        {
            var car = new GameObject("Car" + i);
            car.Transform.Position = new Vector3(i * 3f, 0, 4f);
            var engine = car.AddComponent<EngineSound>();
            engine.Rpm = 2000 + 400 * i;
            engine.Load = 0.7f;
        }
        var tyres = new GameObject("Tyres").AddComponent<AudioSource>();
        tyres.Clip = GameSounds.TyreSqueal;
        tyres.Loop = true;
        tyres.PlayOnAwake = true;
        shots = new GameObject("Body").AddComponent<AudioSource>();
    }

    [Benchmark(Baseline = true)]
    public void SineOnly()
    {
        for (int i = 0; i < FrameSamples; i++) sine[2 * i] = sine[2 * i + 1] = MathF.Sin(i * 0.05f);
    }

    [Benchmark]
    public void MixOneFrame()
    {
        // A coin or a gear change starts every tenth frame, so a few one-shots are always ringing.
        if (++frame % 10 == 0) shots.PlayOneShot(frame % 20 == 0 ? GameSounds.Coin : GameSounds.GearShift);
        context.Audio.Advance(context.Clock);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        host.Dispose();
        context.Dispose();
    }
}
