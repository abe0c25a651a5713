/*
 * Runs small physics scenes with the audio mixer attached and checks which track objects make a
 * sound, how often and how loudly. Most tests build a trigger or a hammer, hook its sound up
 * through TrackSounds, send a body into it and read the mixer's count of active one-shots or the
 * captured left ear. The last test places real coins, rings and hammers through their own Place
 * methods instead. Counting relies on SoundsStarted, which steps the engine itself, so a caller
 * must set positions and velocities before calling it.
 */
using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Sound;
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Game.Level;

namespace Cloudrail.Tests.Content.Sounds;

public class TrackSoundTests
{
    /// <summary>A body of two boxes (a car's hull and cabin) that falls through a trigger at the origin.</summary>
    private static Rigidbody TwoPartBody(float height)
    {
        var body = Build.DynamicBox("Car", new Vector3(0, height, 0), new Vector3(1.6f, 0.6f, 3.5f));
        // The cabin is a child object with a collider of its own, so one body can enter a trigger
        // twice, once for each box.
        var cabin = new GameObject("Cabin", body.Transform);
        cabin.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        cabin.AddComponent<BoxCollider>().Size = new Vector3(1.3f, 0.6f, 1.8f);
        return body;
    }

    private static GameObject Trigger(string name)
    {
        var go = new GameObject(name);
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = 1f;
        sphere.IsTrigger = true;
        return go;
    }

    [Fact]
    public void A_coin_chimes_once_however_many_parts_of_the_car_enter_it()
    {
        using var scene = new MixerScene(() =>
        {
            TrackSounds.AddCoinChime(Trigger("Coin"));
            TwoPartBody(3f);
        });
        // Keeps the highest count seen after any of the 90 frames. A second chime overlapping the
        // first would raise it to 2, even if both had ended by the last frame.
        int most = 0;
        for (int i = 0; i < 90; i++)
        {
            scene.Frames(1);
            most = Math.Max(most, scene.Audio.Mixer.ActiveOneShots);
        }
        Assert.Equal(1, most);
        Assert.True(Signal.WindowedToneLevel(scene.Capture.Left.ToArray(), AudioMixer.SampleRate, SoundRecipes.CoinSecondNote) > 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 2)]
    public void A_ring_whooshes_again_for_a_second_pass_a_second_or_more_later(float secondsBetween, int whooshes)
    {
        Rigidbody? car = null;
        PickupSound? ring = null;
        int started = 0;
        using var scene = new MixerScene(() =>
        {
            var go = Trigger("FireRing");
            TrackSounds.AddRingWhoosh(go);
            ring = go.GetComponent<PickupSound>();
            car = TwoPartBody(20f);
            // Without gravity the car stays where it is parked between passes and crosses the ring
            // in a straight line.
            car.UseGravity = false;
            car.NeverSleeps = true;
        });
        scene.Frames(1);
        foreach (int pass in (int[])[0, 1])
        {
            // At 20 m/s, 30 frames carry the car 10 m, from z = -4 through the ring at the origin
            // to about z = 6.
            car!.Teleport(new Vector3(0, 0, -4), Quaternion.Identity);
            car.Velocity = new Vector3(0, 0, 20);
            started += SoundsStarted(scene.Audio.Mixer, scene.Frames, 30);
            car.Teleport(new Vector3(0, 20, 0), Quaternion.Identity);
            car.Velocity = Vector3.Zero;
            // The pass has already used 30 frames, so only the rest of the gap is waited out, plus
            // one frame. A gap of 0.5 s leaves 1 frame and 1.5 s leaves 61, which puts the starts
            // of the passes 31 or 91 frames apart.
            scene.Frames((int)(secondsBetween * 60) - 30 + 1);
        }
        Assert.True(ring!.Played);
        Assert.Equal(whooshes, started);
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(4f, 0.45f)]
    [InlineData(14f, 1f)]
    public void A_hammer_clangs_louder_the_harder_it_is_struck_and_not_at_a_touch(float speed, float loudness)
    {
        using var scene = new MixerScene(() =>
        {
            // Struck beside the listener, so the blow is heard at its own loudness.
            var hammer = Build.StaticBox("Hammer", new Vector3(0, 0, 3), new Vector3(2.4f, 1.3f, 1.3f));
            var head = new GameObject("Head", hammer.Transform);
            TrackSounds.AddHammerClang(hammer, head);
            var car = Build.DynamicBox("Car", new Vector3(0, 0, -1), new Vector3(1.6f, 1f, 3.5f), mass: 1200f);
            car.UseGravity = false;
            car.Velocity = new Vector3(0, 0, speed);
        });
        // Allows the time to cover 2 m at this speed plus half a second for the blow to sound: 270
        // frames at 0.5 m/s, 38 at 14 m/s.
        scene.Frames((int)(60 * 2 / speed) + 30);
        float loudest = scene.Capture.Left.Max(MathF.Abs);
        // Dividing by the clip's own peak makes the result a share of full loudness, whatever
        // level the clip was made at.
        float fullPeak = GameSounds.HammerHit.Samples.Max(MathF.Abs);
        Assert.Equal(loudness, loudest / fullPeak, 0.15f);
    }

    /// <summary>One-shots that begin over some frames.</summary>
    private static int SoundsStarted(AudioMixer mixer, Action<int> runFrames, int frames)
    {
        // Adds up the net rise in active one-shots frame by frame. A fall counts as zero, so a
        // sound that ends does not cancel one that began in an earlier frame.
        int started = 0;
        for (int i = 0; i < frames; i++)
        {
            int before = mixer.ActiveOneShots;
            runFrames(1);
            started += Math.Max(0, mixer.ActiveOneShots - before);
        }
        return started;
    }

    [Fact]
    public void The_tracks_coins_and_rings_sound_as_a_car_passes_and_its_hammers_as_they_strike()
    {
        Transform road = null!;
        using var engine = PickupScene.Start(() =>
        {
            new GameObject("Ears").AddComponent<AudioListener>();
            road = new GameObject("Road").Transform;
            Coins.Place(road, new Vector3(0, 0, 5));
            FireRings.Place(road, new Vector3(0, 0, 15), 3f, 1.5f, 10f);
        });
        // The mixer mixes nothing without an output, so one is attached although its samples are
        // not read.
        engine.Context.Audio.AddOutput(new AudioCapture());
        var car = PickupScene.Body(new Vector3(0, 1, 0), boxes: [new(-0.4f, 0, 0), new(0.4f, 0, 0)]);
        car.Velocity = new Vector3(0, 0, 25);
        var mixer = engine.Context.Audio.Mixer;
        Assert.Equal(2, SoundsStarted(mixer, engine.Frames, 60));

        // Placed only after the drive past the coin and the ring, so the two sounds counted above
        // cannot include a hammer's.
        var hammer = Hammers.Place(road, new Vector3(0, 0, 60), 10f, phase: 0f);
        var head = hammer.Transform.Find("Head")!;
        engine.Frames(1);
        // The head's position is read after a frame has run, and the car is put 1.4 m short of it
        // and sent towards it.
        car.Teleport(head.Position - new Vector3(0, 0, 1.4f), Quaternion.Identity);
        car.Velocity = new Vector3(0, 0, 8);
        Assert.Equal(1, SoundsStarted(mixer, engine.Frames, 3));
    }
}
