/*
 * Lays sixteen tinted strips along the canvas borders and hands them as one array to an EdgeFlash
 * component added to the same canvas. Build runs through the band table, and Band makes each
 * strip, anchored to stretch along its side.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Effects;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The warm glow round the screen's edges that a ring of fire lights: four overlapping bands a
/// side, each wider and fainter, so it fades softly toward the middle.
/// </summary>
internal static class EdgeFlashHud
{
    /// <summary>
    /// Widths count inward from the edge, so the bands stack: 20 units in, all four overlap, while
    /// 100 units in just the 130 and 210 ones remain.
    /// </summary>
    private static readonly (float Width, Color Colour)[] Bands =
    [
        (28f, new Color(1f, 0.5f, 0.08f, 0.3f)), (70f, new Color(1f, 0.55f, 0.1f, 0.2f)),
        (130f, new Color(1f, 0.62f, 0.15f, 0.12f)), (210f, new Color(1f, 0.7f, 0.2f, 0.07f)),
    ];

    public static void Build(Transform canvas)
    {
        var images = new List<Image>();
        foreach (var (band, colour) in Bands)
        {
            // Half the width as offset from a centred pivot puts the strip's outer edge on the
            // border: 28 wide, shifted 14, covers 0 to 28.
            images.Add(Band(canvas, "Left", new Vector2(0, 0), new Vector2(0, 1), new Vector2(band, 0), new Vector2(band * 0.5f, 0), colour));
            images.Add(Band(canvas, "Right", new Vector2(1, 0), new Vector2(1, 1), new Vector2(band, 0), new Vector2(-band * 0.5f, 0), colour));
            images.Add(Band(canvas, "Top", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, band), new Vector2(0, -band * 0.5f), colour));
            images.Add(Band(canvas, "Bottom", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, band), new Vector2(0, band * 0.5f), colour));
        }
        canvas.GameObject.AddComponent<EdgeFlash>().edges = [.. images];
    }

    private static Image Band(Transform canvas, string side, Vector2 from, Vector2 to, Vector2 size, Vector2 offset, Color colour)
    {
        var image = UiBuilder.Image(canvas, "EdgeFlash " + side, new UiPlace(from, to, Vector2.One * 0.5f, offset, size), null, colour);
        // Lets presses through to what lies under the glow.
        image.RaycastTarget = false;
        return image;
    }
}
