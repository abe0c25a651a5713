/*
 * Tests the audio mixer by measuring the samples it produces. MixerScene supplies a listener at
 * the origin, frames of 1/60 s and a capture of both ears; Signal turns slices of that capture
 * into levels. Sources are created in the scene's build callback, and settings or one-shots are
 * applied between calls to Frames, so the point where each change enters the capture is known. Two
 * private classes help: Hum counts the samples requested from it, and Discard is an output that
 * stores nothing.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Sound;

namespace Cloudrail.Tests.Engine;

public class AudioMixerTests
{
    private static readonly SoundClip Beep = MixerScene.Tone(440, 0.3f);

    /// <summary>A looping tone ahead of the listener and an engine idling beside it, played for a second.</summary>
    private static float[] BusyMix(Action<AudioWorld>? set = null)
    {
        using var scene = new MixerScene(() =>
        {
            var loop = MixerScene.SourceAt(new Vector3(0, 0, 5), Beep);
            loop.Loop = true;
            loop.PlayOnAwake = true;
            new GameObject("Engine").AddComponent<EngineSound>().Rpm = 3000;
        });
        // Applied before the first frame, so the whole captured second is mixed with these
        // settings.
        set?.Invoke(scene.Audio);
        scene.Frames(60);
        return [.. scene.Capture.Left];
    }

    [Fact]
    public void A_run_at_a_fixed_frame_time_mixes_the_same_samples_every_time_and_exactly_its_length()
    {
        var first = BusyMix();
        var second = BusyMix();
        Assert.Equal(first, second);
        // 60 frames of 1/60 s: one second of samples, give or take the one a fraction carries.
        Assert.InRange(first.Length, AudioMixer.SampleRate - 1, AudioMixer.SampleRate);
        // Two silent runs would also be equal, so the mix must have some level as well.
        Assert.True(Signal.Rms(first) > 0.05f);
    }

    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(1f, true, 0f)]
    public void The_master_volume_scales_the_mix_and_mute_makes_exact_silence(float master, bool muted, float share)
    {
        var full = BusyMix();
        var heard = BusyMix(audio =>
        {
            audio.MasterVolume = master;
            audio.Muted = muted;
        });
        // Mute is held to exact zeros sample by sample, while volume is compared as a ratio of
        // levels. The share is not used in the muted case.
        if (muted) Assert.All(heard, s => Assert.Equal(0f, s));
        else Assert.Equal(share, Signal.Rms(heard) / Signal.Rms(full), 0.03f);
    }

    [Fact]
    public void Without_an_output_nothing_is_mixed()
    {
        using var scene = new MixerScene(() => new GameObject("Engine").AddComponent<EngineSound>());
        scene.Audio.RemoveOutput(scene.Capture);
        scene.Frames(30);
        Assert.Equal(0, scene.Audio.Mixer.FramesMixed);
    }

    [Theory]
    [InlineData(10f, 3f, true)]
    [InlineData(-10f, 3f, false)]
    public void A_sound_to_one_side_is_louder_in_that_ear(float x, float z, bool right)
    {
        using var scene = new MixerScene(() => MixerScene.SourceAt(new Vector3(x, 0, z), Beep).PlayOnAwake = true);
        scene.Frames(10);
        // Ten frames give about 0.167 s of sound, so the 0.15 s window is filled, and the 0.3 s
        // beep does not end inside it.
        float leftLevel = Signal.Rms(scene.Capture.LeftSlice(0, 0.15f)), rightLevel = Signal.Rms(scene.Capture.RightSlice(0, 0.15f));
        Assert.True(right ? rightLevel > leftLevel * 2 : leftLevel > rightLevel * 2, $"left {leftLevel}, right {rightLevel}");
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(30f, 0.0904f)]
    [InlineData(200f, 0f)]
    public void A_sound_fades_with_distance_to_silence_past_its_far_distance(float distance, float share)
    {
        // Full up to 3 m, then near / distance with an edge that reaches 0 at 150 m.
        using var scene = new MixerScene(() => MixerScene.SourceAt(new Vector3(0, 0, distance), Beep).PlayOnAwake = true);
        scene.Frames(10);
        // A sine with a peak of 0.5 has an RMS of about 0.354; dividing by it leaves only the
        // effect of distance. At 30 m, near / distance gives 3 / 30 = 0.1 and the edge lowers it
        // to 0.0904. The tolerance of 0.005 is tight enough to tell those two apart.
        float toneRms = 0.5f / MathF.Sqrt(2);
        Assert.Equal(share, Signal.Rms(scene.Capture.LeftSlice(0, 0.15f)) / toneRms, 0.005f);
    }

    [Fact]
    public void A_one_shot_plays_to_its_end_after_its_object_is_destroyed()
    {
        AudioSource? coin = null;
        using var scene = new MixerScene(() => coin = MixerScene.SourceAt(new Vector3(0, 0, 1), MixerScene.Tone(880, 0.4f)));
        scene.Frames(1);
        coin!.PlayOneShot(coin.Clip!);
        EngineObject.Destroy(coin.GameObject);
        scene.Frames(30);
        // One frame was mixed before the one-shot began, so times in the capture are offset by
        // 1/60 s. The 0.4 s tone must still sound from 0.3 to 0.38 s after its start and be silent
        // from 0.42 s.
        float start = 1f / 60f;
        Assert.True(Signal.Rms(scene.Capture.LeftSlice(start + 0.3f, 0.08f)) > 0.2f, "still sounding near its end");
        Assert.Equal(0f, Signal.Rms(scene.Capture.LeftSlice(start + 0.42f, 0.05f)));
        Assert.Equal(0, scene.Audio.Mixer.ActiveOneShots);
    }

    [Fact]
    public void When_every_voice_is_busy_the_oldest_one_shot_gives_way()
    {
        AudioSource? source = null;
        using var scene = new MixerScene(() => source = MixerScene.SourceAt(Vector3.Zero, MixerScene.Tone(220, 2f)));
        scene.Frames(1);
        // Starts five more than there are voices. The clip lasts 2 s, so none ends by itself
        // before the count is taken one frame later.
        for (int i = 0; i < AudioMixer.OneShotVoices + 5; i++) source!.PlayOneShot(source.Clip!, 0.01f);
        scene.Frames(1);
        Assert.Equal(AudioMixer.OneShotVoices, scene.Audio.Mixer.ActiveOneShots);
    }

    [Fact]
    public void Stopping_a_loop_fades_it_out_within_a_frame_without_a_click()
    {
        AudioSource? hum = null;
        using var scene = new MixerScene(() =>
        {
            hum = MixerScene.SourceAt(Vector3.Zero, MixerScene.Tone(100, 1f, 0.8f));
            hum.Loop = true;
            hum.PlayOnAwake = true;
        });
        scene.Frames(20);
        int stoppedAt = scene.Capture.Left.Count;
        hum!.Stop();
        scene.Frames(10);
        var after = scene.Capture.Left.Skip(stoppedAt).ToArray();
        // From 800 samples after the stop, the output must be exactly zero and not merely quiet.
        Assert.All(after.Skip(800), s => Assert.Equal(0f, s));
        // Pairs each sample with the next and takes the largest jump. The tone swings to 0.8, so a
        // break in the middle of a wave could far exceed the limit of 0.02.
        float biggestStep = after.Zip(after.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.True(biggestStep < 0.02f, $"step of {biggestStep}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_the_game_is_paused_its_sounds_hold_and_button_clicks_still_play(bool byPause)
    {
        using var scene = new MixerScene(() =>
        {
            new GameObject("Engine").AddComponent<EngineSound>().Rpm = 2500;
        });
        scene.Audio.ButtonClick = MixerScene.Tone(1200, 0.05f);
        scene.Frames(10);
        // The clock can be halted by its pause flag or by a time scale of zero, and sounds must
        // hold in both cases.
        if (byPause) scene.Context.Clock.Paused = true;
        else scene.Context.Clock.TimeScale = 0;
        scene.Frames(2);
        // Marked two frames after the pause, so the end of the engine's sound falls outside the
        // silence check.
        int pausedAt = scene.Capture.Left.Count;
        scene.Frames(10);
        Assert.Equal(0f, Signal.Rms(scene.Capture.Left.Skip(pausedAt).ToArray()));
        scene.Audio.PlayButtonClick();
        scene.Frames(3);
        // Also shows that the output keeps running during the pause, because the click has to
        // appear in samples captured after the mark.
        Assert.True(Signal.Rms(scene.Capture.Left.Skip(pausedAt).ToArray()) > 0.01f);
    }

    /// <summary>A steady level that counts the samples it was asked for.</summary>
    private sealed class Hum : ProceduralVoice
    {
        /// <summary>
        /// Grows by the length of each buffer, so it can be compared directly with the number of
        /// samples captured per ear.
        /// </summary>
        public int Asked;

        public override void Fill(Span<float> output, int sampleRate)
        {
            Asked += output.Length;
            output.Fill(0.25f);
        }
    }

    [Theory]
    [InlineData(2f, true, true)]
    [InlineData(200f, true, false)]
    [InlineData(2f, false, false)]
    public void A_procedural_voice_is_asked_for_samples_only_while_it_can_be_heard(float distance, bool running, bool heard)
    {
        Hum? hum = null;
        using var scene = new MixerScene(() =>
        {
            var go = new GameObject("Hum");
            go.Transform.Position = new Vector3(0, 0, distance);
            hum = go.AddComponent<Hum>();
            hum.Running = running;
        });
        scene.Frames(10);
        // The capture is only about 0.167 s long, so the slice is cut short at its end and holds
        // roughly the last 0.067 s.
        var late = scene.Capture.LeftSlice(0.1f, 0.15f);
        if (heard)
        {
            // Equality means one sample was requested for each stereo pair in the mix, with none
            // skipped or asked for twice.
            Assert.Equal(scene.Capture.Left.Count, hum!.Asked);
            Assert.True(Signal.Rms(late) > 0.1f);
        }
        else
        {
            // A voice past the far distance of 150 m, or one that is not running, is not filled at
            // all, which saves the work of producing samples nobody hears.
            Assert.Equal(0, hum!.Asked);
            Assert.Equal(0f, Signal.Rms(late));
        }
    }

    [Fact]
    public void Mixing_allocates_nothing_once_running()
    {
        AudioSource? source = null;
        using var scene = new MixerScene(() =>
        {
            source = MixerScene.SourceAt(new Vector3(3, 0, 4), Beep);
            source.Loop = true;
            source.PlayOnAwake = true;
            new GameObject("Engine").AddComponent<EngineSound>().Rpm = 4000;
        });
        // The capture's lists allocate as they grow, which would be counted against the mixer, so
        // an output that keeps nothing takes its place.
        scene.Audio.RemoveOutput(scene.Capture);
        scene.Audio.AddOutput(new Discard());
        scene.Frames(5);
        source!.PlayOneShot(Beep);
        var clock = scene.Context.Clock;
        // Every path many times first, and time for the background compiler to finish with them,
        // so what is measured is the mixing and not the runtime's own tiering.
        for (int i = 0; i < 1000; i++) scene.Audio.Advance(clock);
        Thread.Sleep(200);
        // The 0.3 s beep started earlier is over after the warm-up, so a new one puts the one-shot
        // path back into the measured calls.
        source.PlayOneShot(Beep);
        // Read after PlayOneShot, so only the Advance calls are measured. The counter covers this
        // thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) scene.Audio.Advance(clock);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Discard : IAudioOutput
    {
        public void Write(ReadOnlySpan<float> stereo) { }
    }
}
