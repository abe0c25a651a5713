namespace Cloudrail.Engine;

public sealed partial class AudioMixer
{
    /// <summary>Every procedural voice within hearing; a silent one is not asked for samples at all.</summary>
    private void MixVoices(Span<float> block, int frames, float scene)
    {
        var voices = world.Voices;
        var signal = mono.AsSpan(0, frames);
        for (int i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            float running = voice.Running ? scene : 0f;
            var target = Heard(voice.Transform.Position, true, voice.MinDistance, voice.MaxDistance) * running;
            if (voice.MixGain.IsSilent && target.IsSilent) continue;
            voice.Fill(signal, SampleRate);
            AddMono(block, signal, voice.MixGain, target);
            voice.MixGain = target;
        }
    }
}
