using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Input;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Settings;
using Cloudrail.Game.Ui;
using Cloudrail.Tests.Content.Screens;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Content.Levels;

/// <summary>The level's help: when it shows, what it lists, and where it sits.</summary>
public sealed class LevelHelpTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A run of "Parkour 1" that keeps its settings in the test's folder, as a player's launches do.</summary>
    private MenuRig Run(bool mobile = false, string language = TextTranslations.EN) =>
        new(SceneNames.Parkour1, () =>
        {
            PrefsStore.SetString(LevelManager.SCENELOAD, SceneNames.Parkour1);
            LanguageManager.SetLanguage(language);
        }, mobile: mobile, settingsFile: folder.File(DataPaths.SettingsFileName), settle: 3);

    private static bool HelpShows(MenuRig rig) => rig.Child("HUD", "HelpPanel").ActiveSelf;

    /// <summary>The keys column of the page that shows, line by line, with what each line does.</summary>
    private static Dictionary<string, string> Lines(MenuRig rig)
    {
        var lines = new Dictionary<string, string>();
        var page = rig.Component<HelpPages>();
        foreach (var row in page.Pages[page.Current].Transform.Children)
            lines[row.GetComponentsInChildren<Text>()[1].Value] = row.GetComponentsInChildren<Text>()[0].Value;
        return lines;
    }

    [Fact]
    public void The_help_shows_on_a_players_first_runs_and_then_as_F1_last_left_it()
    {
        var shown = new List<bool>();
        for (int run = 0; run < HelpMemory.FirstRuns + 1; run++)
        {
            using var rig = Run();
            shown.Add(HelpShows(rig));
        }
        Assert.Equal([true, true, true, false], shown);

        using (var rig = Run())
        {
            rig.Tap(Key.F1);
            Assert.True(HelpShows(rig));
        }
        using (var rig = Run())
        {
            Assert.True(HelpShows(rig));
            rig.Tap(Key.F1);
            Assert.False(HelpShows(rig));
        }
        using (var rig = Run()) Assert.False(HelpShows(rig));
    }

    [Fact]
    public void Hidden_on_the_first_run_it_stays_hidden_and_a_phone_starts_without_it()
    {
        using (var rig = Run())
            rig.Tap(Key.F1);
        using (var rig = Run()) Assert.False(HelpShows(rig));
        using (var phone = Run(mobile: true)) Assert.False(HelpShows(phone));
    }

    [Fact]
    public void The_help_steps_aside_for_the_end_of_run_dialog_without_that_counting_as_the_players_choice()
    {
        using (var rig = Run())
        {
            Assert.True(HelpShows(rig));
            GameController.Instance!.PlayerCar!.Transform.Position = new System.Numerics.Vector3(0, LevelGenerator.FallHeight - 10, 50);
            rig.Frames(3);
            Assert.True(rig.Component<LevelGenerator>().isDialogOpen);
            Assert.False(HelpShows(rig));
        }
        using (var rig = Run()) Assert.True(HelpShows(rig));
    }

    [Fact]
    public void The_first_page_lists_the_driving_keys_as_bound_and_Tab_turns_to_the_rest()
    {
        using var rig = Run(language: TextTranslations.DE);
        var first = Lines(rig);
        Assert.Equal("W / ↑", first["Gas"]);
        Assert.Equal("A D / ← →", first["Lenken"]);
        Assert.Equal("Leertaste", first["Handbremse"]);
        Assert.Equal("Rücktaste", first["Neustart"]);
        Assert.Equal("F1 / Esc", first["Hilfe / Menü"]);
        Assert.DoesNotContain("Anhänger kuppeln", first.Keys);
        Assert.DoesNotContain("Zeitlupe", first.Keys);

        var accelerate = KeyBindings.Current.Map.Input.Acceleration;
        Assert.True(KeyBindings.Current.Rebind(accelerate, accelerate.Bindings.ToList().FindIndex(b => b.Path == "<Keyboard>/w"), "<Keyboard>/i").Bound);
        rig.Frames();
        Assert.Equal("I / ↑", Lines(rig)["Gas"]);

        rig.Tap(Key.Tab);
        var second = Lines(rig);
        Assert.Equal("T", second["Anhänger kuppeln"]);
        Assert.Equal("L", second["Licht"]);
        // Both Shifts and both Ctrls, each said once and without its side.
        Assert.Equal("Umschalt / Strg", second["Gang hoch / runter"]);
        // The developer's keys do nothing in a scored run, so the help does not offer them.
        Assert.DoesNotContain("Zeitlupe", second.Keys);
        rig.Tap(Key.Tab);
        Assert.Contains("Gas", Lines(rig).Keys);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_help_is_a_small_column_at_the_right_clear_of_the_HUD(int width, int height)
    {
        using var rig = Run(language: TextTranslations.RU);
        rig.Context.Display.Resize(width, height);
        // A task just completed: its notice shows under the top band, beside the help.
        TasksManager.MakeTaskReward(TasksManager.TASKRUN);
        rig.Frames(2);
        var help = Rect(rig, "HelpPanel");
        float scale = rig.Child("HUD", "HelpPanel").GetComponent<RectTransform>()!.Canvas!.ScaleFactor;
        Assert.True(help.Width * scale <= width * 0.3f, $"the help takes {help.Width * scale} of {width} pixels across");
        Assert.True(help.Height * scale <= height * 0.45f, $"the help takes {help.Height * scale} of {height} pixels down");
        foreach (var part in new[] { "HintBadge", "CoinBadge", "DistanceBadge", "SpeedGauge", "TaskNoticeArea/" + TasksManager.NoticeName })
        {
            var other = Rect(rig, part);
            bool overlaps = help.X < other.Max.X && other.X < help.Max.X && help.Y < other.Max.Y && other.Y < help.Max.Y;
            Assert.False(overlaps, $"the help {help} covers the {part} {other}");
        }
    }

    private static Rect Rect(MenuRig rig, string name) => rig.Child("HUD", name).GetComponent<RectTransform>()!.WorldRect;
}
