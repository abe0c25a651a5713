using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>Loudness and left-right balance of a sound at a position, heard by the listener.</summary>
internal static class SpatialMix
{
    /// <summary>Volume 0..1: full up to the near distance, then falling off, silent past the far one.</summary>
    public static float Attenuation(float distance, float near, float far)
    {
        near = MathF.Max(0.01f, near);
        if (distance <= near) return 1f;
        if (distance >= far) return 0f;
        float inverse = near / distance;
        float edge = 1f - (distance - near) / MathF.Max(0.01f, far - near);
        return inverse * MathF.Sqrt(edge);
    }

    /// <summary>raylib's pan (1 left, 0.5 centre, 0 right) for a source position.</summary>
    public static float Pan(Vector3 source, Vector3 listener, Vector3 listenerRight)
    {
        var offset = source - listener;
        if (offset.LengthSquared() < 1e-6f) return 0.5f;
        float side = Vector3.Dot(Vector3.Normalize(offset), listenerRight);
        return 0.5f - 0.4f * side;
    }

    /// <summary>Volume and pan of a sound at a position; flat when no listener or not spatial.</summary>
    public static (float Volume, float Pan) Mix(Transform at, bool spatial, float near, float far, AudioListener? listener)
    {
        if (!spatial || listener is null) return (1f, 0.5f);
        var ear = listener.Transform;
        var position = at.Position;
        return (Attenuation(Vector3.Distance(position, ear.Position), near, far), Pan(position, ear.Position, ear.Right));
    }
}
