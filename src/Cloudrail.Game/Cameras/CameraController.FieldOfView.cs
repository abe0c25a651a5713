using Cloudrail.Engine;
using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Cameras;

public sealed partial class CameraController
{
    // The rig's own angle, taken at the first follow; the player's offset and the speed feel go on top of it.
    private float rigFieldOfView = -1f;
    private CameraSpeedFeel? speedFeel;

    /// <summary>Gives the camera the player's field of view, widened by the speed feel, every frame, so a change shows at once.</summary>
    private void ApplyFieldOfView()
    {
        if (CameraView is not { } camera) return;
        if (rigFieldOfView < 0f) rigFieldOfView = camera.FieldOfView;
        if (!speedFeel.Exists()) speedFeel = GetComponent<CameraSpeedFeel>();
        camera.FieldOfView = CameraSettings.FieldOfView(rigFieldOfView) + (speedFeel.Exists() ? speedFeel.ExtraDegrees : 0f);
    }
}
