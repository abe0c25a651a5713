using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Settings;

namespace Cloudrail.Content.Managers;

/// <summary>
/// The object every scene holds so that its store is ready however the game was started: one of
/// each store manager, and the sound switch that applies the stored mute. The first copy survives
/// scene loads; later copies retire themselves.
/// </summary>
internal static class ManagersTemplate
{
    public const string Name = "Managers";

    /// <summary>Places a copy in the scene being built, the save-failure line and the toast line; call it first, so the defaults are written before anything reads them.</summary>
    public static GameObject Place()
    {
        SaveNoticeUi.Build();
        ToastUi.Build();
        return EngineObject.Instantiate(Build());
    }

    /// <summary>The template: the managers in the order their defaults are written.</summary>
    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate(Name);
        root.AddComponent<CoinsManager>();
        root.AddComponent<GameManager>();
        root.AddComponent<LanguageManager>();
        root.AddComponent<LevelManager>();
        root.AddComponent<ShopManager>();
        root.AddComponent<TasksManager>();
        root.AddComponent<AdMobManager>();
        root.AddComponent<ReelManager>();
        root.AddComponent<SoundSwitch>();
        root.AddComponent<FullscreenSetting>();
        return root;
    }
}
