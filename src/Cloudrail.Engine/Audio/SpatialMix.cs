using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>Loudness and left-right balance of a sound at a position, heard by the listener.</summary>
internal static class SpatialMix
{
    /// <summary>How far a sound to one side leans away from the other ear, 0..1; never all the way, so both ears hear it.</summary>
    private const float Width = 0.6f;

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

    /// <summary>Left and right gains of a sound at a position; full in both ears when flat or nothing listens.</summary>
    public static StereoGain Gains(Vector3 position, bool spatial, float near, float far, in ListenerPose? ear)
    {
        if (!spatial || ear is not { } listener) return new StereoGain(1f, 1f);
        var offset = position - listener.Position;
        float distance = offset.Length();
        float volume = Attenuation(distance, near, far);
        if (volume <= 0f || distance < 1e-3f) return new StereoGain(volume, volume);
        float side = Vector3.Dot(offset / distance, listener.Right) * Width;
        return new StereoGain(volume * MathF.Min(1f, 1f - side), volume * MathF.Min(1f, 1f + side));
    }
}
