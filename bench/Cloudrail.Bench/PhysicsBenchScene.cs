/*
 * Builds one deterministic test scene by two routes. Track computes the vertex grid and triangle
 * list, Start and StartVelocity place and push each body, and both builders take all of these from
 * here, so terrain and initial motion match. BuildLayer creates scene objects and returns nothing,
 * so it needs an engine context that receives them, while BuildBare returns its own world. Shape
 * sizes, masses and sleep settings are written out in each builder, so a change to one must be
 * repeated in the other or the two stop being comparable.
 */
using System.Numerics;
using Cloudrail.Engine;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cloudrail.Bench;

/// <summary>
/// One scene built twice, through our physics layer and straight into a bare Jitter world: a
/// 20 m × 2000 m hilly track of 20,000 triangles and 30 awake bodies (boxes, spheres, capsules,
/// box-and-sphere compounds) rolling along it.
/// </summary>
internal static class PhysicsBenchScene
{
    public const int BodyCount = 30;
    public const float Step = 0.02f;
    private const int CellsAcross = 10, CellsAlong = 1000;
    private const float Cell = 2f;

    // Gentle hills along the track in a shallow trough, so rolling bodies stay on it.
    public static float Height(float x, float z) => 0.5f * MathF.Sin(z * 0.05f) + 0.02f * x * x;

    public static (Vector3[] Vertices, int[] Indices) Track()
    {
        // A row of n cells needs n + 1 vertices: 11 across by 1001 along gives 11,011, stored row
        // by row along z.
        int across = CellsAcross + 1, along = CellsAlong + 1;
        var vertices = new Vector3[across * along];
        for (int j = 0; j < along; j++)
            for (int i = 0; i < across; i++)
            {
                // Centres the track on x = 0, from -10 to 10, while z runs from 0 to 2000.
                float x = i * Cell - CellsAcross * Cell / 2f, z = j * Cell;
                vertices[j * across + i] = new Vector3(x, Height(x, z), z);
            }
        var indices = new int[CellsAcross * CellsAlong * 6];
        int k = 0;
        for (int j = 0; j < CellsAlong; j++)
            for (int i = 0; i < CellsAcross; i++)
            {
                int a = j * across + i, b = a + 1, c = a + across, d = c + 1;
                // Normals up: (c - a) × (b - a) points +y for z forward, x right.
                indices[k++] = a; indices[k++] = c; indices[k++] = b;
                indices[k++] = b; indices[k++] = c; indices[k++] = d;
            }
        return (vertices, indices);
    }

    /// <summary>
    /// Cycles through three lanes and spaces bodies 60 m apart, 1.2 m above the surface under their
    /// centre. Body 0 starts at x = -2.63, z = 10.3; body 29 at x = 3.37, z = 1750.3, with about
    /// 250 m of track still ahead.
    /// </summary>
    public static Vector3 Start(int i)
    {
        float x = (i % 3 - 1) * 3f + 0.37f, z = i * 60f + 10.3f;
        return new Vector3(x, Height(x, z) + 1.2f, z);
    }

    public static readonly Vector3 StartVelocity = new(0, 0, 3f);

    /// <summary>The scene as scene objects of our engine.</summary>
    public static void BuildLayer()
    {
        var (vertices, indices) = Track();
        var track = new GameObject("Track").AddComponent<MeshCollider>();
        track.Vertices = vertices;
        track.Indices = indices;
        for (int i = 0; i < BodyCount; i++)
        {
            var go = new GameObject($"Body{i}");
            go.Transform.Position = Start(i);
            switch (i % 4)
            {
                case 0: go.AddComponent<BoxCollider>().Size = new Vector3(1f, 0.6f, 2f); break;
                case 1: go.AddComponent<SphereCollider>().Radius = 0.5f; break;
                // Height includes both round caps, so the straight part is 1.6 - 2 × 0.3 = 1.0,
                // the length BuildBare passes to its capsule.
                case 2: var capsule = go.AddComponent<CapsuleCollider>(); capsule.Radius = 0.3f; capsule.Height = 1.6f; break;
                default:
                    go.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.5f, 0.8f);
                    var child = new GameObject("Knob", go.Transform);
                    child.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
                    child.AddComponent<SphereCollider>().Radius = 0.3f;
                    break;
            }
            var body = go.AddComponent<Rigidbody>();
            body.Mass = 10f + i;
            body.NeverSleeps = true;
            body.Velocity = StartVelocity;
        }
    }

    /// <summary>The same scene in a bare Jitter world set up like ours.</summary>
    public static World BuildBare()
    {
        var world = new World { SubstepCount = 4, SolverIterations = (4, 2), SolveMode = SolveMode.Deterministic };
        var (vertices, indices) = Track();
        var mesh = TriangleMesh.Create<Vector3>(vertices, indices);
        var track = world.CreateRigidBody();
        track.MotionType = MotionType.Static;
        // Preserve skips deriving mass and inertia from the triangles, which a static body does
        // not need.
        track.AddShapes(TriangleShape.CreateAllShapes(mesh), MassInertiaUpdateMode.Preserve);
        for (int i = 0; i < BodyCount; i++)
        {
            var body = world.CreateRigidBody();
            body.Position = Start(i);
            switch (i % 4)
            {
                case 0: body.AddShape(new BoxShape(1f, 0.6f, 2f)); break;
                case 1: body.AddShape(new SphereShape(0.5f)); break;
                case 2: body.AddShape(new CapsuleShape(0.3f, 1.0f)); break;
                default:
                    body.AddShape(new BoxShape(0.8f, 0.5f, 0.8f));
                    body.AddShape(new TransformedShape(new SphereShape(0.3f), new JVector(0, 0.5f, 0)));
                    break;
            }
            // Must follow the shapes: inertia is computed from them, and adding a shape later
            // would recompute the mass.
            body.SetMassInertia(10f + i);
            // Keeps the body from ever falling asleep, as NeverSleeps does in BuildLayer, so
            // resting bodies still cost solver time.
            body.DeactivationTime = TimeSpan.MaxValue;
            body.Damping = (0f, 0f);
            body.Friction = 0.6f;
            body.Velocity = StartVelocity;
        }
        return world;
    }
}
