using System.Globalization;
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Daily;

/// <summary>
/// The record gate's parts as its template sets them: two posts, a beam and a glowing curtain,
/// stretched across the road the gate stands on, and a sign on which the distance is written in
/// digit shapes.
/// </summary>
public sealed class GateFrame : Component
{
    public Transform? leftPost, rightPost, beam, curtain, sign;

    /// <summary>The shapes of the digits 0 to 9, in order, each centred on its origin.</summary>
    public Mesh[] digits = [];

    public Material? digitMaterial;

    /// <summary>Distance from one digit's centre to the next, metres.</summary>
    public float digitAdvance = 1f;

    /// <summary>Puts the posts this far apart, metres, with the beam and the curtain between them.</summary>
    public void Span(float width)
    {
        float half = width * 0.5f;
        if (leftPost is not null) leftPost.LocalPosition = leftPost.LocalPosition with { X = -half };
        if (rightPost is not null) rightPost.LocalPosition = rightPost.LocalPosition with { X = half };
        if (beam is not null) beam.LocalScale = beam.LocalScale with { X = width };
        if (curtain is not null) curtain.LocalScale = curtain.LocalScale with { X = width };
    }

    /// <summary>Writes a number on the sign, centred, read left to right by a driver coming along +z.</summary>
    public void Write(int number)
    {
        if (sign is null || digits.Length < 10) return;
        string text = Math.Max(number, 0).ToString(CultureInfo.InvariantCulture);
        float first = -(text.Length - 1) * digitAdvance * 0.5f;
        for (int i = 0; i < text.Length; i++)
        {
            var digit = new GameObject("Digit" + text[i], sign);
            digit.Transform.LocalPosition = new Vector3(first + i * digitAdvance, 0, 0);
            var renderer = digit.AddComponent<MeshRenderer>();
            renderer.Mesh = digits[text[i] - '0'];
            renderer.SharedMaterial = digitMaterial;
            renderer.CastShadows = false;
        }
    }
}
