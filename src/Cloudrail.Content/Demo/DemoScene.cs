/*
 * Builds a small showcase scene by placing objects straight into the engine. Build runs the steps
 * in turn: managers, sky and camera, then TrackCentre computes one array of centre-line points
 * that both AddTrack and AddObjects read, and the UI comes last. The road mesh is swept along
 * those points, and the props are placed by fixed index into them, so changing the curve moves
 * road and props together. The highest index read here is 57, so the array needs at least 58
 * points.
 */
using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Content.Scenery;
using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Content;

/// <summary>
/// "Demo": a stretch of track in the sky with sun, shadows, fog and clouds below, coloured
/// objects turning over it, a ring of fire and a UI over it all; a look at what the renderer
/// and the UI painter do.
/// </summary>
internal static class DemoScene
{
    public const string Name = SceneNames.Demo;

    /// <summary>
    /// Build is handed over as a delegate, so reading this property places nothing; each read makes
    /// a new definition.
    /// </summary>
    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        Managers.ManagersTemplate.Place();
        AddSky();
        AddCamera();
        var centre = TrackCentre();
        AddTrack(centre);
        AddObjects(centre);
        DemoUi.Build();
    }

    /// <summary>
    /// The cloud heights run from -18 to -35, well under the road, whose lowest dip is about -2.5.
    /// </summary>
    private static void AddSky() => new SkyBuilder
    {
        Look = new RenderSettings { ShadowDistance = 70f },
        SunYaw = -62f,
        SunPitch = 34f,
        ShadowStrength = 0.75f,
        CloudSpots = [new(-40, -22, 60), new(35, -30, 110), new(-25, -35, 170), new(50, -18, 30), new(-60, -28, 130)],
        CloudSeed = 3,
        CloudSize = 26f,
        CloudSizeStep = 6f,
    }.Build();

    private static void AddCamera()
    {
        var go = new GameObject("Main Camera");
        go.Transform.Position = new Vector3(-7f, 6.5f, -16f);
        // The position is set first because the view direction is worked out from where the camera
        // stands.
        go.Transform.LookAt(new Vector3(3f, 0.5f, 26f));
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        go.AddComponent<AudioListener>();
    }

    /// <summary>An S-bend that dips and climbs, one point every 2 m.</summary>
    public static Vector3[] TrackCentre()
    {
        var points = new Vector3[121];
        for (int i = 0; i < points.Length; i++)
        {
            // The 2 m step is along z, so on bends and slopes neighbouring points lie slightly
            // further apart. Index i gives z = 2i - 20: index 0 is z = -20, index 10 is z = 0 and
            // index 120 is z = 220.
            float z = i * 2f - 20f;
            float x = 10f * MathF.Sin(z / 45f) - 2f;
            // The last factor holds the road flat up to z = 0 and fades the hills in over the next
            // 30 m. At z = 15 it is 0.5, giving y = 2.5 * sin(0.5) * 0.5, about 0.6; from z = 30
            // on it stays at 1.
            float y = 2.5f * MathF.Sin(z / 30f) * MathF.Min(1f, MathF.Max(0f, z) / 30f);
            points[i] = new Vector3(x, y, z);
        }
        return points;
    }

    private static void AddTrack(Vector3[] centre)
    {
        var track = new GameObject("Track");
        var road = new GameObject("Road", track.Transform);
        var roadMesh = TrackMesh.Ribbon(centre, new TrackStyle());
        Renderer(road, roadMesh, new Material("Road", Color.White), isStatic: true);
        // The collider takes the drawn ribbon's own vertices and indices, so the falling crates
        // land on the surface that is seen.
        var ground = road.AddComponent<MeshCollider>();
        ground.Vertices = roadMesh.Vertices;
        ground.Indices = roadMesh.Indices;
        var ramp = new GameObject("Ramp", track.Transform);
        var at = centre[56];
        ramp.Transform.Position = at + TrackMesh.Right(centre, 56) * 2.5f;
        // The direction at a point is the chord between its two neighbours, which evens out the
        // bend there. It needs a point on both sides, so the first and last indices can't be used
        // this way; the car and the fire ring are aimed likewise.
        ramp.Transform.Rotation = Rotations.LookRotation(centre[57] - centre[55], Vector3.UnitY);
        Renderer(ramp, Shapes.Ramp(4f, 6f, 1.2f), new Material("Ramp", new Color(0.98f, 0.72f, 0.12f)), isStatic: true);
    }

    private static void AddObjects(Vector3[] centre)
    {
        AddCar(centre[14] + TrackMesh.Right(centre, 14) * 2.2f, centre[15] - centre[13]);
        var colours = new[] { new Color(0.15f, 0.55f, 0.95f), new Color(0.2f, 0.8f, 0.4f), new Color(0.95f, 0.3f, 0.55f) };
        for (int i = 0; i < colours.Length; i++)
        {
            // Points 20, 27 and 34 put the crates at z = 20, 34 and 48, on alternating sides 3 m
            // from the centre line. Spin speed grows with i too: 40, 55 and 70 degrees per second.
            int k = 20 + i * 7;
            var box = new GameObject($"Crate {i}");
            box.Transform.Position = centre[k] + TrackMesh.Right(centre, k) * (i % 2 == 0 ? -3f : 3f) + new Vector3(0, 1.6f, 0);
            Renderer(box, Shapes.Box(new Vector3(1.6f)), new Material($"Crate {i}", colours[i]));
            var spin = box.AddComponent<Spinner>();
            spin.DegreesPerSecond = 40f + 15f * i;
            spin.Axis = new Vector3(0.3f, 1f, 0.2f * i);
            spin.BobHeight = 0.4f;
        }
        // Every second point from 18 to 28 gives six coins 4 m apart in z, from z = 16 to 36.
        for (int i = 0; i < 6; i++) AddCoin(centre[18 + i * 2] + new Vector3(0, 1.2f, 0));
        AddFireRing(centre[44], centre[45] - centre[43]);
        AddFallingCrates(centre);
    }

    /// <summary>Two simulated crates dropped onto the road; the renderer draws them between physics steps.</summary>
    private static void AddFallingCrates(Vector3[] centre)
    {
        for (int i = 0; i < 2; i++)
        {
            var crate = new GameObject($"Falling crate {i}");
            // The sideways shift is along world x, not the road's right. The second crate starts 3
            // m higher above its point than the first, so they land at different moments.
            crate.Transform.Position = centre[17 + i * 5] + new Vector3(i == 0 ? -1.5f : 1.5f, 6f + 3f * i, 0f);
            crate.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f * i, 0.3f, 0.5f);
            // The collider size repeats the 1.2 m of the box mesh below; change both together or
            // the crate will rest above or sunk into the road.
            crate.AddComponent<BoxCollider>().Size = new Vector3(1.2f);
            var body = crate.AddComponent<Rigidbody>();
            body.Mass = 40f;
            body.AngularVelocity = new Vector3(1f, 0.5f, 0f);
            Renderer(crate, Shapes.Box(new Vector3(1.2f)), new Material($"Falling crate {i}", new Color(0.55f, 0.35f, 0.18f)));
        }
    }

    private static void AddCar(Vector3 position, Vector3 forward)
    {
        var car = new GameObject("Demo Car");
        car.Transform.Position = position;
        car.Transform.Rotation = Rotations.LookRotation(forward, Vector3.UnitY);
        car.AddComponent<ContactShadow>().Size = new Vector2(2.8f, 5.3f);
        var body = new GameObject("Body", car.Transform);
        // Heights are measured from the car's root at road level. The body spans 0.4 to 1.1 m and
        // the cabin 1.075 to 1.625 m, so they overlap slightly and leave no gap.
        body.Transform.LocalPosition = new Vector3(0, 0.75f, 0);
        Renderer(body, Shapes.Box(new Vector3(1.9f, 0.7f, 4.2f)), new Material("Paint", new Color(0.9f, 0.12f, 0.1f)));
        var cabin = new GameObject("Cabin", car.Transform);
        cabin.Transform.LocalPosition = new Vector3(0, 1.35f, -0.3f);
        Renderer(cabin, Shapes.Box(new Vector3(1.6f, 0.55f, 2f)), new Material("Glass", new Color(0.55f, 0.75f, 0.9f, 0.55f), transparent: true));
        var wheel = Shapes.Wheel(0.42f, 0.35f);
        var tyre = new Material("Tyre", new Color(0.08f, 0.08f, 0.09f));
        foreach (var (x, z) in new[] { (-0.95f, 1.35f), (0.95f, 1.35f), (-0.95f, -1.35f), (0.95f, -1.35f) })
        {
            var w = new GameObject("Wheel", car.Transform);
            // The height equals the wheel radius of 0.42, so the tyres just touch the root's
            // level. All four wheels share one mesh and one material.
            w.Transform.LocalPosition = new Vector3(x, 0.42f, z);
            Renderer(w, wheel, tyre);
        }
    }

    private static void AddCoin(Vector3 position)
    {
        var coin = new GameObject("Coin");
        coin.Transform.Position = position;
        // A quarter turn about z stands the coin on edge and carries its own x axis to world up;
        // that x axis is the one given to the spinner.
        coin.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        var gold = new Material("Gold", new Color(1f, 0.78f, 0.15f)) { EmissionColor = new Color(0.25f, 0.16f, 0f) };
        Renderer(coin, Shapes.Cylinder(0.55f, 0.12f, 20), gold);
        coin.AddComponent<Spinner>().Axis = Vector3.UnitX;
    }

    private static void AddFireRing(Vector3 position, Vector3 forward)
    {
        var ring = new GameObject("Fire Ring");
        ring.Transform.Position = position + new Vector3(0, 4.2f, 0);
        ring.Transform.Rotation = Rotations.LookRotation(forward, Vector3.UnitY);
        var hot = new Material("Hot Metal", new Color(0.25f, 0.1f, 0.05f)) { EmissionColor = new Color(0.9f, 0.3f, 0.05f) };
        Renderer(ring, Shapes.Ring(4f, 0.22f), hot);
        // The flames are children laid out in the ring's local xy plane, so they follow its turn
        // to face along the track. Their radius must match the 4 m of the mesh above; with the
        // centre 4.2 m up, that circle's lowest point is 0.2 m over the centre line.
        DemoEffects.FireRing(ring.Transform, 4f, 14);
    }

    /// <summary>
    /// Only the road and ramp pass isStatic as true; anything given a Spinner or Rigidbody moves
    /// and must leave it false.
    /// </summary>
    private static MeshRenderer Renderer(GameObject go, Mesh mesh, Material material, bool isStatic = false)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.IsStatic = isStatic;
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return r;
    }
}
