/*
 * Builds the General and Graphics tabs from two kinds of row, a choice among captions and a
 * slider. Each row starts from the current value of a setting and passes changes to that setting's
 * setter, so the pages keep no copy of their own. The two kinds save differently: Choice saves
 * after each change, while the slider's caller must connect ValueChanged to the setter and
 * ValueCommitted to SettingsStore.Save.
 */
using System.Globalization;
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Settings;

namespace Cloudrail.Content.Screens;

internal static partial class SettingsScreen
{
    /// <summary>
    /// Label and control together take 1200 of the row's 1240, which leaves 40 for the margins at
    /// its ends.
    /// </summary>
    private const float OptionLabelWidth = 560f, OptionControlWidth = 640f;

    /// <summary>Sound, the HUD, the slow fall and the field of view.</summary>
    private static GameObject GeneralPage(RectTransform area)
    {
        var page = OptionColumn(area, "General");
        // Volume runs from 0 to 1 in steps of 0.05, so one step reads as 5 %.
        var volume = Slider(page, "Volume", SettingsTexts.Volume, 0f, 1f, 0.05f, SoundSettings.Volume, Percent);
        volume.ValueChanged += SoundSettings.SetVolume;
        // Saving waits for the commit, so a drag through many values does not write the store at
        // each one.
        volume.ValueCommitted += SettingsStore.Save;
        // The index follows the order of the captions. "On" comes first, so muted is index 1, and
        // the setter must test for the same 1; swapping the captions means changing both.
        Choice(page, "Sound", SettingsTexts.Sound, [SettingsTexts.On, SettingsTexts.Off], SoundSwitch.IsMuted ? 1 : 0, i => SoundSettings.SetMuted(i == 1));
        Choice(page, "Hud", SettingsTexts.Hud, [SettingsTexts.Shown, SettingsTexts.Hidden], HudSettings.Visible ? 0 : 1, i => HudSettings.SetVisible(i == 0));
        Choice(page, "SlowFall", SettingsTexts.SlowFall, [SettingsTexts.On, SettingsTexts.Off], MomentSettings.SlowFall ? 0 : 1, i => MomentSettings.SetSlowFall(i == 0));
        // The slider holds an offset to the field of view, with its limits taken from
        // CameraSettings and a step of one degree.
        var view = Slider(page, "FieldOfView", SettingsTexts.FieldOfView, CameraSettings.MinOffset, CameraSettings.MaxOffset, 1f, CameraSettings.FieldOfViewOffset, Degrees);
        view.ValueChanged += CameraSettings.SetFieldOfViewOffset;
        view.ValueCommitted += SettingsStore.Save;
        return page.GameObject;
    }

    /// <summary>The tier, the overrides over it and fullscreen.</summary>
    private static GameObject GraphicsPage(RectTransform area)
    {
        var page = OptionColumn(area, "Graphics");
        var settings = EngineContext.Current.Settings;
        IReadOnlyDictionary<string, string> auto = SettingsTexts.Auto;
        // Index 0 is "auto" in this and the next three choices, and the tiers follow from 1.
        // IndexIn and the setters exchange these bare indices, so a caption added or moved here
        // must match the numbering in GraphicsSettings.
        Choice(page, "Quality", SettingsTexts.Quality, [auto, SettingsTexts.Low, SettingsTexts.Medium, SettingsTexts.High], GraphicsSettings.Quality.IndexIn(settings), GraphicsSettings.SetQuality);
        Choice(page, "Shadows", SettingsTexts.Shadows, [auto, SettingsTexts.Off, SettingsTexts.On], GraphicsSettings.Shadows.IndexIn(settings), GraphicsSettings.SetShadows);
        // Translation.Same wraps text that is alike in every language, as Choice takes
        // translations and not strings. Here 1024 is index 2.
        Choice(page, "ShadowDetail", SettingsTexts.ShadowDetail, [auto, Translation.Same("512"), Translation.Same("1024"), Translation.Same("2048")], GraphicsSettings.ShadowResolution.IndexIn(settings), GraphicsSettings.SetShadowResolution);
        Choice(page, "Antialiasing", SettingsTexts.Antialiasing, [auto, SettingsTexts.Off, Translation.Same("2×"), Translation.Same("4×")], GraphicsSettings.Antialiasing.IndexIn(settings), GraphicsSettings.SetAntialiasing);
        // The scale ends at 1, shown as "100 %", so the slider cannot ask for more than full
        // resolution.
        var scale = Slider(page, "Resolution", SettingsTexts.Resolution, GraphicsOptions.MinResolutionScale, 1f, GraphicsSettings.ResolutionScaleStep, GraphicsSettings.ResolutionScale, Percent);
        scale.ValueChanged += GraphicsSettings.SetResolutionScale;
        scale.ValueCommitted += SettingsStore.Save;
        // "Off" comes first here, unlike the sound's choice, so index 1 means fullscreen.
        Choice(page, "Fullscreen", SettingsTexts.Fullscreen, [SettingsTexts.Off, SettingsTexts.On], GraphicsSettings.Fullscreen ? 1 : 0, i => GraphicsSettings.SetFullscreen(i == 1));
        return page.GameObject;
    }

    private static RectTransform OptionColumn(RectTransform area, string name) =>
        Ui.Column(area, name, UiPlace.At(UiPlace.Top, Vector2.Zero, new Vector2(ContentWidth, 0))).RectTransform;

