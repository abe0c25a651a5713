using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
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

    /// <summary>A static strip of triangles on a square grid, top at y = 0, normals up: rays meet many shared edges.</summary>
    public static GameObject MeshStrip(float width, float length, float cell, float startZ)
    {
        var go = new GameObject("MeshGround");
        var mesh = go.AddComponent<MeshCollider>();
        int nx = (int)(width / cell) + 1, nz = (int)(length / cell) + 1;
        var vertices = new Vector3[nx * nz];
        for (int z = 0; z < nz; z++)
            for (int x = 0; x < nx; x++)
                vertices[z * nx + x] = new Vector3(x * cell - width / 2, 0, startZ + z * cell);
        var indices = new List<int>();
        for (int z = 0; z < nz - 1; z++)
            for (int x = 0; x < nx - 1; x++)
            {
                int a = z * nx + x, b = a + 1, c = a + nx, d = c + 1;
                indices.AddRange([a, c, b, b, c, d]);
            }
        mesh.Vertices = vertices;
        mesh.Indices = [.. indices];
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
