using System.Numerics;

namespace Cloudrail.Content.Cars;

/// <summary>
/// A car body's outline worked out from its numbers and its wheels: the lower body's nose and tail
/// blocks, the sills between the wheel arches, and the cabin. The looks and the hull both read it.
/// </summary>
internal sealed class BodyShape
{
    public BodyShape(CarTuning tuning)
    {
        Body = tuning.Body;
        WheelRadius = tuning.WheelRadius;
        TyreWidth = tuning.TyreWidth;
        Wheelbase = tuning.Wheelbase;
        Track = tuning.Track;
        Travel = tuning.SuspensionTravel;
        Front = Body.Length * 0.5f;
        Rear = -Front;
        HalfWidth = Body.Width * 0.5f;
        ScreenZ = Front - Body.BonnetLength;
        CabinRearZ = Rear + Body.BootLength;
        // The arches open up to a little above the wheel's middle; a body riding higher has none.
        float lowestTop = MathF.Min(Body.DeckHeight, MathF.Min(Body.NoseHeight, Body.TailHeight));
        SillTop = Math.Clamp(WheelRadius * 1.45f + 0.04f, Body.RideHeight, lowestTop - 0.12f);
        float tumble = MathF.Min(0.04f, HalfWidth * 0.03f);
        Nose = new Block(0, new Vector2(ScreenZ, SillTop), new Vector2(Front, SillTop),
            new Vector2(Front - Body.NoseRake, Body.NoseHeight), new Vector2(ScreenZ, Body.DeckHeight), HalfWidth, HalfWidth - tumble);
        Tail = new Block(0, new Vector2(Rear, SillTop), new Vector2(ScreenZ, SillTop),
            new Vector2(ScreenZ, Body.DeckHeight), new Vector2(Rear + Body.TailRake, Body.TailHeight), HalfWidth, HalfWidth - tumble);
        float foot = MathF.Min(Body.DeckHeight, TailTopAt(CabinRearZ)) - 0.04f;
        Cabin = new Block(0, new Vector2(CabinRearZ, foot), new Vector2(ScreenZ, foot),
            new Vector2(ScreenZ - Body.ScreenRun, Body.RoofHeight), new Vector2(CabinRearZ + Body.RearRun, Body.RoofHeight),
            HalfWidth * Body.CabinWidthShare, HalfWidth * Body.RoofWidthShare);
    }

    public CarBody Body { get; }
    public float WheelRadius { get; }
    public float TyreWidth { get; }
    public float Wheelbase { get; }
    public float Track { get; }
    public float Travel { get; }

    /// <summary>Front and back ends of the body, z.</summary>
    public float Front { get; }
    public float Rear { get; }
    public float HalfWidth { get; }

    /// <summary>Foot of the windscreen, z.</summary>
    public float ScreenZ { get; }

    /// <summary>Foot of the cabin's back, z.</summary>
    public float CabinRearZ { get; }

    /// <summary>Top of the sills: the height the wheel arches open to.</summary>
    public float SillTop { get; }

    /// <summary>Lower body ahead of the windscreen.</summary>
    public Block Nose { get; }

    /// <summary>Lower body from the tail to the windscreen.</summary>
    public Block Tail { get; }

    /// <summary>The cabin from its foot to the top of the roof.</summary>
    public Block Cabin { get; }

    /// <summary>Roof panel thickness, metres.</summary>
    public const float RoofThickness = 0.07f;

    /// <summary>Share of the cabin's height that is glass; the rest is roof.</summary>
    public float GlassShare => 1 - RoofThickness / (Body.RoofHeight - Cabin.BackBottom.Y);

    /// <summary>Highest point of the lower body.</summary>
    public float DeckTop => MathF.Max(Body.DeckHeight, MathF.Max(Body.NoseHeight, Body.TailHeight));

    /// <summary>Height of the tail's top surface at a z between the tail's end and the windscreen.</summary>
    public float TailTopAt(float z)
    {
        float t = Math.Clamp((z - Tail.BackTop.X) / (Tail.FrontTop.X - Tail.BackTop.X), 0, 1);
        return float.Lerp(Tail.BackTop.Y, Tail.FrontTop.Y, t);
    }

    /// <summary>Height of the lower body's top at a z.</summary>
    public float TopAt(float z)
    {
        if (z < ScreenZ) return TailTopAt(z);
        float t = Math.Clamp((z - Nose.BackTop.X) / (Nose.FrontTop.X - Nose.BackTop.X), 0, 1);
        return float.Lerp(Nose.BackTop.Y, Nose.FrontTop.Y, t);
    }

    /// <summary>z of the nose's front face at a height (it leans back with the rake).</summary>
    public float NoseFaceAt(float y) => Front - Body.NoseRake * Math.Clamp((y - SillTop) / (Body.NoseHeight - SillTop), 0, 1);

    /// <summary>z of the tail's back face at a height.</summary>
    public float TailFaceAt(float y) => Rear + Body.TailRake * Math.Clamp((y - SillTop) / (Body.TailHeight - SillTop), 0, 1);

    /// <summary>Lean of the nose's face from upright, degrees.</summary>
    public float NoseLean => MathF.Atan2(Body.NoseRake, Body.NoseHeight - SillTop) * 180f / MathF.PI;

    public float TailLean => MathF.Atan2(Body.TailRake, Body.TailHeight - SillTop) * 180f / MathF.PI;

    /// <summary>Half the length of each wheel arch's opening, metres.</summary>
    public float ArchHalfLength => WheelRadius + 0.08f;
}
