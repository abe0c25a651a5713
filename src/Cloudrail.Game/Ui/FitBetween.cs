using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Keeps a child of its element inside the room left between what stands at its sides: it moves
/// the element sideways and narrows the child when the room is smaller than the child. On a narrow
/// window the centred task notice would otherwise slide under the help column or the phone's
/// buttons and hide its reward.
/// </summary>
public sealed class FitBetween : Behaviour
{
    /// <summary>The child that must fit, at its full width when there is room.</summary>
    public RectTransform? Child;

    /// <summary>What stands at the left while it shows; without it the canvas's edge.</summary>
    public RectTransform? Left;

    /// <summary>What stands at the right while it shows; without it the canvas's edge.</summary>
    public RectTransform? Right;

    /// <summary>
    /// The name of what stands at the right when it lives elsewhere (the phone's buttons come with
    /// the player's car, on a canvas of their own); looked up once it shows.
    /// </summary>
    public string? RightName;

    /// <summary>Space kept to either side, reference pixels.</summary>
    public float Gap = 16f;

    private float fullWidth = -1f;
    private float shift;

    protected override void LateUpdate()
    {
        var own = (RectTransform)Transform;
        if (!Child.Exists() || own.Canvas is not { } canvas) return;
        if (fullWidth < 0f) fullWidth = Child.SizeDelta.X;
        var area = canvas.RectTransform.WorldRect;
        if (!Right.Exists() && RightName is not null) Right = GameObject.Find(RightName)?.GetComponent<RectTransform>();
        float low = Shows(Left) ? Edge(Left!, canvas, max: true) + Gap : area.Min.X + Gap;
        float high = (Shows(Right) ? Edge(Right!, canvas, max: false) : area.Max.X) - Gap;
        float width = Math.Clamp(high - low, 0f, fullWidth);
        if (width != Child.SizeDelta.X) Child.SizeDelta = new Vector2(width, Child.SizeDelta.Y);
        // Where the child's middle sits without the move, then the nearest middle that fits.
        float centre = Child.WorldRect.Center.X - shift;
        float wanted = MathF.Min(MathF.Max(centre, low + width / 2f), high - width / 2f) - centre;
        if (wanted == shift) return;
        own.AnchoredPosition += new Vector2(wanted - shift, 0f);
        shift = wanted;
    }

    private static bool Shows(RectTransform? side) => side.Exists() && side.GameObject.ActiveInHierarchy;

    /// <summary>A side's left or right edge in this canvas's pixels, through the screen when it is on another canvas.</summary>
    private static float Edge(RectTransform side, Canvas canvas, bool max)
    {
        var rect = side.WorldRect;
        float x = max ? rect.Max.X : rect.Min.X;
        if (side.Canvas is not { } theirs || theirs == canvas) return x;
        return canvas.ScreenToCanvas(theirs.CanvasToScreen(new Vector2(x, 0f))).X;
    }
}
