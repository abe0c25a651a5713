using System.Numerics;
using Cloudrail.Content.Ads;
using Cloudrail.Content.Managers;
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.Names;

namespace Cloudrail.Tests.Game.Ads;

/// <summary>
/// A headless game with a menu, the real "Loader" and a stand-in level scene, the ad resources
/// and the managers in every scene, run at 50 frames a second.
/// </summary>
internal sealed class AdFlow : IDisposable
{
    public const string Menu = "MenuMain";
    public const string Level = "Parkour 1";
    public const float FrameTime = 0.02f;

    private readonly GameHost host;

    public AdFlow(bool offline = false, Action<SettingsFile>? settings = null, bool withCard = true)
    {
        Context = new EngineContext(platform: new PlatformOptions(Offline: offline));
        // A player past their first runs, whose last ad is long ago: every request fills unless a test says otherwise.
        Context.Settings.SetInt(SettingsKeys.AdFreeRuns, 0);
        Context.Settings.SetFloat(SettingsKeys.AdMinutesBetween, 0f);
        settings?.Invoke(Context.Settings);
        host = new GameHost(Context, new HeadlessBackend(), FrameTime);
        HouseAdCatalog.Register(Context);
        if (!withCard) Context.Resources.Add(HouseAdOverlay.ResourceName, new object());
        Context.Scenes.Add(new SceneDefinition(Menu, () => ManagersTemplate.Place()));
        Context.Scenes.Add(LoaderScene.Definition);
        Context.Scenes.Add(new SceneDefinition(Level, () => ManagersTemplate.Place()));
        Context.Scenes.Loaded += scene => Loads.Add(scene.Name);
        Context.Scenes.RequestLoad(Menu);
        Frames(2);
        Context.Input.Keyboard.Present = true;
    }

    public EngineContext Context { get; }

    /// <summary>Every scene built so far, in order.</summary>
    public List<string> Loads { get; } = [];

    public string Scene => Context.Scenes.Active.Name;

    /// <summary>The house ad's card on screen, or null.</summary>
    public HouseAdOverlay? Card => EngineObject.FindFirstObjectByType<HouseAdOverlay>();

    /// <summary>The video ad on screen, or null.</summary>
    public VideoAdOverlay? Video => EngineObject.FindFirstObjectByType<VideoAdOverlay>();

    /// <summary>The ad handlers' log lines so far, in order.</summary>
    public List<string> AdLines => [.. Context.Log.Entries.Select(e => e.Message).Where(m => m.StartsWith("Handle", StringComparison.Ordinal))];

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) host.RunFrame();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Holds a button down for a frame, then lets go for a frame.</summary>
    public void Press(ButtonControl control)
    {
        control.Write(1f);
        Frames(1);
        control.Write(0f);
        Frames(1);
    }

    /// <summary>A mouse click at the centre of a UI element: down one frame, up the next.</summary>
    public void Click(RectTransform target)
    {
        var canvas = target.Canvas!;
        var point = canvas.CanvasToScreen(target.WorldRect.Center);
        foreach (bool down in (bool[])[true, false])
        {
            Context.Ui.Pointers.Set(new PointerSample(0, point, down));
            Frames(1);
        }
    }

    /// <summary>Opens the level from the menu through "Loader"; true when an ad covered the loader.</summary>
    public bool VisitLoader()
    {
        if (Scene != Menu)
        {
            Context.Scenes.RequestLoad(Menu);
            Frames(2);
        }
        Cloudrail.Game.Progress.LevelManager.LoadLevel(Level);
        Frames(2);
        return Card is not null;
    }

    public void Dispose()
    {
        host.Dispose();
        Context.Dispose();
    }
}
