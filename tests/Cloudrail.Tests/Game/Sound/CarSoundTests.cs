/*
 * Listens to one car on flat ground and checks its engine note, gear and backfire sounds, landing
 * thump and tyre squeal. HeardCar builds the rig, puts the listener on the car and adds an output
 * that captures the mix. The tests then step the rig and judge either the captured samples or the
 * state of the mixer and sound components.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Sound;
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Game.Sound;

public class CarSoundTests
{
    /// <summary>The catalog's first car on flat ground, heard from its own seat.</summary>
    private static (CarFixture Rig, AudioCapture Capture) HeardCar(float height = 0f, bool manualGearbox = false)
    {
        // The gearbox is manual only where a test sets the gear itself, so that no automatic shift
        // adds a sound of its own.
        var rig = CarFixture.OnGround(car => car.Gearbox.AutomaticGearBox = !manualGearbox);
        rig.Car.Transform.Position += new Vector3(0, height, 0);
        // Transform and rigid body are both put at the new height, so the drop starts from one
        // agreed position.
        rig.Car.Rigidbody!.Teleport(rig.Car.Transform.Position, Quaternion.Identity);
        rig.Car.GameObject.AddComponent<AudioListener>();
        var capture = new AudioCapture();
        rig.Engine.Context.Audio.AddOutput(capture);
        return (rig, capture);
    }

    [Fact]
    public void The_engine_note_follows_the_car_and_falls_silent_when_it_is_parked()
    {
        var (rig, capture) = HeardCar();
        // HeardCar hands over a live rig, and the test that receives it must dispose it.
        using var _ = rig;
        var engine = rig.Car.GetComponent<EngineSound>()!;
        rig.Control.Acceleration = 1;
        // Past the start, where the engine has come down onto the wheels and pulls up from there.
        rig.Steps(60);
        Assert.Equal(rig.Car.EngineRPM, engine.Rpm, 1f);
        // The load may be zero while the rev limiter cuts in, so either state counts as pulling.
        Assert.True(engine.Load > 0 || rig.Car.InCutOff);
        Assert.True(Signal.Rms(capture.Left.TakeLast(10000).ToArray()) > 0.05f);

        rig.Car.CarControl = null;
        rig.Steps(10);
        Assert.False(engine.Running);
        // Only the latest samples are measured, which leaves out any sound from before the car was
        // parked.
        Assert.Equal(0f, Signal.Rms(capture.Left.TakeLast(5000).ToArray()));
    }

    [Fact]
    public void A_gear_change_and_a_backfire_each_play_once_and_a_parked_car_changes_gear_silently()
    {
        var (rig, _) = HeardCar(manualGearbox: true);
        using var __ = rig;
        var mixer = rig.Engine.Context.Audio.Mixer;
        rig.Steps(2);
        rig.Car.CurrentGear = 2;
        rig.Steps(1);
        Assert.Equal(1, mixer.ActiveOneShots);
        rig.Car.PlayBackfireWithProbability(1);
        rig.Steps(1);
        // The gear sound is still playing one step later, so the backfire brings the count from 1
        // to 2.
        Assert.Equal(2, mixer.ActiveOneShots);

        // Both sounds must run out first, or they would be counted after the silent gear change.
        rig.Steps(60);
        rig.Car.CarControl = null;
        rig.Car.CurrentGear = 0;
        rig.Steps(1);
        Assert.Equal(0, mixer.ActiveOneShots);
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(1.2f, true)]
    public void A_hard_landing_thumps_and_settling_onto_the_ground_does_not(float dropHeight, bool thump)
    {
        var (rig, _) = HeardCar(dropHeight);
        using var __ = rig;
        var mixer = rig.Engine.Context.Audio.Mixer;
        // A thump is short and may be over by the last step, so the highest count over all steps
        // is kept.
        int most = 0;
        for (int i = 0; i < 60; i++)
        {
            rig.Steps(1);
            most = Math.Max(most, mixer.ActiveOneShots);
        }
        Assert.Equal(thump, most > 0);
    }

    [Fact]
    public void The_squeal_rises_with_a_slide_and_dies_away_once_the_tyres_grip()
    {
        var (rig, _) = HeardCar();
        using var __ = rig;
        var sound = rig.Car.GetComponent<CarSound>()!;
        var tyres = sound.Tyres!;
        rig.Steps(20);
        Assert.Equal(0f, sound.Squeal, 0.01f);
        Assert.False(tyres.IsPlaying);

        // Sideways at 8 m/s: every tyre slides across the ground.
        rig.SetVelocity(rig.Car.Transform.Right * 8f);
        rig.Steps(3);
        Assert.True(sound.Squeal > 0.3f, $"squeal {sound.Squeal}");
        Assert.True(tyres.IsPlaying);
        // The loop's volume is the squeal scaled by SquealVolume.
        Assert.Equal(sound.Squeal * sound.SquealVolume, tyres.Volume, 0.01f);

        // Given time to stop sliding, the loop is stopped, not merely turned down.
        rig.Steps(150);
        Assert.False(tyres.IsPlaying);
    }
}
