using System.Numerics;
using EColor = Cloudrail.Engine.Color;

namespace Cloudrail.Raylib;

/// <summary>Turns engine colours (0..1 floats) into shader vectors and raylib bytes.</summary>
internal static class Colors
{
    public static Vector3 Rgb(EColor c) => new(c.R, c.G, c.B);

    public static Vector4 Rgba(EColor c) => new(c.R, c.G, c.B, c.A);

    public static Raylib_cs.Color Bytes(EColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>Two colours multiplied channel by channel, as bytes.</summary>
    public static Raylib_cs.Color Bytes(EColor a, EColor b) => new(Byte(a.R * b.R), Byte(a.G * b.G), Byte(a.B * b.B), Byte(a.A * b.A));

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
