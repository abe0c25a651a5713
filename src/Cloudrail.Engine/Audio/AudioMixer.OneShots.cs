/*
 * Keeps a fixed pool of voices for clips that play once. StartOneShot fills a slot between blocks;
 * MixOneShots then moves each active voice with its owner, plays it and empties its slot when the
 * clip ends.
 */
namespace Cloudrail.Engine;

public sealed partial class AudioMixer
{
    /// <summary>One-shots that can sound at once; when all are busy the oldest gives way.</summary>
    public const int OneShotVoices = 32;

    private readonly OneShotVoice[] oneShots = new OneShotVoice[OneShotVoices];
    private long oneShotSerial;

    /// <summary>One-shots sounding now.</summary>
    public int ActiveOneShots
    {
        get
        {
            int count = 0;
            foreach (ref readonly var shot in oneShots.AsSpan()) if (shot.Voice.Active) count++;
            return count;
        }
    }

    /// <summary>Starts a clip once: at a source it follows, or flat with no source (interface sounds).</summary>
    internal void StartOneShot(AudioSource? owner, SoundClip clip, float volume, float pitch)
    {
        ref var shot = ref oneShots[FreeOrOldestSlot()];
        shot.Owner = owner;
        shot.Position = owner?.Transform.Position ?? default;
        shot.Spatial = owner?.Spatial ?? false;
        shot.MinDistance = owner?.MinDistance ?? 1f;
        shot.MaxDistance = owner?.MaxDistance ?? 1f;
        shot.Volume = Math.Clamp(volume, 0f, 1f);
        shot.Step = ClipStep(clip, pitch);
        shot.PausesWithGame = owner is not null;
        shot.Serial = ++oneShotSerial;
        shot.Fresh = true;
        // The silent gain is only a placeholder: Fresh makes MixOneShots replace it with the first
        // block's target.
        shot.Voice.Start(clip, default);
    }

    private int FreeOrOldestSlot()
    {
        int oldest = 0;
        for (int i = 0; i < oneShots.Length; i++)
        {
            if (!oneShots[i].Voice.Active) return i;
            // With serials 1 to 32 all busy, the next sound takes the slot of serial 1, the one
            // after that serial 2.
            if (oneShots[i].Serial < oneShots[oldest].Serial) oldest = i;
        }
        return oldest;
    }

    private void MixOneShots(Span<float> block, int frames, float scene)
    {
        for (int i = 0; i < oneShots.Length; i++)
        {
            ref var shot = ref oneShots[i];
            if (!shot.Voice.Active) continue;
            // Once the owner is gone the last position stays, so the sound finishes where it was.
            if (shot.Owner.Exists()) shot.Position = shot.Owner.Transform.Position;
            else shot.Owner = null;
            float loudness = shot.Volume * (shot.PausesWithGame ? scene : 1f);
            var target = Heard(shot.Position, shot.Spatial, shot.MinDistance, shot.MaxDistance) * loudness;
            if (shot.Fresh) shot.Voice.Gain = target;
            shot.Fresh = false;
            // The first paused block still plays while gliding to silence; from the next one on,
            // Play holds the cursor until the game resumes.
            bool frozen = shot.PausesWithGame && scene <= 0f;
            shot.Voice.Active = Play(ref shot.Voice, block, frames, shot.Step, loop: false, target, frozen);
            // Clearing the slot also drops its references to the clip and owner.
            if (!shot.Voice.Active) shot = default;
        }
    }
}
