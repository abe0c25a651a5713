/*
 * Draws each icon from signed-distance shapes and keeps it as a sprite. For picks a lazy entry by
 * the icon's number; its first use runs Draw, turns the canvas into pixels and stores the sprite
 * for later calls. Within Draw the order matters: a cut only removes what is already there, and a
 * later add can fill it again.
 */
using System.Numerics;
using Cloudrail.Engine;
using static Cloudrail.Content.Ui.IconShapes;

namespace Cloudrail.Content.Ui;

/// <summary>
/// The icons as white pictures with soft edges, drawn once each the first time one is asked
/// for and shared by every image; an image's colour tints them.
/// </summary>
internal static class IconSprites
{
    /// <summary>Pixels across an icon picture.</summary>
    public const int Size = 96;

    /// <summary>
    /// For uses the enum value as the index, so UiIcon must run from 0 without gaps or duplicates;
    /// otherwise icons shift or the lookup goes out of range.
    /// </summary>
    private static readonly Lazy<Sprite>[] Sprites =
        [.. Enum.GetValues<UiIcon>().Select(icon => new Lazy<Sprite>(() => Sprite.FromPixels($"Icon {icon}", Size, Size, Draw(icon).ToRgba())))];

    /// <summary>The picture of an icon.</summary>
    public static Sprite For(UiIcon icon) => Sprites[(int)icon].Value;

