using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>
/// The demo's UI, in English and Russian with the other languages' accents: a title, a garage
/// panel with a buy button and a coin icon, a scrolling level list cut to its frame, and a box
/// with a word in each of the nine alignments.
/// </summary>
public static class DemoUi
{
    public const string Title = "Cloudrail — Облачная трасса";
    public const string PanelBody = "Новая машина: 250 € — Größe, año, ação, œuvre… Нажмите «Купить», чтобы ехать дальше.";

    private static readonly Color Ink = new(0.08f, 0.1f, 0.16f, 0.82f);
    private static readonly Color Orange = new(1f, 0.62f, 0.12f);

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
        var shadow = Label("TitleShadow", Place("TitleShadow", canvas, new(0.5f, 1f), new(0.5f, 1f), new(3f, -43f), new(1500f, 90f)),
            Title, 64f, TextAlignment.UpperCenter, new Color(0f, 0f, 0f, 0.45f));
        shadow.Bold = true;
        var title = Label("TitleText", Place("TitleText", canvas, new(0.5f, 1f), new(0.5f, 1f), new(0f, -40f), new(1500f, 90f)),
            Title, 64f, TextAlignment.UpperCenter, Color.White);
        title.Bold = true;
    }

    private static void AddPanel(Transform canvas)
    {
        var panel = Place("Panel", canvas, Vector2.Zero, Vector2.Zero, new(40f, 40f), new(640f, 340f));
        var back = panel.GameObject.AddComponent<Image>();
        back.Color = Ink;
        back.CornerRadius = 28f;
        back.OutlineWidth = 3f;
        back.OutlineColor = new Color(1f, 1f, 1f, 0.7f);
        var heading = Label("PanelTitle", Place("PanelTitle", panel, new(0f, 1f), new(0f, 1f), new(30f, -24f), new(580f, 50f)),
            "Гараж · Garage", 42f, TextAlignment.UpperLeft, Orange);
        heading.Bold = true;
        Label("PanelText", Place("PanelText", panel, new(0f, 1f), new(0f, 1f), new(30f, -84f), new(580f, 130f)),
            PanelBody, 30f, TextAlignment.UpperLeft, Color.White);
        AddBuyButton(panel);
        var coin = Place("CoinIcon", panel, Vector2.Zero, Vector2.Zero, new(360f, 30f), new(86f, 86f)).GameObject.AddComponent<Image>();
        coin.Sprite = CoinSprite();
        Label("CoinText", Place("CoinText", panel, Vector2.Zero, Vector2.Zero, new(460f, 30f), new(150f, 86f)),
            "× 250", 40f, TextAlignment.MiddleLeft, Color.White).Bold = true;
    }

    private static void AddBuyButton(Transform panel)
    {
        var rect = Place("BuyButton", panel, Vector2.Zero, Vector2.Zero, new(30f, 30f), new(300f, 86f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = Orange;
        image.CornerRadius = 43f;
        image.OutlineWidth = 4f;
        image.OutlineColor = new Color(0.55f, 0.28f, 0f);
        rect.GameObject.AddComponent<Button>();
        var caption = Label("BuyCaption", Stretch("BuyCaption", rect, 0f), "Купить · Buy", 38f, TextAlignment.MiddleCenter, Ink with { A = 1f });
        caption.Bold = true;
    }

    private static void AddLevelList(Transform canvas)
    {
        var frame = Place("LevelList", canvas, new(1f, 0f), new(1f, 0f), new(-40f, 40f), new(460f, 340f));
        var back = frame.GameObject.AddComponent<Image>();
        back.Color = Ink;
        back.CornerRadius = 16f;
        var scroll = frame.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = Place("Content", frame, new(0f, 1f), new(0.5f, 1f), new(0f, -10f), new(0f, Levels.Length * 72f));
        content.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        content.SizeDelta = new Vector2(-20f, Levels.Length * 72f);
        scroll.Content = content;
        for (int i = 0; i < Levels.Length; i++)
        {
            var row = Place($"Row {i}", content, new(0.5f, 1f), new(0.5f, 1f), new(0f, -i * 72f), new(440f, 64f));
            var tile = row.GameObject.AddComponent<Image>();
            tile.Color = i % 2 == 0 ? new Color(0.2f, 0.45f, 0.85f, 0.9f) : new Color(0.25f, 0.6f, 0.4f, 0.9f);
            tile.CornerRadius = 12f;
            Label($"Row {i} Text", Stretch($"Row {i} Text", row, 20f), $"{i + 1}. {Levels[i]}", 30f, TextAlignment.MiddleLeft, Color.White);
        }
    }

    private static void AddAlignmentBox(Transform canvas)
    {
        var box = Place("AlignmentBox", canvas, new(1f, 1f), new(1f, 1f), new(-40f, -160f), new(330f, 210f));
        var back = box.GameObject.AddComponent<Image>();
        back.Color = Ink with { A = 0.6f };
        back.OutlineWidth = 2f;
        back.OutlineColor = Color.White;
        for (int i = 0; i < AlignmentWords.Length; i++)
            Label($"Align {(TextAlignment)i}", Stretch($"Align {(TextAlignment)i}", box, 10f), AlignmentWords[i], 34f, (TextAlignment)i, Color.White);
    }

    private static RectTransform Place(string name, Transform parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = pivot;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A rectangle filling its parent less a margin on every side.</summary>
    private static RectTransform Stretch(string name, Transform parent, float margin)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SizeDelta = new Vector2(-2f * margin);
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    private static Text Label(string name, RectTransform rect, string value, float size, TextAlignment alignment, Color color)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = color;
        return text;
    }

    /// <summary>A gold coin with a darker rim and a highlight, on transparent pixels.</summary>
    private static Sprite CoinSprite()
    {
        const int n = 64;
        var rgba = new byte[n * n * 4];
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float dx = (x + 0.5f) / n * 2f - 1f, dy = (y + 0.5f) / n * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float light = Math.Clamp(1.1f - 0.5f * (dx + dy), 0.6f, 1.3f);
                var c = r < 0.78f ? new Color(1f, 0.8f, 0.2f) : new Color(0.8f, 0.52f, 0.05f);
                int i = (y * n + x) * 4;
                rgba[i] = (byte)Math.Min(255f, c.R * light * 255f);
                rgba[i + 1] = (byte)Math.Min(255f, c.G * light * 255f);
                rgba[i + 2] = (byte)Math.Min(255f, c.B * light * 255f);
                rgba[i + 3] = (byte)(Math.Clamp((1f - r) * n * 0.5f, 0f, 1f) * 255f);
            }
        return Sprite.FromPixels("Coin", n, n, rgba);
    }
}
