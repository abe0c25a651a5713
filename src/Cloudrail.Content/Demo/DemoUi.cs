/*
 * Lays out the demo's overlay on a single canvas, one method for each of its four parts, all
 * drawing on the shared Ui builder and the Ink and Orange colours. Each part is pinned to an edge
 * or corner of the canvas, and offsets count from there, so those at the top have negative y and
 * those at the right negative x. Sizes are fixed numbers that fit one another, so a change to one
 * element usually means checking its neighbours.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>
/// The demo's UI, in English and Russian with the other languages' accents: a title, a garage
/// panel with a buy button and a coin icon, a scrolling level list cut to its frame, and a box
/// with a word in each of the nine alignments.
/// </summary>
internal static class DemoUi
{
    public const string Title = "Cloudrail — Облачная трасса";
    public const string PanelBody = "Новая машина: 250 € — Größe, año, ação, œuvre… Нажмите «Купить», чтобы ехать дальше.";

    private static readonly Color Ink = new(0.08f, 0.1f, 0.16f, 0.82f);
    private static readonly Color Orange = new(1f, 0.62f, 0.12f);
    private static readonly UiBuilder Ui = new();

    /// <summary>Names of the rows in the level list, longer than its frame shows.</summary>
    public static readonly string[] Levels =
        ["Parkour in the sky", "Небесный бегун", "Training zone", "Тренировочная зона", "Sky runner", "Паркур в небе", "Ещё уровень"];

    /// <summary>The words of the alignment box, in <see cref="TextAlignment"/> order.</summary>
    public static readonly string[] AlignmentWords = ["Ёж", "Ça", "Äü", "Юг", "Œ", "Ñá", "Жук", "Øß", "Щи"];

    public static void Build()
    {
        var canvas = Canvas.Create("Demo UI");
        AddTitle(canvas.Transform);
        AddPanel(canvas.Transform);
        AddLevelList(canvas.Transform);
        AddAlignmentBox(canvas.Transform);
    }

    private static void AddTitle(Transform canvas)
    {
        var size = new Vector2(1500f, 90f);
        // The shadow is the same text 3 units right and 3 down, created before the title so that
        // the title follows it among the canvas's children. Text, size and font size must match in
        // both labels or the shadow comes apart from the letters.
        var shadow = Ui.Label(canvas, "TitleShadow", Title, UiPlace.At(UiPlace.Top, new Vector2(3f, -43f), size), TextRole.Title, TextAlignment.UpperCenter);
        shadow.FontSize = 64f;
        shadow.Color = new Color(0f, 0f, 0f, 0.45f);
        Ui.Label(canvas, "TitleText", Title, UiPlace.At(UiPlace.Top, new Vector2(0f, -40f), size), TextRole.Title, TextAlignment.UpperCenter).FontSize = 64f;
    }

    private static void AddPanel(Transform canvas)
    {
        var panel = Ui.Panel(canvas, "Panel", UiPlace.At(UiPlace.BottomLeft, new Vector2(40f, 40f), new Vector2(640f, 340f)));
        var back = panel.GetComponent<Image>()!;
        back.Color = Ink;
        back.OutlineWidth = 3f;
        back.OutlineColor = new Color(1f, 1f, 1f, 0.7f);
        var heading = Ui.Label(panel, "PanelTitle", "Гараж · Garage", UiPlace.At(UiPlace.TopLeft, new Vector2(30f, -24f), new Vector2(580f, 50f)), TextRole.Title, TextAlignment.UpperLeft);
        heading.FontSize = 42f;
        heading.Color = Orange;
        // The vertical fit is exact: this text runs from 84 to 214 below the panel's top, and the
        // button's top edge, 30 + 96 = 126 above the bottom of a 340 panel, is also at 214. Longer
        // text needs a taller panel.
        Ui.Label(panel, "PanelText", PanelBody, UiPlace.At(UiPlace.TopLeft, new Vector2(30f, -84f), new Vector2(580f, 130f)), alignment: TextAlignment.UpperLeft).FontSize = 30f;
        var buy = Ui.Button(panel, "BuyButton", "Купить · Buy", UiPlace.At(UiPlace.BottomLeft, new Vector2(30f, 30f), new Vector2(300f, 96f)));
        buy.TargetGraphic!.Color = Orange;
        // The button's caption is looked up by name, so renaming the button means changing this
        // string as well; a failed lookup throws here. Ink is translucent, hence the copy with
        // full alpha for readable letters.
        GameObject.Find("BuyButtonText")!.GetComponent<Text>()!.Color = Ink with { A = 1f };
        Ui.Icon(panel, "CoinIcon", UiIcon.Coin, UiPlace.At(UiPlace.BottomLeft, new Vector2(360f, 35f), new Vector2(86f, 86f)), Ui.Style.Coin);
        Ui.Label(panel, "CoinText", "× 250", UiPlace.At(UiPlace.BottomLeft, new Vector2(460f, 35f), new Vector2(150f, 86f)), TextRole.Title).FontSize = 40f;
    }

    private static void AddLevelList(Transform canvas)
    {
        var scroll = Ui.ScrollView(canvas, "LevelList", UiPlace.At(UiPlace.BottomRight, new Vector2(-40f, 40f), new Vector2(460f, 340f)), vertical: true);
        var frame = scroll.GetComponent<Image>()!;
        frame.Color = Ink;
        frame.CornerRadius = Ui.Style.PanelRadius;
        var list = scroll.Content!.GetComponent<VerticalLayoutGroup>()!;
        list.Padding = Padding.All(10f);
        list.Spacing = 8f;
        list.FillBreadth = true;
        // Seven rows need 7 * 64 + 6 * 8 + 20 = 516 units against a frame of 340, which leaves
        // something to scroll. Four rows would take 300 and fit, so keep at least five.
        for (int i = 0; i < Levels.Length; i++)
        {
            // The width of 0 is only a placeholder, since FillBreadth on the list stretches each
            // row across it.
            var tile = UiBuilder.Image(scroll.Content, $"Row {i}", UiPlace.Sized(0f, 64f), null,
                i % 2 == 0 ? new Color(0.2f, 0.45f, 0.85f, 0.9f) : new Color(0.25f, 0.6f, 0.4f, 0.9f), 12f);
            Ui.Label(tile.Transform, $"Row {i} Text", $"{i + 1}. {Levels[i]}", UiPlace.Fill(new Padding(20f, 20f, 0f, 0f)));
        }
    }

    private static void AddAlignmentBox(Transform canvas)
    {
        var box = UiBuilder.Image(canvas, "AlignmentBox", UiPlace.At(UiPlace.TopRight, new Vector2(-40f, -160f), new Vector2(330f, 210f)), null, Ink with { A = 0.6f });
        box.OutlineWidth = 2f;
        box.OutlineColor = Color.White;
        // The index is cast straight to TextAlignment, so a word's place in the array decides
        // where it appears. Every label fills the same padded box, and only its alignment keeps it
        // clear of the others.
        for (int i = 0; i < AlignmentWords.Length; i++)
            Ui.Label(box.Transform, $"Align {(TextAlignment)i}", AlignmentWords[i], UiPlace.Fill(Padding.All(10f)), alignment: (TextAlignment)i).FontSize = 34f;
    }
}
