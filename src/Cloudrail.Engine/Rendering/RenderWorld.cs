namespace Cloudrail.Engine;

/// <summary>
/// What one engine has to draw: the live cameras, lights, renderers and particle systems, and
/// the scene-wide <see cref="Settings"/>. Components join when enabled and leave when disabled
/// or destroyed; the backend reads these lists every frame.
/// </summary>
public sealed class RenderWorld
{
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<MeshRenderer> renderers = new(1024);
    private readonly List<MeshRenderer> staticRenderers = new(1024);
    private readonly List<ParticleSystem> particles = [];
    private readonly List<ContactShadow> contactShadows = [];
    private readonly HashSet<Transform> changedStaticRoots = [];

    /// <summary>Ambient light, fog, sky and clouds.</summary>
    public RenderSettings Settings { get; set; } = new();

    /// <summary>The player's picture options over the quality tier.</summary>
    public GraphicsOptions Graphics { get; } = new();

    /// <summary>The screenshots the window took, for the game to tell the player.</summary>
    public ScreenshotRecord Screenshots { get; } = new();

    /// <summary>Enabled cameras, in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Enabled lights.</summary>
    public IReadOnlyList<Light> Lights => lights;

    /// <summary>Enabled renderers that may move (order changes as renderers leave).</summary>
    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    /// <summary>Enabled renderers marked static.</summary>
    public IReadOnlyList<MeshRenderer> StaticRenderers => staticRenderers;

    /// <summary>Enabled particle systems.</summary>
    public IReadOnlyList<ParticleSystem> ParticleSystems => particles;

    /// <summary>Enabled soft shadows under cars.</summary>
    public IReadOnlyList<ContactShadow> ContactShadows => contactShadows;

    /// <summary>The enabled window camera with the highest depth (the first of equals), or null.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in cameras)
                if (c.TargetTexture is null && (best is null || c.Depth > best.Depth)) best = c;
            return best;
        }
    }

    /// <summary>The brightest enabled light, or null.</summary>
    public Light? Sun
    {
        get
        {
            Light? best = null;
            foreach (var l in lights)
                if (best is null || l.Intensity > best.Intensity) best = l;
            return best;
        }
    }

    /// <summary>Hands over the roots whose static renderers changed since the last call, and forgets them.</summary>
    public void DrainChangedStaticRoots(List<Transform> into)
    {
        foreach (var root in changedStaticRoots) into.Add(root);
        changedStaticRoots.Clear();
    }

    /// <summary>Lets go of the changed roots that are destroyed, for a backend that draws no batches (headless): they would pile up otherwise.</summary>
    public void ForgetDestroyedStaticRoots() => changedStaticRoots.RemoveWhere(static root => root.IsDestroyed);

    internal void Add(Camera camera) => cameras.Add(camera);
    internal void Remove(Camera camera) => cameras.Remove(camera);
    internal void Add(Light light) => lights.Add(light);
    internal void Remove(Light light) => lights.Remove(light);
    internal void Add(ParticleSystem system) => particles.Add(system);
    internal void Remove(ParticleSystem system) => particles.Remove(system);
    internal void Add(ContactShadow shadow) => contactShadows.Add(shadow);
    internal void Remove(ContactShadow shadow) => contactShadows.Remove(shadow);

    internal void Add(MeshRenderer renderer)
    {
        renderer.InStaticList = renderer.IsStatic;
        var list = renderer.InStaticList ? staticRenderers : renderers;
        renderer.Slot = list.Count;
        list.Add(renderer);
        if (!renderer.InStaticList) return;
        renderer.StaticRoot = renderer.Transform.Root;
        changedStaticRoots.Add(renderer.StaticRoot);
    }

    internal void Remove(MeshRenderer renderer)
    {
        if (renderer.Slot < 0) return;
        var list = renderer.InStaticList ? staticRenderers : renderers;
        int last = list.Count - 1;
        var moved = list[last];
        list[renderer.Slot] = moved;
        moved.Slot = renderer.Slot;
        list.RemoveAt(last);
        renderer.Slot = -1;
        if (renderer.StaticRoot is { } root) changedStaticRoots.Add(root);
    }

    internal void MarkStaticChanged(MeshRenderer renderer) => changedStaticRoots.Add(renderer.StaticRoot ?? renderer.Transform.Root);
}
