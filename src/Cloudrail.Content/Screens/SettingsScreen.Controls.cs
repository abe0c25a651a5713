/*
 * Builds the settings' Controls tab, where key and gamepad bindings are listed and changed.
 * ControlsPage lays out the header, a scrolling list, a reset button and a status line; Line makes
 * a row of cells, and Cell records a Slot for each binding that can be changed. Pressing such a
 * cell starts the BindingCapture, whose Changed event runs Follow to rewrite the captions and then
 * either the prompt or the status line. The slot list is the shared state: it is filled while the
 * rows are built, then read by Follow and by the reset. Captions are plain text, so a change of
 * bindings must be followed by Refresh.
 */
using System.Numerics;
using Cloudrail.Content.Players;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Input;
using Cloudrail.Game.Level;
using Cloudrail.Game.Settings;

namespace Cloudrail.Content.Screens;

internal static partial class SettingsScreen
{
    /// <summary>
    /// With ContentWidth at 1240 the list is 1208 wide, and the names get 1208 - 420 - 230 - 170 -
    /// 64 = 324. The 64 is left for the four gaps between a line's five cells, so widening a column
    /// here narrows the names.
    /// </summary>
    private const float LineHeight = 72f, KeyWidth = 210f, PadWidth = 230f, TouchWidth = 170f;

    /// <summary>The list's width inside its panel, and the action names' share of it.</summary>
    private const float ListWidth = ContentWidth - 32f, NameWidth = ListWidth - KeyWidth * 2 - PadWidth - TouchWidth - 64f;

    /// <summary>The words of the level's help each action reads as, where the settings have none of their own.</summary>
    private static readonly Dictionary<string, string> HelpWords = new(StringComparer.Ordinal)
    {
        ["Acceleration"] = "Throttle", ["BrakeReverse"] = "Brake, reverse", ["HandBrake"] = "Hand brake", ["Lights"] = "Lights",
        ["ResetCar"] = "Reset the car", ["ChangeView"] = "Change view", ["ViewDelta"] = "Turn the camera", ["ConnectTrailer"] = "Couple trailer",
    };

    /// <summary>A binding's caption on the list, and the binding it shows.</summary>
    private sealed record Slot(Text Caption, InputAction Action, int Binding);

    /// <summary>What the prompt over the list shows while a binding waits for its control.</summary>
    private sealed record Prompt(GameObject Root, Text Request, Text Refusal);

    /// <summary>Every action's bindings, keyboard and gamepad ones changeable, with a reset and a line that says what happened.</summary>
    private static GameObject ControlsPage(RectTransform area, Canvas canvas)
    {
        // The inset is half of what the list leaves of the panel, (1240 - 1208) / 2 = 16 on each
        // side.
        var panel = Ui.Panel(area, "Controls", UiPlace.Fill());
        var page = UiBuilder.Group(panel, "ControlsInside", UiPlace.Fill(Padding.All((ContentWidth - ListWidth) / 2)));
        // The capture and the prompt need each other: BuildPrompt wires its cancel controls to the
        // capture, so the component must exist first, and the prompt's root is handed back to it
        // afterwards.
        var capture = page.GameObject.AddComponent<BindingCapture>();
        var prompt = BuildPrompt(capture);
        capture.Screen = canvas;
        capture.Prompt = prompt.Root;
        Header(page);
        // The top inset of 56 clears the 48 high header, and the bottom one clears the row that
        // holds the reset button and the status.
        var list = Ui.ScrollView(page, "BindingList", UiPlace.Fill(new Padding(0, 0, 56, Style.ButtonHeight + Style.Spacing * 2)), vertical: true);
        list.GameObject.AddComponent<ScrollToFocus>();
        var slots = new List<Slot>();
        foreach (var row in BindingRow.For(KeyBindings.Current.Map.Input.Get())) Line(list.Content!, row, capture, slots);
        var reset = Ui.Button(page, "ResetBindingsButton", LanguageManager.GetString(SettingsTexts.ResetDefaults), UiPlace.At(UiPlace.BottomLeft, Vector2.Zero, new Vector2(460, Style.ButtonHeight)), UiIcon.Restart);
        // The status takes the width the 460 wide reset button and one spacing leave, so a long
        // result does not run under the button.
        var status = Ui.Label(page, "BindingStatus", LanguageManager.GetString(SettingsTexts.PickBinding), UiPlace.At(UiPlace.BottomRight, Vector2.Zero, new Vector2(ListWidth - 460 - Style.Spacing, Style.ButtonHeight)), TextRole.Small, TextAlignment.MiddleRight);
        reset.OnClick.AddListener(() =>
        {
            // The bindings are reset first, since Refresh reads their paths again; without it the
            // cells would go on showing the old controls.
            KeyBindings.Current.Reset();
            Refresh(slots);
            status.Value = LanguageManager.GetString(SettingsTexts.DefaultsRestored);
        });
        capture.Changed += () => Follow(capture, prompt, status, slots);
        return panel.GameObject;
    }

