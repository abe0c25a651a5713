using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Pilot;

/// <summary>
/// The road ahead of the car as a driver sees it: rows across the track every
/// <see cref="Spacing"/> metres of z, each found by a fan of downward rays when it first comes into
/// view. A row with no road (a gap, or road not laid yet) is looked at again now and then.
/// </summary>
internal sealed class RoadAhead
{
    /// <summary>Distance between rows along z, metres.</summary>
    public const float Spacing = 2f;

    /// <summary>How far ahead of the car rows are looked at, metres.</summary>
    public const float Horizon = 130f;

    private const float Behind = 12f;
    private const float HalfScan = 18f, CoarseStep = 0.5f;
    private const float Above = 5f, Reach = 30f;
    // A step in height bigger than this between neighbouring rays is the edge of another surface
    // (a kicker's side, a post).
    private const float Step = 0.6f;

    // A surface this much higher than the row before rises too sharply to drive onto.
    private const float Wall = 0.8f;

    // Height above the road of the rays that look for posts, metres: above a kicker's rise over one row.
    private const float Knee = 0.6f;

    // The narrowest stretch the car keeps to, metres.
    private const float Narrowest = 2.5f;
    private const int RescanSteps = 10;

    // Rows ahead of the car looked at again one a step, in turn.
    private const int Recheckable = 20;
    private const int Capacity = 128;
    private const int Coarse = (int)(2 * HalfScan / CoarseStep) + 1;

    private readonly RoadRow[] rows = new RoadRow[Capacity];
    private readonly float[] heights = new float[Coarse];
    private int first, end;
    private bool started;
    private int mask;

    /// <summary>Index of the first row held.</summary>
    public int First => first;

    /// <summary>One past the last row held.</summary>
    public int End => end;

    /// <summary>A row by index; one outside those held reads as no road.</summary>
    public ref readonly RoadRow this[int index]
    {
        get
        {
            if (index < first || index >= end) return ref None;
            return ref rows[index & (Capacity - 1)];
        }
    }

    private static readonly RoadRow None = default;

    public static int IndexOf(float z) => (int)MathF.Floor(z / Spacing);

    /// <summary>Drops the rows behind the car, looks at the new ones ahead and again at empty ones.</summary>
    /// <param name="layers">The layers the road may be on.</param>
    public void Update(Vector3 car, int layers, int step)
    {
        mask = layers;
        int from = IndexOf(car.Z - Behind), to = IndexOf(car.Z + Horizon);
        if (!started || from >= end || from < first)
        {
            started = true;
            first = end = from;
        }
        first = from;
        while (end <= to) Scan(end++, car, step);
        Recheck(IndexOf(car.Z) + 1 + step % Recheckable, car, step);
        if (step % RescanSteps != 0) return;
        for (int i = IndexOf(car.Z) + 1; i < end; i++)
            if (!this[i].Found) Scan(i, car, step);
    }

    // One row of the still road close ahead is looked at again each step with a single ray, so a
    // deck that gives way or something put down on the road is noticed in time.
    private void Recheck(int index, Vector3 car, int step)
    {
        ref readonly var row = ref this[index];
        if (!row.Found || row.Mover is not null) return;
        float middle = (row.Left + row.Right) * 0.5f;
        float height = Cast(middle, row.Z, row.Height);
        if (float.IsNaN(height) || MathF.Abs(height - row.Height) > Step) Scan(index, car, step);
    }

    /// <summary>The nearest row at or before an index that has road, or -1.</summary>
    public int FoundAtOrBefore(int index)
    {
        for (int i = Math.Min(index, end - 1); i >= first; i--)
            if (this[i].Found) return i;
        return -1;
    }

    /// <summary>The nearest row at or after an index that has road, or -1.</summary>
    public int FoundAtOrAfter(int index)
    {
        for (int i = Math.Max(index, first); i < end; i++)
            if (this[i].Found) return i;
        return -1;
    }

