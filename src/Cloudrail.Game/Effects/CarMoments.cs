using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Effects;

/// <summary>
/// The moments a car's driver should feel: a hard landing throws up dust at the tyres and, for the
/// driven car, jolts the view; the body striking or scraping the track throws sparks.
/// </summary>
public sealed class CarMoments : Behaviour
{
    /// <summary>Dust let out at each tyre on a hard landing.</summary>
    public ParticleSystem? LandingDust;

    /// <summary>Sparks let out where the body strikes.</summary>
    public ParticleSystem? Sparks;

    /// <summary>Seconds in the air and the speed of the drop (m/s) from which a landing counts as hard, and the drop that gives the fullest jolt.</summary>
    public float MinAirTime = 0.3f, HardDrop = 4.5f, FullDrop = 14f;

    /// <summary>Speed of a strike from which it throws sparks, m/s.</summary>
    public float SparkSpeed = 3f;

    [NotCopied] private VehicleBase? vehicle;
    [NotCopied] private float airTime, drop;
    [NotCopied] private CameraShake? shake;

    protected override void Start()
    {
        vehicle = GetComponent<VehicleBase>();
        shake = FindFirstObjectByType<CameraShake>();
    }

    protected override void FixedUpdate()
    {
        if (!vehicle.Exists() || vehicle.Rigidbody is not { } body) return;
        var wheels = vehicle.Wheels;
        bool grounded = false;
        for (int i = 0; i < wheels.Length; i++) grounded |= wheels[i].Exists() && wheels[i].IsGrounded;
        if (!grounded)
        {
            airTime += Time.DeltaTime;
            drop = -body.Velocity.Y;
            return;
        }
        if (airTime >= MinAirTime && drop >= HardDrop) Land(wheels, GameMath.Clamp01((drop - HardDrop) / MathF.Max(FullDrop - HardDrop, 0.1f)));
        airTime = 0f;
    }

    private void Land(WheelUnit[] wheels, float hardness)
    {
        if (LandingDust.Exists())
            for (int i = 0; i < wheels.Length; i++)
            {
                if (!wheels[i].Exists() || !wheels[i].IsGrounded) continue;
                LandingDust.Transform.Position = wheels[i].GroundPoint + Vector3.UnitY * 0.1f;
                LandingDust.Emit(4 + (int)(8 * hardness));
            }
        if (shake.Exists() && GameController.Instance?.PlayerCar is { } player && player.GameObject == GameObject) shake.Kick(0.35f + 0.65f * hardness);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!Sparks.Exists() || collision.Contacts.Count == 0 || collision.RelativeVelocity.Length() < SparkSpeed) return;
        Sparks.Transform.Position = collision.Contacts[0].Point;
        Sparks.Emit(Math.Min(24, 6 + (int)collision.RelativeVelocity.Length()));
    }
}
