using Cloudrail.Engine;

namespace Cloudrail.Game.Cameras;

/// <summary>
/// The chase camera's sense of speed: as the car goes faster the view widens by a few degrees and
/// draws back a little, eased so it never jumps, and it settles back to the preset's own view at
/// rest. It only adds to what the presets, the soft move and the player's settings set: the rig
/// adds <see cref="ExtraDegrees"/> to its field of view, and the distance is the camera's drawn
/// pull-back, which stops short of anything on the rig's obstacle layers.
/// </summary>
public sealed class CameraSpeedFeel : Behaviour
{
    /// <summary>Speed at which the effect begins, m/s.</summary>
    public float FromSpeed = 8f;

    /// <summary>Speed of the full effect, m/s (above <see cref="FromSpeed"/>).</summary>
    public float FullSpeed = 42f;

    /// <summary>Field of view added at full effect, degrees (0..30).</summary>
    public float ExtraFieldOfView = 8f;

    /// <summary>Distance the view draws back at full effect, metres (0..10).</summary>
    public float ExtraDistance = 1.3f;

    /// <summary>How fast the effect follows the speed, per second (0.1..20).</summary>
    public float Response = 2.5f;

    [NotCopied] private CameraController? rig;
    [NotCopied] private float share;

    /// <summary>How much of the effect is on now, 0 at rest to 1 at full speed.</summary>
    public float Share => share;

    /// <summary>Degrees the rig adds to its field of view now.</summary>
    public float ExtraDegrees => ExtraFieldOfView * share;

    protected override void Start() => rig = GetComponent<CameraController>();

    /// <summary>Follows the car's speed; runs every frame.</summary>
    protected override void LateUpdate()
    {
        if (rig?.CameraView is not { } camera) return;
        float speed = rig.Vehicle.Exists() ? rig.Vehicle.CurrentSpeed : 0f;
        float t = GameMath.Clamp01((speed - FromSpeed) / MathF.Max(FullSpeed - FromSpeed, 0.1f));
        float target = t * t * (3f - 2f * t);
        share += (target - share) * (1f - MathF.Exp(-Response * Time.DeltaTime));
        if (target == 0f && share < 1e-4f) share = 0f;
        camera.PullBack = ClearPullBack(camera, ExtraDistance * share);
    }

    /// <summary>The pull-back, shortened so the view stays in front of an obstacle behind the camera.</summary>
    private float ClearPullBack(Camera camera, float wanted)
    {
        if (wanted <= 0f) return 0f;
        var view = camera.Transform;
        float gap = rig!.DistanceToObstacle;
        if (!Physics.Raycast(view.Position, -view.Forward, wanted + gap, out var hit, rig.ObstacleMask)) return wanted;
        return MathF.Max(0f, hit.Distance - gap);
    }
}