    private static void Header(RectTransform page)
    {
        // Four headings stand over five cells: the keyboard's spans both key places and the gap
        // between them, which keeps the later headings over their columns.
        var header = Ui.Row(page, "BindingHeader", UiPlace.At(UiPlace.Top, Vector2.Zero, new Vector2(ListWidth, 48)));
        (IReadOnlyDictionary<string, string> Words, float Width)[] columns =
            [(SettingsTexts.Action, NameWidth), (SettingsTexts.Keyboard, KeyWidth * 2 + Style.Spacing), (SettingsTexts.Gamepad, PadWidth), (SettingsTexts.Touch, TouchWidth)];
        // Object names use the English words, so they stay the same whatever language the labels
        // are shown in.
        foreach (var (words, width) in columns)
            Ui.Label(header.Transform, "Header" + words[TextTranslations.EN], LanguageManager.GetString(words), UiPlace.Sized(width, 48), TextRole.Small, TextAlignment.MiddleCenter);
    }

    /// <summary>One line: the action's name, two keyboard places, the gamepad's, and what drives it on a touchscreen.</summary>
    private static void Line(RectTransform list, BindingRow row, BindingCapture capture, List<Slot> slots)
    {
        // An action split in two gives two rows, and the suffix keeps their object names apart. A
        // row with neither part keeps the bare name, so "HandBrake" gives "HandBrakeKey1",
        // "HandBrakeKey2" and "HandBrakePad".
        string name = row.Action.Name + row.Part switch { "negative" => "Left", "positive" => "Right", _ => "" };
        var line = Ui.Row(list, name + "Line", UiPlace.Sized(ListWidth, LineHeight)).Transform;
        Ui.Label(line, name + "Name", ActionName(row.Action, row.Part), UiPlace.Sized(NameWidth, LineHeight));
        // A missing binding is passed as -1. With one key bound, the first place gets its index
        // and the second gets -1; keys beyond the second are not listed.
        for (int k = 0; k < 2; k++) Cell(line, $"{name}Key{k + 1}", row.Action, k < row.Keyboard.Count ? row.Keyboard[k] : -1, KeyWidth, capture, slots);
        Cell(line, name + "Pad", row.Action, row.Gamepad.Count > 0 ? row.Gamepad[0] : -1, PadWidth, capture, slots);
        var touch = Ui.Label(line, name + "Touch", TouchCaption(row), UiPlace.Sized(TouchWidth, LineHeight), TextRole.Small, TextAlignment.MiddleCenter);
        touch.Color = Style.TextSecondary;
    }