    private void Scan(int index, Vector3 car, int step)
    {
        ref var row = ref rows[index & (Capacity - 1)];
        row = new RoadRow { Z = index * Spacing, ScannedStep = step };
        int near = FoundAtOrBefore(index - 1);
        float guessX = near >= 0 ? this[near].MiddleIn(0f).X : car.X;
        float guessY = near >= 0 ? this[near].Height : car.Y - 0.5f;
        float left = guessX - HalfScan;
        for (int k = 0; k < Coarse; k++) heights[k] = Cast(left + k * CoarseStep, row.Z, guessY);
        if (near == index - 1) MarkPosts(left, this[near], row.Z);
        if (!Span(guessX, guessY, left, out int a, out int b)) return;
        row.Found = true;
        row.Left = Edge(a, a - 1, left, row.Z, guessY, Step);
        row.Right = Edge(b, b + 1, left, row.Z, guessY, Step);
        float middle = (row.Left + row.Right) * 0.5f;
        row.Shift = middle - SurfaceMiddle(a, b, left, row.Z, guessY);
        // Less than this is only the rays' own unevenness.
        if (MathF.Abs(row.Shift) < 0.3f) row.Shift = 0f;
        if (!Physics.Raycast(Origin(middle, row.Z, guessY), -Vector3.UnitY, Reach, out var hit, mask) || !IsSurface(hit))
        {
            row.Height = heights[(a + b) / 2];
            return;
        }
        row.Height = hit.Point.Y;
        if (hit.Rigidbody?.GetComponent<IForeseeableMotion>() is not { } mover || mover is not Component moving) return;
        row.Mover = mover;
        row.MoverLocal = moving.Transform.InverseTransformPoint(hit.Point - new Vector3(row.Shift, 0f, 0f));
    }

    // The stretch of rays on one surface to drive on: the one that holds the guess if it is wide
    // enough for the car, else the nearest that is, else the widest. A surface that stands up
    // sharply from the row before (a post, a block) is no road.
    private bool Span(float guessX, float guessY, float left, out int a, out int b)
    {
        a = b = -1;
        int wideA = -1, wideB = -1;
        float nearest = float.MaxValue, widest = 0f;
        for (int k = 0; k < Coarse; k++)
        {
            if (float.IsNaN(heights[k])) continue;
            int from = k;
            float top = heights[k];
            while (k + 1 < Coarse && !float.IsNaN(heights[k + 1]) && MathF.Abs(heights[k + 1] - heights[k]) < Step) top = MathF.Max(top, heights[++k]);
            if (top > guessY + Wall) continue;
            float x0 = left + from * CoarseStep, x1 = left + k * CoarseStep, width = x1 - x0 + CoarseStep;
            if (width > widest) (widest, wideA, wideB) = (width, from, k);
            float off = guessX < x0 ? x0 - guessX : guessX > x1 ? guessX - x1 : 0f;
            if (width >= Narrowest && off < nearest) (nearest, a, b) = (off, from, k);
        }
        if (a < 0) (a, b) = (wideA, wideB);
        return a >= 0;
    }

    // Something thin standing on the road between two rows (a post of a slalom) is missed by the
    // rays from above: rays along the road at knee height from the row before find it, and mark
    // the ray it stands at as no road.
    private void MarkPosts(float left, in RoadRow before, float toZ)
    {
        for (int k = 0; k < Coarse; k++)
        {
            if (float.IsNaN(heights[k])) continue;
            var knee = new Vector3(left + k * CoarseStep, MathF.Max(heights[k], before.Height) + Knee, before.Z);
            if (Physics.Raycast(knee, Vector3.UnitZ, toZ - before.Z, out var hit, mask) && hit.Normal.Y < 0.5f) heights[k] = float.PositiveInfinity;
        }
    }

    // Halves the step between a ray on the stretch and one off it three times; off it is no road,
    // or road more than a step higher or lower.
    private float Edge(int on, int off, float left, float z, float guessY, float step)
    {
        float height = heights[on], x = left + on * CoarseStep, beyond = left + off * CoarseStep;
        for (int i = 0; i < 3; i++)
        {
            float mid = (x + beyond) * 0.5f;
            float h = Cast(mid, z, guessY);
            if (!float.IsNaN(h) && MathF.Abs(h - height) < step) x = mid;
            else beyond = mid;
        }
        return x;
    }

    // The middle of the whole surface the stretch lies on, whatever stands on it.
    private float SurfaceMiddle(int a, int b, float left, float z, float guessY)
    {
        while (a > 0 && !float.IsNaN(heights[a - 1])) a--;
        while (b < Coarse - 1 && !float.IsNaN(heights[b + 1])) b++;
        float middle = (Edge(a, a - 1, left, z, guessY, float.MaxValue) + Edge(b, b + 1, left, z, guessY, float.MaxValue)) * 0.5f;
        return middle;
    }

    private float Cast(float x, float z, float guessY) =>
        Physics.Raycast(Origin(x, z, guessY), -Vector3.UnitY, Reach, out var hit, mask) && IsSurface(hit) ? hit.Point.Y : float.NaN;

    private static Vector3 Origin(float x, float z, float guessY) => new(x, guessY + Above, z);

    // Something to drive on faces up; a ray that starts inside a post reports a hit where it began.
    private static bool IsSurface(in RaycastHit hit) => hit.Normal.Y > 0.5f && hit.Distance > 0.02f;
}
