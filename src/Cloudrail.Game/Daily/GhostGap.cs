using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Daily;

/// <summary>
/// The HUD's gap to the day's ghost, in metres along the track: ahead or behind, and after the
/// ghost's run ended, how far past the place it fell. Hidden without a ghost and after the run.
/// </summary>
public sealed class GhostGap : Behaviour
{
    public GhostPlayer? ghost;
    public LevelGenerator? generator;

    /// <summary>The badge that holds the two labels.</summary>
    public GameObject? badge;

    /// <summary>"Ahead of the ghost" or "Behind the ghost".</summary>
    public Text? caption;

    /// <summary>The metres, without a sign: the caption says which way.</summary>
    public Text? metres;

    public string aheadText = "Ahead", behindText = "Behind";
    public Color aheadColour = Color.Green, behindColour = Color.Blue;

    private int shown = int.MinValue;

    /// <summary>The gap shown now, metres, positive ahead of the ghost; null while none shows.</summary>
    public int? Gap => badge.Exists() && badge.ActiveSelf ? shown : null;

    protected override void LateUpdate()
    {
        bool on = ghost?.Track is not null && GameController.Instance?.PlayerCar is not null && generator?.isDialogOpen != true;
        if (badge.Exists() && badge.ActiveSelf != on) badge.SetActive(on);
        if (!on) return;
        int gap = (int)MathF.Round(GameController.Instance!.PlayerCar!.Transform.Position.Z - ghost!.Position.Z);
        if (gap == shown) return;
        bool ahead = gap >= 0;
        if (caption is not null) caption.Value = ahead ? aheadText : behindText;
        if (metres is not null)
        {
            metres.Value = NumberTexts.Of(Math.Abs(gap));
            metres.Color = ahead ? aheadColour : behindColour;
        }
        shown = gap;
    }
}
