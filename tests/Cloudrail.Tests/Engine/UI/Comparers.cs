/*
 * Compares vectors and rectangles within a tolerance on each coordinate, so assertions can ignore
 * float rounding.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance;
    /// <summary>
    /// Values within the tolerance count as equal and must share a hash, so it is constant.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}

internal sealed class RectComparer(float tolerance) : IEqualityComparer<Rect>
{
    private readonly Vector2Comparer corners = new(tolerance);
    public bool Equals(Rect a, Rect b) => corners.Equals(a.Min, b.Min) && corners.Equals(a.Max, b.Max);
    public int GetHashCode(Rect r) => 0;
}
