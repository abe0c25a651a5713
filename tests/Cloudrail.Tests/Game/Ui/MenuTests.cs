/*
 * Runs the Menu component in a headless host and checks which keys show or hide its two panels.
 * Each test builds a MenuScene, whose constructor registers the scenes, loads "Level" and runs a
 * first frame, so the panels exist and have their starting state when the test reads them. Tap
 * then plays a key press over several frames, and the test reads ActiveSelf on the panels.
 * Constructor arguments vary one condition at a time: platform, scene count, keyboard, help panel
 * or permission to hide.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Game.Ui;

public sealed class MenuTests
{
    /// <summary>A scene with a menu and its two panels, on a desktop or a phone, with one or two scenes in the build.</summary>
    private sealed class MenuScene : IDisposable
    {
        /// <summary>
        /// Runs on Context, so Dispose releases it before the context.
        /// </summary>
        private readonly GameHost host;

        /// <summary>
        /// "Level" is registered whatever the count, and the loop starts at 1, so scenes: 1 leaves
        /// it as the only scene and scenes: 2 adds "Other 1".
        /// </summary>
        public MenuScene(bool canHide = true, bool mobile = false, int scenes = 2, bool withHelp = true, bool keyboard = true)
        {
            Context = new EngineContext(platform: new PlatformOptions(IsMobile: mobile));
            host = new GameHost(Context, new HeadlessBackend(), 0.02f);
            Context.Scenes.Add(new SceneDefinition("Level", () => Build(canHide, withHelp)));
            for (int i = 1; i < scenes; i++) Context.Scenes.Add(new SceneDefinition($"Other {i}", () => { }));
            // The load is only requested here; Build runs during the frame that follows, and until
            // then MenuPanel is null.
            Context.Scenes.RequestLoad("Level");
            Frames();
            Context.Input.Keyboard.Present = keyboard;
        }

        public EngineContext Context { get; }
        public GameObject MenuPanel { get; private set; } = null!;
        public GameObject? HelpPanel { get; private set; }

        public void Frames(int count = 1)
        {
            for (int i = 0; i < count; i++) host.RunFrame();
        }

        /// <summary>
        /// Holds the key for three frames and then runs one frame with it released, so that a
        /// second Tap of the same key is a new press and not a longer hold.
        /// </summary>
        public void Tap(Key key)
        {
            Context.Input.Keyboard[key].Write(1f);
            Frames(3);
            Context.Input.Keyboard[key].Write(0f);
            Frames();
        }

        /// <summary>
        /// The menu gets its settings after AddComponent has returned, so its starting show or hide
        /// has to happen later than its creation.
        /// </summary>
        private void Build(bool canHide, bool withHelp)
        {
            MenuPanel = new GameObject("Menu panel");
            HelpPanel = withHelp ? new GameObject("Help panel") : null;
            var menu = new GameObject("Menu").AddComponent<Menu>();
            menu.CanHideMainMenu = canHide;
            menu.MainParent = MenuPanel;
            menu.HelpUIParent = HelpPanel;
        }

        public void Dispose()
        {
            host.Dispose();
            Context.Dispose();
        }
    }

    [Fact]
    public void EscapeShowsAndHidesAMenuThatStartsHidden()
    {
        using var scene = new MenuScene();
        Assert.False(scene.MenuPanel.ActiveSelf);
        scene.Tap(Key.Escape);
        Assert.True(scene.MenuPanel.ActiveSelf);
        scene.Tap(Key.Escape);
        Assert.False(scene.MenuPanel.ActiveSelf);
    }

    [Fact]
    public void WithASingleSceneEscapeOnlyEverHidesTheMenu()
    {
        using var scene = new MenuScene(scenes: 1);
        // Shown by hand so that the first Escape has something to hide; the second proves that
        // Escape does not bring the menu back.
        scene.MenuPanel.SetActive(true);
        scene.Tap(Key.Escape);
        Assert.False(scene.MenuPanel.ActiveSelf);
        scene.Tap(Key.Escape);
        Assert.False(scene.MenuPanel.ActiveSelf);
    }

    [Fact]
    public void AMenuThatMayNotHideIsLeftAlone()
    {
        using var scene = new MenuScene(canHide: false);
        Assert.True(scene.MenuPanel.ActiveSelf);
        scene.Tap(Key.Escape);
        Assert.True(scene.MenuPanel.ActiveSelf);
    }

    /// <summary>
    /// Help starts shown on a desktop and hidden on a phone; two taps must flip it and return it to
    /// that state.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void F1TogglesTheHelpOnEveryPlatformWithAKeyboard(bool mobile, bool shownAtStart)
    {
        using var scene = new MenuScene(mobile: mobile);
        Assert.Equal(shownAtStart, scene.HelpPanel!.ActiveSelf);
        scene.Tap(Key.F1);
        Assert.Equal(!shownAtStart, scene.HelpPanel.ActiveSelf);
        scene.Tap(Key.F1);
        Assert.Equal(shownAtStart, scene.HelpPanel.ActiveSelf);
    }

    [Fact]
    public void WithoutAKeyboardTheKeysDoNothing()
    {
        // On a desktop help starts shown and the menu hidden, so both asserts expect the starting
        // state.
        using var scene = new MenuScene(keyboard: false);
        scene.Tap(Key.F1);
        scene.Tap(Key.Escape);
        Assert.True(scene.HelpPanel!.ActiveSelf);
        Assert.False(scene.MenuPanel.ActiveSelf);
    }

    [Fact]
    public void WithoutAHelpPanelF1DoesNothing()
    {
        using var scene = new MenuScene(withHelp: false);
        scene.Tap(Key.F1);
        Assert.False(scene.MenuPanel.ActiveSelf);
    }
}
