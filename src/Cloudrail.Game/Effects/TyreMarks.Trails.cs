using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Effects;

public sealed partial class TyreMarks
{
    /// <summary>Where one wheel's strip ends now, while the wheel slides.</summary>
    private struct Trail
    {
        public bool Active;
        public Vector3 Point, Left, Right;
        public float Strength;
        public Collider? Ground;
    }

    /// <summary>One laid segment: when, how dark at each end, and on what.</summary>
    private struct Segment
    {
        public bool Live;
        public float Born;
        public float StartStrength, EndStrength;
        public Collider? Ground;
    }

    private void Follow(WheelUnit wheel, ref Trail trail, float speed)
    {
        var ground = wheel.Exists() ? wheel.GroundCollider : null;
        // Marks on a moving body would float off it; they are laid on still ground only.
        float strength = ground is null || wheel.GroundBody is not null ? 0f : TyreSlide.Strength(wheel, speed, SlideFrom, SlideFull, MinSpeed);
        if (strength <= 0f)
        {
            trail.Active = false;
            return;
        }
        var normal = wheel.GroundNormal;
        var point = wheel.GroundPoint + normal * Lift;
        if (!trail.Active || trail.Ground != ground || Vector3.DistanceSquared(point, trail.Point) > MaxGap * MaxGap)
        {
            Begin(ref trail, wheel, point, normal, ground!);
            return;
        }
        var along = point - trail.Point;
        if (along.LengthSquared() < SegmentLength * SegmentLength) return;
        var side = Side(normal, along, wheel);
        Lay(trail, point - side, point + side, strength);
        (trail.Point, trail.Left, trail.Right, trail.Strength) = (point, point - side, point + side, strength);
    }

    // A strip starts clear and darkens over its first segment, so it does not begin with a hard edge.
    private void Begin(ref Trail trail, WheelUnit wheel, Vector3 point, Vector3 normal, Collider ground)
    {
        var side = Side(normal, wheel.Transform.Forward, wheel);
        trail = new Trail { Active = true, Point = point, Left = point - side, Right = point + side, Ground = ground };
    }

    /// <summary>Half the mark's width, across the way the wheel runs, in the ground's plane.</summary>
    private Vector3 Side(Vector3 normal, Vector3 along, WheelUnit wheel)
    {
        var side = Vector3.Cross(normal, along);
        if (side.LengthSquared() < 1e-10f) side = wheel.Transform.Right;
        return Vector3.Normalize(side) * (wheel.Width * WidthShare * 0.5f);
    }

    private void Lay(in Trail from, Vector3 left, Vector3 right, float strength)
    {
        int i = next;
        next = (next + 1) % segments.Length;
        if (!segments[i].Live) live++;
        segments[i] = new Segment { Live = true, Born = Time.GameTime, StartStrength = from.Strength, EndStrength = strength, Ground = from.Ground };
        batch!.Set(i, from.Left, left, right, from.Right, Shade(from.Strength), Shade(strength));
        newest = (left + right) * 0.5f;
        drawn!.Enabled = true;
    }

    /// <summary>Fades a live segment by its age, or folds it away once it is gone or its ground is.</summary>
    private void Refresh(int i, float now)
    {
        ref var segment = ref segments[i];
        float age = now - segment.Born;
        if (segment.Live && (age >= Lifetime || !segment.Ground.Exists())) segment.Live = false;
        if (!segment.Live)
        {
            batch!.Fold(i, newest);
            return;
        }
        live++;
        float fadeTime = Lifetime * GameMath.Clamp01(FadeShare);
        float fade = fadeTime > 0f ? GameMath.Clamp01((Lifetime - age) / fadeTime) : 1f;
        batch!.Recolor(i, Shade(segment.StartStrength * fade), Shade(segment.EndStrength * fade));
    }

    private static Color Shade(float strength) => new(1f, 1f, 1f, strength);
}
