using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Sound;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Sound;

/// <summary>What a recorded drive sounds like, measured on the WAV file against what the car did.</summary>
public class DriveSoundTests(DriveRecording drive) : IClassFixture<DriveRecording>
{
    private const int Rate = AudioMixer.SampleRate;
    private const int Window = 2048;

    /// <summary>The recording around the end of a frame, about 46 ms.</summary>
    private float[] Around(int frame, float[]? from = null) =>
        (from ?? drive.Sound.Left).AsSpan(Math.Max(0, (int)(drive.TimeOf(frame) * Rate) - Window / 2), Window).ToArray();

    /// <summary>The engine speed the window around a frame heard: the mean of the frames it spans.</summary>
    private float RpmAround(int frame) => (drive.Track[frame - 2].Rpm + drive.Track[frame - 1].Rpm + drive.Track[frame].Rpm + drive.Track[frame + 1].Rpm) / 4;

    /// <summary>A backfire's pop or a landing's thump is still sounding low down around this frame.</summary>
    private bool OthersSoundLow(int frame)
    {
        for (int f = Math.Max(0, frame - 25); f <= frame + 2; f++)
            if (drive.Track[f].Backfired || (f > 0 && drive.Track[f - 1].Airborne && !drive.Track[f].Airborne)) return true;
        return false;
    }

    [Fact]
    public void The_engine_tone_follows_the_rpm_up_through_the_gears()
    {
        // Below the chimes and the squeal, the engine's fundamental stands alone.
        var engine = Signal.LowPass(drive.Sound.Left, Rate, 700);
        var heard = new List<(int Gear, float Expected, float Measured)>();
        for (int frame = DriveRecording.ThrottleFrom + 6; frame < DriveRecording.SlideFrom; frame += 3)
        {
            if (OthersSoundLow(frame)) continue;
            float expected = EngineSynth.FiringFrequency(RpmAround(frame), drive.Cylinders);
            heard.Add((drive.Track[frame].Gear, expected, Signal.Fundamental(Around(frame, engine), Rate, 40, 400)));
        }
        var ratios = heard.Select(h => h.Measured / h.Expected).Order().ToArray();
        Assert.InRange(ratios[ratios.Length / 2], 0.98f, 1.02f);
        float onPitch = ratios.Count(r => r is > 0.95f and < 1.05f) / (float)ratios.Length;
        Assert.True(onPitch > 0.8f, $"{onPitch:P0} of the windows within 5 % of the engine's firing frequency");
        // Through the gears the tone climbs, drops at each up-shift and climbs again.
        var gears = heard.Select(h => h.Gear).Distinct().Where(g => g > 0).ToArray();
        Assert.True(gears.Length >= 3, $"gears {string.Join(", ", gears)}");
        foreach (int gear in gears.Skip(1))
        {
            var inGear = heard.Where(h => h.Gear == gear && h.Measured / h.Expected is > 0.95f and < 1.05f).Select(h => h.Measured).ToArray();
            // Close gears and the coins' chimes over the early part of second leave a climb of a sixth or so to hear.
            Assert.True(inGear.Max() > inGear.Min() * 1.15f, $"gear {gear}: {inGear.Min():F0} to {inGear.Max():F0} Hz");
        }
    }

    /// <summary>The loudest tone where the squeal can be, whose pitch rises a little with the slide.</summary>
    private float SquealLevel(int frame)
    {
        var window = Around(frame);
        float level = 0;
        for (float f = SoundRecipes.SquealPitch * 0.88f; f <= SoundRecipes.SquealPitch * 1.12f; f += 15f)
            level = MathF.Max(level, Signal.WindowedToneLevel(window, Rate, f));
        return level;
    }

    [Fact]
    public void The_tyres_squeal_while_the_car_slides_and_not_while_it_grips()
    {
        var frames = Enumerable.Range(DriveRecording.ThrottleFrom + 10, drive.Track.Count - DriveRecording.ThrottleFrom - 12).ToArray();
        var sliding = frames.Where(f => drive.Track[f].Sliding).Select(SquealLevel).Order().ToArray();
        var gripping = frames.Where(f => drive.Track[f].Gripping).Select(SquealLevel).Order().ToArray();
        Assert.True(sliding.Length > 30 && gripping.Length > 30, $"{sliding.Length} sliding and {gripping.Length} gripping frames");
        float slidingTypical = sliding[sliding.Length / 2], grippingTypical = gripping[gripping.Length / 2];
        Assert.True(slidingTypical > 5 * grippingTypical, $"squeal {slidingTypical:F4} sliding, {grippingTypical:F4} gripping");
        // The hand-brake turn itself is heard: most of its frames squeal.
        var turn = Enumerable.Range(DriveRecording.SlideFrom + 10, DriveRecording.SlideFrames).Select(SquealLevel).ToArray();
        Assert.True(turn.Count(l => l > 3 * grippingTypical) > turn.Length * 0.8f);
    }

    [Fact]
    public void Each_coin_chimes_once_as_it_is_taken()
    {
        // The chime's second note, in 10 ms steps: a chime is a jump from quiet to loud.
        const int hop = Rate / 100;
        var onsets = new List<float>();
        bool ringing = false;
        for (int at = 0; at + Window < drive.Sound.Left.Length; at += hop)
        {
            float level = Signal.WindowedToneLevel(drive.Sound.Left.AsSpan(at, Window), Rate, SoundRecipes.CoinSecondNote);
            if (!ringing && level > 0.1f) onsets.Add((at + Window / 2) / (float)Rate);
            ringing = level > 0.05f;
        }
        var taken = Enumerable.Range(1, drive.Track.Count - 1).Where(f => drive.Track[f].Chimed > drive.Track[f - 1].Chimed).Select(drive.TimeOf).ToArray();
        Assert.Equal(DriveRecording.CoinsAt.Length, drive.Track[^1].Chimed);
        Assert.Equal(taken.Length, onsets.Count);
        for (int i = 0; i < taken.Length; i++) Assert.InRange(onsets[i] - taken[i], -0.02f, 0.12f);
    }

    [Fact]
    public void A_muted_drive_is_silent_from_its_first_sample_to_its_last()
    {
        using var muted = new DriveRecording(muted: true, frames: 300);
        Assert.Equal(300 * DriveRecording.FrameTime, muted.Sound.Seconds, 0.001f);
        Assert.True(muted.Track[^1].Chimed > 0, "the coins were taken");
        Assert.All(muted.Sound.Left, s => Assert.Equal(0f, s));
        Assert.All(muted.Sound.Right, s => Assert.Equal(0f, s));
    }
}
