namespace Cloudrail.Engine;

/// <summary>The parts of one frame the host times, in the order it runs them.</summary>
public enum FramePhase
{
    /// <summary>Work from other threads, the devices and the input actions.</summary>
    Input = 0,

    /// <summary>Pointers and keyboard or gamepad navigation of the UI.</summary>
    Ui = 1,

    /// <summary>A scene load asked for earlier, and Start of new behaviours.</summary>
    Start = 2,

    /// <summary>Every fixed step: FixedUpdate, the physics step, its contacts.</summary>
    FixedSteps = 3,

    /// <summary>Update, the routines that wait a frame or seconds, LateUpdate.</summary>
    Update = 4,

    /// <summary>The UI's layout pass.</summary>
    Layout = 5,

    /// <summary>The sound of the frame.</summary>
    Audio = 6,

    /// <summary>Drawing and showing the frame.</summary>
    Render = 7,

    /// <summary>Routines that wait for the end of the frame, and removal of destroyed objects.</summary>
    EndOfFrame = 8,
}
