/*
 * Builds small trees of static renderers, syncs a StaticBatcher with the scene and inspects the
 * merged meshes it offers. Batches hold what is drawn, one per material and tree; Casters hold one
 * mesh per tree for the shadow depth; Built lists what the latest Sync added. An engine frame runs
 * before each Sync. The second test syncs repeatedly with the same batcher, since sharing meshes
 * between copies and reporting only new work both rely on what it remembers.
 */
using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Raylib;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Raylib;

/// <summary>Still geometry merged per tree: one batch per material to draw, one mesh of casters for the sun's depth.</summary>
public sealed class StaticBatcherTests
{
    [Fact]
    public void A_tree_draws_one_batch_per_material_and_casts_from_one_mesh_without_its_level_faces()
    {
        var red = new Material("Red", Color.Red);
        var blue = new Material("Blue", Color.Blue);
        using var engine = new TestEngine(() =>
        {
            var chunk = new GameObject("Chunk");
            Still(chunk, "Slab", Shapes.Box(new Vector3(8, 0.5f, 20)), red, Vector3.Zero);
            Still(chunk, "Post", Shapes.Box(new Vector3(0.2f, 1.2f, 0.2f)), blue, new Vector3(3, 0.85f, 0));
            Still(chunk, "Ramp", Shapes.Ramp(4, 6, 1.2f), red, new Vector3(-2, 0.25f, 5));
            // Painted on the slab in the blue material, so it joins the post's batch but must stay
            // out of the caster mesh.
            Still(chunk, "Paint", Shapes.Box(new Vector3(1, 0.01f, 1)), blue, new Vector3(0, 0.26f, -5)).CastShadows = false;
        });
        engine.Frames(1);
        var batcher = new StaticBatcher(new GpuMeshCache());
        batcher.Sync(engine.Context.Rendering);

        // Four renderers but two materials, hence two batches.
        Assert.Equal(2, batcher.Batches.Count);
        var casters = Assert.Single(batcher.Casters).Mesh;
        var normals = Normals(casters);
        // A normal with |y| above 0.996 lies within about five degrees of vertical, which marks a
        // level face. The ramp's slope is steeper than that and must survive, as the next check
        // confirms.
        Assert.DoesNotContain(normals, n => MathF.Abs(n.Y) > 0.996f);
        Assert.Contains(normals, n => n.Y is > 0.1f and < 0.996f);
        // Slab and post keep their four sides, two triangles each; the ramp all but its floor; the paint casts nothing.
        int rampFaces = Normals(Shapes.Ramp(4, 6, 1.2f)).Count(n => MathF.Abs(n.Y) <= 0.996f);
        Assert.Equal(8 + 8 + rampFaces, casters.TriangleCount);
    }

    [Fact]
    public void Copies_of_one_tree_share_their_merged_meshes_each_drawn_at_its_own_place()
    {
        var red = new Material("Red", Color.Red);
        var blue = new Material("Blue", Color.Blue);
        var slab = Shapes.Box(new Vector3(8, 0.5f, 20));
        var post = Shapes.Box(new Vector3(0.2f, 1.2f, 0.2f));
        GameObject template = null!, first = null!;
        using var engine = new TestEngine(() =>
        {
            // The template itself is not drawn: only its instances add batches, as the counts
            // below show.
            template = GameObject.CreateTemplate("Piece");
            Still(template, "Slab", slab, red, Vector3.Zero);
            Still(template, "Post", post, blue, new Vector3(3, 0.85f, 0));
            first = EngineObject.Instantiate(template, new Vector3(0, 100, 0), Quaternion.Identity);
        });
        engine.Frames(1);
        var batcher = new StaticBatcher(new GpuMeshCache());
        batcher.Sync(engine.Context.Rendering);
        // The meshes made for the first copy; the second copy may use no others.
        var merged = batcher.Batches.Select(b => b.Mesh).ToHashSet();
        var firstCaster = Assert.Single(batcher.Casters).Mesh;

        // Turned as well as moved, so a batch that applied only the position would put the post in
        // the wrong place.
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.4f);
        var second = EngineObject.Instantiate(template, new Vector3(5, 100, 220), turned);
        engine.Frames(1);
        batcher.Sync(engine.Context.Rendering);

        // Two copies with two materials each. They share meshes but keep separate batches, because
        // each has its own model matrix.
        Assert.Equal(4, batcher.Batches.Count);
        Assert.All(batcher.Batches, b => Assert.Contains(b.Mesh, merged));
        Assert.All(batcher.Casters, c => Assert.Same(firstCaster, c.Mesh));
        // Each blue batch is drawn at its copy's pose: the post's place in the tree lands where that copy's post is.
        var posts = new[] { first, second }.Select(copy => copy.Transform.Find("Post")!.Position).ToList();
        var placed = batcher.Batches.Where(b => b.Material == blue).Select(b => Vector3.Transform(new Vector3(3, 0.85f, 0), b.Model)).ToList();
        var near = new Cloudrail.Tests.Engine.Vector3Comparer(1e-3f);
        Assert.All(posts, p => Assert.Contains(p, placed, near));
        // The bounds must follow the copy too, or culling would test the place where the mesh was
        // first merged.
        Assert.All(batcher.Batches, b => Assert.True(Vector3.Distance(b.Bounds.Center, Vector3.Transform(b.Mesh.Bounds.Center, b.Model)) < 1e-3f));
        // The renderer uploads what a spawn built in its frame: the new copy's two batches and its casters, and nothing on a quiet frame.
        Assert.Equal(3, batcher.Built.Count);
        // Each newly built entry must sit at the second copy's position, so none of the first
        // copy's is listed again.
        Assert.All(batcher.Built, b => Assert.True(Vector3.Distance(b.Model.Translation, second.Transform.Position) < 1e-3f));
        engine.Frames(1);
        batcher.Sync(engine.Context.Rendering);
        Assert.Empty(batcher.Built);
    }

    private static List<Vector3> Normals(Mesh mesh) => Enumerable.Range(0, mesh.TriangleCount).Select(t => FaceNormal(mesh, t)).ToList();

    /// <summary>
    /// The cross product of two edges gives the normal, and the winding order decides its sign. A
    /// triangle without area would give NaN.
    /// </summary>
    private static Vector3 FaceNormal(Mesh mesh, int triangle)
    {
        var v = mesh.Vertices;
        var i = mesh.Indices;
        var a = v[i[3 * triangle]];
        return Vector3.Normalize(Vector3.Cross(v[i[3 * triangle + 1]] - a, v[i[3 * triangle + 2]] - a));
    }

    /// <summary>
    /// Makes a static child with a mesh and one material, placed relative to its parent. The
    /// renderer is returned so that a caller can change it further, as the paint does to stop
    /// casting shadows.
    /// </summary>
    private static MeshRenderer Still(GameObject parent, string name, Mesh mesh, Material material, Vector3 position)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.IsStatic = true;
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }
}
