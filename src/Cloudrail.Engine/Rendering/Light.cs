namespace Cloudrail.Engine;

/// <summary>The sun: a directional light shining along its object's +z. The brightest enabled one lights the scene.</summary>
public sealed class Light : Behaviour
{
    /// <summary>Colour of the light.</summary>
    public Color Color = new(1f, 0.96f, 0.88f);

    /// <summary>Brightness multiplier, 0..8.</summary>
    public float Intensity = 1f;

    /// <summary>Casts shadows.</summary>
    public bool Shadows = true;

    /// <summary>How dark shadows are, 0 (none) .. 1 (no sun at all).</summary>
    public float ShadowStrength = 0.8f;

    /// <summary>Unit direction the light travels in, in world space.</summary>
    public System.Numerics.Vector3 Direction => Transform.Forward;

    protected override void OnEnable() => EngineContext.Current.Rendering.Add(this);

    protected override void OnDisable() => EngineContext.Current.Rendering.Remove(this);
}