    /// <summary>A row: the setting's name at the left, its control at the right.</summary>
    private static RectTransform OptionRow(RectTransform page, string name, IReadOnlyDictionary<string, string> caption)
    {
        // The row is returned with its right side empty, and the caller puts its control there
        // with ControlPlace.
        var row = Ui.Panel(page, name + "Row", UiPlace.Sized(ContentWidth, Style.ButtonHeight));
        Ui.Label(row, name + "Label", LanguageManager.GetString(caption), UiPlace.At(UiPlace.Left, new Vector2(Style.Padding, 0), new Vector2(OptionLabelWidth, Style.ButtonHeight)));
        return row;
    }

    /// <summary>
    /// Shared by both kinds of control so they line up down the page; the height is 16 less than
    /// the row's, which leaves the row's panel visible around them.
    /// </summary>
    private static UiPlace ControlPlace => UiPlace.At(UiPlace.Right, new Vector2(-8, 0), new Vector2(OptionControlWidth, Style.ButtonHeight - 16));

    /// <summary>A choice among captions, with arrows at its ends; each change is applied and saved at once.</summary>
    private static void Choice(RectTransform page, string name, IReadOnlyDictionary<string, string> caption, IReadOnlyDictionary<string, string>[] captions, int index, Action<int> apply)
    {
        var row = OptionRow(page, name, caption);
        var choice = Ui.Control<SettingChoice>(row, name + "Choice", ControlPlace, out var face);
        // The arrows are labels on the control's face, not buttons of their own. The value's side
        // insets of 80 keep a long caption clear of them.
        Ui.Label(face, name + "Previous", "‹", UiPlace.At(UiPlace.Left, new Vector2(Style.Padding, 0), new Vector2(40, 64)), TextRole.Title, TextAlignment.MiddleCenter).Color = Style.Accent;
        Ui.Label(face, name + "Next", "›", UiPlace.At(UiPlace.Right, new Vector2(-Style.Padding, 0), new Vector2(40, 64)), TextRole.Title, TextAlignment.MiddleCenter).Color = Style.Accent;
        choice.ValueText = Ui.Label(face, name + "Value", "", UiPlace.Fill(new Padding(80, 80, 0, 0)), TextRole.Body, TextAlignment.MiddleCenter);
        choice.ValueText.Bold = true;
        // Captions are set before the index that points into them, and are translated once, as the
        // row is built.
        choice.Captions = captions.Select(words => LanguageManager.GetString(words)).ToArray();
        // Set silently, so showing the current setting does not count as a change by the player.
        choice.SetIndexWithoutNotify(index);
        choice.IndexChanged += i =>
        {
            // Applied before saving, so the store is written with the new value in place.
            apply(i);
            SettingsStore.Save();
        };
    }

    /// <summary>A slider with its value written beside the track; it applies while it moves and saves when a move is done.</summary>
    private static SettingSlider Slider(RectTransform page, string name, IReadOnlyDictionary<string, string> caption, float min, float max, float step, float value, Func<float, string> format)
    {
        var row = OptionRow(page, name, caption);
        var slider = Ui.Control<SettingSlider>(row, name + "Slider", ControlPlace, out var face);
        // The track starts at 40 and is 640 - 240 = 400 long, ending at 440; the rest of the
        // control is for the written value.
        var track = UiBuilder.Image(face, name + "Track", UiPlace.At(UiPlace.Left, new Vector2(40, 0), new Vector2(OptionControlWidth - 240, 12)), null, Style.Card, 6f);
        // Track, fill and knob ignore the pointer, so a press on any of them reaches the slider
        // itself.
        track.RaycastTarget = false;
        // The fill starts with no width and the knob at the centre; both are handed to the slider,
        // together with the track they are placed on.
        var fill = UiBuilder.Image(track.RectTransform, name + "Fill", UiPlace.At(UiPlace.Left, Vector2.Zero, new Vector2(0, 12)), null, Style.Accent, 6f);
        fill.RaycastTarget = false;
        // A corner radius of 18 on a 36 wide square makes the knob a circle.
        var knob = UiBuilder.Image(track.RectTransform, name + "Knob", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(36)), null, Style.Text, 18f);
        knob.RaycastTarget = false;
        slider.Track = track.RectTransform;
        slider.Fill = fill.RectTransform;
        slider.Knob = knob.RectTransform;
        slider.ValueText = Ui.Label(face, name + "Value", "", UiPlace.At(UiPlace.Right, new Vector2(-Style.Padding, 0), new Vector2(140, 56)), TextRole.Body, TextAlignment.MiddleRight);
        slider.ValueText.Bold = true;
        // Range, step and format go in before the value, so the first value is shown with them. It
        // is set silently, and callers connect their handlers only after this method returns.
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.Step = step;
        slider.Format = format;
        slider.SetValueWithoutNotify(value);
        return slider;
    }


    /// <summary>
    /// Turns a share into whole percent, so 0.35 reads "35 %". Rounding hides float error, such as
    /// a product just under 35.
    /// </summary>
    private static string Percent(float share) => MathF.Round(share * 100f).ToString(CultureInfo.InvariantCulture) + " %";

    // An offset, not an angle: no change reads "+0°", and a sign always shows.
    private static string Degrees(float offset)
    {
        // Rounding comes before the choice of sign: -0.4 becomes 0 and reads "+0°", while -5
        // brings its own minus and gets no prefix.
        int degrees = (int)MathF.Round(offset);
        return (degrees >= 0 ? "+" : "") + degrees.ToString(CultureInfo.InvariantCulture) + "°";
    }
}
