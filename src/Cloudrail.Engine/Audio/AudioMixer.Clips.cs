namespace Cloudrail.Engine;

public sealed partial class AudioMixer
{
    /// <summary>Each enabled source's own clip, restarted on every play request, faded out when it stops.</summary>
    private void MixSources(Span<float> block, int frames, float scene)
    {
        var sources = world.Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            ref var voice = ref source.MixVoice;
            var target = source.IsPlaying
                ? Heard(source.Transform.Position, source.Spatial, source.MinDistance, source.MaxDistance) * (Math.Clamp(source.Volume, 0f, 1f) * scene)
                : default;
            if (source.MixedPlayCount != source.PlayCount)
            {
                source.MixedPlayCount = source.PlayCount;
                if (source.IsPlaying && source.Clip is { } clip) voice.Start(clip, voice.Active ? voice.Gain : target);
            }
            if (!voice.Active) continue;
            if (voice.Clip != source.Clip) target = default;
            bool sounding = Play(ref voice, block, frames, ClipStep(voice.Clip!, source.Pitch), source.Loop, target, frozen: scene <= 0f);
            voice.Active = sounding && (source.IsPlaying || !voice.Gain.IsSilent);
        }
    }

    /// <summary>Clip samples per mixed sample at a pitch.</summary>
    private static double ClipStep(SoundClip clip, float pitch) => Math.Clamp(pitch, 0.1f, 3f) * clip.SampleRate / SampleRate;

    /// <summary>
    /// Plays a block of a clip at gains gliding to the target; a voice silent before and after only
    /// moves on (or, frozen, holds its place). False once a clip that does not loop has ended.
    /// </summary>
    private static bool Play(ref ClipVoice voice, Span<float> block, int frames, double step, bool loop, StereoGain target, bool frozen)
    {
        if (voice.Gain.IsSilent && target.IsSilent)
        {
            if (frozen) return true;
            voice.Cursor += step * frames;
            return loop ? Wrap(ref voice.Cursor, voice.Clip!.Samples.Length) : voice.Cursor < voice.Clip!.Samples.Length;
        }
        bool sounding = Render(ref voice, block, frames, step, loop, target);
        voice.Gain = target;
        return sounding;
    }

    private static bool Render(ref ClipVoice voice, Span<float> block, int frames, double step, bool loop, StereoGain target)
    {
        var samples = voice.Clip!.Samples;
        int length = samples.Length;
        double cursor = voice.Cursor;
        float left = voice.Gain.Left, right = voice.Gain.Right;
        float stepLeft = (target.Left - left) / frames, stepRight = (target.Right - right) / frames;
        bool sounding = true;
        for (int i = 0; i < frames; i++)
        {
            if (cursor >= length && !(loop && Wrap(ref cursor, length)))
            {
                sounding = false;
                break;
            }
            int index = (int)cursor;
            float a = samples[index];
            float b = index + 1 < length ? samples[index + 1] : loop ? samples[0] : 0f;
            float s = a + (b - a) * (float)(cursor - index);
            left += stepLeft;
            right += stepRight;
            block[2 * i] += s * left;
            block[2 * i + 1] += s * right;
            cursor += step;
        }
        voice.Cursor = cursor;
        return sounding;
    }

    /// <summary>Brings a looping cursor back into the clip; always true (a loop never ends).</summary>
    private static bool Wrap(ref double cursor, int length)
    {
        if (cursor >= length) cursor -= length * Math.Floor(cursor / length);
        return true;
    }
}
