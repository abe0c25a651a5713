using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Sound;

public sealed partial class CarSound
{
    /// <summary>Speed at which a wheel comes down onto the ground below which a landing is silent, m/s (0.5..10).</summary>
    public float LandingFrom = 1.5f;

    /// <summary>Touch-down speed of the loudest thump, m/s (above <see cref="LandingFrom"/>).</summary>
    public float LandingFull = 6f;

    /// <summary>Shortest time between two thumps, seconds.</summary>
    public float LandingRest = 0.3f;

    private bool[] wasGrounded = [];
    private float sinceLanding = float.MaxValue;

    /// <summary>A wheel that touches down after being in the air, coming down fast, thumps.</summary>
    private void ListenForLanding(CarController driven, float step)
    {
        var wheels = driven.Wheels;
        if (wasGrounded.Length != wheels.Length) wasGrounded = new bool[wheels.Length];
        sinceLanding += step;
        float hardest = 0f;
        for (int i = 0; i < wheels.Length; i++)
        {
            var wheel = wheels[i];
            bool grounded = wheel.Exists() && wheel.IsGrounded;
            if (grounded && !wasGrounded[i] && driven.Rigidbody is { } body)
                hardest = MathF.Max(hardest, -Vector3.Dot(body.GetPointVelocity(wheel.Transform.Position), driven.Transform.Up));
            wasGrounded[i] = grounded;
        }
        if (hardest < LandingFrom || sinceLanding < LandingRest) return;
        sinceLanding = 0f;
        float strength = GameMath.Clamp01((hardest - LandingFrom) / MathF.Max(0.1f, LandingFull - LandingFrom));
        if (Body.Exists() && LandingClip is not null) Body.PlayOneShot(LandingClip, 0.35f + 0.65f * strength);
    }
}
