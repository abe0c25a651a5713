/*
 * Draws the extra menu icons from added and cut shapes and keeps each as a lazy sprite. For looks
 * the icon up by its enum value; the first read runs Draw, turns the canvas into pixels and makes
 * the sprite. Adds and cuts take effect in the order written, so moving a line can change an icon.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using static Cloudrail.Content.Ui.IconShapes;

namespace Cloudrail.Content.Screens;

/// <summary>The menus' extra icons as white pictures an image tints, from the kit's shapes; drawn once each on first use.</summary>
internal static class ScreenIcons
{
    /// <summary>
    /// Built in the order of the enum's values, which count up from 0 without gaps, so an icon's
    /// number is also its index in For. Explicit values with gaps in ScreenIcon would break that
    /// match.
    /// </summary>
    private static readonly Lazy<Sprite>[] Sprites =
        [.. Enum.GetValues<ScreenIcon>().Select(icon => new Lazy<Sprite>(() => Sprite.FromPixels($"Icon {icon}", IconSprites.Size, IconSprites.Size, Draw(icon).ToRgba())))];

    public static Sprite For(ScreenIcon icon) => Sprites[(int)icon].Value;

    /// <summary>
    /// A new ScreenIcon member needs its own case here, since one that matches no case returns the
    /// canvas with nothing added.
    /// </summary>
    private static IconCanvas Draw(ScreenIcon icon)
    {
        var canvas = new IconCanvas(IconSprites.Size);
        switch (icon)
        {
            case ScreenIcon.Share:
                canvas.Add(Segment(new Vector2(-0.5f, 0f), new Vector2(0.5f, 0.55f), 0.13f));
                canvas.Add(Segment(new Vector2(-0.5f, 0f), new Vector2(0.5f, -0.55f), 0.13f));
                canvas.Add(Circle(new Vector2(-0.5f, 0f), 0.27f));
                canvas.Add(Circle(new Vector2(0.5f, 0.55f), 0.27f));
                canvas.Add(Circle(new Vector2(0.5f, -0.55f), 0.27f));
                break;
            case ScreenIcon.Heart:
                canvas.Add(Circle(new Vector2(-0.38f, 0.3f), 0.45f));
                canvas.Add(Circle(new Vector2(0.38f, 0.3f), 0.45f));
                canvas.Add(Polygon(new(-0.8f, 0.15f), new(0.8f, 0.15f), new(0f, -0.82f)));
                break;
            case ScreenIcon.MoreGames:
                foreach (var x in new[] { -0.42f, 0.42f })
                    foreach (var y in new[] { -0.42f, 0.42f })
                        canvas.Add(Box(new Vector2(x, y), new Vector2(0.32f), 0.1f));
                break;
            case ScreenIcon.Video:
                canvas.Add(Box(new Vector2(-0.18f, 0f), new Vector2(0.62f, 0.5f), 0.14f));
                canvas.Add(Polygon(new(0.5f, 0.12f), new(0.95f, 0.45f), new(0.95f, -0.45f), new(0.5f, -0.12f)));
                // The play triangle is cut out after the body is added; it must come later to
                // leave a hole.
                canvas.Cut(Polygon(new(-0.38f, 0.26f), new(0.12f, 0f), new(-0.38f, -0.26f)));
                break;
            case ScreenIcon.Power:
                // The arc starts 0.6 radians past straight up and stops 0.6 short of it a full
                // turn later, leaving an opening of 1.2 radians for the upright stroke.
                canvas.Add(Ring(Vector2.Zero, 0.62f, 0.17f, MathF.PI / 2f + 0.6f, MathF.PI * 2.5f - 0.6f));
                canvas.Add(Segment(new Vector2(0f, 0.05f), new Vector2(0f, 0.88f), 0.17f));
                break;
            case ScreenIcon.Car:
                canvas.Add(Box(new Vector2(0f, -0.12f), new Vector2(0.92f, 0.26f), 0.14f));
                canvas.Add(Polygon(new(-0.5f, 0.1f), new(-0.28f, 0.55f), new(0.32f, 0.55f), new(0.6f, 0.1f)));
                // The wheel arches are cut from the finished body, then smaller wheels are put
                // back: 0.27 against 0.19 leaves a clear rim of 0.08.
                canvas.Cut(Circle(new Vector2(-0.5f, -0.4f), 0.27f));
                canvas.Cut(Circle(new Vector2(0.5f, -0.4f), 0.27f));
                canvas.Add(Circle(new Vector2(-0.5f, -0.4f), 0.19f));
                canvas.Add(Circle(new Vector2(0.5f, -0.4f), 0.19f));
                break;
            case ScreenIcon.Bag:
                // Half a turn, from 0 to pi, gives only the upper arc, whose ends meet the bag's
                // top edge at y = 0.3.
                canvas.Add(Ring(new Vector2(0f, 0.3f), 0.3f, 0.13f, 0f, MathF.PI));
                canvas.Add(Polygon(new(-0.72f, 0.3f), new(0.72f, 0.3f), new(0.62f, -0.85f), new(-0.62f, -0.85f)));
                break;
            case ScreenIcon.SoundOff:
                canvas.Add(Box(new Vector2(-0.62f, 0f), new Vector2(0.18f, 0.24f), 0.04f));
                canvas.Add(Polygon(new(-0.5f, 0.24f), new(-0.1f, 0.62f), new(-0.1f, -0.62f), new(-0.5f, -0.24f)));
                canvas.Add(Segment(new Vector2(0.22f, 0.3f), new Vector2(0.82f, -0.3f), 0.14f));
                canvas.Add(Segment(new Vector2(0.22f, -0.3f), new Vector2(0.82f, 0.3f), 0.14f));
                break;
        }
        return canvas;
    }
}
