using Cloudrail.Content.Daily;
using Cloudrail.Content.Sounds;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Levels;

/// <summary>
/// What every level scene holds for the daily route, the record gate and the instant restart:
/// one object with their components, the gate's template, the chime, and their parts on the HUD.
/// </summary>
internal static class DailyRouteParts
{
    public const string ObjectName = "DailyRoute";

    /// <summary>The level HUD's canvas, which the restart button and the banner join.</summary>
    private const string HudName = "HUD";

    private static readonly UiBuilder Ui = new();

    /// <summary>See-through, pale blue and softly glowing: clearly not a car to hit.</summary>
    private static readonly Material Ghost = new("Ghost", new Color(0.4f, 0.72f, 1f, 0.36f), transparent: true) { EmissionColor = new Color(0.25f, 0.55f, 1f) };

    public static void Build(LevelGenerator generator)
    {
        var hud = GameObject.Find(HudName) ?? throw new InvalidOperationException($"The level has no \"{HudName}\" canvas for the restart button.");
        var parts = DailyHud.Build(Ui, hud.Transform);
        var route = new GameObject(ObjectName);
        route.AddComponent<DailyLevel>();
        var player = route.AddComponent<GhostPlayer>();
        player.generator = generator;
        player.material = Ghost;
        BuildGap(route, player, generator, parts.Gap);
        var recorder = route.AddComponent<GhostRecorder>();
        recorder.generator = generator;
        recorder.ghost = player;
        var gate = route.AddComponent<RecordGate>();
        gate.generator = generator;
        gate.template = RecordGateTemplate.Build();
        gate.banner = parts.Banner;
        gate.chime = Chime(route);
        var restart = route.AddComponent<InstantRestart>();
        restart.generator = generator;
        restart.recorder = recorder;
        restart.ghost = player;
        parts.Restart.OnClick.AddListener(restart.Restart);
    }

    private static void BuildGap(GameObject route, GhostPlayer ghost, LevelGenerator generator, DailyHud.GapBadge parts)
    {
        var gap = route.AddComponent<GhostGap>();
        gap.ghost = ghost;
        gap.generator = generator;
        gap.badge = parts.Badge;
        gap.caption = parts.Caption;
        gap.metres = parts.Metres;
        gap.aheadText = LanguageManager.GetString(DailyTexts.AheadOfGhost);
        gap.behindText = LanguageManager.GetString(DailyTexts.BehindGhost);
        gap.aheadColour = Ui.Style.Accent;
        gap.behindColour = DailyHud.GhostBlue;
    }

    private static AudioSource Chime(GameObject route)
    {
        var chime = route.AddComponent<AudioSource>();
        chime.Clip = GameSounds.RecordChime;
        chime.Spatial = false;
        chime.Volume = 0.6f;
        return chime;
    }
}
