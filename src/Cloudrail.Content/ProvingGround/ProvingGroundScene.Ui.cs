using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.ProvingGround;

public static partial class ProvingGroundScene
{
    /// <summary>The keys the help panel lists, in the order a driver needs them.</summary>
    public static readonly (string Keys, string Action)[] HelpLines =
    [
        ("W / Up", "Throttle"),
        ("S / Down", "Brake, reverse"),
        ("A D / Left Right", "Steer"),
        ("Space", "Hand brake"),
        ("Shift / Ctrl", "Gear up / down"),
        ("L", "Lights"),
        ("Q / E / X", "Left / right signal, hazards"),
        ("T", "Couple / uncouple trailer"),
        ("R", "Reset the car"),
        ("C", "Change view"),
        ("Left mouse", "Turn the camera"),
        ("F2 / N", "New car / next car"),
        ("Num + / Num -", "Time scale"),
        ("F3", "Restart"),
        ("F1 / Esc", "Help / menu"),
    ];

    internal static readonly Color PanelColour = new(0.06f, 0.08f, 0.12f, 0.78f);
    internal static readonly Color Ink = new(0.95f, 0.97f, 1f);
    internal static readonly Color Gold = Color.FromHex("#F5C542");
    internal static readonly Color Accent = Color.FromHex("#3E7CC9");

    private static SceneUi BuildUi()
    {
        var canvas = Canvas.Create("HUD").Transform;
        CoinCounter(canvas);
        var timeScale = Label(canvas, "TimeScaleText", "", Anchor(0.5f, 1f), new Vector2(0, -60), new Vector2(500, 60), 40, TextAlignment.MiddleCenter);
        var hint = Label(canvas, "HintText", "F1 help   Esc menu", Anchor(1f, 1f), new Vector2(-200, -40), new Vector2(360, 40), 26, TextAlignment.MiddleRight);
        hint.Color = new Color(1, 1, 1, 0.7f);
        // Phones have no keys; their menu and help buttons stand in.
        hint.GameObject.SetActive(!Platform.IsMobilePlatform);
        var help = HelpPanel(canvas);
        var (menu, resume, restart, next, reset) = MenuPanel(canvas);
        var (mobile, openMenu, openHelp) = MobileStrip(canvas);
        return new SceneUi(timeScale, menu, help, mobile, new MenuButtons(resume, restart, next, reset, openMenu, openHelp));
    }

    private static void CoinCounter(Transform canvas)
    {
        var badge = Panel(canvas, "CoinBadge", Anchor(0f, 1f), new Vector2(170, -60), new Vector2(260, 80));
        var coin = Box(badge.Transform, "CoinIcon", Anchor(0f, 0.5f), new Vector2(45, 0), new Vector2(52, 52)).GameObject.AddComponent<Image>();
        coin.Color = Gold;
        coin.CornerRadius = 26;
        coin.OutlineWidth = 4;
        coin.OutlineColor = Color.FromHex("#B8860B");
        Label(badge.Transform, "CoinText", "0", Anchor(0f, 0.5f), new Vector2(160, 0), new Vector2(150, 70), 44, TextAlignment.MiddleLeft).Bold = true;
    }

    private static GameObject HelpPanel(Transform canvas)
    {
        float height = 90 + HelpLines.Length * 42;
        var panel = Panel(canvas, "HelpPanel", Anchor(1f, 0.5f), new Vector2(-330, 0), new Vector2(600, height));
        Label(panel.Transform, "HelpTitle", "Keys", Anchor(0.5f, 1f), new Vector2(0, -40), new Vector2(540, 50), 36, TextAlignment.MiddleLeft).Bold = true;
        for (int i = 0; i < HelpLines.Length; i++)
        {
            float y = -95 - i * 42;
            var (keys, action) = HelpLines[i];
            Label(panel.Transform, $"HelpKeys{i}", keys, Anchor(0f, 1f), new Vector2(135, y), new Vector2(230, 40), 26, TextAlignment.MiddleLeft).Color = Gold;
            Label(panel.Transform, $"HelpAction{i}", action, Anchor(0f, 1f), new Vector2(410, y), new Vector2(320, 40), 26, TextAlignment.MiddleLeft);
        }
        return panel.GameObject;
    }

    private static (GameObject Panel, Button Resume, Button Restart, Button Next, Button Reset) MenuPanel(Transform canvas)
    {
        var panel = Panel(canvas, "MenuPanel", Anchor(0.5f, 0.5f), Vector2.Zero, new Vector2(560, 560));
        Label(panel.Transform, "MenuTitle", Name, Anchor(0.5f, 1f), new Vector2(0, -70), new Vector2(500, 70), 48, TextAlignment.MiddleCenter).Bold = true;
        var resume = MenuButton(panel.Transform, "ResumeButton", "Resume", -170);
        var restart = MenuButton(panel.Transform, "RestartButton", "Restart", -270);
        var next = MenuButton(panel.Transform, "NextCarButton", "Next car", -370);
        var reset = MenuButton(panel.Transform, "ResetCarButton", "New car here", -470);
        return (panel.GameObject, resume, restart, next, reset);
    }

    private static (GameObject Strip, Button Menu, Button Help) MobileStrip(Transform canvas)
    {
        var strip = Box(canvas, "MobileMenu", Anchor(0f, 1f), new Vector2(170, -170), new Vector2(260, 90));
        var menu = SmallButton(strip, "MobileMenuButton", "MENU", new Vector2(-65, 0));
        var help = SmallButton(strip, "MobileHelpButton", "HELP", new Vector2(65, 0));
        return (strip.GameObject, menu, help);
    }

    private static Button MenuButton(Transform panel, string name, string caption, float y)
    {
        var rect = Box(panel, name, Anchor(0.5f, 1f), new Vector2(0, y), new Vector2(420, 80));
        return ButtonOn(rect, caption, 36);
    }

    private static Button SmallButton(Transform parent, string name, string caption, Vector2 offset)
    {
        var rect = Box(parent, name, Anchor(0.5f, 0.5f), offset, new Vector2(120, 80));
        return ButtonOn(rect, caption, 28);
    }

    internal static Button ButtonOn(RectTransform rect, string caption, float fontSize)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = Accent;
        image.CornerRadius = 18;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Label(rect, rect.Name + "Text", caption, Anchor(0.5f, 0.5f), Vector2.Zero, rect.SizeDelta, fontSize, TextAlignment.MiddleCenter).Bold = true;
        return button;
    }

    internal static RectTransform Panel(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rect = Box(parent, name, anchor, offset, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = PanelColour;
        image.CornerRadius = 24;
        return rect;
    }

    internal static Text Label(Transform parent, string name, string value, Vector2 anchor, Vector2 offset, Vector2 size, float fontSize, TextAlignment alignment)
    {
        var text = Box(parent, name, anchor, offset, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = Ink;
        return text;
    }

    /// <summary>An element centred at an offset from an anchor point of its parent, in reference pixels.</summary>
    internal static RectTransform Box(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SetAnchors(anchor, anchor);
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
        return rect;
    }

    internal static Vector2 Anchor(float x, float y) => new(x, y);
}
