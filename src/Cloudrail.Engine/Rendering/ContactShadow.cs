using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// A soft dark blob on the ground under its object (a car), drawn in every quality tier. It lies
/// on whatever is found straight below the object's origin, tilts with the ground and fades out
/// as the object rises. Data only; the backend finds the ground and draws it.
/// </summary>
public sealed class ContactShadow : Behaviour
{
    /// <summary>Width (local x) and length (local z) of the blob in metres, above 0.</summary>
    public Vector2 Size = new(2f, 4.4f);

    /// <summary>Share of the blob, from its edge inward, that fades to nothing: 0 (hard edge) .. 1.</summary>
    public float Softness = 0.7f;

    /// <summary>Darkness at the middle while the object stands on the ground, 0..1.</summary>
    public float Opacity = 0.7f;

    /// <summary>Height of the origin above the ground, in metres, at which the blob has faded out; above 0.</summary>
    public float FadeHeight = 3f;

    protected override void OnEnable() => EngineContext.Current.Rendering.Add(this);

    protected override void OnDisable() => EngineContext.Current.Rendering.Remove(this);
}
