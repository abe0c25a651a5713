/*
 * Checks a car's turn signals, main lights, brake lamps and reversing lamps through its CarLights
 * component. Signal and main-light switches are called directly on the component, while the brake
 * and reversing lamps are driven by the pedals and the gear. Tests that depend on time or on the
 * pedals step the simulation between input and check; the others expect the new state as soon as
 * the call returns.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Tests.Game.Vehicle;

public class CarLightsTests
{
    [Theory]
    [InlineData(new[] { TurnsStates.Left }, TurnsStates.Left)]
    [InlineData(new[] { TurnsStates.Left, TurnsStates.Left }, TurnsStates.Off)]
    [InlineData(new[] { TurnsStates.Left, TurnsStates.Right }, TurnsStates.Right)]
    [InlineData(new[] { TurnsStates.Alarm, TurnsStates.Alarm, TurnsStates.Alarm }, TurnsStates.Alarm)]
    public void SameSignalAgainSwitchesOffAnotherSwitchesOver(TurnsStates[] presses, TurnsStates expected)
    {
        using var rig = CarFixture.Floating();
        var lights = rig.Car.GetComponent<CarLights>()!;
        foreach (var press in presses) lights.TurnsEnable(press);
        Assert.Equal(expected, lights.TurnsState);
    }

    [Fact]
    public void TurnSignalsBlinkAboutOneAndAHalfTimesASecond()
    {
        using var rig = CarFixture.OnGround();
        var lights = rig.Car.GetComponent<CarLights>()!;
        lights.TurnsEnable(TurnsStates.Alarm);
        int flashes = 0;
        // Read after switching on, so a flash already lit is not counted as a rising edge. At 1.5
        // Hz the later ones start every 0.67 s and the sixth falls right on 4.0 s, which is why
        // either 5 or 6 passes.
        bool was = lights.BlinkOn;
        for (int i = 0; i < 200; i++)
        {
            rig.Steps(1);
            // Under Alarm both sides must share one blink phase, lit or dark, in every step.
            Assert.Equal(lights.LeftTurnLit, lights.RightTurnLit);
            if (lights.BlinkOn && !was) flashes++;
            was = lights.BlinkOn;
        }
        Assert.InRange(flashes, 5, 6);   // 4 s at 1.5 Hz, the first flash already lit
    }

    [Fact]
    public void LitLampsGlowThroughTheirOwnMaterials()
    {
        using var rig = CarFixture.OnGround();
        var lights = rig.Car.GetComponent<CarLights>()!;
        rig.Steps(1);
        Assert.All(lights.HeadLamps, lamp => Assert.Equal(Color.Black, lamp.Material.EmissionColor));
        lights.SwitchMainLights();
        // No step runs after the switch, so the call itself has to write the emission colours.
        Assert.All(lights.HeadLamps, lamp => Assert.Equal(lights.HeadLampColor, lamp.Material.EmissionColor));
        Assert.All(lights.RearLamps, lamp => Assert.Equal(lights.TailLampColor, lamp.Material.EmissionColor));
        // The shared material must stay black; a glow written there would light everything else
        // that uses it.
        Assert.Equal(Color.Black, lights.HeadLamps[0].SharedMaterial!.EmissionColor);
        lights.TurnsEnable(TurnsStates.Right);
        Assert.All(lights.RightTurnLamps, lamp => Assert.Equal(lights.TurnLampColor, lamp.Material.EmissionColor));
        Assert.All(lights.LeftTurnLamps, lamp => Assert.Equal(Color.Black, lamp.Material.EmissionColor));
    }

    [Fact]
    public void BrakeAndReversingLampsFollowTheCar()
    {
        using var rig = CarFixture.OnGround();
        var lights = rig.Car.GetComponent<CarLights>()!;
        rig.Steps(5);
        Assert.False(lights.BrakeLit);
        // From a standstill the brake pedal selects reverse by itself, which takes effect within
        // the two steps below.
        rig.Control.BrakeReverse = 1;
        rig.Steps(2);
        Assert.Equal(-1, rig.Car.CurrentGear);
        Assert.True(lights.ReverseLit);
        Assert.False(lights.BrakeLit);   // in automatic reverse the brake pedal is the throttle
        // Both pedals are now down, and in reverse the accelerator is the one that brakes.
        rig.Control.Acceleration = 1;
        rig.Steps(1);
        Assert.True(lights.BrakeLit);
        // The gear is set with no step after it, so ReverseLit has to follow the current gear at
        // once.
        rig.Car.CurrentGear = 1;
        Assert.False(lights.ReverseLit);
    }
}