    /// <summary>A binding's place: a button that waits for a new control when it can change, a plain caption when not.</summary>
    private static void Cell(Transform line, string name, InputAction action, int binding, float width, BindingCapture capture, List<Slot> slots)
    {
        var place = UiPlace.Sized(width, LineHeight);
        // An empty group of the same width holds the place, so the cells after it stay in their
        // columns.
        if (binding < 0)
        {
            UiBuilder.Group(line, name, place);
            return;
        }
        // The effective path is the control in force now, and Refresh reads the same property, so
        // a caption reads alike when built and when updated.
        string caption = ControlNames.Of(action.Bindings[binding].EffectivePath);
        if (!KeyBindings.IsRebindable(action, binding))
        {
            var fixedCell = Ui.Panel(line, name, place);
            Ui.Label(fixedCell, name + "Text", caption, UiPlace.Fill(Padding.All(8)), TextRole.Small, TextAlignment.MiddleCenter).Color = Style.TextSecondary;
            return;
        }
        var button = Ui.Button(line, name, caption, place);
        // Just the changeable bindings get a slot; the fixed caption above is written once and is
        // not refreshed.
        slots.Add(new Slot(MenuScreen.Caption(button), action, binding));
        button.OnClick.AddListener(() => capture.Begin(action, binding, button));
    }

