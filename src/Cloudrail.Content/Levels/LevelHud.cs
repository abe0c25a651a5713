using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Widgets = Cloudrail.Content.ProvingGround.ProvingGroundScene;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The level's heads-up display: coins top left, the distance large at top centre, the time scale
/// while it is not 1, the key hint on computers and the menu and help buttons on phones.
/// </summary>
public static class LevelHud
{
    /// <summary>Height of the band at the top of the screen the coins and the distance sit in, reference pixels.</summary>
    public const float TopBand = 84f;

    /// <summary>Grey-blue for secondary words.</summary>
    public static readonly Color Secondary = Color.FromHex("#C9D3E0");

    public sealed record Parts(Canvas Canvas, Text TimeScale, GameObject MobileMenu, Button OpenMenu, Button OpenHelp);

    public static Parts Build()
    {
        var canvas = Canvas.Create("HUD");
        // Fixed height: the notice's shown and hidden places stay above and below the screen's top edge on any aspect.
        canvas.MatchWidthOrHeight = 1f;
        var root = canvas.Transform;
        CoinCounter(root);
        Distance(root);
        var timeScale = Widgets.Label(root, "TimeScaleText", "", Widgets.Anchor(0.5f, 1f), new Vector2(0, -250), new Vector2(600, 50), 34, TextAlignment.MiddleCenter);
        var hint = Widgets.Label(root, "HintText", LanguageManager.GetString(LevelTexts.KeyHint), Widgets.Anchor(1f, 1f), new Vector2(-220, -42), new Vector2(400, 40), 24, TextAlignment.MiddleRight);
        hint.Color = new Color(1, 1, 1, 0.75f);
        hint.GameObject.SetActive(!Platform.IsMobilePlatform);
        var (mobile, menu, help) = MobileStrip(root);
        return new Parts(canvas, timeScale, mobile, menu, help);
    }

    private static void CoinCounter(Transform canvas)
    {
        var badge = Widgets.Panel(canvas, "CoinBadge", Widgets.Anchor(0f, 1f), new Vector2(170, -TopBand * 0.5f - 4), new Vector2(260, 76));
        var coin = Widgets.Box(badge.Transform, "CoinIcon", Widgets.Anchor(0f, 0.5f), new Vector2(45, 0), new Vector2(50, 50)).GameObject.AddComponent<Image>();
        coin.Color = Widgets.Gold;
        coin.CornerRadius = 25;
        coin.OutlineWidth = 4;
        coin.OutlineColor = Color.FromHex("#B8860B");
        Widgets.Label(badge.Transform, "CoinText", "0", Widgets.Anchor(0f, 0.5f), new Vector2(160, 0), new Vector2(150, 66), 42, TextAlignment.MiddleLeft).Bold = true;
    }

    private static void Distance(Transform canvas)
    {
        var badge = Widgets.Panel(canvas, "DistanceBadge", Widgets.Anchor(0.5f, 1f), new Vector2(0, -TopBand * 0.5f - 4), new Vector2(320, 76));
        Widgets.Label(badge.Transform, LevelGenerator.DistanceTextName, "0", Widgets.Anchor(0.5f, 0.5f), new Vector2(-30, 0), new Vector2(240, 72), 60, TextAlignment.MiddleRight).Bold = true;
        var unit = Widgets.Label(badge.Transform, "DistanceUnit", LanguageManager.GetString(LevelTexts.Metres), Widgets.Anchor(0.5f, 0.5f), new Vector2(124, -8), new Vector2(60, 50), 32, TextAlignment.MiddleLeft);
        unit.Color = Secondary;
    }

    private static (GameObject Strip, Button Menu, Button Help) MobileStrip(Transform canvas)
    {
        var strip = Widgets.Box(canvas, "MobileMenu", Widgets.Anchor(0f, 1f), new Vector2(200, -TopBand - 70), new Vector2(340, 90));
        var menu = SmallButton(strip, "MobileMenuButton", LanguageManager.GetString(LevelTexts.MenuButton), new Vector2(-82, 0));
        var help = SmallButton(strip, "MobileHelpButton", LanguageManager.GetString(LevelTexts.HelpButton), new Vector2(82, 0));
        return (strip.GameObject, menu, help);
    }

    private static Button SmallButton(RectTransform strip, string name, string caption, Vector2 offset)
    {
        var rect = Widgets.Box(strip, name, Widgets.Anchor(0.5f, 0.5f), offset, new Vector2(156, 80));
        return Widgets.ButtonOn(rect, caption, 28);
    }
}
