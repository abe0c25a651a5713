using Cloudrail.Engine;
using Cloudrail.Game.I18n;

namespace Cloudrail.Game.Ui;

/// <summary>Tells on the toast line that a screenshot (F12) was saved, with its file, or that it could not be.</summary>
public sealed class ScreenshotSign : Behaviour
{
    private int seen;

    protected override void Start() => seen = EngineContext.Current.Rendering.Screenshots.Count;

    protected override void Update()
    {
        var shots = EngineContext.Current.Rendering.Screenshots;
        if (shots.Count == seen) return;
        seen = shots.Count;
        GetComponent<ToastLine>()?.Show(LanguageManager.GetString(shots.LastSaved ? ScreenTexts.ScreenshotSaved : ScreenTexts.ScreenshotFailed), shots.LastPath);
    }
}
