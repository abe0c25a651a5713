using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Sound;

public sealed partial class CarSound
{
    /// <summary>Speed at which a tyre slides over the ground when it starts to squeal, m/s (0.5..10).</summary>
    public float SquealFrom = 2f;

    /// <summary>Sliding speed of full squeal, m/s (above <see cref="SquealFrom"/>).</summary>
    public float SquealFull = 7f;

    /// <summary>Loudness of full squeal, 0..1.</summary>
    public float SquealVolume = 0.6f;

    /// <summary>How fast the squeal follows the slide, per second (1..100).</summary>
    public float SquealResponse = 12f;

    private float squeal;

    /// <summary>The squeal: 0 with every tyre gripping, up to 1 for the worst slide.</summary>
    public float Squeal => squeal;

    private void FollowTyres(CarController driven)
    {
        float target = GameMath.Clamp01((WorstSlide(driven) - SquealFrom) / MathF.Max(0.1f, SquealFull - SquealFrom));
        squeal = GameMath.Lerp(squeal, target, SquealResponse * Time.FixedDeltaTime);
        if (!Tyres.Exists()) return;
        Tyres.Volume = squeal * SquealVolume;
        Tyres.Pitch = 0.9f + 0.2f * squeal;
        if (squeal > 0.01f && !Tyres.IsPlaying) Tyres.Play();
        else if (squeal <= 0.01f && Tyres.IsPlaying) Tyres.Stop();
    }

    /// <summary>The fastest a grounded tyre slides over the ground, along and across it, m/s.</summary>
    private static float WorstSlide(CarController driven)
    {
        if (driven.Rigidbody is not { } body) return 0f;
        float worst = 0f;
        foreach (var wheel in driven.Wheels)
            if (wheel.Exists() && wheel.IsGrounded) worst = MathF.Max(worst, Slide(driven, body, wheel));
        return worst;
    }

    private static float Slide(CarController driven, Rigidbody body, WheelUnit wheel)
    {
        var velocity = body.GetPointVelocity(wheel.Transform.Position);
        var heading = Rotations.AngleAxis(wheel.SteerAngle, driven.Transform.Up);
        var forward = Vector3.Transform(driven.Transform.Forward, heading);
        var side = Vector3.Transform(driven.Transform.Right, heading);
        float rim = wheel.RPM * MathF.Tau / 60f * wheel.Radius;
        float along = rim - Vector3.Dot(velocity, forward);
        float across = Vector3.Dot(velocity, side);
        return MathF.Sqrt(along * along + across * across);
    }
}
