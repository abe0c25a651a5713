using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;

namespace Cloudrail.Game.Effects;

/// <summary>
/// Thin streaks of wind rushing past the chase camera once the car is fast. Each streak hangs
/// still in the air along the car's way, so the camera flies through it; it is let out again ahead
/// once it is behind. They keep to the sides and above, fade with distance and come in with speed,
/// so the car and the road ahead stay clear.
/// </summary>
public sealed class WindStreaks : Behaviour
{
    /// <summary>Streaks at most (1..200).</summary>
    public int Count = 48;

    /// <summary>Speed at which the first streaks show, and speed at which they are fully there, m/s.</summary>
    public float FromSpeed = 14f, FullSpeed = 38f;

    /// <summary>A streak is as long as the car travels in this many seconds (0.01..0.5).</summary>
    public float StreakTime = 0.09f;

    /// <summary>Width of a streak, metres.</summary>
    public float Width = 0.04f;

    /// <summary>Alpha of a near streak at full speed (0..1).</summary>
    public float Opacity = 0.6f;

    /// <summary>How far ahead streaks are let out, metres: nearest and farthest.</summary>
    public float Near = 6f, Far = 45f;

    /// <summary>Least and most distance to the side of the camera's path, metres.</summary>
    public float SideMin = 3.2f, SideMax = 9f;

    /// <summary>Lowest and highest height against the camera, metres.</summary>
    public float Below = 2.2f, Above = 5f;

    /// <summary>What the streaks are drawn with (unlit and see-through); the vertex alpha is each streak's.</summary>
    public Material? Material;

    [NotCopied] private CameraController? rig;
    [NotCopied] private QuadBatch? batch;
    [NotCopied] private MeshRenderer? drawn;
    [NotCopied] private Vector3[] points = [];
    [NotCopied] private float share;

    /// <summary>How strongly the streaks show now, 0..1.</summary>
    public float Share => share;

    /// <summary>The drawn streaks' renderer, on an object of its own at the scene's root.</summary>
    public MeshRenderer? Renderer => drawn;

    protected override void Start()
    {
        rig = GetComponent<CameraController>();
        int count = Math.Clamp(Count, 1, 200);
        points = new Vector3[count];
        batch = new QuadBatch("Wind Streaks", count);
        drawn = batch.CreateRenderer("Wind Streaks", Material);
    }

    /// <summary>Moves the streaks along with the camera; runs every frame.</summary>
    protected override void LateUpdate()
    {
        if (batch is null || rig?.CameraView is not { } camera) return;
        var body = rig.Vehicle.Exists() ? rig.Vehicle.Rigidbody : null;
        var velocity = body.Exists() ? body.Velocity : Vector3.Zero;
        float speed = velocity.Length();
        float target = GameMath.Clamp01((speed - FromSpeed) / MathF.Max(FullSpeed - FromSpeed, 0.1f));
        share += (target - share) * (1f - MathF.Exp(-3f * Time.DeltaTime));
        bool show = share > 0.01f;
        if (show && !drawn!.Enabled) Scatter(camera.Transform.Position, velocity / MathF.Max(speed, 1e-3f));
        drawn!.Enabled = show;
        if (!show) return;
        var eye = camera.ViewPosition;
        var way = velocity / MathF.Max(speed, 1e-3f);
        var length = velocity * StreakTime;
        for (int i = 0; i < points.Length; i++) Draw(i, eye, way, length);
        batch.Commit();
    }

    /// <summary>The streaks' object goes with the camera (a new car gets a new player and camera).</summary>
    protected override void OnDestroy()
    {
        if (drawn.Exists()) Destroy(drawn.GameObject);
    }

    private void Draw(int i, Vector3 eye, Vector3 way, Vector3 length)
    {
        float ahead = Vector3.Dot(points[i] - eye, way);
        if (ahead < 0.5f || ahead > Far * 1.2f) points[i] = LetOut(eye, way, Far);
        var tail = points[i];
        var head = tail + length;
        var side = Vector3.Cross(eye - tail, head - tail);
        if (side.LengthSquared() < 1e-10f)
        {
            batch!.Fold(i, tail);
            return;
        }
        side = Vector3.Normalize(side) * (Width * 0.5f);
        float near = GameMath.Clamp01(1f - (Vector3.Dot(tail - eye, way) - Near) / (Far - Near));
        var shade = new Color(1f, 1f, 1f, Opacity * share * near);
        batch!.Set(i, tail - side, head - side, head + side, tail + side, shade, shade with { A = 0f });
    }

    /// <summary>Spreads every streak over the whole depth, so they do not arrive in one wall.</summary>
    private void Scatter(Vector3 eye, Vector3 way)
    {
        for (int i = 0; i < points.Length; i++) points[i] = LetOut(eye, way, Near + (Far - Near) * CosmeticRandom.Value);
    }

    private Vector3 LetOut(Vector3 eye, Vector3 way, float ahead)
    {
        var flat = new Vector3(way.X, 0f, way.Z);
        var right = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(Vector3.Cross(Vector3.UnitY, flat)) : Vector3.UnitX;
        float side = SideMin + (SideMax - SideMin) * CosmeticRandom.Value;
        if (CosmeticRandom.Value < 0.5f) side = -side;
        float height = -Below + (Below + Above) * CosmeticRandom.Value;
        return eye + way * ahead + right * side + Vector3.UnitY * height;
    }
}
