using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Cameras;

/// <summary>
/// A short jolt of the view: a kick sets its strength, which dies away in a fraction of a second
/// while the view shakes on a quick wobble. It moves only where the picture is drawn from, never
/// the camera object, so the chase camera's follow is untouched.
/// </summary>
public sealed class CameraShake : Behaviour
{
    /// <summary>Seconds for a kick to die away to nothing.</summary>
    public float Duration = 0.35f;

    /// <summary>Largest offset of the view at full strength, metres.</summary>
    public float Reach = 0.22f;

    [NotCopied] private Camera? view;
    [NotCopied] private float strength;
    [NotCopied] private float phase;

    /// <summary>Shakes the view, 0..1; a stronger kick replaces a weaker one still dying away.</summary>
    public void Kick(float amount) => strength = MathF.Max(strength, Math.Clamp(amount, 0f, 1f));

    protected override void Start() => view = GetComponentInChildren<Camera>();

    protected override void LateUpdate()
    {
        if (!view.Exists()) return;
        float dt = Time.UnscaledDeltaTime;
        strength = MathF.Max(0f, strength - dt / MathF.Max(Duration, 0.01f));
        phase += dt * 47f;
        float size = Reach * strength * strength;
        view.ShakeOffset = size == 0f ? Vector3.Zero : new Vector3(MathF.Sin(phase * 1.3f), MathF.Sin(phase * 1.7f + 1f), 0.3f * MathF.Sin(phase)) * size;
    }
}
