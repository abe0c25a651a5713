using System.Numerics;
using Cloudrail.Content.Levels;
using Cloudrail.Content.Players;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;

namespace Cloudrail.Content.ProvingGround;

internal static partial class ProvingGroundScene
{
    /// <summary>What a phone's help lists: the on-screen buttons, then the menu strip and the screen itself.</summary>
    public static IEnumerable<(string Keys, string Action)> MobileHelpLines =>
        OnScreenControls.Legend.Concat(LevelHelp.MobileExtras);

    private const float HelpRowHeight = 30f;

    /// <summary>The keys (or button captions) column of the help, reference pixels.</summary>
    private const float HelpKeysWidth = 170f;

    private static readonly UiBuilder Ui = new();

    private static SceneUi BuildUi()
    {
        var hud = Canvas.Create("HUD");
        // The arrows and Space drive here; the HUD's buttons are for fingers and the mouse.
        hud.FocusNavigation = false;
        CoinBadge(hud.Transform);
        SpeedGaugeHud.Build(Ui, hud.Transform);
        var timeScale = Ui.Label(hud.Transform, "TimeScaleText", "", UiPlace.At(UiPlace.Top, new Vector2(0, -40), new Vector2(600, 60)), alignment: TextAlignment.MiddleCenter);
        timeScale.Bold = true;
        var hint = Ui.Label(hud.Transform, "HintText", "F1 help   Esc menu", UiPlace.At(UiPlace.TopRight, new Vector2(-32, -32), new Vector2(420, 40)), TextRole.Small, TextAlignment.MiddleRight);
        // Phones have no keys; their menu and help buttons stand in.
        hint.GameObject.SetActive(!Platform.IsMobilePlatform);
        var help = HelpPanel(hud.Transform);
        var (mobile, openMenu, openHelp) = MobileStrip(hud.Transform);
        var (menu, resume, restart, next, reset) = MenuPanel();
        return new SceneUi(timeScale, menu, help, mobile, new MenuButtons(resume, restart, next, reset, openMenu, openHelp));
    }

    private static void CoinBadge(Transform canvas)
    {
        var badge = Ui.Panel(canvas, "CoinBadge", UiPlace.At(UiPlace.TopLeft, new Vector2(32, -32), new Vector2(260, 88)));
        Ui.Icon(badge, "CoinIcon", UiIcon.Coin, UiPlace.At(UiPlace.Left, new Vector2(20, 0), new Vector2(56)), Ui.Style.Coin);
        Ui.Label(badge, "CoinText", "0", UiPlace.Fill(new Padding(92, 16, 0, 0)), TextRole.Title);
    }

    /// <summary>
    /// The help: on a desktop a narrow column of small print at the right edge, clear of the car
    /// at every window size; on a phone the on-screen buttons, under the top bar.
    /// </summary>
    private static GameObject HelpPanel(Transform canvas)
    {
        bool phone = Platform.IsMobilePlatform;
        var place = phone
            ? UiPlace.At(UiPlace.Top, new Vector2(0, -140), new Vector2(480, 0))
            : UiPlace.At(UiPlace.Right, new Vector2(-32, 0), new Vector2(440, 0));
        // See-through, so what little it covers of the track still shows.
        var panel = Ui.PanelColumn(canvas, "HelpPanel", place, spacing: 0f, Ui.Style.Panel with { A = 0.7f }).RectTransform;
        var title = Ui.Label(panel, "HelpTitle", phone ? "Buttons" : "Keys", UiPlace.Sized(0, 44), TextRole.Body);
        title.Bold = true;
        int i = 0;
        foreach (var (keys, action) in phone ? MobileHelpLines : HelpLines.Desktop) HelpRow(panel, i++, keys, action);
        return panel.GameObject;
    }

    private static void HelpRow(Transform panel, int index, string keys, string action)
    {
        var row = UiBuilder.Group(panel, $"HelpRow{index}", UiPlace.Sized(0, HelpRowHeight));
        Ui.Label(row, $"HelpKeys{index}", keys, UiPlace.At(UiPlace.Left, Vector2.Zero, new Vector2(HelpKeysWidth, HelpRowHeight)), TextRole.Small).Color = Ui.Style.Accent;
        var rest = Ui.Label(row, $"HelpAction{index}", action, UiPlace.Fill(new Padding(HelpKeysWidth + 8, 0, 0, 0)), TextRole.Small);
        rest.Color = Ui.Style.Text;
    }

    /// <summary>The menu on a canvas of its own over the HUD, so it takes the keyboard and gamepad focus while it is open.</summary>
    private static (GameObject Panel, Button Resume, Button Restart, Button Next, Button Reset) MenuPanel()
    {
        var canvas = Canvas.Create("MenuPanel", sortOrder: 20);
        UiBuilder.Image(canvas.Transform, "MenuShade", UiPlace.Fill(), null, new Color(0f, 0f, 0f, 0.35f));
        var box = Ui.PanelColumn(canvas.Transform, "MenuBox", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(560, 0))).RectTransform;
        Ui.Label(box, "MenuTitle", Name, UiPlace.Sized(0, 80), TextRole.Title, TextAlignment.MiddleCenter);
        var resume = MenuButton(box, "ResumeButton", "Resume", UiIcon.Play);
        var restart = MenuButton(box, "RestartButton", "Restart", UiIcon.Restart);
        var next = MenuButton(box, "NextCarButton", "Next car", UiIcon.Flag);
        var reset = MenuButton(box, "ResetCarButton", "New car here", UiIcon.Gear);
        return (canvas.GameObject, resume, restart, next, reset);
    }

    private static Button MenuButton(Transform box, string name, string caption, UiIcon icon) =>
        Ui.Button(box, name, caption, UiPlace.Sized(0, Ui.Style.ButtonHeight), icon);

    private static (GameObject Strip, Button Menu, Button Help) MobileStrip(Transform canvas)
    {
        var strip = Ui.Row(canvas, "MobileMenu", UiPlace.At(UiPlace.TopLeft, new Vector2(32, -136), new Vector2(340, Ui.Style.ButtonHeight)));
        var menu = Ui.Button(strip.Transform, "MobileMenuButton", "MENU", UiPlace.Sized(162, Ui.Style.ButtonHeight));
        var help = Ui.Button(strip.Transform, "MobileHelpButton", "HELP", UiPlace.Sized(162, Ui.Style.ButtonHeight));
        return (strip.GameObject, menu, help);
    }
}
