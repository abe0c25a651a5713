using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Chunks;

/// <summary>Turns its object about an axis and bobs it up and down, on the fixed clock.</summary>
internal sealed class Spinner : Behaviour
{
    /// <summary>Turn rate in degrees per second.</summary>
    public float DegreesPerSecond = 60f;

    /// <summary>Local axis turned about.</summary>
    public Vector3 Axis = Vector3.UnitY;

    /// <summary>Bob height in metres, 0 for none.</summary>
    public float BobHeight;

    /// <summary>Bob cycles per second.</summary>
    public float BobRate = 0.5f;

    [NotCopied] private Vector3 home;
    [NotCopied] private float phase;

    protected override void Start() => home = Transform.LocalPosition;

    protected override void FixedUpdate()
    {
        float dt = Time.DeltaTime;
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.Normalize(Axis), DegreesPerSecond * MathF.PI / 180f * dt);
        if (BobHeight == 0f) return;
        phase += dt * BobRate * MathF.Tau;
        Transform.LocalPosition = home + new Vector3(0, MathF.Sin(phase) * BobHeight, 0);
    }
}
