using Cloudrail.Engine;
using Raylib_cs;

namespace Cloudrail.Raylib;

/// <summary>
/// Nested clip rectangles for scroll views: each one is cut to the one outside it. GL's scissor
/// box counts pixels from the bottom-left like the engine's screen space, so canvas rectangles
/// only need the canvas scale.
/// </summary>
internal sealed class ScissorStack
{
    private readonly List<(int X, int Y, int Width, int Height)> boxes = new(8);

    /// <summary>Starts clipping to a canvas-space rectangle, inside any clip already active.</summary>
    public void Push(Rect canvasRect, float canvasScale)
    {
        int x0 = (int)MathF.Round(canvasRect.X * canvasScale), y0 = (int)MathF.Round(canvasRect.Y * canvasScale);
        int x1 = (int)MathF.Round((canvasRect.X + canvasRect.Width) * canvasScale);
        int y1 = (int)MathF.Round((canvasRect.Y + canvasRect.Height) * canvasScale);
        if (boxes.Count > 0)
        {
            var outer = boxes[^1];
            x0 = Math.Max(x0, outer.X);
            y0 = Math.Max(y0, outer.Y);
            x1 = Math.Min(x1, outer.X + outer.Width);
            y1 = Math.Min(y1, outer.Y + outer.Height);
        }
        var box = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        boxes.Add(box);
        Apply(box);
    }

    /// <summary>Ends the innermost clip, going back to the one outside it (or none).</summary>
    public void Pop()
    {
        boxes.RemoveAt(boxes.Count - 1);
        if (boxes.Count > 0) Apply(boxes[^1]);
        else
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
        }
    }

    /// <summary>Drops every clip (the end of the UI pass).</summary>
    public void Clear()
    {
        if (boxes.Count == 0) return;
        boxes.Clear();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    private static void Apply((int X, int Y, int Width, int Height) box)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
    }
}
