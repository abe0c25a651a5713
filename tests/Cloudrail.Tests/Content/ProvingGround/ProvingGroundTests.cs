/*
 * Checks the Proving Ground from its start state to driving by keyboard and by touch. Each test
 * makes a Ground, which registers the content, stores the coins, loads the scene and runs two
 * frames. The tests then write to the context's input devices, run more frames so the input
 * reaches the car, and read the outcome from the controller, the player's input and the camera.
 */
using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Control;
using Cloudrail.Game.Input;
using Cloudrail.Game.Progress;

namespace Cloudrail.Tests.Content.ProvingGround;

public sealed class ProvingGroundTests
{
    /// <summary>The game's own content with the proving ground loaded, on a desktop or a phone.</summary>
    private sealed class Ground : IDisposable
    {
        private readonly GameHost host;

        public Ground(bool mobile = false, int coins = 0)
        {
            Context = new EngineContext(platform: new PlatformOptions(IsMobile: mobile));
            GameContent.Register(Context);
            // Stored before the scene is requested, so the coin text already finds the amount when
            // the scene starts.
            Context.Prefs.SetInt(CoinsManager.COINS, coins);
            host = new GameHost(Context, new HeadlessBackend(), 1f / 60f);
            Context.Scenes.RequestLoad(ProvingGroundScene.Name);
            Frames(2);
        }

        public EngineContext Context { get; }
        public GameController Controller => GameController.Instance!;
        public UserInput Input => Controller.Player!.GetComponent<UserInput>()!;
        public CameraController Camera => Controller.Player!.GetComponentInChildren<CameraController>()!;

        public void Frames(int count)
        {
            for (int i = 0; i < count; i++) host.RunFrame();
        }

        public string Label(string name) => GameObject.Find(name)!.GetComponent<Text>()!.Value;

        public void Dispose()
        {
            // The host runs on the context, so it goes first.
            host.Dispose();
            Context.Dispose();
        }
    }

    [Fact]
    public void TheSceneStartsWithTheSelectedCarAtTheStartPlaceAndItsPlayerBound()
    {
        using var ground = new Ground(coins: 12);

        Assert.Equal(12, ground.Controller.AllCars.Count);
        // One more than the cars: the list of vehicles also holds one that is not among them.
        Assert.Equal(13, ground.Controller.AllVehicles.Count);
        var car = ground.Controller.PlayerCar!;
        Assert.True(Vector3.Distance(Vector3.Zero, car.Transform.Position) < 0.1f);
        // Car and camera must share the one UserInput on the player, or a key would move one
        // without the other.
        Assert.Same(ground.Input, car.CarControl);
        Assert.Same(ground.Input, ground.Camera.UserControl);
        Assert.Equal("12", ground.Label("CoinText"));
        Assert.Null(GameObject.Find("MenuPanel"));
        Assert.NotNull(GameObject.Find("HelpPanel"));
        Assert.Null(GameObject.Find("TimeScaleText"));
    }

    [Fact]
    public void HoldingTheThrottleDrivesTheCarForwardWithTheCameraBehindIt()
    {
        using var ground = new Ground();
        ground.Context.Input.Keyboard.Present = true;
        ground.Context.Input.Keyboard[Key.W].Write(1f);
        // 180 frames of 1/60 s are three seconds of full throttle.
        ground.Frames(180);

        var car = ground.Controller.PlayerCar!;
        Assert.True(car.Transform.Position.Z > 5f);
        Assert.True(car.VehicleIsGrounded);
        // The car drives toward positive z, so a camera behind it has the smaller z.
        var view = ground.Camera.GetCameraView!.Transform.Position;
        Assert.True(view.Z < car.Transform.Position.Z - 3f);
        Assert.True(view.Y > car.Transform.Position.Y + 1f);
    }

    [Fact]
    public void OnAPhoneAFingerOnTheGasButtonIsTheThrottle()
    {
        using var ground = new Ground(mobile: true);
        var gas = GameObject.Find("ThrottleButton")!.GetComponent<RectTransform>()!;
        // Touches are given in screen pixels, so the button's centre is converted from canvas
        // units first.
        var centre = gas.Canvas!.CanvasToScreen(gas.WorldRect.Center);
        ground.Context.Input.Touchscreen.Present = true;
        ground.Context.Input.Touchscreen.Touches[0].Press(centre);
        ground.Frames(3);

        Assert.True(GameObject.Find("MobileMenu")!.ActiveSelf);
        Assert.Equal(1f, ground.Input.Acceleration);
        // The finger on the pedal must not count as a drag that turns the camera as well.
        Assert.False(ground.Input.ManualCameraRotation);
    }
}
