using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Game.Settings;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The level's heads-up display: coins top left, the distance large at top centre, the speed dial
/// at the bottom, the time scale while it is not 1, the key hint on computers and the menu and
/// help buttons on phones.
/// </summary>
internal static class LevelHud
{
    /// <summary>The coins and the distance sit in a band this far from the top edge, this tall, reference pixels.</summary>
    public const float BandMargin = 16f, BandHeight = 72f;

    /// <summary>Below this distance from the top edge the phone's menu strip leaves the screen free, reference pixels.</summary>
    public static float BelowMobileStrip(UiStyle style) => StripTop + style.ButtonHeight + style.Spacing;

    private const float StripTop = BandMargin + BandHeight + 24f;

    public const string BackOnRoadName = "BackOnRoadButton";

    public sealed record Parts(Canvas Canvas, Text TimeScale, GameObject MobileMenu, Button OpenMenu, Button OpenHelp, HudVisibility Readouts, Button BackOnRoad);

    public static Parts Build(UiBuilder ui)
    {
        var canvas = Canvas.Create("HUD");
        // Fixed height: the notice's shown and hidden places stay below and above the screen's top edge on any aspect.
        canvas.MatchWidthOrHeight = 1f;
        // The arrows and Space drive here; the HUD's buttons are for fingers and the mouse.
        canvas.FocusNavigation = false;
        var root = canvas.Transform;
        // First, so the readouts stay crisp over the flash.
        EdgeFlashHud.Build(root);
        // The HUD setting hides the readouts, never the menus.
        var readouts = canvas.GameObject.AddComponent<HudVisibility>();
        var coins = CoinBadge(ui, root);
        var distance = DistanceBadge(ui, root);
        var speed = SpeedGaugeHud.Build(ui, root).GameObject;
        readouts.Parts = [coins, distance, speed];
        readouts.RunReadouts = [distance, speed];
        var timeScale = ui.Label(root, "TimeScaleText", "", UiPlace.At(UiPlace.Top, new Vector2(0, -230), new Vector2(600, 56)), alignment: TextAlignment.MiddleCenter);
        timeScale.Bold = true;
        // Phones have no keys; their menu and help buttons stand in.
        KeyHint(ui, root).SetActive(!Platform.IsMobilePlatform);
        var (mobile, menu, help) = MobileStrip(ui, root);
        return new Parts(canvas, timeScale, mobile, menu, help, readouts, BackOnRoad(ui, root));
    }

    /// <summary>The key hint on a badge of its own, so it reads on a bright sky as well as on the road.</summary>
    private static GameObject KeyHint(UiBuilder ui, Transform canvas)
    {
        var badge = ui.Panel(canvas, "HintBadge", UiPlace.At(UiPlace.TopRight, new Vector2(-32, -(BandMargin + 12)), new Vector2(360, 48)));
        ui.Label(badge, "HintText", LanguageManager.GetString(LevelTexts.KeyHint), UiPlace.Fill(new Padding(16, 16, 0, 0)), TextRole.Small, TextAlignment.MiddleCenter).Color = ui.Style.Text;
        return badge.GameObject;
    }

    private static GameObject CoinBadge(UiBuilder ui, Transform canvas)
    {
        var badge = ui.Panel(canvas, "CoinBadge", UiPlace.At(UiPlace.TopLeft, new Vector2(32, -BandMargin), new Vector2(240, BandHeight)));
        ui.Icon(badge, "CoinIcon", UiIcon.Coin, UiPlace.At(UiPlace.Left, new Vector2(16, 0), new Vector2(48)), ui.Style.Coin);
        ui.Label(badge, "CoinText", "0", UiPlace.Fill(new Padding(80, 16, 0, 0)), TextRole.Title);
        return badge.GameObject;
    }

    private static GameObject DistanceBadge(UiBuilder ui, Transform canvas)
    {
        var badge = ui.Panel(canvas, LevelGenerator.DistanceBadgeName, UiPlace.At(UiPlace.Top, new Vector2(0, -BandMargin), new Vector2(320, BandHeight)));
        var value = ui.Label(badge, LevelGenerator.DistanceTextName, "0", UiPlace.Fill(new Padding(16, 104, 0, 0)), TextRole.Title, TextAlignment.MiddleRight);
        value.FontSize = 60f;
        ui.Label(badge, "DistanceUnit", LanguageManager.GetString(LevelTexts.Metres), UiPlace.At(UiPlace.Right, new Vector2(-38, -8), new Vector2(60, 44)), TextRole.Body, TextAlignment.MiddleLeft).Color = ui.Style.TextSecondary;
        return badge.GameObject;
    }

    /// <summary>The offer to a stuck car, above the middle of the screen's lower half; hidden until the car gets stuck.</summary>
    private static Button BackOnRoad(UiBuilder ui, Transform canvas)
    {
        var button = ui.Button(canvas, BackOnRoadName, LanguageManager.GetString(LevelTexts.BackOnRoad), UiPlace.At(UiPlace.Centre, new Vector2(0, -150), new Vector2(660, ui.Style.ButtonHeight)), UiIcon.Flag);
        // Phones have the button under a finger; elsewhere the pad's A and Enter take it too, as the button's right end says.
        if (!Platform.IsMobilePlatform)
        {
            var keys = ui.Label(button.Transform, "BackOnRoadKeys", LanguageManager.GetString(LevelTexts.BackOnRoadKeys), UiPlace.At(UiPlace.Right, new Vector2(-20, 0), new Vector2(150, 40)), TextRole.Small, TextAlignment.MiddleRight);
            keys.Color = ui.Style.Accent;
        }
        button.GameObject.SetActive(false);
        return button;
    }

    private static (GameObject Strip, Button Menu, Button Help) MobileStrip(UiBuilder ui, Transform canvas)
    {
        float height = ui.Style.ButtonHeight;
        var strip = ui.Row(canvas, "MobileMenu", UiPlace.At(UiPlace.TopLeft, new Vector2(32, -StripTop), new Vector2(384, height)));
        var menu = ui.Button(strip.Transform, "MobileMenuButton", LanguageManager.GetString(LevelTexts.MenuButton), UiPlace.Sized(184, height));
        var help = ui.Button(strip.Transform, "MobileHelpButton", LanguageManager.GetString(LevelTexts.HelpButton), UiPlace.Sized(184, height));
        return (strip.GameObject, menu, help);
    }
}
