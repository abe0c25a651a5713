using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Tests.Game.Control;

/// <summary>
/// A headless level scene for the game controller: a respawn point, a row of cars under a
/// "Cars" node, a time-scale label and a mobile panel, with kit settings whose car template is
/// named "Breeze" and whose player templates are bare player roots.
/// </summary>
internal sealed class LevelScene : IDisposable
{
    public static readonly Vector3 RespawnPosition = new(10, 3, 20);
    public static readonly Quaternion RespawnRotation = Rotations.AngleAxis(90, Vector3.UnitY);

    /// <summary>A child only the mobile player template has.</summary>
    public const string MobileMarker = "Pedals";

    private readonly GameHost host;

    /// <param name="cars">Names of the cars the scene holds, in order.</param>
    /// <param name="tune">Changes the controller (fills AllCars...) before it starts.</param>
    public LevelScene(string[] cars, bool mobile = false, Action<GameController, List<CarController>>? tune = null)
    {
        Context = new EngineContext(platform: new PlatformOptions(IsMobile: mobile));
        host = new GameHost(Context, new HeadlessBackend(), 0.02f);
        Settings = MakeSettings();
        Context.Resources.Add(KitSettings.ResourceName, Settings);
        Context.Scenes.Add(new SceneDefinition("Level", () => Build(cars, tune)));
        Context.Scenes.Add(new SceneDefinition("Other", () => { }));
        Context.Scenes.RequestLoad("Level");
    }

    public EngineContext Context { get; }
    public KitSettings Settings { get; }
    public CarController CarTemplate { get; private set; } = null!;
    public GameController Controller { get; private set; } = null!;
    public List<CarController> SceneCars { get; } = new();
    public Text Label { get; private set; } = null!;
    public GameObject MobilePanel { get; private set; } = null!;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) host.RunFrame();
    }

    private KitSettings MakeSettings()
    {
        var trailer = GameObject.CreateTemplate("Trailer").AddComponent<VehicleBase>();
        CarTemplate = GameObject.CreateTemplate("Breeze").AddComponent<CarController>();
        var mobilePlayer = GameObject.CreateTemplate("MobilePlayer");
        _ = new GameObject(MobileMarker, mobilePlayer.Transform);
        return new KitSettings
        {
            AvailableVehicles = [trailer, CarTemplate],
            PlayerTemplate = GameObject.CreateTemplate("Player").AddComponent<PlayerController>(),
            PlayerTemplateForMobile = mobilePlayer.AddComponent<PlayerController>(),
        };
    }

    private void Build(string[] cars, Action<GameController, List<CarController>>? tune)
    {
        var respawn = new GameObject("Start") { Tag = "Respawn" };
        respawn.Transform.SetPositionAndRotation(RespawnPosition, RespawnRotation);
        var row = new GameObject("Cars");
        row.Transform.Position = new Vector3(0, 1, -74);
        for (int i = 0; i < cars.Length; i++)
        {
            var car = new GameObject(cars[i], row.Transform).AddComponent<CarController>();
            car.Transform.LocalPosition = new Vector3(5 * i, 0, 0);
            SceneCars.Add(car);
        }
        var canvas = Canvas.Create();
        Label = RectTransform.Create("TimeScaleText", canvas.Transform).GameObject.AddComponent<Text>();
        MobilePanel = RectTransform.Create("MobileMenu", canvas.Transform).GameObject;
        Controller = new GameObject("GameController").AddComponent<GameController>();
        Controller.TimeScaleText = Label;
        Controller.MobileMenu = MobilePanel;
        tune?.Invoke(Controller, SceneCars);
    }

    public void Dispose()
    {
        host.Dispose();
        Context.Dispose();
    }
}
