using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Tests.Content.Screens;

/// <summary>
/// The whole game headless at 50 frames a second, opened at one scene, with a keyboard, a mouse,
/// a touchscreen and a gamepad a test writes to, and the preferences in memory.
/// </summary>
internal sealed class MenuRig : IDisposable
{
    /// <param name="scene">The scene to open.</param>
    /// <param name="store">Writes to the store before the scene opens (first-launch defaults fill the rest).</param>
    /// <param name="extra">A scene of the test's own, added to the build before opening.</param>
    /// <param name="settle">Frames run before the test looks: the scene is built in the first, the focus settles in the second.</param>
    /// <param name="platform">The platform instead of a desktop (or a phone with <paramref name="mobile"/>).</param>
    public MenuRig(string scene, Action? store = null, bool mobile = false, string? settingsFile = null, SceneDefinition? extra = null, int settle = 2,
        PlatformOptions? platform = null, int seed = 0)
    {
        Context = new EngineContext(seed, Storage, platform ?? new PlatformOptions(IsMobile: mobile), settingsFile);
        GameContent.Register(Context);
        if (extra is not null) Context.Scenes.Add(extra);
        Host = new GameHost(Context, new HeadlessBackend(), 0.02f);
        Devices.Keyboard.Present = true;
        Devices.Mouse.Present = true;
        Devices.Touchscreen.Present = true;
        Pad = Devices.AddGamepad();
        store?.Invoke();
        Context.Scenes.RequestLoad(scene);
        Frames(settle);
    }

    /// <summary>A level scene opened as the menu opens one, its name stored first.</summary>
    public static MenuRig Level(string scene, int settle) =>
        new(scene, () => PrefsStore.SetString(LevelManager.SCENELOAD, scene), settle: settle);

    public MemoryPrefsStorage Storage { get; } = new();
    public EngineContext Context { get; }
    public GameHost Host { get; }
    public InputSystem Devices => Context.Input;
    public Gamepad Pad { get; }

    public string Scene => SceneManager.GetActiveScene().Name;
    public string Focus => Context.Ui.Focused?.Name ?? "none";

    /// <summary>An empty stand-in for a scene the build does not hold (yet).</summary>
    public void EnsureScene(string name)
    {
        if (!SceneManager.IsInBuild(name)) Context.Scenes.Add(new SceneDefinition(name, () => { }));
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Host.RunFrame();
    }

    public GameObject Object(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"No \"{name}\" in {Scene}.");
    public string Text(string name) => Object(name).GetComponent<Text>()!.Value;
    public Sprite? Sprite(string name) => Object(name).GetComponent<Image>()!.Sprite;

    /// <summary>A part of a named object, by a path of child names; active or not.</summary>
    public GameObject Child(string name, string path) =>
        Object(name).Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"\"{name}\" has no \"{path}\".");

    public string ChildText(string name, string path) => Child(name, path).GetComponent<Text>()!.Value;

    public Sprite? ChildSprite(string name, string path) => Child(name, path).GetComponent<Image>()!.Sprite;
    public T Component<T>() where T : class => EngineObject.FindFirstObjectByType<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in {Scene}.");

    /// <summary>A control held for one frame, then let go for one.</summary>
    public void Tap(ButtonControl control)
    {
        control.Write(1f);
        Frames();
        control.Write(0f);
        Frames();
    }

    public void Tap(Key key) => Tap(Devices.Keyboard[key]);

    /// <summary>A mouse click on the middle of a named element.</summary>
    public void Click(string name)
    {
        Devices.Mouse.Position.WriteVector(ScreenCentre(name));
        Frames();
        Tap(Devices.Mouse.LeftButton);
    }

    /// <summary>A finger down and up on the middle of a named element.</summary>
    public void Touch(string name)
    {
        var at = ScreenCentre(name);
        var finger = Devices.Touchscreen.Touches[0];
        finger.Press(at);
        Frames();
        finger.Release(at);
        Frames();
    }

    /// <summary>The middle of a named element in window pixels (bottom-left origin).</summary>
    public Vector2 ScreenCentre(string name)
    {
        var rect = Object(name).GetComponent<RectTransform>()!;
        return rect.Canvas!.CanvasToScreen(rect.WorldRect.Center);
    }

    public void Dispose()
    {
        Host.Dispose();
        Context.Dispose();
    }
}
