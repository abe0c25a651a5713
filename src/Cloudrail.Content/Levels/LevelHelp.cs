/*
 * Builds the help panel from lines that pair a function giving the key text with an English action
 * word, looked up through LevelTexts. Build picks Desktop or Phone by platform; both put a title
 * and rows into a panel from Column, and Row makes each line. On a desktop the lines are split
 * over two page objects handed to HelpPages, while a phone gets a single list. Key texts go to a
 * BoundKeysLabel as functions, so they can be asked for again later, whereas action texts are set
 * once.
 */
using System.Numerics;
using Cloudrail.Content.Players;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Input;
using Cloudrail.Game.Level;
using Cloudrail.Game.Settings;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The level's help. On a desktop a small column at the top right, under the key hint: first the
/// keys a player drives with, as bound, then (Tab) the rest. On a phone the on-screen buttons.
/// </summary>
internal static class LevelHelp
{
    /// <summary>
    /// With 16 of padding on either side, Width comes to 160 + 8 + 220 + 32 = 420, of which a row
    /// keeps 388.
    /// </summary>
    private const float RowHeight = 30f, KeysWidth = 160f, ActionsWidth = 220f, Gap = 8f;

    /// <summary>The desktop column's width, reference pixels.</summary>
    public const float Width = KeysWidth + Gap + ActionsWidth + 2 * 16f;

    /// <summary>One line: the keys (read again after a rebinding) and what they do, by the help's English words.</summary>
    public sealed record Line(Func<string> Keys, string Action);

    /// <summary>
    /// Prefix of the control paths given to HelpKeys.Fixed, for keys named outright; HelpKeys.Of
    /// takes action names instead.
    /// </summary>
    private const string Keyboard = "<Keyboard>/";

    /// <summary>The keys every run needs.</summary>
    public static Line[] DrivingKeys(bool debugKeys) =>
    [
        new(() => HelpKeys.Of("Acceleration"), "Throttle"),
        new(() => HelpKeys.Of("BrakeReverse"), "Brake, reverse"),
        new(HelpKeys.Steer, "Steer"),
        new(() => HelpKeys.Of("HandBrake"), "Hand brake"),
        new(() => HelpKeys.Of("ResetCar"), "Reset the car"),
        new(() => HelpKeys.Of("ChangeView"), "Change view"),
        new(() => LevelTexts.Translated("Left mouse"), "Turn the camera"),
        new(() => debugKeys ? HelpKeys.Fixed(Keyboard + "backspace", Keyboard + "f3") : HelpKeys.Fixed(Keyboard + "backspace"), "Restart"),
        new(() => HelpKeys.Fixed(Keyboard + "f1", Keyboard + "escape"), "Help / menu"),
    ];

    /// <summary>The rest: the car's gadgets, and the developer's keys where they work.</summary>
    public static Line[] OtherKeys(bool debugKeys)
    {
        Line[] gadgets =
        [
            new(() => HelpKeys.Of("NextGear", "PrevGear"), "Gear up / down"),
            new(() => HelpKeys.Of("Lights"), "Lights"),
            new(() => HelpKeys.Of("LeftTurnSignal", "RightTurnSignal", "Alarm"), "Signals, hazards"),
            new(() => HelpKeys.Of("ConnectTrailer"), "Couple trailer"),
        ];
        Line[] debug =
        [
            new(() => HelpKeys.Fixed(Keyboard + "f2", Keyboard + "n"), "New car / next car"),
            new(() => HelpKeys.Fixed(Keyboard + "numpadPlus", Keyboard + "numpadMinus"), "Time scale"),
        ];
        // Four lines without the developer's keys, six with them, so the second page has content
        // either way.
        return debugKeys ? [.. gadgets, .. debug] : gadgets;
    }

    /// <summary>What a phone's help lists after the on-screen buttons: the menu strip and the screen itself.</summary>
    public static readonly (string Keys, string Action)[] MobileExtras = [("MENU / HELP", "Menu / this help"), ("Drag", "Turn the camera")];

    /// <summary>
    /// The phone's layout uses phoneTop and ignores debugKeys; the desktop's does the reverse.
    /// </summary>
    public static GameObject Build(UiBuilder ui, Transform canvas, float phoneTop, bool debugKeys) =>
        Platform.IsMobilePlatform ? Phone(ui, canvas, phoneTop) : Desktop(ui, canvas, debugKeys);

