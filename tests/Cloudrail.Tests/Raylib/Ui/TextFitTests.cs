/*
 * Measures button captions with the real font metrics and checks that TextFit finds a size at
 * which they fit. The captions come from the translation tables by reflection, joined with a fixed
 * list, and each becomes one theory case. For each window size a fresh engine builds three buttons
 * and runs a frame, then their laid-out boxes go to TextFit together with FontGlyphs. A second
 * test pins both ends of the size range with a fixed box and no engine.
 */
using System.Reflection;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Raylib;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Raylib;

public class TextFitTests
{
    /// <summary>Every German and Russian text of the translation tables, and long captions of the kind they run to.</summary>
    public static TheoryData<string> LongCaptions => [.. TranslatedTexts().Concat(OwnCaptions).Distinct()];

    private static readonly string[] OwnCaptions =
    [
        "Zurück zum Hauptmenü",
        "Tägliche Herausforderungen",
        "Fahrzeug zurücksetzen",
        "Video ansehen und Münzen verdienen",
        "Вернуться в главное меню",
        "Перезапустить уровень",
        "Тренировочная зона",
        "Посмотреть видео за монеты",
    ];

    /// <summary>
    /// Only public static fields declared as exactly IReadOnlyDictionary&lt;string, string&gt; are
    /// found, so a table declared with another type is not tested. A table without a DE or RU entry
    /// makes the lookup throw while the theory data is being gathered.
    /// </summary>
    private static IEnumerable<string> TranslatedTexts() =>
        typeof(TextTranslations).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(IReadOnlyDictionary<string, string>))
            .Select(f => (IReadOnlyDictionary<string, string>)f.GetValue(null)!)
            .SelectMany(table => new[] { table[TextTranslations.DE], table[TextTranslations.RU] });

    /// <summary>
    /// The kit's buttons at the sizes the screens use: a menu column's with an icon, a two-column
    /// menu's with an icon, a wide one without. (A single word of twenty letters and more needs
    /// more room than the narrow one leaves beside its icon.)
    /// </summary>
    private static List<Text> Captions(string caption)
    {
        var ui = new UiBuilder();
        var canvas = Canvas.Create().Transform;
        return
        [
            Caption(ui.Button(canvas, "Menu", caption, UiPlace.Sized(512, ui.Style.ButtonHeight), UiIcon.Home)),
            Caption(ui.Button(canvas, "Narrow", caption, UiPlace.Sized(440, ui.Style.ButtonHeight), UiIcon.Play)),
            Caption(ui.Button(canvas, "Wide", caption, UiPlace.Sized(600, ui.Style.ButtonHeight))),
        ];
    }

    private static Text Caption(Button button) => button.GetComponentInChildren<Text>()!;

    [Theory]
    [MemberData(nameof(LongCaptions))]
    public void LongGermanAndRussianCaptionsFitTheirButtonsAtSmallAndLargeWindowsWithoutGoingBelowSmallPrint(string caption)
    {
        var fonts = new FontGlyphs();
        var layout = new TextLayout();
        foreach (var (width, height) in new[] { (800, 600), (1920, 1080) })
        {
            List<Text> labels = [];
            // The engine's build callback fills labels. Being declared inside the loop, each
            // engine is disposed before the next window size is tried.
            using var engine = new TestEngine(() => labels = Captions(caption));
            // The resize comes before the frame, so that the scale factor and the boxes read below
            // belong to this window size.
            engine.Context.Display.Resize(width, height);
            engine.Frames(1);
            foreach (var text in labels)
            {
                float pixelsPerUnit = text.RectTransform.Canvas!.ScaleFactor;
                var box = text.RectTransform.Rect;
                // Size leaves its line breaks in the shared layout, and Fits below takes that
                // layout instead of the text, so no other text may be laid out between the two
                // calls.
                float size = TextFit.Size(layout, text.Value, fonts, text.Bold, pixelsPerUnit, text.FontSize, text.MinFontSize, box, text.Wrap);
                string where = $"\"{caption}\" on {text.Name} at {width}x{height}";
                // The floor is the style's SmallSize, whatever MinFontSize the label itself
                // carries.
                Assert.True(size >= UiStyle.Default.SmallSize, $"{where} shrank to {size}");
                Assert.True(TextFit.Fits(layout, size, box), $"{where} does not fit {box.Size} at {size}");
            }
        }
    }

    [Fact]
    public void AShortCaptionKeepsItsSizeAndAnOverlongOneStopsAtTheMinimum()
    {
        var fonts = new FontGlyphs();
        var layout = new TextLayout();
        var box = new Rect(0, 0, 300, 80);
        Assert.Equal(32f, TextFit.Size(layout, "Play", fonts, true, 1f, 32f, 22f, box, wrap: true));
        // Six words of 15 letters and five spaces make 95 characters, too many for a 300 by 80 box
        // even at size 22. Size then returns the minimum instead of going lower, and Fits is what
        // reports the overflow.
        string overlong = string.Join(' ', Enumerable.Repeat("Geschwindigkeit", 6));
        Assert.Equal(22f, TextFit.Size(layout, overlong, fonts, true, 1f, 32f, 22f, box, wrap: true));
        Assert.False(TextFit.Fits(layout, 22f, box));
    }
}
