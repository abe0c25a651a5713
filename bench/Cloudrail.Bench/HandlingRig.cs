using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Bench;

/// <summary>A headless engine with flat ground and cars from the catalog, run one fixed step per frame.</summary>
internal sealed class HandlingRig : IDisposable
{
    private readonly GameHost host;

    public HandlingRig(Action? buildGround = null)
    {
        Context = new EngineContext(seed: 1);
        host = new GameHost(Context, new HeadlessBackend(), 0.02f);
        Context.Scenes.Add(new SceneDefinition("Handling", buildGround ?? (() => Ground(new Vector3(0, -0.5f, 0), new Vector3(4000, 1, 12000)))));
        Context.Scenes.RequestLoad("Handling");
        host.RunFrame();
    }

    public EngineContext Context { get; }

    /// <summary>A static box whose top face is the road.</summary>
    public static GameObject Ground(Vector3 center, Vector3 size)
    {
        var go = new GameObject("Ground");
        go.Transform.Position = center;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    public CarController SpawnCar(int catalogIndex, Vector3 position, Driver? driver = null, float yawDegrees = 0)
    {
        var template = CarCatalog.CreateTemplate(catalogIndex);
        var car = EngineObject.Instantiate(template.GetComponent<CarController>()!, position, Rotations.AngleAxis(yawDegrees, Vector3.UnitY));
        car.CarControl = driver;
        return car;
    }

    public void Steps(int count)
    {
        for (int i = 0; i < count; i++) host.RunFrame();
    }

    /// <summary>Runs steps until the condition holds or the time runs out; returns the seconds taken, or null.</summary>
    public float? RunUntil(Func<bool> done, float maxSeconds, Action? eachStep = null)
    {
        int steps = (int)(maxSeconds / 0.02f);
        for (int i = 1; i <= steps; i++)
        {
            eachStep?.Invoke();
            host.RunFrame();
            if (done()) return i * 0.02f;
        }
        return null;
    }

    public void Dispose()
    {
        host.Dispose();
        Context.Dispose();
    }
}

/// <summary>A control source the report sets by hand.</summary>
internal sealed class Driver : ICarControl
{
    public float Acceleration { get; set; }
    public float BrakeReverse { get; set; }
    public float Horizontal { get; set; }
    public bool HandBrake { get; set; }
}