    private static GameObject Desktop(UiBuilder ui, Transform canvas, bool debugKeys)
    {
        // Starts 16 + 72 + 16 = 104 units below the top edge, clear of the HUD's top band.
        var place = UiPlace.At(UiPlace.TopRight, new Vector2(-32, -(LevelHud.BandMargin + LevelHud.BandHeight + 16)), new Vector2(Width, 0));
        var panel = Column(ui, canvas, place);
        var title = ui.Label(panel, "HelpTitle", LanguageManager.GetString(LevelTexts.Keys), UiPlace.Sized(0, 40), TextRole.Body);
        title.Bold = true;
        var pages = new[] { DrivingKeys(debugKeys), OtherKeys(debugKeys) };
        var pageObjects = new GameObject[pages.Length];
        // Runs on across the pages, so the rows' object names stay distinct: nine driving lines
        // take 0 to 8, the page-turn row 9, and the second page starts at 10.
        int row = 0;
        for (int p = 0; p < pages.Length; p++)
        {
            var page = ui.Column(panel, $"HelpPage{p + 1}", UiPlace.Sized(0, 0), spacing: 0f);
            page.FillBreadth = true;
            page.FitContent = true;
            foreach (var line in pages[p]) Row(ui, page.RectTransform, row++, line.Keys, LevelTexts.Translated(line.Action), ui.Style.Accent);
            // With two pages the first ends in "More keys" and 1/2, the last in "Main keys" and
            // 2/2. The count is declared inside the loop, so each row's function captures its own.
            string turn = p + 1 < pages.Length ? "More keys" : "Main keys", count = $"  {p + 1}/{pages.Length}";
            Row(ui, page.RectTransform, row++, () => HelpKeys.Fixed(Keyboard + "tab") + count, LevelTexts.Translated(turn), ui.Style.TextSecondary);
            pageObjects[p] = page.GameObject;
        }
        // Neither page has been switched off at this point; which one shows is left to HelpPages.
        panel.GameObject.AddComponent<HelpPages>().Pages = pageObjects;
        return panel.GameObject;
    }

    private static GameObject Phone(UiBuilder ui, Transform canvas, float phoneTop)
    {
        var panel = Column(ui, canvas, UiPlace.At(UiPlace.TopLeft, new Vector2(32, -phoneTop), new Vector2(Width + 60, 0)));
        var title = ui.Label(panel, "HelpTitle", LanguageManager.GetString(LevelTexts.Buttons), UiPlace.Sized(0, 40), TextRole.Body);
        title.Bold = true;
        // One index serves both loops, so the extras carry on the numbering where the legend
        // stops.
        int i = 0;
        foreach (var (caption, action) in OnScreenControls.Legend)
            Row(ui, panel, i++, () => caption, LevelTexts.Translated(action), ui.Style.Accent);
        foreach (var (keys, action) in MobileExtras)
            Row(ui, panel, i++, () => LevelTexts.Translated(keys), LevelTexts.Translated(action), ui.Style.Accent);
        return panel.GameObject;
    }

    // See-through, so what little it covers of the track still shows.
    private static RectTransform Column(UiBuilder ui, Transform canvas, UiPlace place)
    {
        var column = ui.PanelColumn(canvas, "HelpPanel", place, spacing: 0f, ui.Style.Panel with { A = 0.7f });
        column.Padding = Padding.All(16f);
        return column.RectTransform;
    }

    private static void Row(UiBuilder ui, Transform panel, int index, Func<string> keys, string action, Color keyColour)
    {
        var row = UiBuilder.Group(panel, $"HelpRow{index}", UiPlace.Sized(0, RowHeight));
        var keysLabel = ui.Label(row, $"HelpKeys{index}", "", UiPlace.At(UiPlace.Left, Vector2.Zero, new Vector2(KeysWidth, RowHeight)), TextRole.Small);
        keysLabel.Color = keyColour;
        keysLabel.Wrap = false;
        keysLabel.MinFontSize = 15f;
        // The label was created empty because its text comes from this function, which the
        // component keeps rather than a finished string.
        keysLabel.GameObject.AddComponent<BoundKeysLabel>().Keys = keys;
        var actionLabel = ui.Label(row, $"HelpAction{index}", action, UiPlace.Fill(new Padding(KeysWidth + Gap, 0, 0, 0)), TextRole.Small);
        // Takes what the keys column and the gap leave: 220 of a desktop row's 388, and 280 on a
        // phone, whose panel is 60 wider.
        actionLabel.Color = ui.Style.Text;
        actionLabel.Wrap = false;
        actionLabel.MinFontSize = 15f;
    }
}
