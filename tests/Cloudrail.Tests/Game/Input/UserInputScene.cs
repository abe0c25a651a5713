using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Input;

/// <summary>
/// A headless scene with a car (with lights and a three-gear manual box), a player input bound
/// to it, and devices a test writes to directly. A UI panel covers the lower-left quarter of the
/// 1280x720 window, so fingers landing there are over the UI.
/// </summary>
internal sealed class UserInputScene : IDisposable
{
    public static readonly Vector2 OverPanel = new(100, 100);
    public static readonly Vector2 FreeSpace = new(900, 500);

    private readonly TestEngine engine;

    public UserInputScene(bool mouse = true, bool touch = false, bool vehicleIsCar = true)
    {
        engine = new TestEngine(() => Build(vehicleIsCar));
        engine.Frames(1);
        Devices.Keyboard.Present = true;
        Devices.Mouse.Present = mouse;
        Devices.Touchscreen.Present = touch;
        Input.Initialize(Vehicle);
    }

    public EngineContext Context => engine.Context;
    public InputSystem Devices => engine.Context.Input;
    public UserInput Input { get; private set; } = null!;
    public VehicleBase Vehicle { get; private set; } = null!;
    public CarController Car => (CarController)Vehicle;
    public CarLights Lights { get; private set; } = null!;

    public TouchSlot Finger(int slot) => Devices.Touchscreen.Touches[slot];

    public void Frames(int count = 1) => engine.Frames(count);

    /// <summary>Holds keys down (true) or lets them go (false), then runs a frame.</summary>
    public void Keys(bool down, params Key[] keys)
    {
        foreach (var key in keys) Devices.Keyboard[key].Write(down ? 1f : 0f);
        Frames();
    }

    /// <summary>A press and a release, a frame each.</summary>
    public void Tap(Key key)
    {
        Keys(true, key);
        Keys(false, key);
    }

    private void Build(bool vehicleIsCar)
    {
        var vehicleObject = new GameObject("Vehicle");
        if (vehicleIsCar)
        {
            var car = vehicleObject.AddComponent<CarController>();
            car.Gearbox.AutomaticGearBox = false;
            car.Gearbox.GearsRatio = [3f, 2f, 1f];
            car.Gearbox.MainRatio = 4f;
            car.Gearbox.ReversGearRatio = 3f;
            Vehicle = car;
        }
        else Vehicle = vehicleObject.AddComponent<VehicleBase>();
        Lights = vehicleObject.AddComponent<CarLights>();

        var canvas = Canvas.Create();
        var panel = RectTransform.Create("Pedal", canvas.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(960, 540));
        panel.GameObject.AddComponent<Image>();

        Input = new GameObject("Player").AddComponent<UserInput>();
    }

    public void Dispose() => engine.Dispose();
}
