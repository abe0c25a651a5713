/*
 * Adds the synthesised engine notes to the block being mixed, each gliding from the gains its
 * EngineSound kept from the last block to those heard now.
 */
namespace Cloudrail.Engine;

public sealed partial class AudioMixer
{
    /// <summary>Every engine note within hearing; a silent one is not synthesised at all.</summary>
    private void MixEngines(Span<float> block, int frames, float scene)
    {
        var engines = world.EngineSounds;
        var signal = mono.AsSpan(0, frames);
        for (int i = 0; i < engines.Count; i++)
        {
            var engine = engines[i];
            float running = engine.Running ? scene : 0f;
            var target = Heard(engine.Transform.Position, true, engine.MinDistance, engine.MaxDistance) * running;
            // Both ends must be silent to skip: a note just switched off still needs this block to
            // glide down to zero.
            if (engine.MixGain.IsSilent && target.IsSilent) continue;
            engine.Synth.Fill(signal, SampleRate, engine.Rpm, engine.Load, engine.Timbre, engine.Volume);
            AddMono(block, signal, engine.MixGain, target);
            engine.MixGain = target;
        }
    }
}
