using Cloudrail.Engine;
using Cloudrail.Game.I18n;

namespace Cloudrail.Game.Ui;

/// <summary>
/// A line at the foot of every screen while the game's files cannot be saved (a full disk), with
/// the file's path; it goes once a save works again. The old files stay as they were meanwhile.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    /// <summary>The notice's panel, hidden while every save works.</summary>
    public GameObject? panel;

    /// <summary>The notice's text.</summary>
    public Text? label;

    private int seen = -1;

    protected override void Update()
    {
        var saves = EngineContext.Current.Saves;
        if (saves.Changes == seen) return;
        seen = saves.Changes;
        var problem = saves.Problem;
        if (problem is { } p && label.Exists()) label.Value = LanguageManager.GetString(ScreenTexts.SaveFailed).Replace("{0}", p.Path, StringComparison.Ordinal);
        if (panel.Exists()) panel.SetActive(problem is not null);
    }
}
