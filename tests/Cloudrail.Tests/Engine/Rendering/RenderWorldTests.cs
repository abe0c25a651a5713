/*
 * Checks what the render world keeps track of as a scene changes: the camera for the window, and
 * the static renderers grouped by the root of their tree. Tests change objects, run a frame where
 * destruction has to take effect, and query the world again. Disabling a camera or deactivating
 * its object shows at once, without a frame between.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class RenderWorldTests
{
    [Fact]
    public void The_window_camera_is_the_enabled_one_with_the_highest_depth_and_no_target()
    {
        Camera? low = null, high = null, offscreen = null;
        using var engine = new TestEngine(() =>
        {
            low = new GameObject("Low").AddComponent<Camera>();
            high = new GameObject("High").AddComponent<Camera>();
            high.Depth = 5;
            offscreen = new GameObject("Garage").AddComponent<Camera>();
            offscreen.Depth = 9;
            // Depth 9 is the highest here, so this camera would win if a render target did not
            // rule it out.
            offscreen.TargetTexture = new RenderTexture("Preview", 64, 64);
        });
        engine.Frames(1);
        var world = engine.Context.Rendering;
        Assert.Same(high, world.ActiveCamera);

        high!.Enabled = false;
        Assert.Same(low, world.ActiveCamera);

        high.Enabled = true;
        EngineObject.Destroy(high.GameObject);
        engine.Frames(1);
        Assert.Same(low, world.ActiveCamera);

        // The camera component is still enabled; its inactive object is enough to exclude it and
        // leave no camera.
        low!.GameObject.SetActive(false);
        Assert.Null(world.ActiveCamera);
    }

    [Fact]
    public void Destroying_part_of_a_static_tree_marks_the_whole_tree_for_rebuilding()
    {
        GameObject? chunk = null, post = null;
        using var engine = new TestEngine(() =>
        {
            chunk = new GameObject("Chunk");
            foreach (var name in new[] { "Road", "Post" })
            {
                var part = new GameObject(name, chunk.Transform);
                var r = part.AddComponent<MeshRenderer>();
                r.IsStatic = true;
                if (name == "Post") post = part;
            }
        });
        engine.Frames(1);
        var world = engine.Context.Rendering;
        var changed = new List<Transform>();
        world.DrainChangedStaticRoots(changed);
        // Two static parts under one root are reported as a single entry, the root itself.
        Assert.Equal([chunk!.Transform], changed);
        Assert.Equal(2, world.StaticRenderers.Count);

        EngineObject.Destroy(post);
        engine.Frames(1);
        // Emptied so that the entry from the first drain cannot satisfy the check after the
        // destruction.
        changed.Clear();
        world.DrainChangedStaticRoots(changed);
        Assert.Equal([chunk.Transform], changed);
        Assert.Single(world.StaticRenderers);
        // Static renderers are listed apart, so the remaining "Road" must not appear here.
        Assert.Empty(world.Renderers);
    }
}
