using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Ads;

/// <summary>What both full-screen ads are made of: their canvas, the "Ad" mark, the close button and the toy car.</summary>
internal static class AdUi
{
    public static readonly UiBuilder Kit = new();

    private static UiStyle Style => Kit.Style;

    /// <summary>The dark of the panels, without see-through, for text on the accent.</summary>
    public static readonly Color Ink = Style.Panel with { A = 1f };

    /// <summary>
    /// A canvas above every scene canvas with a backdrop that takes every pointer; while it shows
    /// it takes the focus and "go back" from the screen below.
    /// </summary>
    public static (Canvas Canvas, CancelTrigger Cancel) Screen(string name, Color backdrop, Sprite? picture = null)
    {
        var canvas = Canvas.Create(name, sortOrder: 1000);
        var cancel = canvas.GameObject.AddComponent<CancelTrigger>();
        UiBuilder.Image(canvas.Transform, "Backdrop", UiPlace.Fill(), picture, backdrop);
        return (canvas, cancel);
    }

    /// <summary>The small "Ad" mark every ad carries, at the top-left corner of its parent.</summary>
    public static void AdBadge(Transform parent, Vector2 offset)
    {
        // Wide enough for the longest word of the mark ("Реклама"), so it reads in every language.
        var badge = UiBuilder.Image(parent, "AdBadge", UiPlace.At(UiPlace.TopLeft, offset, new Vector2(128f, 44f)), null, Style.Accent, 22f);
        var text = Kit.Label(badge.Transform, "AdBadgeText", ScreenTexts.AdMark[TextTranslations.EN], UiPlace.Fill(new Padding(10, 10, 0, 0)), TextRole.Small, TextAlignment.MiddleCenter);
        text.Color = Ink;
        text.Bold = true;
        text.Wrap = false;
        text.MinFontSize = 14f;
        text.GameObject.AddComponent<TranslatedLabel>().table = ScreenTexts.AdMark;
    }

    /// <summary>The close button, a square at the top-right corner of its parent.</summary>
    public static Button CloseButton(Transform parent, Vector2 offset)
    {
        var button = Kit.Button(parent, "CloseButton", "×", UiPlace.At(UiPlace.TopRight, offset, new Vector2(Style.ButtonHeight)));
        var cross = button.GetComponentInChildren<Text>()!;
        cross.FontSize = Style.TitleSize;
        cross.MinFontSize = Style.TitleSize;
        return button;
    }

    /// <summary>A side view of a toy car, 380 by 110 at scale 1: glass behind the body, wheels in front; the body is returned for its paint.</summary>
    public static Image Car(Transform parent, UiPlace place, float scale)
    {
        var car = UiBuilder.Group(parent, "Car", place);
        var glass = UiBuilder.Image(car, "CarGlass", UiPlace.At(UiPlace.Centre, new Vector2(-20f, 85f) * scale, new Vector2(220f, 96f) * scale), null, Color.FromHex("#2B3A4A"), 36f * scale);
        UiBuilder.Image(glass.Transform, "CarGlassShine", UiPlace.At(UiPlace.Centre, new Vector2(10f, 20f) * scale, new Vector2(150f, 14f) * scale), null, Color.White with { A = 0.35f }, 7f * scale);
        var body = UiBuilder.Image(car, "CarBody", UiPlace.Fill(), null, Color.White, 40f * scale);
        foreach (float x in (float[])[-110f, 110f])
        {
            string name = x < 0 ? "RearWheel" : "FrontWheel";
            var tyre = UiBuilder.Image(car, name, UiPlace.At(UiPlace.Bottom, new Vector2(x, -56f) * scale, new Vector2(112f * scale)), null, Color.FromHex("#15181D"), 56f * scale);
            UiBuilder.Image(tyre.Transform, name + "Rim", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(52f * scale)), null, Color.FromHex("#E6EBF0"), 26f * scale);
        }
        return body;
    }
}
