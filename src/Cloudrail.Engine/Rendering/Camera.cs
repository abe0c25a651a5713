using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// A perspective view from its object along local +z, +y up. The window shows the enabled
/// camera with the highest <see cref="Depth"/> that has no <see cref="TargetTexture"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees, 1..179.</summary>
    public float FieldOfView = 60f;

    /// <summary>Nearest drawn distance in metres, above 0.</summary>
    public float NearClip = 0.3f;

    /// <summary>Farthest drawn distance in metres, above <see cref="NearClip"/>.</summary>
    public float FarClip = 2000f;

    /// <summary>What shows behind the scene.</summary>
    public CameraClearMode ClearMode = CameraClearMode.Sky;

    /// <summary>Background for <see cref="CameraClearMode.SolidColor"/>.</summary>
    public Color BackgroundColor = new(0.2f, 0.25f, 0.3f);

    /// <summary>Priority among cameras; the highest enabled one draws to the window.</summary>
    public float Depth;

    /// <summary>Draws into this texture instead of the window (garage pictures).</summary>
    public RenderTexture? TargetTexture;

    /// <summary>
    /// Draws the view from this many metres behind the object, along its own -z, while the object
    /// stays where it is (the chase camera's pull-back at speed); 0..50.
    /// </summary>
    public float PullBack;

    /// <summary>A passing jolt added to where the view is drawn from (a hard landing), metres; the object stays where it is.</summary>
    public Vector3 ShakeOffset;

    /// <summary>Where the view is drawn from: the object's position less <see cref="PullBack"/> along its forward axis, plus the shake.</summary>
    public Vector3 ViewPosition => Transform.Position - Transform.Forward * PullBack + ShakeOffset;

    /// <summary>The camera this engine draws with now, or null.</summary>
    public static Camera? Main => EngineContext.Current.Rendering.ActiveCamera;

    /// <summary>World-to-camera matrix in the game's frame (x right, y up, z forward), from <see cref="ViewPosition"/>; scale ignored.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(ViewPosition);
            Matrix4x4.Invert(world, out var view);
            return view;
        }
    }

    protected override void OnEnable() => EngineContext.Current.Rendering.Add(this);

    protected override void OnDisable() => EngineContext.Current.Rendering.Remove(this);
}
