using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Chunks;
using Cloudrail.Content.Managers;
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Level;

/// <summary>A headless scene with the managers, the track's layer rules and what the test puts on it, started.</summary>
internal static class PickupScene
{
    public static TestEngine Start(Action build, Action<EngineContext>? prefs = null)
    {
        var engine = new TestEngine(() =>
        {
            ManagersTemplate.Place();
            ChunkLayers.Configure();
            build();
        });
        prefs?.Invoke(engine.Context);
        engine.Frames(1);
        return engine;
    }

    /// <summary>A weightless body made of boxes of 1 m (centres given from its origin), on the vehicle layer unless told otherwise.</summary>
    public static Rigidbody Body(Vector3 at, int layer = VehicleLayers.Vehicle, params Vector3[] boxes)
    {
        var go = new GameObject("Probe") { Layer = layer };
        go.Transform.Position = at;
        foreach (var centre in boxes.Length == 0 ? [Vector3.Zero] : boxes)
        {
            var box = go.AddComponent<BoxCollider>();
            box.Size = Vector3.One;
            box.Center = centre;
        }
        var body = go.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.NeverSleeps = true;
        return body;
    }

    /// <summary>A template holding one thing, for copies that must count afresh.</summary>
    public static GameObject Template(Action<Transform> place)
    {
        var root = GameObject.CreateTemplate("Piece");
        place(root.Transform);
        return root;
    }
}
