using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Moves its element left just far enough that a child of it stays clear of a panel to its right
/// while that panel shows. On a narrow window the centred task notice would otherwise slide under
/// the help column and hide its reward.
/// </summary>
public sealed class StayLeftOf : Behaviour
{
    /// <summary>The panel to keep clear of.</summary>
    public RectTransform? Panel;

    /// <summary>The child whose right edge counts.</summary>
    public RectTransform? Child;

    /// <summary>Space kept between the two, canvas pixels.</summary>
    public float Gap = 16f;

    private float shift;

    protected override void LateUpdate()
    {
        float wanted = 0f;
        if (Panel.Exists() && Panel.GameObject.ActiveInHierarchy && Child.Exists())
        {
            // Where the child's right edge would sit without the shift.
            float right = Child.WorldRect.Max.X - shift;
            wanted = -MathF.Max(0f, right + Gap - Panel.WorldRect.Min.X);
        }
        if (wanted == shift) return;
        var own = (RectTransform)Transform;
        own.AnchoredPosition += new Vector2(wanted - shift, 0f);
        shift = wanted;
    }
}
