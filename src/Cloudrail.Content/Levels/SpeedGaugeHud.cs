using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The speed dial of a driving HUD: an rpm arc open at the bottom, the speed large in its middle,
/// the unit under it and the gear at the foot. At the bottom right on a computer; on a phone at the
/// bottom centre, between the steering buttons and the pedals.
/// </summary>
internal static class SpeedGaugeHud
{
    /// <summary>The dial's panel, reference pixels.</summary>
    public static readonly Vector2 Size = new(360, 220);

    /// <summary>Gap between the panel and the bottom edge of the screen, reference pixels.</summary>
    public const float BottomMargin = 24f;

    /// <summary>Gap between the panel and the right edge on a computer, reference pixels.</summary>
    public const float SideMargin = 32f;

    // The arc's circle: its centre above the panel's bottom edge and its radius, reference pixels.
    private const float DialCentre = 76f, DialRadius = 136f, Band = 18f;
    private const float StartAngle = 200f, Sweep = -220f;

    private static readonly Color LimitRed = Color.FromHex("#E0433A");

    /// <summary>Builds the dial on a canvas and returns its gauge, which finds the driven car itself.</summary>
    public static SpeedGauge Build(UiBuilder ui, Transform canvas)
    {
        var place = Platform.IsMobilePlatform
            ? UiPlace.At(UiPlace.Bottom, new Vector2(0, BottomMargin), Size)
            : UiPlace.At(UiPlace.BottomRight, new Vector2(-SideMargin, BottomMargin), Size);
        var panel = ui.Panel(canvas, "SpeedGauge", place);
        var gauge = panel.GameObject.AddComponent<SpeedGauge>();
        var dial = UiPlace.At(UiPlace.Bottom, new Vector2(0, DialCentre - DialRadius), new Vector2(2 * DialRadius));
        UiBuilder.Arc(panel, "RpmTrack", dial, ui.Style.TextSecondary with { A = 0.16f }, StartAngle, Sweep, Band);
        gauge.LimiterArc = UiBuilder.Arc(panel, "RpmLimit", dial, LimitRed with { A = 0.6f }, StartAngle, Sweep, Band);
        gauge.RpmArc = UiBuilder.Arc(panel, "RpmArc", dial, ui.Style.Accent, StartAngle, Sweep, Band);
        gauge.Normal = ui.Style.Accent;
        gauge.AtLimit = LimitRed;
        gauge.SpeedText = Label(ui, panel, "SpeedText", "0", 128, new Vector2(240, 92), 84f, bold: true);
        var unit = Label(ui, panel, "SpeedUnit", LanguageManager.GetString(LevelTexts.KilometresPerHour), 70, new Vector2(160, 30), ui.Style.SmallSize, bold: false);
        unit.Color = ui.Style.TextSecondary;
        gauge.GearText = Label(ui, panel, "GearText", "N", 30, new Vector2(80, 52), 46f, bold: true);
        gauge.GearText.Color = ui.Style.Accent;
        return gauge;
    }

    /// <summary>A centred label whose middle sits this high above the panel's bottom edge.</summary>
    private static Text Label(UiBuilder ui, Transform panel, string name, string value, float middle, Vector2 size, float fontSize, bool bold)
    {
        var text = ui.Label(panel, name, value, UiPlace.At(UiPlace.Bottom, new Vector2(0, middle - size.Y * 0.5f), size), alignment: TextAlignment.MiddleCenter);
        text.FontSize = fontSize;
        text.MinFontSize = Math.Min(fontSize, ui.Style.SmallSize);
        text.Bold = bold;
        return text;
    }
}