    private static IconCanvas Draw(UiIcon icon)
    {
        // One pixel is 2/96, about 0.021 units, so a 0.1 line is roughly five pixels wide.
        var canvas = new IconCanvas(Size);
        switch (icon)
        {
            case UiIcon.Coin:
                canvas.Add(Circle(Vector2.Zero, 0.9f));
                // Clears a groove from radius 0.61 to 0.71, leaving a rim out to 0.9.
                canvas.Cut(Ring(Vector2.Zero, 0.66f, 0.1f));
                break;
            case UiIcon.Lock:
                canvas.Add(Ring(new Vector2(0f, 0.2f), 0.4f, 0.18f, 0f, MathF.PI));
                canvas.Add(Segment(new Vector2(-0.4f, 0.2f), new Vector2(-0.4f, -0.1f), 0.18f));
                canvas.Add(Segment(new Vector2(0.4f, 0.2f), new Vector2(0.4f, -0.1f), 0.18f));
                // The body's top is at -0.42 + 0.48 = 0.06, so the legs ending at -0.1 run into it
                // and leave no gap.
                canvas.Add(Box(new Vector2(0f, -0.42f), new Vector2(0.68f, 0.48f), 0.12f));
                canvas.Cut(Circle(new Vector2(0f, -0.32f), 0.13f));
                canvas.Cut(Box(new Vector2(0f, -0.55f), new Vector2(0.05f, 0.16f)));
                break;
            case UiIcon.Unlock:
                // The lock with its shackle lifted out of the body on the left.
                canvas.Add(Ring(new Vector2(0f, 0.5f), 0.4f, 0.18f, 0f, MathF.PI));
                // This leg's round end stops at 0.3 - 0.09 = 0.21, clear of the body's top at
                // 0.06.
                canvas.Add(Segment(new Vector2(-0.4f, 0.5f), new Vector2(-0.4f, 0.3f), 0.18f));
                canvas.Add(Segment(new Vector2(0.4f, 0.5f), new Vector2(0.4f, -0.1f), 0.18f));
                canvas.Add(Box(new Vector2(0f, -0.42f), new Vector2(0.68f, 0.48f), 0.12f));
                canvas.Cut(Circle(new Vector2(0f, -0.32f), 0.13f));
                canvas.Cut(Box(new Vector2(0f, -0.55f), new Vector2(0.05f, 0.16f)));
                break;
            case UiIcon.Star:
                // Lowering the centre by 0.06 evens the margins: the top point is at 0.92 and the
                // lower two near -0.85.
                canvas.Add(Polygon(StarPoints(new Vector2(0f, -0.06f), 5, 0.98f, 0.42f)));
                break;
            case UiIcon.Gear:
                canvas.Add(Circle(Vector2.Zero, 0.62f));
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4f;
                    // Turning by the same angle points each tooth outward; it spans radius 0.52 to
                    // 0.92, so its root is buried in the 0.62 disc.
                    canvas.Add(Box(0.72f * new Vector2(MathF.Cos(a), MathF.Sin(a)), new Vector2(0.2f, 0.16f), 0.04f, a));
                }
                canvas.Cut(Circle(Vector2.Zero, 0.26f));
                break;
            case UiIcon.Sound:
                canvas.Add(Box(new Vector2(-0.62f, 0f), new Vector2(0.18f, 0.24f), 0.04f));
                canvas.Add(Polygon(new(-0.5f, 0.24f), new(-0.1f, 0.62f), new(-0.1f, -0.62f), new(-0.5f, -0.24f)));
                // A negative start lets the arc cross angle zero, about 46 degrees to either side.
                canvas.Add(Ring(new Vector2(-0.1f, 0f), 0.38f, 0.12f, -0.8f, 0.8f));
                canvas.Add(Ring(new Vector2(-0.1f, 0f), 0.72f, 0.12f, -0.8f, 0.8f));
                break;
            case UiIcon.Flag:
                canvas.Add(Segment(new Vector2(-0.62f, 0.85f), new Vector2(-0.62f, -0.9f), 0.16f));
                canvas.Add(Polygon(new(-0.56f, 0.8f), new(0.8f, 0.8f), new(0.45f, 0.42f), new(0.8f, 0.04f), new(-0.56f, 0.04f)));
                break;
            case UiIcon.BackArrow:
                canvas.Add(Polygon(new(-0.9f, 0f), new(-0.1f, 0.72f), new(-0.1f, -0.72f)));
                canvas.Add(Box(new Vector2(0.3f, 0f), new Vector2(0.55f, 0.17f), 0.08f));
                break;
            case UiIcon.Trophy:
                canvas.Add(Polygon(new(-0.55f, 0.8f), new(0.55f, 0.8f), new(0.45f, 0.15f), new(0f, -0.2f), new(-0.45f, 0.15f)));
                // Angles past pi come from Atan2 as negatives; Ring adds a full turn to those
                // below the start, so -135 degrees counts as 225 and is drawn.
                canvas.Add(Ring(new Vector2(-0.55f, 0.45f), 0.25f, 0.12f, MathF.PI / 2f, MathF.PI * 1.5f));
                canvas.Add(Ring(new Vector2(0.55f, 0.45f), 0.25f, 0.12f, -MathF.PI / 2f, MathF.PI / 2f));
                canvas.Add(Box(new Vector2(0f, -0.42f), new Vector2(0.1f, 0.25f)));
                canvas.Add(Box(new Vector2(0f, -0.78f), new Vector2(0.45f, 0.12f), 0.05f));
                break;
            case UiIcon.Play:
                canvas.Add(Polygon(new(-0.55f, 0.8f), new(0.85f, 0f), new(-0.55f, -0.8f)));
                break;
            case UiIcon.Pause:
                canvas.Add(Box(new Vector2(-0.35f, 0f), new Vector2(0.2f, 0.78f), 0.08f));
                canvas.Add(Box(new Vector2(0.35f, 0f), new Vector2(0.2f, 0.78f), 0.08f));
                break;
            case UiIcon.Restart:
                // Runs 243 degrees counter-clockwise, from -135 to 108, leaving the left side open
                // for the arrowhead.
                canvas.Add(Ring(Vector2.Zero, 0.62f, 0.2f, -MathF.PI * 0.75f, MathF.PI * 0.6f));
                canvas.Add(Polygon(new(-0.78f, 0.05f), new(-0.2f, 0.05f), new(-0.49f, -0.4f)));
                break;
            case UiIcon.Home:
                canvas.Add(Polygon(new(-0.95f, 0.05f), new(0f, 0.9f), new(0.95f, 0.05f)));
                // The walls reach up to 0.12, past the roof's base at 0.05, which hides their
                // rounded top corners.
                canvas.Add(Box(new Vector2(0f, -0.38f), new Vector2(0.62f, 0.5f), 0.06f));
                canvas.Cut(Box(new Vector2(0f, -0.56f), new Vector2(0.17f, 0.32f), 0.05f));
                break;
        }
        // An icon without a case gets an empty canvas, hence a fully transparent sprite and no
        // error.
        return canvas;
    }
}
