using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Daily;

/// <summary>
/// A glowing gate across the track at the best distance (on the daily route the day's best),
/// put up once the chunk that holds it has been laid. Beating the best, the car passes it: a
/// chime plays and "New record" shows on the HUD for a moment.
/// </summary>
public sealed class RecordGate : Behaviour
{
    /// <summary>The level's run: its chunks, its distance and its end.</summary>
    public LevelGenerator? generator;

    /// <summary>The gate to copy, kept out of the scene.</summary>
    public GateFrame? template;

    /// <summary>Played as the record falls.</summary>
    public AudioSource? chime;

    /// <summary>The HUD's "New record" line, hidden until then.</summary>
    public GameObject? banner;

    /// <summary>How long the banner shows, seconds of game time (0.5..10).</summary>
    public float BannerSeconds = 2.5f;

    /// <summary>The road is looked for this far either side of the chunk's line, metres, every <see cref="ProbeStep"/> metres.</summary>
    public float ProbeHalfWidth = 30f, ProbeStep = 0.5f;

    /// <summary>The gate's width where no road is found under it (a jump's gap), metres.</summary>
    public float GapWidth = 14f;

    /// <summary>The posts stand this far outside the road's edges, metres.</summary>
    public float EdgeMargin = 0.8f;

    /// <summary>The road's layers: the default one; pickups, hazards and cars have their own.</summary>
    private const int RoadLayers = 1;

    private float bannerLeft;
    private bool placed;

    /// <summary>The distance the gate marks, metres; 0 means no record yet and no gate.</summary>
    public int Best { get; private set; }

    /// <summary>The world z at which a car's distance reaches <see cref="Best"/>.</summary>
    public float GateZ => Best - LevelGenerator.DistanceOffset;

    /// <summary>The gate once it stands (it goes with its chunk).</summary>
    public GateFrame? Gate { get; private set; }

    /// <summary>True once this run beat the record.</summary>
    public bool Passed { get; private set; }

    protected override void Start()
    {
        Best = FixedTrackRun.Current is { } run ? run.RecordDistance : GameManager.getDistance();
        banner?.SetActive(false);
    }

    /// <summary>Every physics step: puts the gate up when its chunk is there, and sees the record fall.</summary>
    protected override void FixedUpdate()
    {
        if (generator is null || generator.isTrainMode || Best <= 0 || Passed) return;
        if (!placed) TryPlace();
        if (placed && !generator.isDialogOpen && generator.dist > Best) Pass();
    }

    /// <summary>Hides the banner when its time is up.</summary>
    protected override void Update()
    {
        if (bannerLeft <= 0f) return;
        bannerLeft -= Time.DeltaTime;
        if (bannerLeft <= 0f) banner?.SetActive(false);
    }

    private void Pass()
    {
        Passed = true;
        chime?.Play();
        if (banner is null) return;
        banner.SetActive(true);
        bannerLeft = BannerSeconds;
    }

    private void TryPlace()
    {
        foreach (var chunk in generator!.gameChunks)
        {
            var from = (chunk.begin ?? chunk.Transform).Position;
            var to = chunk.end?.Position ?? from;
            if (GateZ < from.Z || GateZ > to.Z) continue;
            var line = Vector3.Lerp(from, to, (GateZ - from.Z) / MathF.Max(to.Z - from.Z, 1e-3f));
            var (centre, width) = FindRoad(chunk, line) ?? (line, GapWidth);
            Place(chunk, centre, width);
            return;
        }
    }

    /// <summary>The road across the chunk at the gate's z: its middle on the surface and its width; null over a gap.</summary>
    private (Vector3 Centre, float Width)? FindRoad(Chunk chunk, Vector3 line)
    {
        Vector3 left = new(float.MaxValue, 0, 0), right = new(float.MinValue, 0, 0);
        for (float dx = -ProbeHalfWidth; dx <= ProbeHalfWidth; dx += ProbeStep)
        {
            var from = new Vector3(line.X + dx, line.Y + 40f, GateZ);
            if (!Physics.Raycast(from, -Vector3.UnitY, 80f, out var hit, RoadLayers) || !hit.Collider.Transform.IsChildOf(chunk.Transform)) continue;
            // Only the road's own surface counts: kickers, gantry legs and ring poles stand on or beside it.
            if (hit.Collider is not MeshCollider) continue;
            if (hit.Point.X < left.X) left = hit.Point;
            if (hit.Point.X > right.X) right = hit.Point;
        }
        // Halfway between the edges is the middle of the surface, banked or not.
        return left.X > right.X ? null : (((left + right) * 0.5f) with { Z = GateZ }, right.X - left.X);
    }

    private void Place(Chunk chunk, Vector3 centre, float width)
    {
        placed = true;
        if (template is null) return;
        Gate = Instantiate(template, centre, Quaternion.Identity);
        Gate.Span(width + 2f * EdgeMargin);
        Gate.Write(Best);
        Gate.Transform.SetParent(chunk.Transform);
    }
}
