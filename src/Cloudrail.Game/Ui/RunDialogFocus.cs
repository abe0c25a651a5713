using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Lets the keyboard and gamepad reach the end-of-run dialog only while it is open: during the run
/// Space is the hand brake and must not press a button resting out of sight.
/// </summary>
public sealed class RunDialogFocus : Behaviour
{
    /// <summary>The level's generator, which opens the dialog when the run ends.</summary>
    public LevelGenerator? generator;

    /// <summary>The canvas the dialog is on.</summary>
    public Canvas? dialogCanvas;

    protected override void Update()
    {
        if (generator.Exists() && dialogCanvas.Exists()) dialogCanvas.FocusNavigation = generator.isDialogOpen && !generator.isFinished;
    }
}
