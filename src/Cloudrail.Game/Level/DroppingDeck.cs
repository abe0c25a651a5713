using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>
/// A slab of road on a kinematic body that holds for a moment once a car comes onto it, then
/// falls away into the clouds: a car that keeps going is past it, one that stops goes with it.
/// Its sensor is a trigger on the slab that only vehicles meet.
/// </summary>
public sealed class DroppingDeck : Behaviour
{
    /// <summary>Seconds the slab holds after a car comes onto it (0..10).</summary>
    public float Delay = 1f;

    /// <summary>How far it falls before it is gone, metres.</summary>
    public const float FallDepth = 60f;

    [NotCopied] private float held = -1f;
    [NotCopied] private float speed, fallen;

    /// <summary>True once the slab has begun to fall.</summary>
    public bool Falling => held >= Delay;

    protected override void OnTriggerEnter(Collider other)
    {
        if (held < 0f) held = 0f;
    }

    protected override void FixedUpdate()
    {
        if (held < 0f) return;
        float dt = Time.DeltaTime;
        if (held < Delay)
        {
            held += dt;
            return;
        }
        speed += Physics.Gravity.Length() * dt;
        fallen += speed * dt;
        Transform.LocalPosition -= new Vector3(0, speed * dt, 0);
        if (fallen > FallDepth) GameObject.SetActive(false);
    }
}
