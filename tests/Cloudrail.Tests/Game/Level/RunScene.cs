using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Content.Managers;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Level;

/// <summary>
/// A headless run without physics cars: the managers, the generator's labels and dialog, twelve
/// bare car objects placed by hand, and 100 m chunk templates (middle at 50 m) whose first copy
/// starts at z = -25, 100 m up.
/// </summary>
internal sealed class RunScene : IDisposable
{
    public const float ChunkLength = 100f;
    public static readonly Vector3 FirstRoot = new(0, 100, -25);

    private readonly TestEngine engine;

    /// <param name="prefs">Store values written before the scene starts.</param>
    public RunScene(string sceneLoad = "Parkour 1", int seed = 0, int templates = 3, Action<EngineContext>? prefs = null)
    {
        engine = new TestEngine(() => Build(templates), seed: seed);
        engine.Context.Prefs.SetString(LevelManager.SCENELOAD, sceneLoad);
        prefs?.Invoke(engine.Context);
        engine.Frames(1);
    }

    public EngineContext Context => engine.Context;
    public LevelGenerator Generator { get; private set; } = null!;
    public GameObject[] Cars { get; } = new GameObject[12];
    public Chunk FirstChunk { get; private set; } = null!;
    public GameObject Dialog { get; private set; } = null!;

    /// <summary>The car the generator follows.</summary>
    public GameObject Car => Cars[Generator.currentCar];

    public void Steps(int frames) => engine.Frames(frames);

    /// <summary>Puts the followed car somewhere and runs one frame (one physics step).</summary>
    public void DriveTo(Vector3 position)
    {
        Car.Transform.Position = position;
        engine.Frames(1);
    }

    public string Label(string name) => GameObject.Find(name)!.GetComponent<Text>()!.Value;

    public int Pref(string key) => Context.Prefs.GetInt(key);

    private void Build(int templates)
    {
        ManagersTemplate.Place();
        var canvas = Canvas.Create();
        Label(canvas.Transform, LevelGenerator.DistanceTextName);
        Dialog = RectTransform.Create(LevelGenerator.DialogBoxName, canvas.Transform).GameObject;
        Dialog.Transform.LocalPosition = new Vector3(0, 1400, 0);
        Label(Dialog.Transform, LevelGenerator.DistanceValueName);
        Label(Dialog.Transform, LevelGenerator.BestValueName);
        for (int i = 0; i < Cars.Length; i++)
        {
            Cars[i] = new GameObject($"Car {i}");
            Cars[i].Transform.Position = FirstRoot + new Vector3(0, 0, 1);
        }
        var chunks = new Chunk[templates];
        for (int i = 0; i < templates; i++) chunks[i] = ChunkRoot.Create($"Template {i}", new CentreLine().Straight(ChunkLength));
        FirstChunk = EngineObject.Instantiate(ChunkRoot.Create("First", new CentreLine().Straight(ChunkLength)), FirstRoot, Quaternion.Identity);
        Generator = new GameObject("LevelGenerator").AddComponent<LevelGenerator>();
        Generator.chunks = chunks;
        Generator.cars = Cars;
        Generator.firstChunk = FirstChunk;
    }

    private static void Label(Transform parent, string name) =>
        RectTransform.Create(name, parent).GameObject.AddComponent<Text>().Value = "0";

    public void Dispose() => engine.Dispose();
}
