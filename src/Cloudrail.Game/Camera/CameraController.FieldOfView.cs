using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Cameras;

public sealed partial class CameraController
{
    // The rig's own angle, taken at the first follow; the player's offset goes on top of it.
    private float rigFieldOfView = -1f;

    /// <summary>Gives the camera the player's field of view every frame, so a change shows at once.</summary>
    private void ApplyFieldOfView()
    {
        if (CameraView is not { } camera) return;
        if (rigFieldOfView < 0f) rigFieldOfView = camera.FieldOfView;
        camera.FieldOfView = CameraSettings.FieldOfView(rigFieldOfView);
    }
}
