using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Effects;

/// <summary>
/// Dark strips laid on the ground under every sliding wheel of a car. Each strip grows by one
/// segment each time its wheel has slid on a little; segments live in one ring per car, the
/// oldest overwritten first, fade out over <see cref="Lifetime"/> and vanish with the ground they
/// lie on. One mesh of its own, outside the car, holds them all.
/// </summary>
public sealed partial class TyreMarks : Behaviour
{
    /// <summary>Segments the car keeps at most, for all its wheels together (16..4096).</summary>
    public int Capacity = 320;

    /// <summary>Seconds a mark lasts, the fade included (1..120).</summary>
    public float Lifetime = 14f;

    /// <summary>Share of the life, at its end, over which a mark fades out (0..1).</summary>
    public float FadeShare = 0.6f;

    /// <summary>Length of one segment, metres (0.1..2).</summary>
    public float SegmentLength = 0.4f;

    /// <summary>A gap longer than this between two contacts starts a new strip, metres (above <see cref="SegmentLength"/>).</summary>
    public float MaxGap = 1.5f;

    /// <summary>Combined slip, in multiples of the tyre's peak, at which marks begin and at which they are darkest.</summary>
    public float SlideFrom = 1.3f, SlideFull = 2.6f;

    /// <summary>Below this speed of both car and tyre rim nothing marks, m/s.</summary>
    public float MinSpeed = 1.5f;

    /// <summary>Height of the marks above the ground, metres, so they never flicker into it.</summary>
    public float Lift = 0.012f;

    /// <summary>Mark width as a share of the tyre's width (0.2..1.5).</summary>
    public float WidthShare = 0.85f;

    /// <summary>What the marks are drawn with; its colour is the mark's, the vertex alpha its strength.</summary>
    public Material? Material;

    [NotCopied] private Segment[] segments = [];
    [NotCopied] private Trail[] trails = [];
    [NotCopied] private WheelUnit[] wheels = [];
    [NotCopied] private VehicleBase? vehicle;
    [NotCopied] private QuadBatch? batch;
    [NotCopied] private MeshRenderer? drawn;
    [NotCopied] private int next;
    [NotCopied] private int live;
    [NotCopied] private Vector3 newest;

    /// <summary>Segments alive now.</summary>
    public int LiveSegments => live;

    /// <summary>The mesh the marks are drawn from (null before the car starts).</summary>
    public Mesh? Mesh => batch?.Mesh;

    /// <summary>The drawn marks' renderer, on an object of its own at the scene's root.</summary>
    public MeshRenderer? Renderer => drawn;

    /// <summary>Finds the car's wheels and makes the ring and its mesh.</summary>
    protected override void Start()
    {
        vehicle = GetComponent<VehicleBase>();
        wheels = vehicle?.Wheels ?? [];
        trails = new Trail[wheels.Length];
        segments = new Segment[Math.Clamp(Capacity, 16, 4096)];
        batch = new QuadBatch($"{Name} Tyre Marks", segments.Length);
        drawn = batch.CreateRenderer($"{Name} Tyre Marks", Material);
    }

    /// <summary>Lays marks behind sliding wheels; runs every fixed step.</summary>
    protected override void FixedUpdate()
    {
        if (batch is null) return;
        float speed = vehicle.Exists() ? vehicle.CurrentSpeed : 0f;
        for (int i = 0; i < wheels.Length; i++) Follow(wheels[i], ref trails[i], speed);
    }

    /// <summary>Fades the marks with their age; runs every frame.</summary>
    protected override void LateUpdate()
    {
        if (batch is null || live == 0) return;
        float now = Time.GameTime;
        live = 0;
        for (int i = 0; i < segments.Length; i++) Refresh(i, now);
        batch.Commit();
        if (live == 0) drawn!.Enabled = false;
    }

    /// <summary>The mark's object goes with the car.</summary>
    protected override void OnDestroy()
    {
        if (drawn.Exists()) Destroy(drawn.GameObject);
    }
}
