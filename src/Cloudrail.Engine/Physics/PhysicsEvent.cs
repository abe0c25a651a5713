using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>A trigger or contact change found during a step, delivered after it.</summary>
internal readonly record struct PhysicsEvent(
    PhysicsEventKind Kind,
    Collider A,
    Collider B,
    int FirstContact,
    int ContactCount,
    Vector3 RelativeVelocity);