    /// <summary>
    /// Builds the dialog hidden, on a canvas ten above the settings overlay's order (40 over 30),
    /// so it covers the page in a level too. The request and refusal start empty and are returned
    /// for Follow to fill; the hint and the cancel button stay as built.
    /// </summary>
    private static Prompt BuildPrompt(BindingCapture capture)
    {
        var canvas = Canvas.Create("BindingPrompt", OverlaySortOrder + 10);
        canvas.MatchWidthOrHeight = 1f;
        // The key pressed now is the new binding; none may press the prompt's own button.
        canvas.FocusNavigation = false;
        // The cancel trigger and the button below both end in capture.Cancel, so there is one way
        // out of a capture whichever is used.
        canvas.GameObject.AddComponent<CancelTrigger>().OnCancel.AddListener(capture.Cancel);
        UiBuilder.Image(canvas.Transform, "PromptShade", UiPlace.Fill(), null, new Color(0f, 0f, 0f, 0.55f));
        // Solid, so the list under it does not show through the words.
        var box = Ui.PanelColumn(canvas.Transform, "PromptBox", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(960, 0)), color: Style.Panel with { A = 1f }).RectTransform;
        var request = Ui.Label(box, "PromptRequest", "", UiPlace.Sized(0, 120), TextRole.Title, TextAlignment.MiddleCenter);
        var refusal = Ui.Label(box, "PromptRefusal", "", UiPlace.Sized(0, 96), TextRole.Body, TextAlignment.MiddleCenter);
        refusal.Color = Style.Accent;
        Ui.Label(box, "PromptHint", LanguageManager.GetString(SettingsTexts.CancelHint), UiPlace.Sized(0, 48), TextRole.Small, TextAlignment.MiddleCenter);
        var cancel = Ui.Button(box, "PromptCancelButton", LanguageManager.GetString(SettingsTexts.Cancel), UiPlace.Sized(0, Style.ButtonHeight));
        cancel.OnClick.AddListener(capture.Cancel);
        canvas.GameObject.SetActive(false);
        return new Prompt(canvas.GameObject, request, refusal);
    }

    /// <summary>Shows what the capture is doing: what it waits for and why it refused, then the list and the result.</summary>
    private static void Follow(BindingCapture capture, Prompt prompt, Text status, List<Slot> slots)
    {
        // The captions are rewritten on every change, before it is known whether the capture still
        // waits, so a finished binding shows in the list at once.
        Refresh(slots);
        // An action here means a control is still awaited: the prompt is updated and the status
        // line keeps its last words.
        if (capture.Action is { } action)
        {
            string who = ActionName(action, PartOf(action, capture.BindingIndex));
            // The binding's device picks the wording, a button for a gamepad and a key for
            // anything else.
            bool pad = BindingRow.DeviceOf(action.Bindings[capture.BindingIndex]) == "Gamepad";
            prompt.Request.Value = LanguageManager.GetString(pad ? SettingsTexts.PressButton : SettingsTexts.PressKey).Replace("{0}", who, StringComparison.Ordinal);
            // Written even without a refusal, so the reason for an earlier one does not linger in
            // the prompt.
            prompt.Refusal.Value = capture.Refusal is { } refusal ? RefusalText(refusal.Outcome, refusal.Path) : "";
            return;
        }
        // Once nothing is awaited, the status names the last binding and its control; with no last
        // binding it returns to the opening instruction.
        status.Value = capture.Last is { } last
            ? $"{ActionName(last.Action, PartOf(last.Action, last.Binding))}: {ControlNames.Of(last.Action.Bindings[last.Binding].EffectivePath)}"
            : LanguageManager.GetString(SettingsTexts.PickBinding);
    }

    /// <summary>
    /// Reads each slot's binding by its index in the action, so the list holds good as long as
    /// bindings keep their order.
    /// </summary>
    private static void Refresh(List<Slot> slots)
    {
        foreach (var slot in slots) slot.Caption.Value = ControlNames.Of(slot.Action.Bindings[slot.Binding].EffectivePath);
    }

    /// <summary>
    /// Words a refusal from its cause. A use by the game itself is checked first; otherwise the
    /// outcome must carry a Holder, as it is read without a null check. In the sentence {0} becomes
    /// the control and {1} whatever holds it.
    /// </summary>
    private static string RefusalText(RebindOutcome outcome, string path)
    {
        var (words, holder) = outcome.GameUse is { } use
            ? (SettingsTexts.KeptByGame, LanguageManager.GetString(SettingsTexts.GameUses[use]))
            : (SettingsTexts.TakenByAction, ActionName(outcome.Holder!, PartOf(outcome.Holder!, outcome.HolderBinding)));
        return LanguageManager.GetString(words).Replace("{0}", ControlNames.Of(path), StringComparison.Ordinal).Replace("{1}", holder, StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives the part's name for one side of a composite and null for a plain binding, which is how
    /// ActionName tells the two apart.
    /// </summary>
    private static string? PartOf(InputAction action, int binding) => action.Bindings[binding] is { IsPartOfComposite: true } part ? part.Name : null;

    /// <summary>An action (or one side of steering) as the player reads it.</summary>
    private static string ActionName(InputAction action, string? part)
    {
        // A part decides the name before the action is looked at, and any part but "negative"
        // reads as steering right. A new composite for something other than steering would need
        // its own words here.
        if (part is not null) return LevelTexts.Translated(part == "negative" ? "Steer left" : "Steer right");
        // The settings' own words come first, then the help's, and last the action's raw name, so
        // an unlisted action still gets a caption.
        if (SettingsTexts.ActionNames.TryGetValue(action.Name, out var words)) return LanguageManager.GetString(words);
        return LevelTexts.Translated(HelpWords.GetValueOrDefault(action.Name, action.Name));
    }

    /// <summary>The phone's buttons that hold a key of the line, and the touch movement bound to it.</summary>
    private static string TouchCaption(BindingRow row)
    {
        // On-screen buttons are found through the keys they stand for: a button is named when its
        // path equals that of one of the row's keys, ignoring case. The comparison uses Path, not
        // the EffectivePath the key cells show. Touch bindings follow, joined with " / ", and a
        // row with neither shows the empty caption.
        var names = new List<string>();
        foreach (int binding in row.Keyboard)
            foreach (var (caption, path) in OnScreenControls.Controls)
                if (string.Equals(path, row.Action.Bindings[binding].Path, StringComparison.OrdinalIgnoreCase)) names.Add(caption);
        foreach (int binding in row.Touch) names.Add(ControlNames.Of(row.Action.Bindings[binding].Path));
        return names.Count == 0 ? ControlNames.Empty : string.Join(" / ", names);
    }
}
