using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Sound;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Level;

/// <summary>
/// Lets the level's cars that nobody drives fall asleep, engines off, where the scene parked them,
/// so they cost no physics or sound time, and wakes the one the game controller hands to the player.
/// </summary>
public sealed class ParkedCars : Behaviour
{
    private CarController? driven;

    protected override void FixedUpdate()
    {
        var controller = GameController.Instance;
        if (controller is null || controller.PlayerCar == driven) return;
        driven = controller.PlayerCar;
        foreach (var car in controller.AllCars)
            if (car.Exists()) Park(car, asleep: car != driven);
    }

    private static void Park(CarController car, bool asleep)
    {
        car.Enabled = !asleep;
        if (car.Rigidbody is { } body) body.NeverSleeps = !asleep;
        if (car.GetComponentInChildren<EngineSound>(includeInactive: true) is { } engine) engine.Enabled = !asleep;
    }
}
