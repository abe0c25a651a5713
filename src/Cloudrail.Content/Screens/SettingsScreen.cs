using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Settings;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>
/// "Settings": sound, picture and controls on three tabs. From the main menu it is a screen of its
/// own; in a level the same page opens over the paused run (see <see cref="Overlay"/>).
/// </summary>
internal static partial class SettingsScreen
{
    public const string Name = SceneNames.Settings;

    /// <summary>Draw order of the page over a level: above the level's menu.</summary>
    public const int OverlaySortOrder = 30;

    /// <summary>Width of the page's column, reference pixels; it fits an 800x600 window.</summary>
    private const float ContentWidth = 1240f;

    private static UiBuilder Ui => MenuScreen.Ui;

    private static UiStyle Style => Ui.Style;

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        var (body, _) = MenuScreen.SubScreen(SettingsTexts.Title, coins: false);
        Page(body, body.Canvas!);
    }

    /// <summary>The page over a level, on a canvas of its own above the menu; hidden until the menu's button opens it.</summary>
    public static SettingsOverlay Overlay(GameObject menuBox, Button opener)
    {
        var canvas = Canvas.Create("SettingsOverlay", OverlaySortOrder);
        canvas.MatchWidthOrHeight = 1f;
        var root = canvas.Transform;
        UiBuilder.Image(root, "SettingsShade", UiPlace.Fill(), null, new Color(0f, 0f, 0f, 0.55f));
        // A solid sheet under the page, so the HUD and the help under it never read through; the run shows at its sides.
        float sheet = ContentWidth + Style.Padding * 2;
        UiBuilder.Image(root, "SettingsSheet", new UiPlace(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(sheet, -Style.Padding)), null, Style.Card with { A = 1f }, Style.PanelRadius);
        var overlay = canvas.GameObject.AddComponent<SettingsOverlay>();
        MenuScreen.OnBack(canvas, overlay.Close);
        float margin = MenuScreen.Margin;
        // On the sheet's own corner: at the window's, it would sit over the coin counter of the run.
        const float backWidth = 300f;
        var back = Ui.Button(root, "SettingsBackButton", LanguageManager.GetString(ScreenTexts.Back), UiPlace.At(UiPlace.Top, new Vector2((backWidth - ContentWidth) / 2, -margin), new Vector2(backWidth, Style.ButtonHeight)), UiIcon.BackArrow);
        back.OnClick.AddListener(overlay.Close);
        Ui.Label(root, "SettingsTitle", LanguageManager.GetString(SettingsTexts.Title), UiPlace.At(UiPlace.Top, new Vector2(0, -margin), new Vector2(700, Style.ButtonHeight)), TextRole.Title, TextAlignment.MiddleCenter);
        var body = UiBuilder.Group(root, "Body", UiPlace.Fill(new Padding(margin, margin, MenuScreen.TopBarHeight, margin)));
        Page(body, canvas);
        overlay.MenuBox = menuBox;
        overlay.Opener = opener;
        canvas.GameObject.SetActive(false);
        return overlay;
    }

    /// <summary>The tabs along the top and the three pages under them, one shown at a time.</summary>
    private static void Page(RectTransform body, Canvas canvas)
    {
        var tabs = Ui.Row(body, "SettingsTabs", UiPlace.At(UiPlace.Top, Vector2.Zero, new Vector2(ContentWidth, Style.ButtonHeight)));
        float top = Style.ButtonHeight + Style.Spacing * 2;
        var area = new UiPlace(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0, -top), new Vector2(ContentWidth, -top)).Create("SettingsPages", body);
        GameObject[] pages = [GeneralPage(area), GraphicsPage(area), ControlsPage(area, canvas)];
        IReadOnlyDictionary<string, string>[] titles = [SettingsTexts.General, SettingsTexts.Graphics, SettingsTexts.Controls];
        var captions = new Text[pages.Length];
        float tabWidth = (ContentWidth - Style.Spacing * (pages.Length - 1)) / pages.Length;
        for (int i = 0; i < pages.Length; i++)
        {
            int page = i;
            var tab = Ui.Button(tabs.Transform, "Tab" + pages[i].Name, LanguageManager.GetString(titles[i]), UiPlace.Sized(tabWidth, Style.ButtonHeight));
            captions[i] = MenuScreen.Caption(tab);
            tab.OnClick.AddListener(() => ShowPage(pages, captions, page));
            // Straight down into the page and back, not to whichever control lies nearest to the side.
            var first = pages[i].GetComponentInChildren<Selectable>(includeInactive: true)!;
            tab.SelectOnDown = first;
            first.SelectOnUp = tab;
        }
        ShowPage(pages, captions, 0);
    }

    private static void ShowPage(GameObject[] pages, Text[] captions, int shown)
    {
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i].SetActive(i == shown);
            captions[i].Color = i == shown ? Style.Accent : Style.Text;
        }
    }
}
